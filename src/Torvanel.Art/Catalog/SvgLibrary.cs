using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace Torvanel.Art;

/// <summary>The SVG files embedded in this assembly, each known by its file name.</summary>
public static class SvgLibrary
{
    private static readonly Dictionary<string, string> Resources = typeof(SvgLibrary).Assembly.GetManifestResourceNames()
        .Where(resource => resource.EndsWith(".svg", StringComparison.Ordinal))
        .ToDictionary(resource => Path.GetFileNameWithoutExtension(resource.Replace('\\', '/')));

    private static readonly ConcurrentDictionary<string, SKSvg> Parsed = new();

    public static IEnumerable<string> Names => Resources.Keys;

    public static bool Has(string name) => Resources.ContainsKey(name);

    /// <summary>The root element's width and height, read without parsing the drawing.</summary>
    public static SKSizeI Size(string name)
    {
        using var reader = XmlReader.Create(Open(name), new XmlReaderSettings { CloseInput = true });
        reader.MoveToContent();
        int Side(string attribute) => (int)float.Parse(reader.GetAttribute(attribute)!, CultureInfo.InvariantCulture);
        return new SKSizeI(Side("width"), Side("height"));
    }

    /// <summary>The drawing, with its top left at the origin and in its own logical size.</summary>
    public static SKPicture Drawing(string name) => Parsed.GetOrAdd(name, Parse).Picture!;

    private static SKSvg Parse(string name)
    {
        using var file = Open(name);
        var svg = new SKSvg();
        svg.Load(file);
        return svg;
    }

    private static Stream Open(string name) => typeof(SvgLibrary).Assembly.GetManifestResourceStream(Resources[name])!;
}
