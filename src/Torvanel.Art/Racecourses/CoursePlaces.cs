using System.Collections.Concurrent;

namespace Torvanel.Art;

/// <summary>Where things stand on a racecourse scene, for tools that set a race up without the race itself.</summary>
public static class CoursePlaces
{
    public const string Gate = GateArt.Name;
    public const int Runners = GateArt.Stalls;

    /// <summary>The gate's position and angles for a race, placed by the race scene's own steps.</summary>
    public static (Vector3 Position, Vector3 Euler) GateFor(Course course, int distance) => GateArt.Placement(course, distance);

    /// <summary>The place on level ground at a race distance in centimetres, <paramref name="lane"/> centimetres out from the
    /// markers.</summary>
    public static TrackPoint At(Course course, TrackStop[] stops, float distance, float lane) =>
        TrackScenery.PlaceAt(course, stops, distance, lane);

    /// <summary>Centimetres by which a course's runners keep inside its markers, where its rail stands inside them.</summary>
    public static float Inset(Course course) => CourseKit.Inset(course);

    public static Vector3 OutOfSight(int runner) => CourseKit.OutOfSight(runner);

    private static readonly ConcurrentDictionary<string, List<TrackStrip>> Surfaces = new();

    /// <summary>
    /// For a point on a scene's running surfaces, or just beyond their outer edge: the metres from it out to that edge (less than 0
    /// beyond it), on the surface of the given kind that leaves it the most, and whether the surface is narrowed there from the
    /// track's own width. Null off every surface of that kind.
    /// </summary>
    /// <param name="dirt">Whether the surfaces are dirt or turf.</param>
    public static (float Room, bool Narrowed)? OuterRoom(string scene, Vector3 point, bool dirt)
    {
        var strips = Surfaces.GetOrAdd(scene, name => TrackPlan.Strips(CourseLayout.Named(name)));
        (float Room, bool Narrowed)? best = null;
        foreach (var strip in strips)
        {
            if (strip.Dirt != dirt || strip.Place(point) is not { } on || on.Across < -1) continue;
            var room = on.Width - on.Across;
            if (best is null || room > best.Value.Room) best = (room, on.Width < strip.Width - 1e-3f);
        }
        return best;
    }
}
