namespace Torvanel.Client;

/// <summary>What a jockey is seen doing: the values of <see cref="RunV.gRacRunImageNo"/>.</summary>
public static class RiderImage
{
    public const int Gallop = 0;
    public const int InGate = 1;
    public const int Push = 2, PushHard = 3;
    public const int Hold = 4;
    public const int Left = 5, LeftHard = 6;
    public const int Right = 7, RightHard = 8;
    public const int WhipLeft = 9, WhipLeftHard = 10;
    public const int WhipRight = 11, WhipRightHard = 12;

    // The leader's gestures in the last 100 m, by what he did before.
    public const int GestureAfterPush = 19, GestureAfterLeftWhip = 20, GestureAfterRightWhip = 21, GestureAtPost = 22;
}
