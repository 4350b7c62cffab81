using static Torvanel.Client.MainF;
using static Torvanel.Client.RunV;

namespace Torvanel.Client;

// The starting gate: where the runners stand in it, where it stands, and when the scene may take it away.
public static partial class RacecourceF
{
    /// <summary>Puts every runner on the start line, in the lane of its stall.</summary>
    public static void Init_HorseStartPos()
    {
        for (var i = 1; i <= gNoofRacingHorse; i++)
        {
            (gRacRunHor[i], gRacRunVer[i]) = (0, StartingGate.Lane(gRacLand, (int)gRacDistance, gRacRunStandNo[i]));
        }
    }

    /// <summary>
    /// Where the gate stands, in metres along the first track point's own axes: the start line on the first part, less the gate's depth,
    /// and <paramref name="lVer"/> centimetres across.
    /// </summary>
    public static Vector3 setGateStartPos(float lTrackDistance, float lVer)
    {
        var (d1, d2) = (gTrackPointDistance[1], gTrackPointDistance[2]);
        var along = (0 - d1) * lTrackDistance / (d2 - d1) - StartingGate.BehindStart;
        return new Vector3(along, StartingGate.Height(gRacLand, (int)gRacDistance), lVer / 100 + StartingGate.Shift(gRacLand));
    }

    /// <summary>Whether the gate may go: it has opened, and the leader is far enough away for no camera to see it leave.</summary>
    public static bool SetGateHide()
    {
        if (!gGateOpen || Course.Find(gRacLand) is not { } course) return false;
        var (distance, rules) = ((int)gRacDistance, course.Looks.GateHide);
        // Asked every frame until it holds, so it walks the rules by index rather than through an enumerator.
        for (var i = 0; i < rules.Count; i++)
        {
            if (rules[i].Distances.Contains(distance)) return LeaderDistance > rules[i].Beyond.Value(Read);
        }

        return false;
    }
}
