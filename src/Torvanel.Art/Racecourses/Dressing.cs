using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>Scenery laid out about a course's own geometry: stands by its post, trees and towers kept clear of its running lines.</summary>
internal static class Dressing
{
    /// <summary>Metres that anything tall keeps from every running line, so that no camera of the race ends up inside it.</summary>
    public const float TallClearance = 62;

    /// <summary>The post of the outer course, the way the runners go there, and the way out to the stands.</summary>
    public static (Vector3 Post, Vector3 Along, Vector3 Out) Home(this CourseKit kit)
    {
        // The stands face the outer of the courses, where the two share a scene.
        var outer = kit.Layout.Courses.MaxBy(course => Vector3.Distance(kit.Post(course).Position, kit.Middle))!;
        var post = kit.Post(outer);
        var outward = Vector3.Normalize(kit.Post(outer, 100).Position - post.Position);
        return (post.Position, post.Forward, outward);
    }

    /// <summary>The yaw at which a stand built along +x faces back across the track, and its own +x in the world.</summary>
    public static (float Yaw, Vector3 Along) Facing(Vector3 outward)
    {
        var yaw = float.RadiansToDegrees(MathF.Atan2(outward.X, outward.Z));
        var along = new Vector3(MathF.Cos(float.DegreesToRadians(yaw)), 0, -MathF.Sin(float.DegreesToRadians(yaw)));
        return (yaw, along);
    }

    /// <summary>A grandstand on the stands' side, <paramref name="back"/> metres out from the rail, its middle <paramref
    /// name="before"/> before the post.</summary>
    public static void Grandstand(this CourseKit kit, SlottedBatch batch, Structures.StandSlots slots, float length, int tiers,
        float before,
        float back = 72, float tierDepth = 14)
    {
        var (post, along, outward) = kit.Home();
        var (yaw, x) = Facing(outward);
        var middle = post - along * before + outward * back;
        var foot = (middle - x * (length / 2)) with { Y = kit.Ground(middle.X, middle.Z) };
        Structures.Stand(batch, slots, foot, yaw, length, tiers, tierDepth);
    }

    /// <summary>A site straight across the course from the stands, beyond the far running line and clear of it.</summary>
    public static Vector3 FarSide(this CourseKit kit, float depth)
    {
        var (post, _, outward) = kit.Home();
        var site = post;
        for (var step = 0; step < 400; step++)
        {
            site = post - outward * (step * 5f);
            if (step > 20 && !kit.IsInside(site) && kit.Clearance(site) > TallClearance + depth) break;
        }
        return site with { Y = kit.Ground(site.X, site.Z) };
    }

    /// <summary>
    /// A site seen behind the field by a shot that looks from <paramref name="from"/> over <paramref name="over"/> (both level
    /// points of the scene): at least <paramref name="reach"/> metres beyond it along that line, and outside the course with a
    /// clearance from every running line.
    /// </summary>
    /// <param name="aside">Metres to the right of the line, as the shot sees it.</param>
    public static Vector3 Beyond(this CourseKit kit, Vector2 from, Vector2 over, float reach, float clearance, float aside = 0)
    {
        var way = Vector2.Normalize(over - from);
        var right = new Vector2(way.Y, -way.X);
        var site = new Vector3(over.X, 0, over.Y);
        for (var step = 0; step < 200; step++)
        {
            var at = over + way * (reach + step * 5) + right * aside;
            site = new Vector3(at.X, 0, at.Y);
            if (!kit.IsInside(site) && kit.Clearance(site) > clearance) break;
        }
        return site with { Y = kit.Ground(site.X, site.Z) };
    }

    /// <summary>The yaw at which something built facing -z looks back along the line from <paramref name="from"/> to
    /// <paramref name="over"/>.</summary>
    public static float FacingBack(Vector2 from, Vector2 over)
    {
        var way = Vector2.Normalize(over - from);
        return Facing(new Vector3(way.X, 0, way.Y)).Yaw;
    }

