/*
 * Checks that built geometry faces the right way and that batching keeps its triangles together as
 * intended. The solids are named builder calls, each run once plainly and once under a mirroring
 * transform into the same mesh. Outwards is judged from the origin, which decides what shapes can
 * be listed.
 */
using Torvanel.Art;

namespace Torvanel.Tests.World;

public class MeshBuilderTests
{
    /// <summary>
    /// A new solid must face away from the origin all over, as a convex one around it does. The
    /// ground passes because it lies at height 1 and faces up.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = builder => builder.Box(Vector3.Zero, new Vector3(1, 2, 3)),
        ["beam"] = builder => builder.Beam(-Vector3.One, Vector3.One, 0.2f, 0.3f),
        ["cylinder"] = builder => builder.Cylinder(-Vector3.One, Vector3.One, 0.5f),
        ["cone"] = builder => builder.Cylinder(Vector3.UnitY, -Vector3.UnitY, 0.5f, endRadius: 0),
        ["ellipsoid"] = builder => builder.Ellipsoid(Vector3.Zero, new Vector3(1, 2, 3)),
        ["tube"] = builder => builder.Extrude(MeshBuilder.Circle(1, 6), [-Vector3.UnitX, Vector3.Zero, Vector3.UnitX]),
        ["kerb"] = builder => builder.Extrude([new(-1, 1), new(1, 1), new(1, 1), new(1, -1)], [-Vector3.UnitZ, Vector3.UnitZ]),
        ["ground"] = builder => builder.Grid(2, 2, (across, up) => new Vector3(across, 1, up)),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void FacesAndNormalsPointOutwardsEvenWhenMirrored(string solid)
    {
        var builder = new MeshBuilder();
        Solids[solid](builder);
        // The negative X scale reverses the winding of every triangle, which the builder has to
        // undo. With no offset, the copy stays around the origin.
        using (builder.At(Vector3.Zero, new Vector3(10, 20, 30), new Vector3(-1, 2, 1))) Solids[solid](builder);
        var mesh = builder.Build();

        Assert.NotEmpty(mesh.Slots[0]);
        foreach (var corners in mesh.Slots[0].Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var face = Vector3.Cross(b - a, c - a);
            // The sum of the corners points from the origin to the triangle's middle. Requiring
            // more than 0 also refuses triangles without area.
            Assert.True(Vector3.Dot(face, a + b + c) > 0);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(face, mesh.Normals[corner]) > 0));
        }
    }

    [Fact]
    public void ABatchIsCutByMaterialAndPatchWithoutLosingATriangle()
    {
        var batch = new SceneryBatch(patchSize: 100);
        var (wood, paint) = (new Material(), new Material());
        foreach (var x in new[] { -50, 20, 70 }) batch[wood].Box(new Vector3(x, 0, 50), Vector3.One);
        batch[paint].Floor(new Vector3(20, 0, 50), 2, 2);

        var models = batch.AttachTo(new Node("")).Attachments.Cast<Model>();

        // Patches are 100 wide: the box at -50 is alone with 12 triangles, those at 20 and 70
        // share a patch with 24 around 45, and the floor has its own material and so its own
        // model.
        Assert.Equal([(12, -50), (24, 45), (2, 20)], models.Select(model => (model.Mesh.TriangleCount, (int)model.Bounds.Centre.X)));
    }
}
