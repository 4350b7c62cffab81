namespace Torvanel.Art;

/// <summary>One vertex of a <see cref="Figurine"/>.</summary>
internal readonly record struct Knot(Vector3 Position, Vector3 Normal, Vector2 Uv, SkinWeights Skin)
{
    public Color Tint { get; init; } = Color.White;
}

/// <summary>One cross-section of a tube: its middle, its two radii, and the bones that carry it.</summary>
internal readonly record struct Hoop(Vector3 Middle, float Wide, float Deep, SkinWeights Skin);

/// <summary>Collects the skinned surfaces of one level of detail of a figure whose left side mirrors its right.</summary>
/// <param name="fineness">The share of each surface's rows and columns that this level keeps.</param>
/// <param name="opposite">The bone on the other side of the body; a bone on the middle line is its own opposite.</param>
internal sealed class Figurine(int slotCount, float fineness, Func<int, int> opposite)
{
    private readonly List<Knot> knots = [];
    private readonly List<int>[] slots = [.. Enumerable.Range(0, slotCount).Select(_ => new List<int>())];

    public float Fineness => fineness;

    /// <summary>The material slot that new surfaces go to.</summary>
    public int Slot { get; set; }

    public int Add(Knot knot)
    {
        knots.Add(knot);
        return knots.Count - 1;
    }

    public void Triangle(int a, int b, int c) => slots[Slot].AddRange([a, b, c]);

    /// <summary>A grid over (0, 0) to (1, 1). The knots' normals only have to tell the outside from the inside.</summary>
    public void Sheet(int rows, int columns, Func<float, float, Knot> knotAt, int fewestColumns = 1)
    {
        (rows, columns) = (Thinned(rows, 1), Thinned(columns, fewestColumns));
        var (first, width) = (knots.Count, columns + 1);
        for (var i = 0; i < (rows + 1) * width; i++) knots.Add(knotAt((float)(i / width) / rows, (float)(i % width) / columns));

        Vector3 At(int row, int column) => knots[first + Math.Clamp(row, 0, rows) * width + Math.Clamp(column, 0, columns)].Position;
        var (normals, agreement) = (new Vector3[(rows + 1) * width], 0f);
        for (var i = 0; i < normals.Length; i++)
        {
            var (row, column) = (i / width, i % width);
            var onSeam = column % columns == 0 && Vector3.Distance(At(row, 0), At(row, columns)) < 1e-5f;
            var across = onSeam ? At(row, 1) - At(row, columns - 1) : At(row, column + 1) - At(row, column - 1);
            normals[i] = Vector3.Cross(At(row + 1, column) - At(row - 1, column), across);
            agreement += Vector3.Dot(normals[i], knots[first + i].Normal);
        }
        for (var i = 0; i < normals.Length; i++)
        {
            var normal = normals[i].Length() > 1e-8f ? normals[i] * MathF.CopySign(1, agreement) : knots[first + i].Normal;
            knots[first + i] = knots[first + i] with { Normal = Vector3.Normalize(normal) };
            if (i / width == rows || i % width == columns) continue;
            var (here, left, right) = (first + i, first + i + (agreement > 0 ? width : 1), first + i + (agreement > 0 ? 1 : width));
            Triangle(here, left, here + width + 1);
            Triangle(here, here + width + 1, right);
        }
    }