    /// <summary>Points scattered over a ring about the course's middle, outside it, that keep a clearance from every running
    /// line.</summary>
    public static IEnumerable<Vector3> Scatter(this CourseKit kit, int count, float near, float far, float clearance, int seed,
        float? bearing = null, float spread = 360)
    {
        var found = 0;
        for (var i = 0; found < count && i < count * 12; i++)
        {
            var angle = bearing is { } centre ? centre + (Hash(i, seed, 51) - 0.5f) * spread : Hash(i, seed, 51) * 360;
            var reach = float.Lerp(near, far, MathF.Sqrt(Hash(i, seed, 52)));
            var radians = float.DegreesToRadians(angle);
            var point = kit.Middle + new Vector3(MathF.Sin(radians) * reach, 0, MathF.Cos(radians) * reach);
            // On the stands' side the cameras stand outside the course, so there everything keeps the full clearance.
            var (_, _, outward) = kit.Home();
            var needed = Vector3.Dot(point - kit.Middle, outward) > 0 ? MathF.Max(clearance, TallClearance) : clearance;
            if (kit.IsInside(point) || kit.Clearance(point) < needed) continue;
            found++;
            yield return point with { Y = kit.Ground(point.X, point.Z) };
        }
    }

    /// <summary>Points in the middle of the course, clear of its rails.</summary>
    public static IEnumerable<Vector3> Infield(this CourseKit kit, int count, float clearance, int seed)
    {
        var (min, max) = (kit.Min, kit.Max);
        var found = 0;
        for (var i = 0; found < count && i < count * 20; i++)
        {
            var point = new Vector3(float.Lerp(min.X, max.X, Hash(i, seed, 53)), 0, float.Lerp(min.Z, max.Z, Hash(i, seed, 54)));
            if (!kit.IsInside(point) || kit.Clearance(point) < clearance) continue;
            found++;
            yield return point with { Y = kit.Ground(point.X, point.Z) };
        }
    }

    /// <param name="skip">
    /// Where a tree is left out, as a ride cut through a wood leaves it; every other tree stays as it was.
    /// </param>
    public static void Trees(this CourseKit kit, MeshBuilder cards, IEnumerable<Vector3> feet, float size, float vary, int seed,
        Func<Vector3, bool>? skip = null)
    {
        foreach (var (i, foot) in feet.Index())
        {
            if (skip?.Invoke(foot) == true) continue;
            Structures.TreeCards(cards, foot, size * (1 + vary * (Hash(i, seed, 55) - 0.5f)), Hash(i, seed, 56) * 180);
        }
    }

    /// <summary>Towers on a ring about the course, tallest towards a bearing.</summary>
    public static void Skyline(this CourseKit kit, SlottedBatch batch, int count, float near, float far, float low, float high, int seed,
        float? bearing = null, float spread = 360, float width = 30)
    {
        foreach (var (i, foot) in kit.Scatter(count, near, far, TallClearance + width, seed, bearing, spread).Index())
        {
            var tall = float.Lerp(low, high, Hash(i, seed, 57) * Hash(i, seed, 58) + 0.2f * Hash(i, seed, 59));
            var size = width * (0.75f + 0.5f * Hash(i, seed, 60));
            Structures.Tower(batch, foot, size, size * (0.7f + 0.4f * Hash(i, seed, 61)), tall, Hash(i, seed, 62) * 90);
        }
    }

