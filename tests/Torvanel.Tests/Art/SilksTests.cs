using Torvanel.Art;
using Torvanel.Engine;
using Torvanel.Client;

namespace Torvanel.Tests.Art;

public class SilksTests
{
    /// <summary>
    /// Silks are composed by tinting shared layers in place, so a layer that kept an earlier tint would dress the next
    /// jockey in the last one's colours.
    /// </summary>
    [Fact]
    public void ComposingTheSameSilksTwiceWithOthersBetweenGivesTheSamePixels() => Journey.Play(_ =>
    {
        byte[] Compose(int cap, int body, int sleeve, int colour) => PubF.Prepare_UserShirtTexture(
            cap, colour, colour + 1, colour + 2, body, colour + 3, colour + 4, colour + 5,
            sleeve, colour + 6, colour + 7, colour + 8).Pixels.Bytes.ToArray();

        var first = Compose(3, 10, 7, 1);
        var other = Compose(5, 22, 12, 9);
        Compose(1, 41, 18, 4);
        var again = Compose(3, 10, 7, 1);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    });

    /// <summary>
    /// A picture is drawn from the level of detail that its densest direction needs, so a sleeve whose texels lay far closer round
    /// the arm than along it was painted from a coarse level, and its hoops and bands went soft close up. Round and along the arm
    /// the silks picture must lie about as densely.
    /// </summary>
    [Fact]
    public void TheSleevesPictureLiesAboutAsDenselyRoundTheArmAsAlongIt()
    {
        var scene = new Scene("");
        scene.Root.AddRunner(1);
        var mesh = scene.Get<Model>("Ridder_Model1").Mesh;
        var panel = new Vector4(39, 67, 97, 125) / 128;
        bool OnSleeve(Vector2 uv) => uv.X > panel.X && uv.X < panel.Z && uv.Y > panel.Y && uv.Y < panel.W;
        List<float> stretch = [];
        foreach (var slot in mesh.Slots)
        {
            for (var i = 0; i < slot.Length; i += 3)
            {
                var (a, b, c) = (slot[i], slot[i + 1], slot[i + 2]);
                if (!OnSleeve(mesh.UVs![a]) || !OnSleeve(mesh.UVs[b]) || !OnSleeve(mesh.UVs[c])) continue;
                var (e1, e2) = (mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
                var x = Vector3.Normalize(e1);
                var (along, up) = (Vector3.Dot(e2, x), (e2 - x * Vector3.Dot(e2, x)).Length());
                if (e1.Length() < 1e-5f || up < 1e-5f) continue;
                var (d1, d2) = (mesh.UVs[b] - mesh.UVs[a], mesh.UVs[c] - mesh.UVs[a]);
                // How the picture runs over the triangle's plane, and how unequally it stretches the two ways.
                var dx = d1 / e1.Length();
                var dy = (d2 - dx * along) / up;
                var (p, q, r) = (dx.LengthSquared(), Vector2.Dot(dx, dy), dy.LengthSquared());
                var root = MathF.Sqrt((p - r) * (p - r) + 4 * q * q);
                stretch.Add(MathF.Sqrt(((p + r + root) / 2) / MathF.Max((p + r - root) / 2, 1e-12f)));
            }
        }

        Assert.True(stretch.Count > 50, $"{stretch.Count} triangles on the sleeves.");
        stretch.Sort();
        Assert.InRange(stretch[stretch.Count / 2], 1, 2.5f);
    }
}