    /// <summary>
    /// A tube through hoops from 0 to 1, wide along <paramref name="side"/> (x unless given). <paramref name="dress"/> gets each
    /// knot with its place in Uv (x round the tube from its wide side, y along it) and gives it its paint.
    /// </summary>
    public void Tube(int rows, int sides, Func<float, Hoop> hoopAt, Func<Knot, Knot> dress, Vector3? side = null)
    {
        var (known, hoop, heading) = (-1f, default(Hoop), default(Vector3));
        Sheet(rows, sides, (along, around) =>
        {
            if (along != known)
            {
                (known, hoop) = (along, hoopAt(along));
                heading = Vector3.Normalize(hoopAt(MathF.Min(along + 0.02f, 1)).Middle - hoopAt(MathF.Max(along - 0.02f, 0)).Middle);
            }
            var deep = Vector3.Normalize(Vector3.Cross(side ?? Vector3.UnitX, heading));
            var (sin, cos) = float.SinCosPi(2 * around);
            var offset = Vector3.Cross(heading, deep) * (cos * hoop.Wide) + deep * (sin * hoop.Deep);
            var outward = offset.Length() > 1e-4f ? Vector3.Normalize(offset) : heading * (along - 0.5f);
            return dress(new Knot(hoop.Middle + offset, outward, new Vector2(around, along), hoop.Skin));
        }, fewestColumns: 3);
    }

    /// <summary>An ellipsoid whose poles lie on <paramref name="axis"/>, which is as long as its third radius.</summary>
    public void Ball(int rows, int sides, Hoop girth, Vector3 axis, Func<Knot, Knot> dress, Vector3? side = null) =>
        Tube(Math.Max(rows, (int)(2 / fineness)), sides, along =>
        {
            var (sin, cos) = float.SinCosPi(along);
            return new Hoop(girth.Middle - axis * cos, girth.Wide * sin, girth.Deep * sin, girth.Skin);
        }, dress, side);

    /// <summary>Adds what <paramref name="addRightSide"/> adds, and its mirror image.</summary>
    public void BothSides(Action addRightSide, Func<Vector2, Vector2>? leftUv = null)
    {
        var (first, starts) = (knots.Count, Array.ConvertAll(slots, slot => slot.Count));
        addRightSide();
        var (count, flip) = (knots.Count - first, new Vector3(-1, 1, 1));
        foreach (var knot in knots.GetRange(first, count))
        {
            var (a, b, c, d, weights) = knot.Skin;
            var skin = new SkinWeights((byte)opposite(a), (byte)opposite(b), (byte)opposite(c), (byte)opposite(d), weights);
            knots.Add(new Knot(knot.Position * flip, knot.Normal * flip, leftUv?.Invoke(knot.Uv) ?? knot.Uv, skin) { Tint = knot.Tint });
        }
        foreach (var (slot, start) in slots.Zip(starts))
        {
            for (var i = slot.Count - 1; i >= start; i--) slot.Add(slot[i] + count);
        }
    }

    /// <summary>
    /// Gives each triangle that <paramref name="addThin"/> adds a back face with the same knots, right after it, so that a thin
    /// surface shows from behind in a material that culls back faces, and a closed one beside it in that material costs only its
    /// front.
    /// </summary>
    public void BothFaces(Action addThin)
    {
        var starts = Array.ConvertAll(slots, slot => slot.Count);
        addThin();
        foreach (var (slot, start) in slots.Zip(starts))
        {
            var added = slot.GetRange(start, slot.Count - start);
            slot.RemoveRange(start, added.Count);
            for (var i = 0; i < added.Count; i += 3)
                slot.AddRange([added[i], added[i + 1], added[i + 2], added[i], added[i + 2], added[i + 1]]);
        }
    }

    /// <param name="textureSize">The units that the knots' Uv are in.</param>
    /// <param name="placement">A turn or shift of the finished figure.</param>
    public Mesh Build(float textureSize, Matrix4x4? placement = null)
    {
        var matrix = placement ?? Matrix4x4.Identity;
        return new Mesh([.. knots.Select(knot => Vector3.Transform(knot.Position, matrix))], [.. slots.Select(slot => slot.ToArray())])
        {
            Normals = [.. knots.Select(knot => Vector3.TransformNormal(knot.Normal, matrix))],
            UVs = [.. knots.Select(knot => knot.Uv / textureSize)],
            Colors = [.. knots.Select(knot => Rgba.From(knot.Tint))],
            Skin = placement is null ? [.. knots.Select(knot => knot.Skin)] : null,
        };
    }

    private int Thinned(int count, int fewest) => Math.Max(fewest, (int)MathF.Ceiling(count * fineness));
}
