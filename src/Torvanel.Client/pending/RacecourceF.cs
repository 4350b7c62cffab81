/*
 * Answers gate questions with fixed values: not hidden, and the origin.
 */
namespace Torvanel.Client;

public static partial class RacecourceF
{
    public static bool SetGateHide() => false;
    public static Vector3 setGateStartPos(float trackDistance, float lane) => Vector3.Zero;
}
