using Torvanel.Art;

namespace Torvanel.Tests.Art;

/// <summary>
/// The race waits for a runner and its jockey to reach each state that it asks for, so the two graphs must go the same
/// ways, at the same times, and come back by themselves where nothing will send them back.
/// </summary>
public class RunnerMotionTests
{
    private readonly Scene scene = new("");
    private readonly MotionPlayer horse, jockey;

    public RunnerMotionTests()
    {
        scene.Root.AddRunner(1);
        (horse, jockey) = (scene.Get<MotionPlayer>("RaceHorse1"), scene.Get<MotionPlayer>("Ridder1"));
        Run(0.1f);
    }

    [Fact]
    public void BothStartStandingAndEveryStateThatBothHaveLastsAsLong()
    {
        Assert.Equal(("RaceHsStandA", "RidStandA"), (horse.State, jockey.State));
        foreach (var (name, clip) in horse.Graph.States)
        {
            var twin = name.Replace("RaceHs", "Rid").Replace("RaceHS", "Rid").Replace("Horse", "Jockey");
            if (jockey.Graph.States.TryGetValue(twin, out var rider)) Assert.Equal(clip.Seconds, rider.Seconds, 0.0001f);
        }
    }

    [Theory]
    [InlineData(10, 14)]
    [InlineData(11, 17)]
    [InlineData(0, 15)]
    [InlineData(0, 16)]
    public void FidgetsReturnToStandingWithinASecondAndAHalf(int horseAction, int jockeyAction)
    {
        horse.SetInteger("HorseAction", horseAction);
        jockey.SetInteger("JockeyAction", jockeyAction);
        Run(0.1f);
        Assert.NotEqual("RidStandA", jockey.State);
        if (horseAction != 0) Assert.NotEqual("RaceHsStandA", horse.State);

        horse.SetInteger("HorseAction", 0);
        jockey.SetInteger("JockeyAction", 0);
        Run(1.4f);
        Assert.Equal(("RaceHsStandA", "RidStandA"), (horse.State, jockey.State));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void BurstsFlowBackIntoTheCruisingGallopByThemselves(int action)
    {
        LeaveTheGate();
        Start(action);
        Assert.StartsWith("RaceHs", horse.State);
        Assert.NotEqual("RaceHsAddSp01", horse.State);
        Assert.Equal(horse.State.Replace("RaceHs", "Rid"), jockey.State);
        Run(4);
        Assert.Equal(("RaceHsAddSp01", "RidAddSp01"), (horse.State, jockey.State));
    }

    /// <summary>
    /// Every move of the running phase is reached from each gallop that the race may ask for it in: the cruising gallop, the break
    /// from the gate, and the driving gallop that a replay puts a runner back into out of its flourish.
    /// </summary>
    [Theory]
    [MemberData(nameof(RunningMoves))]
    public void EveryRunningMoveIsReachedFromEveryGallopItMayBeAskedForIn(string from, int action, string state)
    {
        LeaveTheGate();
        if (from == "RaceHSAddSp03")
        {
            Start(8);
            Run(1);
            Assert.Equal(("RaceHSAddSp03", "RidAddSp03"), (horse.State, jockey.State));
            horse.SetInteger("HorseAction", 9991);
            jockey.SetInteger("JockeyAction", 9991);
        }
        else if (from == "HorseReady")
        {
            horse.CrossFade("HorseReady");
            jockey.CrossFade("JockeyReady");
        }

        horse.SetInteger("HorseAction", action);
        jockey.SetInteger("JockeyAction", action);
        var reached = false;
        for (var step = 0; step < 100 && !reached; step++)
        {
            scene.Step(0.02f);
            reached = horse.State == state && jockey.State == state.Replace("RaceHs", "Rid").Replace("RaceHS", "Rid");
        }

        Assert.True(reached, $"From {from}, action {action} leaves the runner in {horse.State} / {jockey.State}");
    }

    public static TheoryData<string, int, string> RunningMoves()
    {
        string[] moves = ["", "", "RaceHsAddSp02", "RaceHsSlowDn", "RaceHsSp01TurnLA", "RaceHsSp01TurnLB", "RaceHsSp01TurnRA",
            "RaceHsSp01TurnRB", "RaceHSAddSp03"];
        TheoryData<string, int, string> data = [];
        foreach (var from in (string[])["RaceHsAddSp01", "HorseReady", "RaceHSAddSp03"])
        {
            for (var action = 2; action <= 8; action++) data.Add(from, action, moves[action]);
        }

        return data;
    }

    [Fact]
    public void TheDrivingGallopAndAWhipLoopUntilTheirLeaveValueArrives()
    {
        LeaveTheGate();
        Start(8);
        Run(5);
        Assert.Equal(("RaceHSAddSp03", "RidAddSp03"), (horse.State, jockey.State));

        jockey.SetInteger("JockeyAction", 9);
        Run(5);
        Assert.Equal("RidAddSp03LFGA", jockey.State);
        jockey.SetInteger("JockeyAction", 98);
        Run(1);
        Assert.Equal("RidAddSp03", jockey.State);
    }

    /// <summary>The race fades both into their break from the gate, then leaves the action at 1.</summary>
    private void LeaveTheGate()
    {
        horse.CrossFade("HorseReady");
        jockey.CrossFade("JockeyReady");
        horse.SetInteger("HorseAction", 1);
        jockey.SetInteger("JockeyAction", 1);
        Run(0.1f);
        Assert.Equal(("HorseReady", "JockeyReady"), (horse.State, jockey.State));
        Run(3);
        Assert.Equal(("RaceHsAddSp01", "RidAddSp01"), (horse.State, jockey.State));
    }

    private void Start(int action)
    {
        horse.SetInteger("HorseAction", action);
        jockey.SetInteger("JockeyAction", action);
        Run(0.5f);
        horse.SetInteger("HorseAction", 1);
        jockey.SetInteger("JockeyAction", 1);
    }

    private void Run(float seconds)
    {
        for (var step = 0; step < MathF.Round(seconds / 0.02f); step++) scene.Step(0.02f);
    }
}
