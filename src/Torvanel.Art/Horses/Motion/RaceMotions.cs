/*
 * Builds a horse graph and a jockey graph once, in Shared, each driven by its own action
 * parameter. The constructor lays down the standing, cruising and driving states, then hangs the
 * fidgets, bursts, whip strokes and finishes on them. Jockey clips are made from a horse motion as
 * well as a rider function, so the rider is posed on a moving mount. AddFinishes reads the whip
 * states that AddWhips collects, so those two calls must keep their order.
 */
using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>
/// The state machines of a runner and its jockey. The race waits for both to reach each state that it asks for, so they are
/// built together, from clips of equal length, with the same ways between them.
/// </summary>
internal sealed class RaceMotions
{
    private const string HorseAction = "HorseAction", JockeyAction = "JockeyAction";
    private const float FidgetSeconds = 1.3f;

    /// <summary>The action that asks for the way back from the driving gallop to the cruising one.</summary>
    private const int EaseOff = 81;

    /// <summary>
    /// These names are the keys by which states and the ways between them are joined; the whip
    /// states also build theirs on Driving.Jockey.
    /// </summary>
    private static readonly (string Horse, string Jockey) Standing = ("RaceHsStandA", "RidStandA");
    private static readonly (string Horse, string Jockey) Cruising = ("RaceHsAddSp01", "RidAddSp01");
    private static readonly (string Horse, string Jockey) Driving = ("RaceHSAddSp03", "RidAddSp03");

    /// <summary>
    /// Filled by AddWhips in the order of its table and read again by AddFinishes.
    /// </summary>
    private readonly List<string> whips = [];

    private RaceMotions()
    {
        Add(Standing, Clips.Looping(4), time => InTheGate(HorseMoves.Stand(time)), (horse, _) => JockeyMoves.Sit(horse));
        // Clip time runs from 0 to 1, so the factor must match the number of strides: with 2, the
        // gallop goes through beats 0 to 2 and the loop closes on a whole stride.
        Add(Cruising, Clips.Strides(2, loops: true), time => Gallop.At(time * 2, 0), (horse, _) => JockeyMoves.Ride(horse, 0));
        Add(Driving, Clips.Strides(2, loops: true), time => Gallop.At(time * 2, 1), (horse, _) => JockeyMoves.Ride(horse, 1));
        When(Cruising, Driving, 8, 0.25f);
        When(Driving, Cruising, EaseOff, 0.25f);
        AddFidgets();
        AddBursts();
        AddWhips();
        AddFinishes();
    }

    /// <summary>
    /// Static initialisers run in the order of the text, so this must stay below Standing, Cruising
    /// and Driving; above them, the constructor would find their names null.
    /// </summary>
    public static RaceMotions Shared { get; } = new();

    public MotionGraph Horse { get; } = new();
    public MotionGraph Jockey { get; } = new();

    private static HorsePose InTheGate(HorsePose horse)
    {
        // Changes the pose it was given and hands the same one back.
        horse.Hold = 0.15f;
        return horse;
    }

    private void AddFidgets()
    {
        // The two action numbers differ because each graph has its own numbering: 10 tosses the
        // horse's head here, but in the jockey's graph it asks for a whip stroke.
        Fidget("RaceHsStandB", 10, "RidStandB", 14, HorseMoves.TossHead, JockeyMoves.SitTight);
        // A null state leaves the horse's graph without this fidget; the gesture returns the mount
        // unchanged, so the jockey's clip is made on a still horse.
        Fidget(null, 0, "RidStandC", 15, (horse, _) => horse, JockeyMoves.LookAcross);
        Fidget(null, 0, "RidStandD", 16, (horse, _) => horse, JockeyMoves.SetGoggles);
        Fidget("RaceHsStandE", 11, "RidStandE", 17, (horse, time) => HorseMoves.Paw(horse, time, 2), JockeyMoves.Pat);

        void Fidget(string? horseState, int horseAction, string jockeyState, int jockeyAction,
            Func<HorsePose, float, HorsePose> gesture, Func<HorsePose, float, JockeyPose> rider)
        {
            // Stand is frozen at 0, so the movement comes from the gesture alone, and both clips
            // use this same mount.
            HorsePose Mount(float time) => InTheGate(gesture(HorseMoves.Stand(0), time));
            Jockey.State(Clips.Once(FidgetSeconds).ForJockey(jockeyState, Mount, rider))
                .When(Standing.Jockey, jockeyState, JockeyAction, jockeyAction).After(jockeyState, Standing.Jockey);
            // The jockey's state is already in place by now, so leaving here skips the horse's
            // half alone.
            if (horseState is null) return;
            Horse.State(Clips.Once(FidgetSeconds).ForHorse(horseState, Mount))
                .When(Standing.Horse, horseState, HorseAction, horseAction).After(horseState, Standing.Horse);
        }
    }

