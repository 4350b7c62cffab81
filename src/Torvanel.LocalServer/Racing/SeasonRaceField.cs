namespace Torvanel.LocalServer;

internal static class SeasonRaceField
{
    /// <summary>The next two fields as a race of the programme. Anything else is not what an honest client sends.</summary>
    public static RaceId SeasonRace(this Call call) =>
        call.Race() is { Count: > 0, No: >= 1 and <= Programme.RacesPerSeason } race ? race : throw Refusal.Invalid();
}
