using Torvanel.Art;

namespace Torvanel.Tests.Art;

/// <summary>
/// A horse carries every piece of tack, and its body picture decides which show. The pieces that take their colour from one spot
/// of the picture are left out of its meshes while that spot is clear, and come back as soon as it is painted.
/// </summary>
public class UnpaintedTackTests
{
    private static readonly Camera Watching = new();

    [Fact]
    public void PiecesOnClearSpotsAreLeftOutAndComeBackWhenTheirSpotIsPainted()
    {
        var scene = new Scene("");
        scene.Root.AddRunner(1);
        var horse = scene.Get<Model>("Horse_Model1");
        Mesh[] built = [horse.MeshFor(1)!, horse.MeshFor(0.5f)!, horse.MeshFor(0.1f)!];
        var picture = new Picture(horse.Materials[0].Texture!.Pixels.Clone(), density: 2);
        horse.Edit().Texture = picture;

        // The groomed coat paints the hide but none of the tack's spots.
        Draw(horse);
        var shown = Shown(horse);
        foreach (var (mesh, full) in shown.Zip(built))
        {
            Assert.True(mesh.Slots[0].Length < full.Slots[0].Length);
            Assert.Same(full.Slots[1], mesh.Slots[1]);
            Assert.Same(full.Positions, mesh.Positions);
            var left = Triangles(full).Except(Triangles(mesh)).ToList();
            Assert.NotEmpty(left);
            Assert.All(left, triangle => Assert.True(OnOneSpot(full, triangle), "A piece with a painted picture went."));
            Assert.All(left, triangle => Assert.Equal(0, AlphaAt(picture, full.UVs![triangle.A])));
            // Whatever stays keeps its order, so that what is drawn is drawn as before.
            Assert.Equal(Triangles(full).Where(triangle => !left.Contains(triangle)), Triangles(mesh));
        }

        // Painting one spot brings back its piece at every level, and only that.
        var spot = built[0].UVs![Triangles(built[0]).Except(Triangles(shown[0])).First().A];
        Paint(picture, spot);
        Draw(horse);
        foreach (var (mesh, (before, full)) in Shown(horse).Zip(shown.Zip(built)))
        {
            var back = Triangles(mesh).Except(Triangles(before)).ToList();
            Assert.Equal(Triangles(full).Where(triangle => OnOneSpot(full, triangle) && full.UVs![triangle.A] == spot), back);
        }

        // Another picture in its place is read afresh; with the same tack as another horse, the two share their meshes.
        var another = built[0].UVs![Triangles(built[0]).Except(Triangles(shown[0])).First(triangle => built[0].UVs![triangle.A] != spot).A];
        var second = new Picture(picture.Pixels.Clone(), density: 2);
        Paint(second, another);
        horse.Edit().Texture = second;
        scene.Root.AddRunner(2);
        var other = scene.Get<Model>("Horse_Model2");
        other.Edit().Texture = new Picture(second.Pixels.Clone(), density: 2);
        Draw(horse);
        Draw(other);
        Assert.Contains(Triangles(built[0]).First(triangle => OnOneSpot(built[0], triangle) && built[0].UVs![triangle.A] == another),
            Triangles(horse.Mesh));
        Assert.Equal(Shown(horse), Shown(other));
    }

    [Fact]
    public void AHorseDrawnSolidKeepsAllItsTack()
    {
        var scene = new Scene("");
        scene.Root.AddRunner(1);
        var horse = scene.Get<Model>("Horse_Model1");
        var built = horse.Mesh;
        horse.Edit().Blend = Blend.Opaque;
        Draw(horse);
        Assert.Same(built, horse.Mesh);
    }

    private static void Draw(Model horse) => horse.Node.Get<Script>().BeforeDraw(Watching);

    private static Mesh[] Shown(Model horse) => [horse.MeshFor(1)!, horse.MeshFor(0.5f)!, horse.MeshFor(0.1f)!];

    private static IEnumerable<(int A, int B, int C)> Triangles(Mesh mesh) =>
        mesh.Slots[0].Chunk(3).Select(corners => (corners[0], corners[1], corners[2]));

    private static bool OnOneSpot(Mesh mesh, (int A, int B, int C) triangle) =>
        mesh.UVs![triangle.A] == mesh.UVs[triangle.B] && mesh.UVs[triangle.A] == mesh.UVs[triangle.C];

    private static int AlphaAt(Picture picture, Vector2 uv)
    {
        var pixels = picture.Pixels;
        return pixels[(int)(uv.X * pixels.Width), (int)(uv.Y * pixels.Height)].A;
    }

    private static void Paint(Picture picture, Vector2 uv)
    {
        var pixels = picture.Edit();
        var (x, y) = ((int)(uv.X * pixels.Width), (int)(uv.Y * pixels.Height));
        for (var row = y - 4; row < y + 4; row++)
        {
            for (var column = x - 4; column < x + 4; column++) pixels[column, row] = new Rgba(200, 40, 40, 255);
        }
    }
}
