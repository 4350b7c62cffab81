namespace Torvanel.Art;

/// <summary>The horse's meshes, finest first. Slot 0 is the body with its tack, slot 1 the hair.</summary>
internal static class HorseMesh
{
    private static readonly (int TrianglesPerSide, float Fineness)[] Budgets = [(5200, 1), (1100, 0.45f), (650, 0.32f), (380, 0.2f)];

    private static readonly Lazy<ClaySkin> LazySkin = new(() =>
        new ClaySkin(HorseAnatomy.Forms, new Vector3(0, -0.031f, -0.92f), new Vector3(0.33f, 2.1f, 1.72f), cellSize: 0.012f));

    private static readonly Lazy<Mesh[]> LazyLevels = new(Build);

    public static ClaySkin Skin => LazySkin.Value;
    public static Mesh[] Levels => LazyLevels.Value;

    private static Mesh[] Build()
    {
        var figures = Array.ConvertAll(Budgets, budget => new Figurine(2, budget.Fineness, HorseRig.Opposite));
        var hides = new List<int[]>();
        Parallel.Invoke(
            () =>
            {
                var thinner = new SkinThinner(Skin, Importance);
                hides.AddRange(Budgets.Select(budget => thinner.ThinTo(budget.TrianglesPerSide)));
            },
            () => Array.ForEach(figures, Dress));
        return [.. figures.Zip(hides, (figure, hide) =>
        {
            figure.Slot = 0;
            figure.BothSides(() => AddHide(figure, hide));
            return figure.Build(HideLayout.Size);
        })];
    }

    private static void Dress(Figurine figure)
    {
        // The hide is closed and faces out, so the body's material culls back faces; these thin parts carry their own.
        figure.BothFaces(() =>
        {
            HorseFeatures.AddEarsAndEyes(figure);
            TackSurfaces.Add(figure);
        });
        figure.Slot = 1;
        HorseFeatures.AddHair(figure);
    }

    /// <summary>The head is looked at most, and the thin legs lose their shape first.</summary>
    private static float Importance(Vector3 point) => point.Z > 1.2f ? 5 : point.Y < 0.65f ? 3 : 1;

    private static void AddHide(Figurine figure, int[] triangles)
    {
        var (positions, normals) = (Skin.Positions, figure.Fineness < 1 ? FaceNormals(triangles) : Skin.Normals);
        var known = new Dictionary<(int, Vector2), int>();
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var middle = (positions[triangles[i]] + positions[triangles[i + 1]] + positions[triangles[i + 2]]) / 3;
            var part = HideLayout.PartAt(middle);
            int Corner(int vertex)
            {
                var (point, uv) = (positions[vertex], HideLayout.Place(part, positions[vertex], middle));
                return known.TryGetValue((vertex, uv), out var index)
                    ? index
                    : known[(vertex, uv)] = figure.Add(new Knot(point, normals[vertex], uv, HorseRig.WeightsAt(point)));
            }
            figure.Triangle(Corner(triangles[i]), Corner(triangles[i + 1]), Corner(triangles[i + 2]));
        }
    }

    /// <summary>On a coarse mesh the sculpture's own normals would smear single creases over whole muscles.</summary>
    private static Vector3[] FaceNormals(int[] triangles) =>
        [.. new Mesh(Skin.Positions, triangles).Normals.Zip(Skin.Positions, (normal, point) =>
            point.X == 0 ? Vector3.Normalize(normal with { X = 0 }) : normal)];
}
