using Torvanel.Art;
using Torvanel.Engine;

namespace Torvanel.Tests.Art;

/// <summary>The breeding farm's scene, as the farm screen finds and frames it.</summary>
public class BreedSceneTests
{
    private readonly Scene scene = new(BreedScene.SceneName);

    public BreedSceneTests() => BreedScene.Build(scene);

    [Theory]
    [InlineData("HorseHPmodel", "hpHorse")]
    [InlineData("HorseFHPmodel", "hpFHorse")]
    [InlineData("HorseMHPmodel", "hpMHorse")]
    public void EachHorseHasACoatAndAHairMaterialForTheScreenToDress(string root, string renderer)
    {
        Assert.True(scene.Get(root).IsShown);
        var model = scene.Get<Model>(renderer);
        Assert.Equal(2, model.Materials.Count);
        Assert.Same(scene.Get(root), scene.Get(renderer).Parent);
    }

    /// <summary>
    /// The selected horse stands left of the detail panel (x 520 on), and the sire and dam between the foal's page (up to x 610)
    /// and the right-hand buttons (from x 1170), from nose to tail.
    /// </summary>
    [Theory]
    [InlineData("HorseHPmodel", 0, 520)]
    [InlineData("HorseFHPmodel", 600, 1170)]
    [InlineData("HorseMHPmodel", 610, 1170)]
    public void TheCameraShowsEachHorseClearOfThePanels(string root, float left, float right)
    {
        var camera = scene.Get<Camera>("Main Camera");
        var horse = scene.Get(root);
        var facing = Vector3.Transform(Vector3.UnitZ, horse.Rotation);
        foreach (var reach in new[] { 2.0f, -1.1f })
        {
            foreach (var height in new[] { 0.1f, 1.6f })
            {
                var clip = Vector4.Transform(new Vector4(horse.Position + facing * reach + Vector3.UnitY * height, 1),
                    camera.WorldToClip(1280f / 720));
                var x = (clip.X / clip.W + 1) / 2 * 1280;
                Assert.InRange(x, left, right);
            }
        }
    }
}
