namespace Torvanel.LocalServer;

/// <summary>
/// Finds a plan whose race, as the client runs it, crosses the line in the plan's own order, so that the race a player watches,
/// the result screen, the records and the bets all agree.
/// </summary>
public static class RacePlanning
{
    /// <summary>Plans drawn afresh, with another seed and other margins, for the places that the form gave.</summary>
    public const int FreshPlans = 8;

    /// <summary>Plans, from each fresh plan that failed, that take the order in which its race finished as their places.</summary>
    public const int FinishedOrders = 4;

    /// <param name="field">The runners with the places that their form gave.</param>
    /// <param name="between">Draws a whole number, both ends included.</param>
    /// <param name="finish">The runner numbers, 1 on, in the order in which the client's simulation of a plan places them.</param>
    /// <returns>
    /// The plan to send, and how many races were run to find it. Should none come true, the fresh plan that came closest: it
    /// keeps the form's winner.
    /// </returns>
    public static (RacePlan Plan, int Trials) Reachable(IReadOnlyList<PlacedRunner> field, Func<int, int, int> between,
        Func<RacePlan, int[]> finish)
    {
        var trials = 0;
        int[] Run(RacePlan plan)
        {
            trials++;
            return finish(plan);
        }

        List<(RacePlan Plan, int[] Order)> failed = [];
        for (var fresh = 0; fresh < FreshPlans; fresh++)
        {
            var plan = RacePlan.For(field, between);
            var order = Run(plan);
            if (order.SequenceEqual(OrderOf(plan))) return (plan, trials);
            failed.Add((plan, order));
        }

        // Runners that could not pass one another, or could not be held: the order that they came home in, with the same seed
        // and each place's margin, is another race, and most often one that keeps to itself. The form's winner stays the winner.
        failed = [.. failed.OrderBy(race => Misplaced(race.Order, race.Plan))];
        foreach (var (start, startOrder) in failed)
        {
            var (last, lastOrder) = (start, startOrder);
            for (var again = 0; again < FinishedOrders && Keeps(lastOrder, last); again++)
            {
                var plan = Placed(last, lastOrder);
                var order = Run(plan);
                if (order.SequenceEqual(OrderOf(plan))) return (plan, trials);
                (last, lastOrder) = (plan, order);
            }
        }

        return (failed[0].Plan, trials);
    }

    /// <summary>The runner numbers, 1 on, in the order of the plan's places.</summary>
    public static int[] OrderOf(RacePlan plan) =>
        [.. plan.Runners.Select((runner, index) => (runner.Place, No: index + 1)).OrderBy(pair => pair.Place).Select(pair => pair.No)];

    /// <summary>The same race with places in the order given, each place keeping the margin that it had.</summary>
    private static RacePlan Placed(RacePlan plan, int[] order)
    {
        var margins = plan.Runners.OrderBy(runner => runner.Place).Select(runner => runner.Margin).ToArray();
        var runners = plan.Runners.ToArray();
        for (var place = 1; place <= order.Length; place++)
        {
            var index = order[place - 1] - 1;
            runners[index] = runners[index] with { Place = place, Margin = margins[place - 1] };
        }

        return plan with { Runners = runners };
    }

    /// <summary>Whether a race placed every runner and kept the plan's winner.</summary>
    private static bool Keeps(int[] order, RacePlan plan) => order.Length == plan.Runners.Count && order[0] == OrderOf(plan)[0];

    private static int Misplaced(int[] order, RacePlan plan) => order.Zip(OrderOf(plan)).Count(pair => pair.First != pair.Second);
}
