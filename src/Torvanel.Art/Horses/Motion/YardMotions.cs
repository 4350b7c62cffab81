/*
 * Builds the motion graphs for the stable, walking, swimming and the show once, when the class is
 * initialised. Walking and swimming are a single looping state; the stable and the show add
 * one-shot gestures that leave a resting loop on an action and return to it by themselves. On
 * show, horse and jockey have separate graphs that share action numbers.
 */
namespace Torvanel.Art;

/// <summary>The state machines of a horse away from the racecourse: in its stall, on show, walking and swimming.</summary>
internal static class YardMotions
{
    /// <summary>
    /// The first two are states; StableHorse is the parameter that carries the action.
    /// </summary>
    private const string Idle = "StablesIdleA", Tired = "StablesLittleTired", StableHorse = "StableHorse";
    private const int Tire = 11, Recover = 111;

    public static MotionGraph Stable { get; } = BuildStable();
    public static MotionGraph Walking { get; } = Only("Walk", HorseMoves.WalkSeconds, HorseMoves.Walk);
    public static MotionGraph Swimming { get; } = Only("Swim", 1.1f, HorseMoves.Swim);
    public static (MotionGraph Horse, MotionGraph Jockey) OnShow { get; } = BuildOnShow();

    private static MotionGraph Only(string state, float seconds, Func<float, HorsePose> move) =>
        new MotionGraph().State(Clips.Looping(seconds).ForHorse(state, move));

    private static MotionGraph BuildStable()
    {
        // Idle comes from Only, so it is the first state in the graph.
        var graph = Only(Idle, 5, HorseMoves.Stand)
            .State(Clips.Looping(4).ForHorse(Tired, HorseMoves.Tired))
            .State(Clips.Looping(6).ForHorse("HorseItemIdle", HorseMoves.StandUp))
            .When(Idle, Tired, StableHorse, Tire, 0.8f)
            .When(Tired, Idle, StableHorse, Recover, 0.5f);

        // The stable plays 6 and 8 at half speed, and answers a touch with 3, 4 or 5.
        (int Action, float Seconds, Func<HorsePose, float, HorsePose> Gesture)[] gestures =
        [
            (2, 4.5f, HorseMoves.LookAbout), (3, 1.8f, HorseMoves.TossHead), (4, 2.6f, (horse, time) => HorseMoves.Paw(horse, time, 3)),
            (5, 2.6f, HorseMoves.Greet), (6, 2.8f, HorseMoves.SniffGround), (7, 1.7f, HorseMoves.ShakeMane), (8, 1.3f, HorseMoves.Stamp),
        ];
        foreach (var (action, seconds, gesture) in gestures)
        {
            // The action number is part of the state name, so 3 plays StablesIdle3.
            var state = $"StablesIdle{action}";
            // Gestures leave from Idle alone: a tired horse must first recover through 111. The
            // stand beneath is frozen at 0, so the gesture supplies the movement.
            graph.State(Clips.Once(seconds).ForHorse(state, time => gesture(HorseMoves.Stand(0), time)))
                .When(Idle, state, StableHorse, action, 0.25f).After(state, Idle, 0.25f);
        }
        return graph;
    }

    private static (MotionGraph, MotionGraph) BuildOnShow()
    {
        var (horse, jockey) = (new MotionGraph(), new MotionGraph());
        // Goes in before the gestures, which read graph.Entry as the state to leave and return to.
        horse.State(Clips.Looping(6).ForHorse("ShirtHorse0", HorseMoves.StandUp));
        // Uses the horse's own motion and length, so the rider's sway matches the mount beneath
        // him.
        jockey.State(Clips.Looping(6).ForJockey("ShirtJockey0", HorseMoves.StandUp, (mount, _) => JockeyMoves.Sit(mount)));
        Gesture(1, HorseMoves.TossHead, JockeyMoves.SitTight);
        // With no horse gesture, actions 2 and 3 add a jockey state only, and the horse has no way
        // to follow for them.
        Gesture(2, null, JockeyMoves.LookAcross);
        Gesture(3, null, JockeyMoves.SetGoggles);
        Gesture(4, (mount, time) => HorseMoves.Paw(mount, time, 2), JockeyMoves.Pat);
        return (horse, jockey);

        void Gesture(int action, Func<HorsePose, float, HorsePose>? gesture, Func<HorsePose, float, JockeyPose> rider)
        {
            // A null gesture falls through to the plain standing pose, so the jockey's clip still
            // has a mount.
            HorsePose Mount(float time) => gesture?.Invoke(HorseMoves.StandUp(0), time) ?? HorseMoves.StandUp(0);
            Add(jockey, "ShirtJockey", Clips.Once(2).ForJockey($"ShirtJockey{action}", Mount, rider));
            if (gesture is not null) Add(horse, "ShirtHorse", Clips.Once(2).ForHorse($"ShirtHorse{action}", Mount));

            // The clip's name serves as the state's name, and the parameter differs by graph while
            // the action is shared.
            void Add(MotionGraph graph, string parameter, Clip clip) =>
                graph.State(clip).When(graph.Entry, clip.Name, parameter, action, 0.25f).After(clip.Name, graph.Entry, 0.25f);
        }
    }
}
