namespace Torvanel.Art;

/// <summary>The nine racecourse scenes.</summary>
public sealed class RacecourseArt : IArtSet
{
    public void Register(ArtCatalog catalog)
    {
        catalog.Scene(CourseLayout.ShaTin, ShaTinScene.Build);
        foreach (var layout in CourseLayout.All.Where(layout => layout.Scene != CourseLayout.ShaTin))
        {
            catalog.Scene(layout.Scene, Plain);
        }
    }

    private static void Plain(Scene scene)
    {
        var kit = new CourseKit(scene);
        kit.AddEssentials(Looks.Day(), new Vector3(42, 215, 0));
        kit.AddTrack(TrackNames.Plain(scene.Name));
        var hills = new SlottedBatch(new Material());
        Structures.Hills(hills[0], kit.Middle, 1100, 2200, 200, scene.Name.Length);
        hills.AttachTo(scene.Add("Hills"), patchSize: 1500);
    }
}
