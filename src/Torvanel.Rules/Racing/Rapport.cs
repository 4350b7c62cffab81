namespace Torvanel.Rules;

/// <summary>How well a jockey gets on with a horse, in per cent.</summary>
public static class Rapport
{
    private const int OfTheBest = 40;
    private const int PerGrade = 5;
    private const int PerFit = 15;
    private const int PerEarlierRide = 15;

    /// <param name="runningMethod">The horse's, 1 to 4.</param>
    /// <param name="earlierRiders">The hired jockeys who rode the horse before, as a run of three-digit ids.</param>
    public static int Of(HiredJockey jockey, int runningMethod, string earlierRiders)
    {
        var skill = jockey.NeedsTicket ? OfTheBest : PerGrade * jockey.Grade;
        var fit = runningMethod is >= 1 and <= 4 ? jockey.FitFor(runningMethod) : 0;
        var rides = earlierRiders.Chunk(3).Count(id => WireText.Number(new string(id)) == jockey.Id);
        return Math.Min(skill + PerFit * fit + PerEarlierRide * rides, 100);
    }

    public static int OfOwnJockey(bool knowsRunningMethod) => OfTheBest + (knowsRunningMethod ? PerFit * HiredJockey.Specialist : 0);
}
