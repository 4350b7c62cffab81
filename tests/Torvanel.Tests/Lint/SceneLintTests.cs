using System.Reflection;
using System.Text.RegularExpressions;
using Torvanel.Art;

namespace Torvanel.Tests.Lint;

/// <summary>Scenes are loaded by name, and a name that no screen registers loads nothing.</summary>
public class SceneLintTests
{
    private static readonly HashSet<string> Registered =
    [
        .. typeof(GameClient).Assembly.GetTypes().SelectMany(type => type.GetCustomAttribute<ScreenOfAttribute>()?.Scenes ?? []),
    ];

    /// <summary>The names given to the scene stack, those kept in constants, and the racecourses' scenes in the course table.</summary>
    [Fact]
    public void EverySceneThatCodeLoadsIsRegistered()
    {
        var loaded =
            SourceFiles.Names("Torvanel.Client", @"(GoScene|OpenScene)\(""(?<name>\w+)""")
                .Concat(SourceFiles.Names("Torvanel.Client", @"const string \w*Scene\w* = ""(?<name>\w+)"""))
                .ToList();

        Assert.True(loaded.Count > 40, "the patterns no longer find the scene names");
        Assert.Empty(loaded.Where(load => !Registered.Contains(load.Name)).Select(load => $"{load.Name} in {load.File}"));
        Assert.DoesNotContain(Course.All, course => !Registered.Contains(course.Layout.Scene));
    }

    [Fact]
    public void EverySceneOfTheArtHasAScreen()
    {
        var art = new ArtCatalog();
        Assert.Empty(art.SceneNames.Except(Registered));
    }

    /// <summary>
    /// A screen finds the models, cameras and markers of its scenes by name; each scene that it runs must have them. The screen
    /// toolkit finds its objects in whatever scene is current, so every scene must have those.
    /// </summary>
    [Fact]
    public void EveryObjectThatAScreenFindsByNameIsInItsScenes() => Isolated.Run(() =>
    {
        var art = new ArtCatalog();
        Assets.Source = art;
        var scenesOf = typeof(GameClient).Assembly.GetTypes()
            .Select(type => (type.Name, Scenes: type.GetCustomAttribute<ScreenOfAttribute>()?.Scenes ?? []))
            .Where(screen => screen.Scenes.Count > 0)
            .ToDictionary(screen => screen.Name, screen => screen.Scenes.Where(art.HasScene).ToList());
        Dictionary<string, Scene> built = [];
        Scene Built(string name) => built.TryGetValue(name, out var scene) ? scene : built[name] = Build(art, name);

        var asked = (
            from file in SourceFiles.Of("Torvanel.Client")
            let text = File.ReadAllText(file)
            let owner = Regex.Match(text, @"partial class (\w+)").Groups[1].Value
            let toolkit = Path.GetFileName(Path.GetDirectoryName(file)) == "ui"
            where toolkit || scenesOf.ContainsKey(owner)
            from match in Regex.Matches(text, @"\.(Get|Find)(<\w+>)?\(""(?<name>[^""]+)""\)")
            from scene in toolkit ? [.. Registered] : scenesOf[owner]
            select (Path: match.Groups["name"].Value, Scene: scene)).ToList();

        Assert.True(asked.Count > 40, "the pattern no longer finds the names");
        Assert.Contains(("AudioChannel", "Setting"), asked);
        Assert.Empty(asked.Where(ask => Built(ask.Scene).Find(ask.Path) is null).Select(ask => $"{ask.Path} in {ask.Scene}").Distinct());
    });

    [Fact]
    public void AnUnknownSceneIsReportedAsMissingAndChangesNothing() => Isolated.Run(() =>
    {
        List<string> missing = [];
        Assets.Missing = missing.Add;
        Stage.Register("Known", () => throw new InvalidOperationException("not loaded in this test"));

        var load = Stage.Load("Unknown");

        Assert.Equal((true, 0f), (load.Failed, load.Progress));
        Assert.Equal(["scene \"Unknown\""], missing);
        Assert.Equal("", Stage.Scene.Name);
    });

    private static Scene Build(ArtCatalog art, string name)
    {
        var scene = new Scene(name);
        art.BuildScene(scene);
        return scene;
    }
}
