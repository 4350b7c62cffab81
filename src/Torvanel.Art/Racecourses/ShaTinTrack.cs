namespace Torvanel.Art;

/// <summary>
/// How Sha Tin's track is cut into the objects that the race finds by name: the running surfaces in stretches, the rails by the part
/// of the course they run along, the hoardings by the bends and straights they stand by, the poles of the race's distances, and the
/// ground round the course in strips.
/// </summary>
internal static class ShaTinTrack
{
    /// <summary>Metres from a post within which its rails are the winning post's own piece.</summary>
    private const float ByThePost = 25;

    public static TrackPieces Pieces(CourseKit kit, Material[] poleLook)
    {
        var points = kit.Layout.Points;
        // The west end of the home and back straights, where the straight course joins, and the east end, where the back straight's
        // chute runs on.
        var (west, east) = (points[2].Position.X, points[5].Position.X);
        var home = points[1].Position.Z;
        var (turfPost, dirtPost) =
            (kit.Post(Course.Of(CourseCode.ShaTinTurf)).Position, kit.Post(Course.Of(CourseCode.ShaTinDirt)).Position);

        NamedPiece[] turf = [.. NamedPieces.Numbered("Track_Grass", 1, 38)];
        NamedPiece[] turfBends = [.. NamedPieces.Numbered("Track_Grass_Rotat", 1, 14)];
        // The dirt's first stretch comes in three pieces of the one name.
        NamedPiece[] dirt = [new("Track_Land01"), new("Track_Land01", 1), new("Track_Land01", 2), .. NamedPieces.Numbered("Track_Land", 2,
            14)];
        NamedPiece[] dirtBends = [.. NamedPieces.Numbered("Track_Land_Rotat", 1, 20)];
        Func<Vector3, NamedPiece> Stretches(NamedPiece[] names, bool isDirt, bool bends) => point =>
            names[(int)(kit.Along(point, strip => strip.Dirt == isDirt && strip.Bend == bends) * names.Length)];

        NamedPiece Rail(Vector3 point)
        {
            var strip = kit.Nearest(point);
            var post = strip.Dirt ? dirtPost : turfPost;
            if (Flat(point - post) < ByThePost) return new(strip.Dirt ? "Lugger_WinPoint_Sand" : "Lugger_WinPoint_Grass");
            if (strip.Dirt) return new("Lugger_W_Sand_01");
            if (strip.Bend) return new(point.X < west ? "Lugger_W_RACorner" : "Lugger_W_RD01");
            if (MathF.Abs(point.Z - home) > 100) return new(point.X > east ? "Lugger_W_RC01" : "Lugger_W_RB01");
            if (point.X < west) return new("Lugger_W_S01");
            // The home straight's rails come in three pieces of one name: up to half way to the post, on to it, and past it.
            return new("Lugger_W_RA01", point.X > turfPost.X ? 2 : point.X > (west + turfPost.X) / 2 ? 1 : 0);
        }

        NamedPiece[] bendBoards = [.. NamedPieces.Numbered("RotateHighLugger", 1, 7)];
        NamedPiece[] straightBoards = [.. NamedPieces.Numbered("SHighLugger", 1, 20)];
        NamedPiece Hoarding(Vector3 point)
        {
            var bends = kit.Nearest(point).Bend;
            var names = bends ? bendBoards : straightBoards;
            return names[(int)(kit.Along(point, strip => strip.Bend == bends) * names.Length)];
        }

        NamedPiece? Pole(Course course, int back) => (course.IsDirt, back) switch
        {
            (false, <= 1600) when back % 200 == 0 => new($"Range_Grass{back}"),
            (true, 600) => new("Range_Grass601"),
            (true, 800) => new("Range_Grass802"),
            (true, 1000) => new("Range_Grass1001"),
            (true, 1200) => new("Range_Grass1202"),
            (true, 200 or 400 or 1400) => new($"no_point{back}MS"),
            (true, 1600) => new("no_point400MS01"),
            _ => null,
        };

        return new TrackPieces
        {
            Surface = (isDirt, bends) => Stretches((isDirt, bends) switch
            {
                (false, false) => turf,
                (false, true) => turfBends,
                (true, false) => dirt,
                _ => dirtBends,
            }, isDirt, bends),
            Rail = Rail,
            Hoardings = Hoarding,
            Pole = Pole,
            PoleLook = poleLook,
            Ground = [new("OutSideGround01"), .. NamedPieces.Numbered("OutSideGround", 5, 10)],
            // A metre inside the infield's lawn all round, so that no crack opens along its edge.
            GroundHole = (ShaTinScene.Lawn.Min + Vector2.One, ShaTinScene.Lawn.Max - Vector2.One),
        };
    }

    private static float Flat(Vector3 way) => MathF.Sqrt(way.X * way.X + way.Z * way.Z);
}
