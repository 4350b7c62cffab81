namespace Torvanel.Art;

/// <summary>The invisible nodes from which a race measures its course and places its runners.</summary>
public static class CourseMarkers
{
    public static Node Add(Scene scene, CourseLayout layout)
    {
        var markers = scene.Add("TrackPoint");
        markers.Add("TempPoint");
        foreach (var (number, point) in layout.Points) markers.Add($"TrackPoint{number}", point.Position, Vector3.UnitY * point.Heading);
        foreach (var (number, centre) in layout.Centres) markers.Add($"TrackCenter{number}", centre);
        return markers;
    }
}
