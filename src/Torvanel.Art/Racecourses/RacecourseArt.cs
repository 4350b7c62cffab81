using System.Reflection;

namespace Torvanel.Art;

/// <summary>Marks the method that builds a racecourse scene, so that the catalog finds it and no list of courses restates it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RacecourseSceneAttribute(string scene) : Attribute
{
    public string Scene { get; } = scene;
}

/// <summary>The racecourse scenes, one for each scene of the course table, each built by the method marked with its name.</summary>
public sealed class RacecourseArt : IArtSet
{
    public static IEnumerable<(string Scene, Action<Scene> Build)> Builders { get; } =
    [
        .. from type in typeof(RacecourseArt).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let marked = method.GetCustomAttribute<RacecourseSceneAttribute>()
           where marked is not null
           orderby marked.Scene
           select (marked.Scene, method.CreateDelegate<Action<Scene>>()),
    ];

    public void Register(ArtCatalog catalog)
    {
        foreach (var (scene, build) in Builders) catalog.Scene(scene, build);
    }
}
