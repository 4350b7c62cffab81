using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>
/// What stands by the rails of every course and fills the edges of the race's pictures: the sponsors' hoardings, the distance
/// boards, the judge's box and its mirror at the post, the big screen and the tote board, and beds of flowers.
/// </summary>
internal static class Furniture
{
    private const float BoardLength = 4.8f, BoardHeight = 0.95f, BoardLift = 0.12f;

    /// <summary>Metres between one board's end and the next's in a row.</summary>
    private const float BoardGap = 0.15f;

    /// <summary>
    /// Metres that a row moves on, where a board of it would lie over a board of another row, before it tries again: small, so
    /// that the row picks up just past the other's last board, without a gap.
    /// </summary>
    private const float Nudge = 0.1f;

    /// <summary>
    /// Metres within which a board of another row, running beside a board, stands as a second row in front of or behind it.
    /// </summary>
    private const float Beside = 0.6f;

    /// <summary>Metres from a rail to the line of hoardings behind it.</summary>
    private const float HoardingsBack = 2.6f;

    /// <summary>
    /// Metres from the near rail of a narrowed home straight to its boards: close behind it, so that the run-in's and the post's
    /// pictures take them in, with the racegoers standing behind them.
    /// </summary>
    private const float NearRailBack = 1.1f;

    /// <summary>
    /// A line of sponsors' hoardings behind every rail, facing the track, broken wherever it would stand on a running surface and
    /// beside the post, where the post and the judge's box must read. Where two surfaces' rails run on one line, as a straight
    /// does into its run-out or a chute where it joins the oval, they carry one row between them: the row that stood first carries
    /// on, and the other stands no board that would lie over, through or close beside one of its boards, which would flicker as
    /// the two fight over their pixels. Slot 0 takes the boards' faces, slot 1 their backs.
    /// </summary>
    /// <remarks>
    /// A row that leaves another's boards picks up just past the last of them. A row that runs into them spreads the boards of its
    /// run out a little, so that its last board ends a row's gap short of the other's first rather than leaving a gap of up to a
    /// board's length there.
    /// </remarks>
    /// <param name="signs">The course's sponsors, whose boards <see cref="CourseSigns.HoardingsOf"/> paints.</param>
    public static void Hoardings(CourseKit kit, SlottedBatch batch, IEnumerable<Vector3> posts, SignLook signs,
        Func<Vector3, bool>? keepClear = null)
    {
        var clearOf = posts.ToArray();
        var board = 0;
        var stood = new Dictionary<(int, int), List<(Vector2 Head, Vector2 Tail, int Row)>>();
        var row = 0;
        foreach (var (line, away, inside) in TrackScenery.RailLines(kit.Strips))
        {
            row++;
            var along = new float[line.Length];
            for (var i = 1; i < line.Length; i++) along[i] = along[i - 1] + Vector3.Distance(line[i - 1], line[i]);
            List<Spot> run = [];
            for (var at = 0f; at < along[^1]; at += BoardLength)
            {
                var spot = Place(at);
                if (!Fits(spot))
                {
                    Stand(run);
                    continue;
                }
                if (Crowded(stood, spot, row))
                {
                    if (run.Count > 1) Spread(run, at);
                    Stand(run);
                    at += Nudge - BoardLength;
                    continue;
                }
                run.Add(spot);
            }
            Stand(run);

            // The board whose head stands the given metres along the rail, laid along the rail at its back, following the rail
            // through the bends.
            Spot Place(float at)
            {
                var found = Array.BinarySearch(along, at);
                var i = Math.Clamp(found >= 0 ? found + 1 : ~found, 1, line.Length - 1);
                var t = Math.Clamp((at - along[i - 1]) / MathF.Max(along[i] - along[i - 1], 1e-6f), 0, 1);
                var start = Vector3.Lerp(line[i - 1], line[i], t);
                var out_ = Vector3.Normalize(Vector3.Lerp(away[i - 1], away[i], t));
                var ahead = Vector3.Normalize(line[i] - line[i - 1]);
                var back = !inside && kit.Strips.Any(strip => Outside(strip, start)) ? NearRailBack : HoardingsBack;
                return new(at, start, start + out_ * back, start + out_ * back + ahead * (BoardLength - BoardGap), out_);
            }

            bool Fits(Spot spot)
            {
                var rail = inside ? (Vector3?)null : spot.Rail;
                return Clear(kit, rail, spot.Head, spot.Out) && Clear(kit, rail, spot.Tail, spot.Out)
                    && !clearOf.Any(post => ByThePost(post, spot.Head, spot.Tail, signs.Beside))
                    && !(keepClear is { } clear && (clear(spot.Head) || clear(spot.Tail)));
            }

            // The run's boards moved on by shares of the room left before the board at the given metres, which would crowd another
            // row's: the first not at all, the last the whole way. Where any would then not fit, they stay as they are.
            void Spread(List<Spot> boards, float crowded)
            {
                var room = 0f;
                for (var more = Nudge; boards[^1].At + more < crowded; more += Nudge)
                {
                    var further = Place(boards[^1].At + more);
                    if (!Fits(further) || Crowded(stood, further, row)) break;
                    room = more;
                }
                if (room <= 0) return;
                List<Spot> moved = [];
                foreach (var (k, spot) in boards.Index())
                {
                    var to = Place(spot.At + room * k / (boards.Count - 1));
                    if (!Fits(to) || Crowded(stood, to, row)) return;
                    moved.Add(to);
                }
                boards.Clear();
                boards.AddRange(moved);
            }
        }
        batch.Builder.Color = Color.White;
        batch.Builder.Region = new Rect(0, 0, 1, 1);

        void Stand(List<Spot> boards)
        {
            foreach (var (_, _, head, tail, out_) in boards)
            {
                var (from, to) = (Flat(head), Flat(tail));
                var cell = Cell((from + to) / 2);
                if (!stood.TryGetValue(cell, out var here)) stood[cell] = here = [];
                here.Add((from, to, row));
                Board(batch.Builder, kit, head, tail, out_, signs, board++);
            }
            boards.Clear();
        }
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>Where a board stands: the metres along its rail, the rail there, and the board's ends and the way off the track.</summary>
    private readonly record struct Spot(float At, Vector3 Rail, Vector3 Head, Vector3 Tail, Vector3 Out);

    /// <summary>The square of the ground, a board's length and more on a side, in which a board's middle lies.</summary>
    private static (int, int) Cell(Vector2 middle) =>
        ((int)MathF.Floor(middle.X / (2 * BoardLength)), (int)MathF.Floor(middle.Y / (2 * BoardLength)));

    /// <summary>
    /// Whether a board, seen from above, would come nearer than a row's own gap to a board that another row stood, cross it, or
    /// stand close beside it, one in front of the other.
    /// </summary>
    private static bool Crowded(Dictionary<(int, int), List<(Vector2 Head, Vector2 Tail, int Row)>> stood, Spot spot, int row)
    {
        var (from, to) = (Flat(spot.Head), Flat(spot.Tail));
        var (x0, z0) = Cell((from + to) / 2);
        for (var x = x0 - 1; x <= x0 + 1; x++)
        {
            for (var z = z0 - 1; z <= z0 + 1; z++)
            {
                if (!stood.TryGetValue((x, z), out var boards)) continue;
                foreach (var other in boards)
                {
                    if (other.Row == row) continue;
                    var apart = Apart(from, to, other.Head, other.Tail);
                    if (apart < BoardGap - 1e-3f || apart < Beside && Alongside(from, to, other.Head, other.Tail) > Nudge) return true;
                }
            }
        }
        return false;
    }

    /// <summary>How far two segments run side by side: the length of the first's shadow on the second's line that falls on it.</summary>
    private static float Alongside(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var length = Vector2.Distance(c, d);
        var ahead = (d - c) / MathF.Max(length, 1e-6f);
        var (from, to) = (Vector2.Dot(a - c, ahead), Vector2.Dot(b - c, ahead));
        return MathF.Min(length, MathF.Max(from, to)) - MathF.Max(0, MathF.Min(from, to));
    }

    /// <summary>The least distance between two segments, nothing where they cross.</summary>
    private static float Apart(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
        static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
        {
            var t = Math.Clamp(Vector2.Dot(point - from, to - from) / MathF.Max((to - from).LengthSquared(), 1e-9f), 0, 1);
            return Vector2.Distance(point, from + (to - from) * t);
        }
        if (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0) return 0;
        return MathF.Min(MathF.Min(ToSegment(a, c, d), ToSegment(b, c, d)), MathF.Min(ToSegment(c, a, b), ToSegment(d, a, b)));
    }

    /// <summary>
    /// Whether a board from <paramref name="head"/> to <paramref name="tail"/> stands too near the winning post: any part of it
    /// within the course's own clearance, or else its head within 14 m.
    /// </summary>
    private static bool ByThePost(Vector3 post, Vector3 head, Vector3 tail, float? beside)
    {
        var (p, a, c) = (new Vector2(post.X, post.Z), new Vector2(head.X, head.Z), new Vector2(tail.X, tail.Z));
        if (beside is not { } metres) return Vector2.Distance(p, a) < 14;
        var t = Math.Clamp(Vector2.Dot(p - a, c - a) / (c - a).LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + (c - a) * t) < metres;
    }

    /// <summary>
    /// Whether a board may stand here: off every running surface and its verge, on either side. Towards the track from a board
    /// behind an outer rail, at <paramref name="outerRail"/>, lies the surface whose outer edge that rail runs along: where a home
    /// straight is narrowed, its near rail carries boards, which the run-in's and the post's pictures look over.
    /// </summary>
    private static bool Clear(CourseKit kit, Vector3? outerRail, Vector3 point, Vector3 away) =>
        !kit.Strips.Any(strip => Outside(strip, outerRail)
            ? strip.Place(point) is { } on && on.Across < on.Width + CourseTextures.TrackVerge + 0.3f
            : strip.Across(point) is not null || strip.Across(point + away * 1.2f) is not null
                || strip.Across(point - away * 1.2f) is { } across && across > 0.5f)
        && kit.Clearance(point) > (outerRail is { } rail && kit.Strips.Any(strip => Outside(strip, rail)) ? 1 : 1.8f);

    /// <summary>Whether a rail runs along the outer edge of a surface, where the surface is narrowed.</summary>
    private static bool Outside(TrackStrip strip, Vector3? rail) => rail is { } at && strip.Place(at) is { } on
        && MathF.Abs(on.Across - on.Width - 0.25f) < 0.3f && on.Width < strip.Width - 1e-3f;

    private static void Board(MeshBuilder b, CourseKit kit, Vector3 head, Vector3 tail, Vector3 away, SignLook signs, int index)
    {
        // Sponsors take runs of two boards each, round the course's own order.
        var sponsor = index / 2;
        var (y0, y1) = (kit.Ground(head.X, head.Z), kit.Ground(tail.X, tail.Z));
        var (a, c) = (head with { Y = y0 + BoardLift }, tail with { Y = y1 + BoardLift });
        var up = Vector3.UnitY * BoardHeight;
        // Seen from the track, the face runs from left to right; the track lies against the way off it.
        var right = Vector3.Cross(Vector3.UnitY, away);
        var (l, r) = Vector3.Dot(c - a, right) > 0 ? (a, c) : (c, a);
        b.Slot = 0;
        b.Color = Color.White;
        b.Region = CourseSigns.Cell(signs, sponsor);
        b.Quad(l, l + up, r + up, r);
        // The back carries a sponsor too, since the cameras on the far side of the rail look at it.
        var back = away * 0.06f;
        b.Region = CourseSigns.Cell(signs, sponsor + signs.Sponsors.Length / 2);
        b.Quad(r + back, r + back + up, l + back + up, l + back);
        b.Region = new Rect(0, 0, 1, 1);
        // A dark plinth under each face hides the gap to the ground.
        b.Slot = 1;
        b.Color = Color.FromHex(0x2B3036);
        var lift = Vector3.UnitY * BoardLift;
        b.Quad(l - lift, l, r, r - lift);
        b.Quad(r + back - lift, r + back, l + back, l + back - lift);
    }

    /// <summary>
    /// A board every 200 m on the inside of the course, the hundreds of metres still to run on it in black on white, facing across
    /// the track both ways, on two legs. Slot 0 takes the figures, slot 1 the legs.
    /// </summary>
    /// <remarks>Where the inside is another running surface, the boards stand outside.</remarks>
    public static void DistanceBoards(CourseKit kit, Course course, SlottedBatch batch)
    {
        var distance = TrackScenery.LongestRace(course);
        var stops = course.Track(distance);
        var b = batch.Builder;
        for (var back = 200; back < distance; back += 200)
        {
            var cell = CourseSigns.FigureCell(back);
            if (cell < 0) continue;
            var place = TrackScenery.PlaceAt(course, stops, (distance - back) * 100, -CourseKit.Inset(course) - 160);
            if (kit.Clearance(place.Position) < 1.2f)
            {
                var rail = TrackScenery.PlaceAt(course, stops, (distance - back) * 100, -CourseKit.Inset(course) + 50).Position;
                var width = kit.SurfaceWidth(rail, course.IsDirt);
                place = TrackScenery.PlaceAt(course, stops, (distance - back) * 100, width * 100 - CourseKit.Inset(course) + 160);
                if (kit.Clearance(place.Position) < 1.2f) continue;
            }
            var foot = place.Position with { Y = kit.Ground(place.Position.X, place.Position.Z) };
            using (b.At(foot, new Vector3(0, place.Heading + 90, 0)))
            {
                const float Half = 0.75f, Low = 1.35f, High = 2.85f;
                b.Slot = 0;
                b.Region = new Rect(cell / (float)CourseSigns.Figures.Length, 0, 1f / CourseSigns.Figures.Length, 1);
                b.Quad(new Vector3(-Half, Low, -0.04f), new Vector3(-Half, High, -0.04f), new Vector3(Half, High, -0.04f),
                    new Vector3(Half, Low, -0.04f));
                b.Quad(new Vector3(Half, Low, 0.04f), new Vector3(Half, High, 0.04f), new Vector3(-Half, High, 0.04f),
                    new Vector3(-Half, Low, 0.04f));
                b.Region = new Rect(0, 0, 1, 1);
                b.Slot = 1;
                b.Box(new Vector3(-0.55f, Low / 2, 0), new Vector3(0.08f, Low, 0.08f));
                b.Box(new Vector3(0.55f, Low / 2, 0), new Vector3(0.08f, Low, 0.08f));
            }
        }
    }

    /// <summary>
    /// The judge's box on the inside of the course, on the line just behind the winning post: a glazed booth on a plinth, low
    /// enough that the view of the post takes it in whole, dressed in the course's own paint and roof; and the mirror opposite it,
    /// well beyond the outer rail, in which the judge sees the runners on the far side. Slot 0 is paint, slot 1 glass, slot 2 the
    /// mirror's face, slot 3 the course's hoardings, for the board on the mirror's back.
    /// </summary>
    /// <param name="signs">The course's sponsors, one of whom takes the mirror's back.</param>
    /// <param name="mirror">Whether to stand the mirror; a scene may have its own.</param>
    public static void JudgesBox(CourseKit kit, SlottedBatch batch, TrackPoint post, Vector3 across, float width, JudgesBoxLook look,
        SignLook signs, bool mirror = true)
    {
        var b = batch.Builder;
        // Where another running surface lies inside the course, the box stands beyond it, and the mirror likewise outside; beyond
        // it at its own width, where its home straight is narrowed, so that the box stands clear of the views of its post too.
        var site = Clear(kit, post.Position, -across, 4.6f, beyondNarrowed: true);
        if (site is null) return;
        var (yaw, _) = Dressing.Facing(across);
        using (b.At(site.Value with { Y = kit.Ground(site.Value.X, site.Value.Z) }, new Vector3(0, yaw, 0)))
        {
            // The plinth with its steps at the back and the cab's sill in the paint; its corner posts and bands in the trim.
            b.Slot = 0;
            b.Color = Color.FromHex(look.Paint);
            b.Box(new Vector3(0, 0.6f, 0), new Vector3(2.8f, 1.2f, 2.8f));
            b.Box(new Vector3(0, 0.3f, -1.8f), new Vector3(1.2f, 0.6f, 0.8f));
            b.Box(new Vector3(0, 1.45f, 0), new Vector3(2.7f, 0.5f, 2.7f));
            b.Color = Color.FromHex(look.Trim);
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.3f, -1.3f), (1.3f, -1.3f), (-1.3f, 1.3f), (1.3f, 1.3f)])
            {
                b.Box(new Vector3(x, 2.35f, z), new Vector3(0.16f, 2.3f, 0.16f));
            }
            b.Box(new Vector3(0, 1.22f, 0), new Vector3(2.86f, 0.12f, 2.86f));
            b.Box(new Vector3(0, 3.48f, 0), new Vector3(2.76f, 0.14f, 2.76f));
            b.Color = Color.FromHex(look.Roof);
            BoxRoof(b, look);
            b.Slot = 1;
            b.Color = Color.White;
            b.Box(new Vector3(0, 2.6f, 0), new Vector3(2.5f, 1.8f, 2.5f));
        }

        b.Color = Color.White;
        b.Slot = 0;
        if (!mirror || Clear(kit, post.Position, across, width + 9) is not { } glass) return;
        using (b.At(glass with { Y = kit.Ground(glass.X, glass.Z) }, new Vector3(0, yaw, 0)))
        {
            // The case in the box's paint, its glass towards the judge and its back towards the stands, whose cameras close by the
            // near rail see it large: there it carries the course's board for one of its sponsors, sunk in a deep frame of the
            // trim that wraps the case's edges, under a cap. It stands on two legs braced together, each on a concrete footing.
            var (paint, trim) = (Color.FromHex(look.Paint), Color.FromHex(look.Trim));
            b.Slot = 0;
            b.Color = paint;
            b.Box(new Vector3(0, 1.98f, 0.09f), new Vector3(2.2f, 1.2f, 0.1f));
            foreach (var x in (ReadOnlySpan<float>)[-0.72f, 0.72f])
            {
                b.Box(new Vector3(x, 0.7f, 0.12f), new Vector3(0.11f, 1.4f, 0.11f));
                b.Color = Color.FromHex(0xB4B2AA);
                b.Box(new Vector3(x, 0.02f, 0.12f), new Vector3(0.34f, 0.16f, 0.34f), bottom: false);
                b.Color = paint;
            }
            b.Box(new Vector3(0, 0.48f, 0.12f), new Vector3(1.33f, 0.08f, 0.05f));
            b.Color = trim;
            b.Box(new Vector3(0, 2.58f, 0.12f), new Vector3(2.34f, 0.12f, 0.24f), top: false);
            b.Box(new Vector3(0, 1.38f, 0.12f), new Vector3(2.34f, 0.12f, 0.24f));
            b.Box(new Vector3(1.11f, 1.98f, 0.12f), new Vector3(0.12f, 1.08f, 0.24f), top: false, bottom: false);
            b.Box(new Vector3(-1.11f, 1.98f, 0.12f), new Vector3(0.12f, 1.08f, 0.24f), top: false, bottom: false);
            // The cap tops out at 2.7 m and overhangs the board, not the glass, so that seen from the stands the mirror stands no
            // taller than a plain panel would.
            b.Color = paint;
            b.Box(new Vector3(0, 2.67f, 0.17f), new Vector3(2.46f, 0.06f, 0.26f));
            b.Slot = 2;
            b.Color = Color.White;
            b.Quad(new Vector3(-1, 1.48f, 0.03f), new Vector3(-1, 2.48f, 0.03f), new Vector3(1, 2.48f, 0.03f),
                new Vector3(1, 1.48f, 0.03f));
            b.Slot = 3;
            MirrorBoard(b, signs, 0.16f, 1.05f, 1.44f, 2.52f);
        }
        b.Color = Color.White;
        b.Region = new Rect(0, 0, 1, 1);
        b.Slot = 0;
    }

    /// <summary>
    /// The board on the back of a judge's mirror, facing +z at <paramref name="z"/> across the frame's opening: one of the course's
    /// sponsors as its hoardings paint it, its mark over its name over the line under it, each at its own shape, on its ground.
    /// </summary>
    private static void MirrorBoard(MeshBuilder b, SignLook signs, float z, float half, float bottom, float top)
    {
        const float Margin = 0.07f, Raised = 0.01f;
        var pieces = CourseSigns.PiecesOf(signs, CourseSigns.SetOutBoard(signs));
        // Seen from behind the mirror, the viewer's left is +x. Each piece is laid a centimetre proud of the ground under it.
        void Face(SignPiece piece, float left, float right, float low, float high, float at)
        {
            b.Region = piece.Region;
            b.Quad(new Vector3(-left, low, at), new Vector3(-left, high, at), new Vector3(-right, high, at), new Vector3(-right, low, at));
        }
        b.Color = Color.White;
        Face(pieces.Ground, -half, half, bottom, top, z);
        // The mark over the name and the line under it, which keep their sizes to each other as the hoardings paint them, a little
        // air under the mark; as large as the opening lets them be.
        const float Name = 1.8f;
        (SignPiece Piece, float Height, float Gap)[] rows = [(pieces.Mark, 0.5f, 0.06f), (pieces.Name, Name / pieces.Name.Aspect, 0),
            (pieces.Line, Name / pieces.Line.Aspect, 0)];
        var tall = rows.Sum(row => row.Height + row.Gap);
        var scale = MathF.Min(1, (top - bottom - 2 * Margin) / tall);
        var y = (top + bottom) / 2 + tall * scale / 2;
        foreach (var (piece, height, gap) in rows)
        {
            var (h, w) = (height * scale, height * scale * piece.Aspect);
            Face(piece, -w / 2, w / 2, y - h, y, z + Raised);
            y -= h + gap * scale;
        }
    }

    /// <summary>The roof of a judge's box, in the builder's colour, over a cab 2.8 m square whose eaves stand at 3.55 m.</summary>
    private static void BoxRoof(MeshBuilder b, JudgesBoxLook look)
    {
        const float Eave = 3.55f;
        var roof = b.Color;
        var trim = Color.FromHex(look.Trim);
        switch (look.Shape)
        {
            case JudgesBoxRoof.Dome:
                // A round drum under a dome, a gilt ball on its top.
                b.Box(new Vector3(0, Eave + 0.1f, 0), new Vector3(3.3f, 0.2f, 3.3f));
                b.Lathe([new(1.3f, Eave + 0.2f), new(1.3f, Eave + 0.55f), new(1.42f, Eave + 0.55f), new(1.36f, Eave + 0.9f),
                    new(1.1f, Eave + 1.35f), new(0.62f, Eave + 1.65f), new(0, Eave + 1.75f)], 10);
                b.Color = trim;
                b.Ellipsoid(new Vector3(0, Eave + 1.95f, 0), new Vector3(0.17f), sides: 6);
                break;
            case JudgesBoxRoof.Pitched:
                // A ridge along the box under sheets of iron, their gables in the box's paint.
                var (x, z, ridge) = (1.7f, 1.8f, Eave + 1.05f);
                b.Polygon(new Vector3(-x, Eave - 0.1f, -z), new Vector3(-x, ridge, 0), new Vector3(x, ridge, 0), new Vector3(x, Eave - 0.1f,
                    -z));
                b.Polygon(new Vector3(x, Eave - 0.1f, z), new Vector3(x, ridge, 0), new Vector3(-x, ridge, 0), new Vector3(-x, Eave - 0.1f,
                    z));
                b.Color = trim;
                b.Box(new Vector3(0, ridge + 0.04f, 0), new Vector3(2 * x + 0.1f, 0.12f, 0.2f));
                b.Color = Color.FromHex(look.Paint);
                b.Polygon(new Vector3(-1.45f, Eave - 0.05f, 1.5f), new Vector3(-1.45f, ridge - 0.1f, 0), new Vector3(-1.45f, Eave - 0.05f,
                    -1.5f));
                b.Polygon(new Vector3(1.45f, Eave - 0.05f, -1.5f), new Vector3(1.45f, ridge - 0.1f, 0), new Vector3(1.45f, Eave - 0.05f,
                    1.5f));
                break;
            case JudgesBoxRoof.Mansard:
                // Steep slate sides under a flat top, and a gilt finial.
                using (b.At(Vector3.Zero, new Vector3(0, 45, 0)))
                {
                    b.Lathe([new(2.33f, Eave), new(2.33f, Eave + 0.15f), new(1.62f, Eave + 1.05f), new(1.2f, Eave + 1.12f), new(0, Eave
                        + 1.12f)], 4);
                }
                b.Color = trim;
                b.Cylinder(new Vector3(0, Eave + 1.1f, 0), new Vector3(0, Eave + 1.75f, 0), 0.09f, 0.02f, sides: 5);
                break;
            case JudgesBoxRoof.Spire:
                // An octagonal drum under a tall pointed spire, like the old stand's.
                b.Lathe([new(1.75f, Eave), new(1.75f, Eave + 0.2f), new(1.22f, Eave + 0.2f), new(1.22f, Eave + 0.95f), new(1.05f, Eave
                    + 0.95f), new(0.06f, Eave + 4), new(0, Eave + 4.1f)], 8);
                b.Color = trim;
                b.Lathe([new(1.24f, Eave + 0.45f), new(1.24f, Eave + 0.75f)], 8);
                break;
            case JudgesBoxRoof.Canopy:
                // A thin blade of a roof that sweeps up at both ends, as the crescent stand's does.
                const int Pieces = 8;
                for (var k = 0; k < Pieces; k++)
                {
                    var (x0, x1) = (-2.7f + 5.4f * k / Pieces, -2.7f + 5.4f * (k + 1) / Pieces);
                    var (y0, y1) = (Eave + 0.15f + 0.75f * x0 * x0 / 7.3f, Eave + 0.15f + 0.75f * x1 * x1 / 7.3f);
                    b.Quad(new Vector3(x0, y0, -2), new Vector3(x0, y0 + 0.12f, 1.9f), new Vector3(x1, y1 + 0.12f, 1.9f), new Vector3(x1,
                        y1, -2));
                    b.Quad(new Vector3(x1, y1 - 0.12f, -2), new Vector3(x1, y1, 1.9f), new Vector3(x0, y0, 1.9f),
                        new Vector3(x0, y0 - 0.12f, -2));
                    b.Color = trim;
                    b.Quad(new Vector3(x0, y0 - 0.12f, -2), new Vector3(x0, y0, -2), new Vector3(x1, y1, -2),
                        new Vector3(x1, y1 - 0.12f, -2));
                    b.Quad(new Vector3(x1, y1, 1.9f), new Vector3(x1, y1 + 0.12f, 1.9f), new Vector3(x0, y0 + 0.12f, 1.9f),
                        new Vector3(x0, y0, 1.9f));
                    b.Color = roof;
                }
                b.Color = trim;
                b.Box(new Vector3(0, Eave + 0.08f, 0), new Vector3(0.5f, 0.2f, 0.5f));
                break;
            case JudgesBoxRoof.Lantern:
                // A steep hipped roof crowned by a little glazed lantern under its own cap.
                using (b.At(Vector3.Zero, new Vector3(0, 45, 0)))
                {
                    b.Lathe([new(2.4f, Eave), new(2.4f, Eave + 0.12f), new(0.62f, Eave + 0.85f), new(0, Eave + 0.85f)], 4);
                    b.Color = Color.FromHex(look.Paint);
                    b.Lathe([new(0.6f, Eave + 0.85f), new(0.6f, Eave + 1.45f)], 4);
                    b.Color = roof;
                    b.Lathe([new(0.75f, Eave + 1.45f), new(0.75f, Eave + 1.55f), new(0, Eave + 2.1f)], 4);
                }
                b.Color = trim;
                b.Box(new Vector3(0, Eave + 1.15f, 0), new Vector3(0.86f, 0.36f, 0.86f));
                break;
            case JudgesBoxRoof.Flat:
                // A broad flat slab with a deep fascia, far out over the glass.
                b.Box(new Vector3(0, Eave + 0.14f, 0), new Vector3(4, 0.18f, 4));
                b.Color = trim;
                b.Box(new Vector3(0, Eave + 0.02f, 0), new Vector3(4.04f, 0.1f, 4.04f));
                break;
            default:
                // A low pyramid over deep eaves.
                b.Box(new Vector3(0, 3.6f, 0), new Vector3(3.4f, 0.22f, 3.4f));
                b.Polygon(new Vector3(1.7f, 3.7f, 1.7f), new Vector3(0, 4.5f, 0), new Vector3(-1.7f, 3.7f, 1.7f));
                b.Polygon(new Vector3(-1.7f, 3.7f, -1.7f), new Vector3(0, 4.5f, 0), new Vector3(1.7f, 3.7f, -1.7f));
                b.Polygon(new Vector3(-1.7f, 3.7f, 1.7f), new Vector3(0, 4.5f, 0), new Vector3(-1.7f, 3.7f, -1.7f));
                b.Polygon(new Vector3(1.7f, 3.7f, -1.7f), new Vector3(0, 4.5f, 0), new Vector3(1.7f, 3.7f, 1.7f));
                break;
        }
    }

    /// <summary>The first point from <paramref name="from"/> out along <paramref name="way"/>, starting <paramref name="start"/>
    /// metres out, that stands clear of every running surface, if one lies within 60 m.</summary>
    private static Vector3? Clear(CourseKit kit, Vector3 from, Vector3 way, float start, bool beyondNarrowed = false)
    {
        for (var reach = start; reach < start + 60; reach += 1)
        {
            var point = from + way * reach;
            if (beyondNarrowed && kit.Strips.Any(strip => strip.Widths is not null && strip.Place(point, full: true) is { Across: > 0 }))
            {
                continue;
            }
            if (kit.Clearance(point) >= 3.5f) return point;
        }
        return null;
    }

    /// <summary>
    /// A big screen on two legs, with the picture of the race on its face and a second face for the far side; below it a tote
    /// board of the runners' numbers and odds. Slot 0 takes the frame, slot 1 the picture, slot 2 the tote's lamps.
    /// </summary>
    public static void BigScreen(SlottedBatch batch, Vector3 site, float yaw, float width = 44)
    {
        var b = batch.Builder;
        var height = width * 96 / 256;
        using (b.At(site, new Vector3(0, yaw, 0)))
        {
            b.Slot = 0;
            b.Color = Color.FromHex(0x22262C);
            var (bottom, top) = (7f, 7 + height);
            b.Box(new Vector3(0, (bottom + top) / 2, 0), new Vector3(width + 1.6f, height + 1.6f, 1.4f));
            foreach (var x in (ReadOnlySpan<float>)[-width * 0.3f, width * 0.3f])
                b.Box(new Vector3(x, bottom / 2, 0), new Vector3(1.2f, bottom, 1.2f));
            // The tote board between the legs: a dark panel under a sponsor's strip.
            b.Box(new Vector3(0, 3.2f, 0), new Vector3(width * 0.5f, 3.6f, 0.8f));
            b.Slot = 1;
            b.Color = Color.White;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var z = side * 0.72f;
                var (l, r) = side < 0 ? (-width / 2, width / 2) : (width / 2, -width / 2);
                b.Quad(new Vector3(l, bottom, z), new Vector3(l, top, z), new Vector3(r, top, z), new Vector3(r, bottom, z));
            }
            b.Slot = 2;
            for (var row = 0; row < 3; row++)
            {
                for (var column = 0; column < 7; column++)
                {
                    b.Color = (row + column) % 3 == 0 ? Color.FromHex(0xFFD84D) : Color.FromHex(0xFF8A3A);
                    var x = (column - 3) * width * 0.065f;
                    foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    {
                        var z = side * 0.42f;
                        var (a, c) = side < 0 ? (x - 1, x + 1) : (x + 1, x - 1);
                        var y = 1.9f + row * 1.0f;
                        b.Quad(new Vector3(a, y, z), new Vector3(a, y + 0.7f, z), new Vector3(c, y + 0.7f, z), new Vector3(c, y, z));
                    }
                }
            }
        }
        b.Color = Color.White;
        b.Slot = 0;
    }

    /// <summary>
    /// A long, low tote board: a green frame under a cream crest, its face rows of lamps with the runners' numbers and odds, on
    /// a plinth; a face on each side. Slot 0 takes the frame, slot 2 the lamps, as in <see cref="BigScreen"/>.
    /// </summary>
    public static void ToteBoard(SlottedBatch batch, Vector3 site, float yaw, float width)
    {
        const float Low = 0.7f, High = 3.5f;
        var b = batch.Builder;
        using (b.At(site, new Vector3(0, yaw, 0)))
        {
            b.Slot = 0;
            b.Color = Color.FromHex(0x5A5A56);
            b.Box(new Vector3(0, Low / 2, 0), new Vector3(width - 1, Low, 1.2f));
            b.Color = Color.FromHex(0x1F4D36);
            b.Box(new Vector3(0, (Low + High) / 2, 0), new Vector3(width, High - Low, 0.8f));
            b.Color = Color.FromHex(0xECE6D8);
            b.Box(new Vector3(0, High + 0.2f, 0), new Vector3(width + 0.4f, 0.4f, 1));
            b.Slot = 2;
            var columns = (int)(width / 1.6f);
            for (var row = 0; row < 3; row++)
            {
                for (var column = 0; column < columns; column++)
                {
                    if ((column + 1) % 5 == 0) continue;
                    b.Color = Color.FromHex(row == 0 ? 0xFFFFFFu : (row + column) % 4 == 0 ? 0xFF8A3Au : 0xFFD84Du);
                    var x = -width / 2 + 1 + (width - 2) * (column + 0.5f) / columns;
                    var y = Low + 0.45f + row * 0.8f;
                    foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    {
                        var z = side * 0.42f;
                        var (l, r) = side < 0 ? (x - 0.5f, x + 0.5f) : (x + 0.5f, x - 0.5f);
                        b.Quad(new Vector3(l, y, z), new Vector3(l, y + 0.55f, z), new Vector3(r, y + 0.55f, z), new Vector3(r, y, z));
                    }
                }
            }
        }
        b.Color = Color.White;
        b.Slot = 0;
    }

    /// <summary>
    /// An enclosure's white canopy: a shallow hipped roof of canvas on slender columns, its scalloped valance edged in green,
    /// <paramref name="length"/> by <paramref name="depth"/> metres along its own +x, open on every side.
    /// </summary>
    public static void Canopy(MeshBuilder b, Vector3 foot, float yaw, float length, float depth)
    {
        // Kept under the height of anything that may stand near a running line.
        const float Eave = 2.9f, Ridge = 3.8f, Valance = 0.3f, Scallop = 0.9f;
        var (x, z) = (length / 2, depth / 2);
        using (b.At(foot, new Vector3(0, yaw, 0)))
        {
            b.Color = Color.FromHex(0xF6F5F0);
            var columns = Math.Max(2, (int)MathF.Round(length / 3.2f)) + 1;
            for (var k = 0; k < columns; k++)
            {
                var at = -x + length * k / (columns - 1);
                foreach (var side in (ReadOnlySpan<float>)[-z, z]) b.Box(new Vector3(at, Eave / 2, side), new Vector3(0.14f, Eave, 0.14f));
            }
            b.Color = Color.FromHex(0xFBFAF6);
            var (inner, top) = (x - depth * 0.45f, Eave + Valance / 2);
            b.Polygon(new Vector3(x, top, z), new Vector3(inner, Ridge, 0), new Vector3(-inner, Ridge, 0), new Vector3(-x, top, z));
            b.Polygon(new Vector3(-x, top, -z), new Vector3(-inner, Ridge, 0), new Vector3(inner, Ridge, 0), new Vector3(x, top, -z));
            b.Polygon(new Vector3(-x, top, z), new Vector3(-inner, Ridge, 0), new Vector3(-x, top, -z));
            b.Polygon(new Vector3(x, top, -z), new Vector3(inner, Ridge, 0), new Vector3(x, top, z));
            // The valance: a green band along the eaves, and white scallops hanging below it all round.
            b.Color = Color.FromHex(0x0F3D2E);
            var band = Eave + Valance * 0.75f;
            b.Box(new Vector3(0, band, z), new Vector3(length + 0.06f, Valance / 2, 0.06f));
            b.Box(new Vector3(0, band, -z), new Vector3(length + 0.06f, Valance / 2, 0.06f));
            b.Box(new Vector3(x, band, 0), new Vector3(0.06f, Valance / 2, depth + 0.06f));
            b.Box(new Vector3(-x, band, 0), new Vector3(0.06f, Valance / 2, depth + 0.06f));
            b.Color = Color.FromHex(0xF6F5F0);
            Scallops(new Vector3(-x, Eave + Valance / 2, z + 0.04f), Vector3.UnitX, length);
            Scallops(new Vector3(x, Eave + Valance / 2, -z - 0.04f), -Vector3.UnitX, length);
            Scallops(new Vector3(x + 0.04f, Eave + Valance / 2, z), -Vector3.UnitZ, depth);
            Scallops(new Vector3(-x - 0.04f, Eave + Valance / 2, -z), Vector3.UnitZ, depth);
        }
        b.Color = Color.White;

        void Scallops(Vector3 from, Vector3 way, float span)
        {
            var count = Math.Max(1, (int)MathF.Round(span / Scallop));
            var step = way * (span / count);
            for (var k = 0; k < count; k++)
            {
                var a = from + step * k;
                b.Polygon(a + step, a, a + step * 0.5f - Vector3.UnitY * Valance);
            }
        }
    }

    /// <summary>
    /// A members' pavilion: weatherboard walls under a hipped roof of red iron that runs on over a deep verandah at the front, on
    /// white posts with a green rail, <paramref name="length"/> by <paramref name="depth"/> metres, its front along +z.
    /// </summary>
    public static void Pavilion(MeshBuilder b, Vector3 foot, float yaw, float length, float depth)
    {
        const float Eave = 2.5f, Ridge = 3.9f, Verandah = 2.6f;
        var (x, z) = (length / 2, depth / 2);
        using (b.At(foot, new Vector3(0, yaw, 0)))
        {
            var wall = z - Verandah;
            b.Color = Color.FromHex(0xF3EBDA);
            b.Box(new Vector3(0, Eave / 2, (wall - z) / 2), new Vector3(length - 0.4f, Eave, wall + z));
            // Sash windows either side of the door, along the front wall.
            b.Color = Color.FromHex(0x3E4A54);
            var bays = Math.Max(3, (int)(length / 2.2f)) | 1;
            for (var k = 0; k < bays; k++)
            {
                var at = -x + 0.2f + (length - 0.4f) * (k + 0.5f) / bays;
                var (high, tall) = k == bays / 2 ? (1.05f, 2.1f) : (1.4f, 1.2f);
                b.Box(new Vector3(at, high, wall + 0.02f), new Vector3((length - 0.4f) / bays * 0.55f, tall, 0.04f));
            }
            b.Color = Color.FromHex(0xF4F3EE);
            var posts = Math.Max(2, (int)MathF.Round(length / 2.6f)) + 1;
            for (var k = 0; k < posts; k++)
            {
                var at = -x + 0.1f + (length - 0.2f) * k / (posts - 1);
                b.Box(new Vector3(at, Eave / 2, z - 0.1f), new Vector3(0.14f, Eave, 0.14f));
            }
            b.Color = Color.FromHex(0x17573F);
            b.Box(new Vector3(0, 0.9f, z - 0.1f), new Vector3(length - 0.2f, 0.1f, 0.08f));
            b.Box(new Vector3(0, Eave - 0.12f, z - 0.1f), new Vector3(length, 0.24f, 0.12f));
            // The roof: a hip at each end, its iron in the red of the course's houses.
            b.Color = Color.FromHex(0xC4563A);
            var (over, inner, middle) = (0.35f, x - depth * 0.5f, -0.4f);
            var (left, right, front, back) = (-x - over, x + over, z + over, -z - over);
            b.Polygon(new Vector3(right, Eave, front), new Vector3(inner, Ridge, middle), new Vector3(-inner, Ridge, middle),
                new Vector3(left, Eave, front));
            b.Polygon(new Vector3(left, Eave, back), new Vector3(-inner, Ridge, middle), new Vector3(inner, Ridge, middle),
                new Vector3(right, Eave, back));
            b.Polygon(new Vector3(left, Eave, front), new Vector3(-inner, Ridge, middle), new Vector3(left, Eave, back));
            b.Polygon(new Vector3(right, Eave, back), new Vector3(inner, Ridge, middle), new Vector3(right, Eave, front));
        }
        b.Color = Color.White;
    }

    /// <summary>
    /// Racegoers on the lawn before an enclosure, <paramref name="length"/> metres wide and up to <paramref name="ahead"/> metres
    /// in front of its middle, facing the track along +z: men in morning coats under top hats, women in summer dresses under
    /// broad hats. Each is a few boxes and a hat.
    /// </summary>
    public static void Racegoers(MeshBuilder b, Vector3 foot, float yaw, float length, float ahead, int count, int seed)
    {
        uint[] coats = [0x2A2D34, 0x3D414A, 0x4F535C, 0x22252B];
        uint[] dresses = [0xE8B4C8, 0xA8C8E8, 0xF2E2A0, 0xC8E0B0, 0xF4F0E8, 0xD89A9A, 0xB8A8D8];
        uint[] hats = [0xF4F0E8, 0x1C1C22, 0xC8453B, 0x3C8DD9, 0xE8C4D8, 0xF1DC9A];
        uint[] skins = [0xE8C4A2, 0xC89872, 0xF0D2B4, 0x9C6B48];
        using (b.At(foot, new Vector3(0, yaw, 0)))
        {
            for (var i = 0; i < count; i++)
            {
                float Hash(int salt) => Easing.Hash(i, seed, salt);
                var spot = new Vector3((Hash(111) - 0.5f) * length, 0, 3 + Hash(112) * (ahead - 3));
                using (b.At(spot, new Vector3(0, (Hash(113) - 0.5f) * 70, 0)))
                {
                    var woman = Hash(114) < 0.5f;
                    var hat = Color.FromHex(hats[(int)(Hash(115) * hats.Length) % hats.Length]);
                    if (woman)
                    {
                        b.Color = Color.FromHex(dresses[(int)(Hash(116) * dresses.Length) % dresses.Length]);
                        b.Lathe([new(0.3f, 0.08f), new(0.2f, 0.95f), new(0.17f, 1.4f), new(0.1f, 1.44f)], 5);
                    }
                    else
                    {
                        b.Color = Color.FromHex(0x6A6E76);
                        b.Box(new Vector3(0, 0.45f, 0), new Vector3(0.34f, 0.9f, 0.22f));
                        b.Color = Color.FromHex(coats[(int)(Hash(116) * coats.Length) % coats.Length]);
                        b.Box(new Vector3(0, 1.17f, 0), new Vector3(0.46f, 0.6f, 0.28f));
                        hat = Color.FromHex(Hash(115) < 0.7f ? 0x1C1C22u : 0x8A8E96);
                    }
                    b.Color = Color.FromHex(skins[(int)(Hash(117) * skins.Length) % skins.Length]);
                    b.Box(new Vector3(0, 1.58f, 0), new Vector3(0.2f, 0.26f, 0.22f));
                    b.Color = hat;
                    // A top hat's tall crown on a narrow brim; a woman's broad brim with a low crown.
                    var (brim, crown) = woman ? (0.32f, 0.08f) : (0.17f, 0.22f);
                    b.Lathe([new(brim, 1.7f), new(brim, 1.73f), new(0.11f, 1.73f), new(0.1f, 1.73f + crown), new(0, 1.73f + crown)], 5);
                }
            }
        }
        b.Color = Color.White;
    }
}

/// <summary>The shapes a judge's box's roof may take.</summary>
internal enum JudgesBoxRoof
{
    Pyramid,
    Dome,
    Pitched,
    Mansard,
    Spire,
    Canopy,
    Lantern,
    Flat,
}

/// <summary>
/// How a course dresses its judge's box: the paint of its walls and plinth, the trim of its bands and finials, its roof's colour
/// and shape, and whether its cab is lit for a night meeting.
/// </summary>
internal sealed record JudgesBoxLook(uint Paint, uint Trim, uint Roof, JudgesBoxRoof Shape, bool Lit = false)
{
    /// <summary>White under a low green pyramid, the club's own colours.</summary>
    public static JudgesBoxLook Club { get; } = new(0xF4F3EE, 0xC9A24B, 0x17573F, JudgesBoxRoof.Pyramid);
}
