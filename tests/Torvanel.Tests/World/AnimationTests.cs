/*
 * Checks state changes, blending and clip playback by stepping a scene through fixed slices of
 * time and reading the result in between. Swing makes clips with a constant pose, so a bone's
 * position tells the weight of a blend and not the moment within a clip. The test framework
 * creates the class anew for each test, so the scene and skeleton start fresh.
 */
namespace Torvanel.Tests.World;

public class AnimationTests
{
    private readonly Scene scene = new("");
    private readonly Skeleton skeleton = new();

    /// <summary>
    /// The inner call runs first and makes Leg bone 0, the one that Swing turns. Hoof lies 1 below
    /// it, so 90 degrees about Z bring Hoof to X = 1.
    /// </summary>
    public AnimationTests() => skeleton.Add("Hoof", skeleton.Add("Leg", -1, Vector3.UnitY), Vector3.Zero);

    [Fact]
    public void AParameterStartsAnActionThatReturnsByItselfAndCanBeAnsweredBeforeItRepeats()
    {
        var player = scene.Add("Horse").Attach(new MotionPlayer(new MotionGraph()
            .State(Swing("Stand", 0, loops: true)).State(Swing("Fidget", 0, loops: false))
            .When("Stand", "Fidget", "Action", 10).After("Fidget", "Stand")));
        Run(3);
        Assert.Equal("Stand", player.State);

        player.SetInteger("Action", 10);
        Run(0.5f);
        Assert.Equal("Fidget", player.State);

        // At speed 0 the action cannot run out, however long the scene goes on.
        player.Speed = 0;
        Run(3);
        Assert.Equal("Fidget", player.State);

        player.Speed = 2;
        Run(0.24f);
        Assert.Equal("Stand", player.State);
        // Action is still 10 when Stand returns, and would start Fidget again if it were left so.
        player.SetInteger("Action", 9);
        Run(3);
        Assert.Equal("Stand", player.State);
    }

    [Fact]
    public void ACrossFadeBlendsThePosesAndKeepsTheStride()
    {
        var horse = scene.Add("Horse");
        var player = horse.Attach(new MotionPlayer(new MotionGraph()
            .State(Swing("Canter", 0, loops: true, stride: 0.5f)).State(Swing("Gallop", 90, loops: true, stride: 0.25f))));
        var model = horse.Add("Body").Attach(new SkinnedModel(skeleton, new Mesh([])));
        Run(0.7f);

        player.CrossFade("Gallop", 1);
        // 0.7 s is 0.2 s into Canter's second stride of 0.5 s, which is 0.4 of a stride; 0.4 of
        // Gallop's 0.25 s is 0.1 s.
        Assert.Equal(0.1f, player.Time, 0.001f);
        Assert.Equal(0, model.BonePosition("Hoof").X, 0.001f);
        Run(0.5f);
        // Halfway through the fade the leg stands at 45 degrees, whose sine is 0.707. Blending
        // positions instead of rotations would give 0.5.
        Assert.Equal(MathF.Sqrt(0.5f), model.BonePosition("Hoof").X, 0.001f);
        Run(0.5f);
        Assert.Equal(1, model.BonePosition("Hoof").X, 0.001f);
    }

    [Fact]
    public void APlainClipHoldsItsEndAndAnOpeningClipStartsOverWithItsNode()
    {
        var open = new NodeClip("Open", 1).Turn("Door", (0, Vector3.Zero), (1, new Vector3(0, 80, 0))).Show("Lamp", from: 0.5f);
        var gate = scene.Add("Gate");
        var (door, lamp) = (gate.Add("Door"), gate.Add("Lamp"));
        var player = gate.Attach(new ClipPlayer(open) { Opening = "Open" });
        Run(2);
        Assert.Equal((80, true, false), (door.Euler.Y, lamp.Active, player.IsPlaying("Open")));

        gate.Active = false;
        gate.Active = true;
        Run(0.2f);
        Assert.Equal((false, true), (lamp.Active, player.IsPlaying("Open")));

        player.SetLooping("Open", true);
        player.Stop();
        player.Play("Open");
        Run(2.5f);
        // Looping, 2.5 s end halfway through the third round, at half of 80 degrees.
        Assert.Equal(40, door.Euler.Y, 0.1f);
    }

    private PoseClip Swing(string name, float degrees, bool loops, float stride = 0) =>
        new(name, 1, skeleton, (_, pose) => pose[0].Rotation = Angles.About(Vector3.UnitZ, degrees)) { Loops = loops, Stride = stride };

    private void Run(float seconds)
    {
        // Rounding keeps an inexact quotient from adding a step.
        for (var step = 0; step < MathF.Round(seconds / 0.02f); step++) scene.Step(0.02f);
    }
}
