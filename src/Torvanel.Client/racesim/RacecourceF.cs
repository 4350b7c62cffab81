using static Torvanel.Client.RunV;

namespace Torvanel.Client;

/// <summary>The course model: the track, the markers and the gate of the race that is about to be run.</summary>
public static partial class RacecourceF
{
    public static bool CheckStraight(int land, int distance) => Course.IsStraight(land, distance);
}
