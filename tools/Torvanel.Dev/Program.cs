using System.Globalization;
using System.Text.RegularExpressions;
using Torvanel.Art;
using Torvanel.Dev;

var catalog = new ArtCatalog();
var scale = args.Length > 4 ? float.Parse(args[4], CultureInfo.InvariantCulture) : 1;
var pictures = catalog.PictureNames.Where(name => Regex.IsMatch(name, args[2])).Select(name => catalog.FindArtwork(name)!);
ContactSheet.Save(args[1], pictures, scale).ForEach(Console.WriteLine);
