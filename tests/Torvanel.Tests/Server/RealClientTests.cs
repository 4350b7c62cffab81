/*
 * Runs the client's own request code against a test server and reads what it stores in its static
 * fields. Adopt must come before the first request, because it points those fields at the server
 * and gives them the player's id and codes. One test loses and damages replies on purpose; the
 * other follows a horse record from the account into the client's columns.
 */
using Torvanel.LocalServer;
using Torvanel.Tests.Core;

namespace Torvanel.Tests.Server;

/// <summary>The client's own pump and parsers against the server, with no screen in between.</summary>
public sealed class RealClientTests
{
    [Fact]
    public void RepliesLostAfterTheServerActedAreResentSilentlyAndTheMonthTurnsOnce() => ClientRig.Run(client =>
    {
        using var test = new TestServer();
        var player = Adopt(test, test.NewPlayer());
        test.Server.DropNextReply();
        test.Server.DamageNextReply();

        // Ask must outlast one dropped and one damaged reply. The reply and the account agree on 5
        // only if the server answers the repeats without turning the month again.
        var reply = client.Ask("U11", "");

        Assert.NotNull(reply);
        Assert.Equal((5, 5), (reply.Int(), player.Edit(account => account.Week)));
        Assert.InRange(ServerTime.Offset.TotalSeconds - NetProcessF.gServerDiffSec, 0, 10);
    });

    [Fact]
    public void TheHorseRecordLandsInTheRightColumns() => ClientRig.Run(client =>
    {
        using var test = new TestServer();
        var player = Adopt(test, test.DemoPlayer());
        // Distinct numbers are planted, so that a value in a neighbour's column shows.
        var horse = player.Edit(account =>
        {
            var first = account.Horses(HorsePlace.Stable)[0];
            (first.Entry, first.Readiness, first.Tack.ReinsColour, first.FedInWeek) = (new RaceId(40_000, 7), 41, 12, 43);
            (first.Cups[RaceTallyRecord.G3], first.JockeysRidden, first.CatalogueNo, first.ConditionIsFalling) = (44, "045", 46, true);
            return first;
        });
        PubF.gLang = Languages.SimplifiedChinese;

        Assert.NotNull(client.Ask("H01", 0, Limits.PageSize));
        // The record starts after the reply's three leading fields and is read back below from
        // slot 1 of the columns.
        NetProcessF.ChangeHorseInfo(3, add: 1, row: 0);

        Assert.Equal(
            (horse.Name.Simplified, horse.Dam.Simplified, horse.PeriodCode, horse.RecentPlaces, "045"),
            (PubF.gHORName[1], PubF.gHORMother[1], PubF.gHORPeriod[1], PubF.gHORResultList[1], PubF.gHORJockeyTime[1]));
        long[] sent =
        [
            7, 41, 12, 43, 44, 46, 1, horse.Fatigue, horse.LongestDistance, horse.Abilities[Ability.Uphill], horse.Limits[Ability.Temper],
            horse.Coat, horse.Grade, horse.Record[RaceTallyRecord.G1], horse.Winnings, 2,
        ];
        // Pairs with the list above by position, so both must be changed together. The client's
        // names differ from the server's: readiness arrives in gHORBornFlag and fatigue in
        // gHORAllowTrain.
        long[] read =
        [
            PubF.gHORRegisterRaceNo[1], PubF.gHORBornFlag[1], PubF.gHORLineColor[1], PubF.gHOREatMonth[1], PubF.gHORCupG3[1],
            PubF.gHORHHCNo[1], PubF.gHORFitNo[1], PubF.gHORAllowTrain[1], PubF.gHORMaxDistance[1], PubF.gHOROblique[1],
            PubF.gHORMaxControl[1], PubF.gHORHR[1], PubF.gHORGrade[1], PubF.gHORG1[1], PubF.gHORWinAmount[1], PubF.gHORUseItem2[1],
        ];
        Assert.Equal(sent, read);
    });

    private static WireClient Adopt(TestServer test, WireClient player)
    {
        (NetProcessF.gServerIP, NetProcessF.gServerCurPort) = (test.Server.Deployment.SystemHost, test.Server.Deployment.FirstPort);
        (PubF.gUserID, PubF.gPWD, PubF.gLoginCode) = (player.UserId, player.Secret, player.LoginCode);
        return player;
    }
}
