using Torvanel.LocalServer;

namespace Torvanel.Tests.Sturdiness;

/// <summary>
/// Every request that the game can build goes through its real builder, the local server's handler and the game's reply handler.
/// </summary>
public class RequestJourneys
{
    // Last, because they sign in again or change the account's standing: the rest need an ordinary signed-in account.
    private static readonly string[] Late = ["L01", "U01", "U02", "U14"];

    internal static List<string> Buildable() =>
    [
        .. RequestTable.All.Where(kind => kind.ClientSends).Select(kind => kind.Code)
            .OrderBy(code => Array.IndexOf(Late, code)).ThenBy(code => !Sweep.NeedsAList(code)),
    ];

    private static string Named(IEnumerable<string> codes) => string.Join(" ", codes);

    [Fact]
    public void EveryRequestThatTheGameBuildsIsAnsweredByTheServerAndHandled() => Journey.Play(player =>
    {
        player.SignIn();
        var (answered, handled) = (new List<string>(), new List<string>());
        var deliver = player.Server.Game.Deliver;
        player.Server.Game.Deliver = (kind, reply, peer) =>
        {
            lock (answered) answered.Add(kind.Code);
            deliver(kind, reply, peer);
        };

        var codes = Buildable();
        Assert.Equal("", Named(codes.Where(code => !Features.Handlers.ContainsKey(code))));
        foreach (var code in codes)
        {
            Sweep.Prepare(player, code);
            Sweep.Send(player, code, data =>
            {
                handled.Add(code);
                return data;
            });
        }

        Assert.Equal(("", ""), (Named(codes.Except(answered)), Named(codes.Except(handled))));
        Assert.Equal("", string.Join('\n', player.Log.Where(line => line.Contains(" failed: ", StringComparison.Ordinal))));
    });
}

/// <summary>Sends one request as a screen would, from whatever the shared state holds, and comes back to the stable after it.</summary>
internal static class Sweep
{
    /// <summary>Opens the screen whose list a request's builder reads, and picks its first row, as a player would before asking.</summary>
    public static bool NeedsAList(string code) => code is "B03" or "B04" or "B08" or "B13" or "B14" or "B15" or "G02";

    public static void Prepare(Player player, string code)
    {
        switch (code)
        {
            case "B03" or "B04" or "B08" or "B13":
                player.OpenRanch();
                player.Tap("RH_btn_horse_data_overseas");
                player.Until(() => RanchF.Horses.Last >= 1, "the ranch's horses");
                RanchF.gRanchSelect = 1;
                break;
            case "B14" or "B15":
                player.OpenFarm();
                player.Until(() => BreedF.Horses.Last >= 1, "the farm's horses");
                BreedF.gBHO_Select = 1;
                break;
            case "W02" when RaceF.RegionalRaces.Last < 1:
                // The entry is asked from the offer page, which only an offer opens.
                Send(player, "W01", data => data);
                break;
            case "G02":
                player.Server.Edit(world => world.Get<Account>(PubF.gUserID).SendGift(Goods.Coins, 10));
                player.Tap("MA_btn_list");
                player.Tap("MA_btn_gift");
                player.Reaches("Gift");
                player.Until(() => GiftF.gUGT_ID.Count > 1, "a gift");
                GiftF.gCurUGTArrNo = 1;
                break;
        }
    }

    /// <param name="reply">Sees, and may change, the reply data before the game's own handler reads it.</param>
    public static void Send(Player player, string code, Func<string, string> reply)
    {
        var (builder, handler) = (RequestMethods.Builder(code)!, RequestMethods.Handler(code));
        RequestMethods.Replace(code, builder, data =>
        {
            // A handler that chains to itself sees its own reply again; only the first is the one asked for.
            handler?.Invoke(reply(data));
        });
        NetProcessF.Start(code);
        player.Until(() => !NetProcessF.gNetProcessStart, $"the request {code} to end", seconds: 120);
        RequestMethods.Replace(code, builder, handler ?? (_ => { }));
        player.GoHome($"after {code}");
    }
}
