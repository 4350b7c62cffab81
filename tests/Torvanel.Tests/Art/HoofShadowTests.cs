/*
 * Runs one galloping horse for 40 frames and compares each hoof's height with the place and
 * darkness of its spot, then moves the horse far away to see the spots dropped. The positions come
 * from the skinned model's bones after each step of the scene.
 */
using Torvanel.Art;

namespace Torvanel.Tests.Art;

/// <summary>Each hoof casts a spot on the ground under it while it stands there, and none once it is lifted high.</summary>
public class HoofShadowTests
{
    [Fact]
    public void ASpotLiesUnderEachHoofThatStandsAndFadesAsItLifts()
    {
        var scene = new Scene("");
        scene.Add("Camera", new Vector3(0, 1.5f, -8)).Attach(new Camera { FieldOfView = 30 });
        scene.Root.AddRunner(1, position: new Vector3(3, 0, 2));
        var horse = scene.Get<SkinnedModel>("Horse_Model1");
        var player = scene.Get<MotionPlayer>("RaceHorse1");
        player.CrossFade("RaceHSAddSp03");
        // The shade checks below are conditional, so these prove that some hoof really did come
        // down and some hoof really did lift.
        var (seenDown, seenUp) = (false, false);
        for (var step = 0; step < 40; step++)
        {
            scene.Step(1 / 60f);
            foreach (var name in (string[])["RightForeHoof", "LeftForeHoof", "RightHindHoof", "LeftHindHoof"])
            {
                var spot = scene.Get($"RaceHorse1/HoofShadows/{name}");
                var hoof = horse.BonePosition(name);
                var shade = spot.Get<Model>().Materials[0].Color.A;
                Assert.True(spot.IsShown);
                // Height is left out: the spot stays on the ground while the hoof rises.
                Assert.True(Vector2.Distance(new(spot.Position.X, spot.Position.Z), new(hoof.X, hoof.Z)) < 0.06f,
                    $"{name} is off its hoof.");
                Assert.True(spot.Position.Y is > 0 and < 0.03f);
                if (hoof.Y < 0.1f) Assert.True(shade > 0.6f, $"{name} stands without a spot.");
                // Between 0.1 and 0.35 the spot is fading, so no shade is demanded there.
                if (hoof.Y > 0.35f) Assert.True(shade < 0.01f, $"{name} is lifted but leaves a spot.");
                seenDown |= hoof.Y < 0.1f;
                seenUp |= hoof.Y > 0.35f;
            }
        }
        Assert.True(seenDown && seenUp);

        // Far off, the spots are left out.
        scene.Get("RaceHorse1").Position = new Vector3(3, 0, 200);
        scene.Step(0.3f);
        Assert.False(scene.Get("RaceHorse1/HoofShadows/RightForeHoof").IsShown);
    }
}
