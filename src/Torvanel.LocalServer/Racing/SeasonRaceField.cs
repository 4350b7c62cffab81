namespace Torvanel.LocalServer;

internal static class SeasonRaceField
{
    /// <summary>The next two fields as a race of the programme. Anything else is not what an honest client sends.</summary>
    public static RaceId SeasonRace(this Call call) =>
        call.Race() is { IsInCalendar: true } race ? race : throw Refusal.Invalid();
}
