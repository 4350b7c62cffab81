using System.Globalization;
using Torvanel.Art;

namespace Torvanel.Tests.Art;

/// <summary>
/// A runner's levels of detail hand over from one to the next as it gets smaller in the view: each level is coarser than the one
/// before, yet where it is shown largest it holds at least as many triangles for its size on the screen as the one before does
/// where that is shown largest, so that no level is ever seen coarser than the finer ones are.
/// </summary>
public class RunnerLevelsTests
{
    [Theory]
    [InlineData("Horse_Model1")]
    [InlineData("Ridder_Model1")]
    public void EachLevelIsCoarserThanTheOneBeforeButNeverSeenCoarser(string name)
    {
        var scene = new Scene("");
        scene.Root.AddRunner(1);
        var model = scene.Get<Model>(name);

        // Each level with the largest share of the view's height that it is shown at.
        var largest = new List<(Mesh Mesh, float Coverage)>();
        for (var step = 1000; step > 20; step--)
        {
            var coverage = step / 1000f;
            var mesh = model.MeshFor(coverage)!;
            if (largest.Count == 0 || largest[^1].Mesh != mesh) largest.Add((mesh, coverage));
        }

        // The finest level has no largest size.
        Assert.True(largest.Count >= 4, $"{name} has {largest.Count} levels.");
        foreach (var (finer, coarser) in largest.Skip(1).Zip(largest.Skip(2)))
        {
            var (few, many) = (coarser.Mesh.TriangleCount, finer.Mesh.TriangleCount);
            Assert.True(few < many, $"A level of {few} triangles follows one of {many}.");
            var (sparse, dense) = (few / (coarser.Coverage * coarser.Coverage), many / (finer.Coverage * finer.Coverage));
            Assert.True(sparse >= dense,
                $"{few} triangles at {Share(coarser)} of the view are coarser than {many} at {Share(finer)}.");
        }

        static string Share((Mesh, float Coverage) level) => level.Coverage.ToString("0.###", CultureInfo.InvariantCulture);
    }
}
