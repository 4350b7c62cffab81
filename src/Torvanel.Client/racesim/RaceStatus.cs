namespace Torvanel.Client;

/// <summary>The values of <see cref="RunV.gRacStatus"/>.</summary>
public static class RaceStatus
{
    public const int NotStarted = 0;
    public const int CountDown = 6;
    public const int GateOpening = 7;

    /// <summary>Also while the replay plays.</summary>
    public const int Running = 8;

    public const int Finished = 9;
}

/// <summary>The values of <see cref="RunV.gRacMode"/>.</summary>
public static class RaceMode
{
    public const int Live = 1;
    public const int Replay = 2;
}