    /// <summary>The moves that flow back into the cruising gallop by themselves.</summary>
    private void AddBursts()
    {
        const int Strides = 3;
        // Two strides, not the three of the bursts, hence the factor of 2. The pair gets a way out
        // to Cruising but no action that leads in.
        Add(("HorseReady", "JockeyReady"), Clips.Strides(2), time => HorseMoves.Break(time * 2), (horse, _) => JockeyMoves.Break(horse));
        Horse.After("HorseReady", Cruising.Horse, 0.25f);
        Jockey.After("JockeyReady", Cruising.Jockey, 0.25f);
        Burst(2, "AddSp02", time => Gallop.At(time * Strides, 0.7f), (horse, _) => JockeyMoves.Ride(horse, 0.7f));
        Burst(3, "SlowDn", time => Gallop.At(time * Strides, -1), (horse, _) => JockeyMoves.Ride(horse, -1));
        Turn(4, "Sp01TurnLA", -1, sharply: false);
        Turn(5, "Sp01TurnLB", -1, sharply: true);
        Turn(6, "Sp01TurnRA", 1, sharply: false);
        Turn(7, "Sp01TurnRB", 1, sharply: true);

        void Turn(int action, string name, int side, bool sharply) => Burst(action, name, time =>
        {
            // The side gives the sign and sharpness the size: where Hold is 1, a sharp right turn
            // has a Lean of -5.6 and a NeckTurn of 11.2, a gentle one -3.5 and 7. The rider gets
            // the turn without the 1.6 and shows sharpness by his glance.
            var (horse, turn) = (Gallop.At(time * Strides, 0), side * Hold(time, 0.35f) * (sharply ? 1.6f : 1));
            (horse.Lean, horse.NeckTurn) = (-3.5f * turn, 7 * turn);
            return horse;
        }, (horse, time) => JockeyMoves.Steer(horse, side * Hold(time, 0.35f), glances: sharply));

        void Burst(int action, string name, Func<float, HorsePose> horse, Func<HorsePose, float, JockeyPose> rider)
        {
            var states = (Horse: "RaceHs" + name, Jockey: "Rid" + name);
            Add(states, Clips.Strides(Strides), horse, rider);
            When(Cruising, states, action, 0.25f);

            // A replay that takes a runner back out of its flourish leaves it in the driving gallop, and sends it on from there.
            When(Driving, states, action, 0.25f);
            // Both go back to Cruising, even when the burst was entered from Driving.
            Horse.After(states.Horse, Cruising.Horse, 0.25f);
            Jockey.After(states.Jockey, Cruising.Jockey, 0.25f);
        }
    }

    private void AddWhips()
    {
        (int Action, string Name, Func<HorsePose, int, JockeyPose> Move)[] table =
        [
            (9, "LFGA", JockeyMoves.WhipBehind), (10, "LFGB", JockeyMoves.WhipShoulder), (18, "LFGC", JockeyMoves.ShowWhip),
            (11, "RFGA", JockeyMoves.WhipBehind), (12, "RFGB", JockeyMoves.WhipShoulder), (19, "RFGC", JockeyMoves.ShowWhip),
        ];
        foreach (var (_, name, move) in table)
        {
            // For example RidAddSp03LFGA. The first letter of the short name also chooses the
            // hand, L for -1 and R for 1.
            whips.Add(Driving.Jockey + name);
            var side = name[0] == 'R' ? 1 : -1;
            // Same length, gallop and effort as the Driving clip, because the horse stays in that
            // state while the jockey alone changes.
            Jockey.State(Clips.Strides(2, loops: true)
                .ForJockey(whips[^1], time => Gallop.At(time * 2, 1), (horse, _) => move(horse, side)));
        }
        // Zip pairs by position, so whips must hold just the states of this table, in its order.
        foreach (var (whip, (action, _, _)) in whips.Zip(table))
        {
            // A stroke can start from any state, but ends in Driving by its own action, ten times
            // the first plus 8: 9 is left by 98, and 19 by 198.
            Jockey.When(MotionGraph.Any, whip, JockeyAction, action).When(whip, Driving.Jockey, JockeyAction, action * 10 + 8);
        }
    }

    private void AddFinishes()
    {
        const int Strides = 4;
        Func<HorsePose, float, JockeyPose>[] flourishes =
        [
            (horse, _) => JockeyMoves.Ride(horse, -1), JockeyMoves.LookBack, (horse, _) => JockeyMoves.PumpFist(horse),
            (horse, _) => JockeyMoves.Salute(horse), JockeyMoves.WaveToCrowd, (horse, _) => JockeyMoves.ArmsWide(horse),
        ];
        foreach (var (index, flourish) in flourishes.Index())
        {
            // The position in the array sets the action and the state name, from 9991 for the
            // first to 9996 for the last, so reordering the flourishes changes what an action
            // shows.
            var (action, state) = (9991 + index, $"Finish{9991 + index}");
            Add((state, state), Clips.Strides(Strides, loops: true), time => Gallop.At(time * Strides, -0.8f), flourish);

            // A replay puts the horse back into the driving gallop a frame before it withdraws the action, so that way must wait.
            Horse.When(Driving.Horse, state, HorseAction, action, 0.4f, atEnd: true);
            // One way from each of the six whip states to this finish, without the horse's wait
            // for the end of the clip.
            foreach (var whip in whips) Jockey.When(whip, state, JockeyAction, action, 0.4f);
        }
    }

    /// <summary>
    /// The same horse function and timing go to both graphs, which keeps the rider's clip fitted to
    /// the horse's.
    /// </summary>
    private void Add((string Horse, string Jockey) states, Clips timing, Func<float, HorsePose> horse,
        Func<HorsePose, float, JockeyPose> rider)
    {
        Horse.State(timing.ForHorse(states.Horse, horse));
        Jockey.State(timing.ForJockey(states.Jockey, horse, rider));
    }

    /// <summary>
    /// One action number serves both graphs, but each reads it from its own parameter.
    /// </summary>
    private void When((string Horse, string Jockey) from, (string Horse, string Jockey) to, int action, float fade)
    {
        Horse.When(from.Horse, to.Horse, HorseAction, action, fade);
        Jockey.When(from.Jockey, to.Jockey, JockeyAction, action, fade);
    }
}
