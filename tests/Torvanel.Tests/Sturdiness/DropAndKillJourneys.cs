using System.Text;
using Torvanel.LocalServer;

namespace Torvanel.Tests.Sturdiness;

/// <summary>
/// The careless player again, on a connection that drops replies at random after the server has acted, and on a game that is
/// killed at random and started afresh on the same saved world.
/// </summary>
public class DropAndKillJourneys
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoTransactionIsDoneTwiceAndAFreshStartSeesWhatTheServerHolds(int seed)
    {
        using var saved = new SavedGame(seed);
        var notes = saved.Notes;
        var killedAt = new Random(seed).Next(20, 60);
        saved.Play(player =>
        {
            player.SignIn();
            var (sent, replied) = (new List<(string Code, int Transaction)>(), new List<string>());
            DropRepliesAtRandom(player, new Random(seed), replied);
            foreach (var kind in RequestTable.All.Where(kind => kind.ClientSends))
            {
                var (builder, handler) = (RequestMethods.Builder(kind.Code)!, RequestMethods.Handler(kind.Code) ?? (_ => { }));
                RequestMethods.Replace(kind.Code, () =>
                {
                    sent.Add((kind.Code, NetProcessF.gTranNo));
                    builder();
                }, handler);
            }

            // The game is killed: this run ends in the middle of whatever it was doing.
            player.Wander(seed, actions: killedAt, roam: 15);
            player.Until(() => replied.Count >= sent.Count, "the last reply", seconds: 60);

            // Every answer to one transaction number says the same: a resend was answered from memory, not acted on again.
            var exchanges = sent.Zip(replied).ToList();
            var repeated = exchanges.Skip(1).Zip(exchanges)
                .Where(pair => pair.First.First == pair.Second.First
                    && RequestTable.ByCode(pair.First.First.Code)!.Carries(RequestField.Transaction));
            Assert.All(repeated, pair => Assert.Equal(pair.Second.Second, pair.First.Second));
        });

        saved.Play(player =>
        {
            player.SignIn();
            var held = player.Server.Edit(world =>
            {
                var account = world.Get<Account>(PubF.gUserID);
                return (account.Coins, account.Diamonds, account.Horses(HorsePlace.Stable).Count);
            });
            Assert.Equal(held, (PubF.gCredits, PubF.gCoin, PubF.gHorse));
            player.Wander(seed + 100, actions: 20);
        });
    }

    /// <summary>Drops about one reply in five, and notes the data of every reply that the server sent, dropped or not.</summary>
    private static void DropRepliesAtRandom(Player player, Random random, List<string> replied)
    {
        var scrambler = new Scrambler(player.Server.Deployment.ScramblerKeys);
        var deliver = player.Server.Game.Deliver;
        player.Server.Game.Deliver = (kind, reply, peer) =>
        {
            var payload = Envelope.Open(Encoding.ASCII.GetString(reply))!.Value.Payload;
            bool drop;
            lock (replied)
            {
                replied.Add(ReplyPayload.Parse(scrambler.Decode(payload)).Data);
                drop = random.Next(5) == 0;
            }

            if (drop) peer.Reset();
            else deliver(kind, reply, peer);
        };
    }
}