    /// <summary>
    /// A clipped hedge a few metres inside the innermost rail of the home straight, with beds of flowers behind it: the ground
    /// that the cameras of the run-in and the post look down on across the course. Both are too low to stand in any shot's way.
    /// The hedge goes into <paramref name="b"/>; the beds are returned, for the course's planting to lay.
    /// </summary>
    public static List<Planting.Patch> HomeGarden(this CourseKit kit, MeshBuilder b, int seed, float before = 420)
    {
        const float Step = 3, Clear = 5, Deepest = 60;
        List<Planting.Patch> beds = [];
        var (post, along, outward) = kit.Home();
        Vector3? last = null;
        for (var s = -before; s <= 40; s += Step)
        {
            var edge = post + along * s;
            var found = Enumerable.Range(0, (int)Deepest).Select(k => edge - outward * k)
                .FirstOrDefault(point => kit.IsInside(point) && kit.Clearance(point) >= Clear, Vector3.Zero);
            if (found == Vector3.Zero) continue;

            // A hedge only joins up along one line: where the first clear ground jumps, as at a chute, it breaks.
            var foot = found with { Y = kit.Ground(found.X, found.Z) };
            var joins = last is { } previous && Vector3.Distance(previous with { Y = 0 }, foot with { Y = 0 }) < Step * 1.6f;
            last = foot;
            if (!joins) continue;
            var i = (int)(s / Step);
            b.Color = Color.FromHex(0x2E5E2B) * new Color(0.9f + 0.2f * Hash(i, seed, 96), 1, 1);
            using (b.At(foot, new Vector3(0, Facing(outward).Yaw, 0))) b.Box(new Vector3(0, 0.5f, 0), new Vector3(Step + 0.1f, 1, 1.3f));

            if (i % 8 != 0) continue;
            var bed = foot - outward * 5;
            if (!kit.IsInside(bed) || kit.Clearance(bed) < Clear) continue;
            beds.Add(new Planting.Patch(bed, Facing(outward).Along, 14, 3, CoursePlanting.Bloom(i / 8), seed + i));
        }
        b.Color = Color.White;
        return beds;
    }

