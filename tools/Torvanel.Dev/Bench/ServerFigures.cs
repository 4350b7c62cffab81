using System.Diagnostics;
using Torvanel.LocalServer;

namespace Torvanel.Dev;

/// <summary>The local server as a client meets it: each request over its own TCP connection, scrambled both ways.</summary>
public static class ServerFigures
{
    private const int WarmUp = 10, Rounds = 60;

    /// <summary>
    /// The 99th percentile, in milliseconds, of a mix of requests from an established player who browses the stable, the
    /// race card, the records and the social pages, writes mail and signs in again now and then.
    /// </summary>
    [Figure("request_p99_ms", Windowless = true)]
    public static double RequestP99(Player player)
    {
        var (me, other) = (DemoAccount.Open(player.Server), DemoAccount.Open(player.Server, 1));
        var client = new WireClient(() => player.Server).SignIn(me.UserId, me.Secret);
        var race = player.Server.Edit(world => world.CurrentRace);
        (string Code, Func<WireReply> Send)[] mix =
        [
            ("U01", () => client.TrySignIn()),
            .. new (string, object?[])[]
            {
                ("H01", [0, 4000]), ("B01", []), ("C01", [0, Limits.PageSize]), ("C02", []), ("J01", []), ("U09", []),
                ("R02", [race.Count, race.No, 0, "", 0, 0, 4000]), ("R06", []), ("D25", []),
                ("D01", [0]), ("D02", [1]), ("D05", []), ("D16", []),
                ("F01", []), ("G01", []), ("M01", [0, 0, 0]), ("N01", []), ("MSG03", []),
                ("M03", [other.UserId, "See you at the track"]),
            }.Select(request => (request.Item1, (Func<WireReply>)(() => client.Send(request.Item1, request.Item2)))),
        ];

        var times = new List<(string Code, double Time)>();
        for (var round = 0; round < WarmUp + Rounds; round++)
        {
            foreach (var (code, send) in mix)
            {
                var started = Stopwatch.GetTimestamp();
                var reply = send();
                var time = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                if (reply.Status != ReplyStatus.Success) throw new InvalidOperationException($"{code} was answered {reply.Outcome}.");
                if (round >= WarmUp) times.Add((code, time));
            }
        }

        foreach (var code in times.GroupBy(request => request.Code).OrderByDescending(code => code.Max(request => request.Time)))
        {
            var (median, most) = (Figures.Median(code.Select(request => request.Time)), code.Max(request => request.Time));
            Console.Error.WriteLine($"  {code.Key} median {median:0.0} most {most:0.0}");
        }

        return Percentile99(times.Select(request => request.Time));
    }

    private static double Percentile99(IEnumerable<double> times)
    {
        var sorted = times.Order().ToArray();
        return sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];
    }
}
