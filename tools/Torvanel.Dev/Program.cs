/*
 * Builds the command line of the tools: each function below makes one command with its options and
 * the action that runs it, and the root command gathers them. Parsing picks one action, and the
 * result becomes the exit code of the process. The gallery and bench commands return 1 when their
 * run reports failure, so a script can tell. Some commands are hidden because they are not meant
 * to be typed by hand.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Torvanel;
using Torvanel.Art;
using Torvanel.Dev;
using Torvanel.LocalServer;

return CommandLine.Run(
    new RootCommand("The developers' tools.")
    {
        DemoCommand(), GalleryCommand(), SheetCommand(), BenchCommand(), MeasureCommand(), TitleCommand(), StillCommand(),
    },
    args);

// Leaving the filter out gives an empty string, not null. It lets everything through, since each
// name contains it and it matches as a regular expression too.
static Argument<string> Filter(string description) => new("filter") { Description = description, DefaultValueFactory = _ => "" };

static Command DemoCommand()
{
    // The suffix keeps the demo's data out of the default folder.
    var data = new Option<string>("--data") { HelpName = "DIR", DefaultValueFactory = _ => DataFolder.DefaultPath + "-demo" };
    var size = WindowSize.CreateOption();
    var command = new Command("demo", "Opens the game on an established account.") { data, size };
    command.SetAction(given => Launcher.Play(given.GetValue(data)!, given.GetValue(size), host: null, server =>
    {
        // The demo account is opened and remembered just when the check returns an empty list;
        // otherwise what is there stays as it is.
        if (SaveDataF.CheckNewSave().Count == 0) DemoDevice.Remember(DemoAccount.Open(server!), Tongue.English);
    }));
    return command;
}

static Command GalleryCommand()
{
    var folder = new Argument<string>("dir");
    var filter = Filter("Only the tours whose name contains this; also \"pictures\" and \"sounds\".");
    var size = WindowSize.CreateOption();
    // The keys of Gallery.Languages are both the default and the accepted values, so a language
    // added there is offered here, and Gallery's lookup by key cannot miss.
    var languages = new Option<string[]>("--language") { DefaultValueFactory = _ => [.. Gallery.Languages.Keys] }
        .AcceptOnlyFromAmong([.. Gallery.Languages.Keys]);
    var command = new Command("gallery", "Saves every screen, picture and sound.") { folder, filter, size, languages };
    command.SetAction(given =>
        new Gallery(given.GetValue(folder)!, given.GetValue(filter)!, given.GetValue(size)).Save(given.GetValue(languages)!) ? 0 : 1);
    return command;
}

static Command SheetCommand()
{
    var file = new Argument<string>("png");
    var pattern = Filter("A regular expression for the pictures' names.");
    var scale = new Option<float>("--scale") { DefaultValueFactory = _ => 1 };
    var command = new Command("sheet", "Saves pictures side by side, without a window.") { file, pattern, scale };
    command.SetAction(given =>
    {
        var art = new ArtCatalog();
        // The pattern may match anywhere in a name and minds the case; anchor it with ^ and $ to
        // pick one picture. The query is lazy, so pictures are looked up as the sheet is laid out.
        var pictures = art.PictureNames.Where(name => Regex.IsMatch(name, given.GetValue(pattern)!)).Select(art.FindArtwork);
        ContactSheet.Save(given.GetValue(file)!, pictures!, given.GetValue(scale)).ForEach(Console.WriteLine);
    });
    return command;
}

static Command BenchCommand()
{
    var filter = Filter("Only the figures whose name contains this.");
    var command = new Command("bench", "Prints the game's speed and size figures.") { filter };
    command.SetAction(given => Bench.Run(given.GetValue(filter)!) ? 0 : 1);
    return command;
}

static Command MeasureCommand()
{
    var figure = new Argument<string>("figure");
    var command = new Command("measure") { figure };
    command.Hidden = true;
    command.SetAction(given => Bench.Measure(given.GetValue(figure)!));
    return command;
}

static Command StillCommand()
{
    var folder = new Argument<string>("dir");
    var command = new Command("still") { folder };
    command.Hidden = true;
    command.SetAction(given => IdleFigures.ShowStill(given.GetValue(folder)!));
    return command;
}

static Command TitleCommand()
{
    // StartFigures starts this same assembly with "title" and a folder, and waits for the line
    // that ShowTitle prints. Renaming the command or changing its argument breaks that
    // measurement.
    var folder = new Argument<string>("dir");
    var command = new Command("title") { folder };
    command.Hidden = true;
    command.SetAction(given => StartFigures.ShowTitle(given.GetValue(folder)!));
    return command;
}