    /// <summary>
    /// A watered lawn all round the course, just outside its rails or, <paramref name="inside"/>, just inside them, with clipped
    /// shrubs, beds of flowers and a low hedge at its back: the ground that the cameras see beyond the far rail or beside the field.
    /// It stops short of the stands, which stand further back, and keeps off every running surface. The lawn goes in one batch,
    /// the rest in another; all of it is too low to stand in any shot's way. The beds of flowers are returned, for the course's
    /// planting to lay.
    /// </summary>
    /// <param name="far">The hedge and shrubs as they are seen far off, where a shrub is a few pixels across and takes fewer faces.
    /// </param>
    public static List<Planting.Patch> Garden(this CourseKit kit, SlottedBatch lawn, SlottedBatch batch, SlottedBatch far, int seed,
        bool inside = false, float depth = 36)
    {
        const float Step = 6, Gap = 2.5f;
        List<Planting.Patch> beds = [];
        var i = 0;
        // Each piece of the lawn is shaded with the green of the hedge or shrub laid last before it, so that the lawn runs in the
        // bands of darker green of a watered garden's.
        var shade = Color.White;
        foreach (var strip in kit.Strips)
        {
            for (var k = 0; k < strip.Rail.Length - 1; k++)
            {
                float Near(int i) => inside ? -Gap : strip.WidthAt(i) + Gap;
                float Far(int i) => inside ? -Gap - depth : strip.WidthAt(i) + Gap + depth;
                var (from, to) = (strip.Edge(k, Near(k)), strip.Edge(k + 1, Near(k + 1)));
                var (fromOut, toOut) = (strip.Edge(k, Far(k)), strip.Edge(k + 1, Far(k + 1)));
                var pieces = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / Step));
                for (var piece = 0; piece < pieces; piece++, i++)
                {
                    var (t0, t1) = ((float)piece / pieces, (float)(piece + 1) / pieces);
                    Vector3[] quad = [Vector3.Lerp(from, to, t0), Vector3.Lerp(from, to, t1), Vector3.Lerp(fromOut, toOut, t1),
                        Vector3.Lerp(fromOut, toOut, t0)];
                    // Off every running surface, another course's included, all the way across.
                    if (Enumerable.Range(0, (int)(depth / 4) + 1).Any(step => OnTrack(Vector3.Lerp(quad[0], quad[3], step * 4 / depth))
                        || OnTrack(Vector3.Lerp(quad[1], quad[2], step * 4 / depth)))) continue;
                    for (var c = 0; c < 4; c++) quad[c] = quad[c] with { Y = kit.Ground(quad[c].X, quad[c].Z) + 0.04f };
                    var length = Vector3.Distance(quad[0], quad[1]);
                    var up = Vector3.Cross(quad[3] - quad[0], quad[1] - quad[0]).Y > 0;
                    var way = Vector3.Normalize(quad[3] - quad[0]);
                    var (heading, _) = Facing(Vector3.Normalize(quad[1] - quad[0]));
                    var middle = Vector3.Lerp(quad[0], quad[1], 0.5f);
                    var shrub = middle + way * depth * (0.3f + 0.15f * Hash(i, seed, 98)) + Vector3.UnitY * 0.8f;
                    lawn.Builder.Color = shade;
                    if (up) Structures.Textured(lawn[0], quad[0], quad[1], quad[2], quad[3], new Vector2(length / 12, depth / 12));
                    else Structures.Textured(lawn[0], quad[1], quad[0], quad[3], quad[2], new Vector2(length / 12, depth / 12));
                    var (hedge, leaves) = (Color.FromHex(0x2E5E2B) * new Color(0.9f + 0.2f * Hash(i, seed, 97), 1, 1),
                        Color.FromHex(0x3F7A34) * new Color(0.85f + 0.3f * Hash(i, seed, 99), 1, 1));
                    foreach (var (into, shrubSides) in (ReadOnlySpan<(SlottedBatch, int)>)[(batch, 8), (far, 5)])
                    {
                        var b = into.Builder;
                        b.Color = hedge;
                        using (b.At(middle + way * (depth - 1), new Vector3(0, heading, 0)))
                        {
                            b.Box(new Vector3(0, 0.6f, 0), new Vector3(1.4f, 1.2f, length + 0.1f), bottom: false);
                        }

                        b.Color = leaves;
                        if (i % 3 == 0) b.Ellipsoid(shrub, new Vector3(1.6f, 1, 1.6f), sides: shrubSides);
                        b.Color = Color.White;
                    }
                    shade = i % 3 == 0 ? leaves : hedge;

                    if (i % 7 != 0) continue;
                    beds.Add(new Planting.Patch(middle + way * depth * 0.62f, Vector3.Normalize(quad[1] - quad[0]), 16, 4,
                        CoursePlanting.Bloom(i / 7), seed + i));
                }
            }
        }
        lawn.Builder.Color = Color.White;
        return beds;

        bool OnTrack(Vector3 point) => kit.Strips.Any(strip => strip.Across(point) is not null);
    }

    /// <summary>Floodlight masts round the outside of the course, with their lamps lit.</summary>
    public static void Floodlights(this CourseKit kit, SlottedBatch batch, int count, float height, int seed)
    {
        foreach (var foot in kit.Scatter(count, 0, MathF.Max(kit.Max.X - kit.Min.X, kit.Max.Z - kit.Min.Z) * 0.75f, 70, seed))
        {
            batch[0].Cylinder(foot, foot + Vector3.UnitY * height, 0.9f, 0.45f, sides: 6);
            var toward = Vector3.Normalize((kit.Middle - foot) with { Y = 0 });
            var (yaw, _) = Facing(toward);
            using (batch.Builder.At(foot + Vector3.UnitY * (height + 1.5f), new Vector3(-20, yaw, 0)))
            {
                batch[0].Box(new Vector3(0, 0, -0.4f), new Vector3(9, 4, 0.6f));
                batch[1].Box(new Vector3(0, 0, 0.05f), new Vector3(8.4f, 3.4f, 0.2f));
            }
        }
    }
}
