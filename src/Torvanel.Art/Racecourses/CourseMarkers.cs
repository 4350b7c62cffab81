namespace Torvanel.Art;

/// <summary>The invisible nodes from which a race measures its course and places its runners.</summary>
public static class CourseMarkers
{
    public static Node Add(Scene scene, CourseLayout layout)
    {
        var markers = scene.Add(CourseLayout.MarkerGroup);
        foreach (var (name, position, euler) in layout.Markers()) markers.Add(name, position, euler);
        return markers;
    }
}
