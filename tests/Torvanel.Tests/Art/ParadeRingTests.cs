using Torvanel.Art;
using Torvanel.Engine;

namespace Torvanel.Tests.Art;

/// <summary>The race card's parade ring, where a groom leads the horse round the walk.</summary>
public class ParadeRingTests
{
    [Fact]
    public void TheGroomWalksBesideTheHorseWithTheRopeClippedUnderItsHead()
    {
        var scene = new Scene("RaceCard");
        RaceCardScene.Build(scene);
        var (horse, groom, rope) = (scene.Get("ParadeHorse"), scene.Get("ParadeGroom"), scene.Get("LeadRope"));
        var model = scene.Get<SkinnedModel>("hpHorse");
        var legs = (groom.Get("RightLeg"), groom.Get("LeftLeg"));
        var strides = new HashSet<bool>();
        for (var step = 0; step < 80; step++)
        {
            scene.Step(0.05f);
            // The rope's far end is under the horse's head, wherever the walk carries the head, and it is never longer than an arm's
            // reach.
            var (end, poll) = (rope.ToWorld(Vector3.UnitZ), model.BonePosition("Head"));
            Assert.InRange(Vector3.Distance(end, poll), 0.3f, 0.6f);
            Assert.True(end.Y < poll.Y);
            Assert.InRange(Vector3.Distance(rope.Position, end), 0.3f, 1.2f);
            // He walks on the horse's near side, clear of its shoulder, and keeps his feet under him.
            var apart = Vector3.Transform(groom.Position - horse.Position, Quaternion.Conjugate(horse.Rotation));
            Assert.InRange(apart.X, -1.2f, -0.5f);
            strides.Add(legs.Item1.LocalEuler.X is > 0 and < 180);
        }
        // Over four seconds his legs have swung both ways.
        Assert.Equal(2, strides.Count);
    }
}
