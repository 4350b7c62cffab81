/*
 * Sends sign-in, password, social and tutorial requests to a local server and checks the login
 * record that comes back. xUnit builds a new instance of the class per test, so a test gets its
 * own TestServer, and Dispose takes it down. NewPlayer and DemoPlayer hand over a player that has
 * signed in and holds the reply in Login, while a Stranger starts without an account. TrySignIn
 * repeats the sign-in and refreshes Login, which is how the tests see what an edit, a request or a
 * passed day has changed. Fields are read by position through SignInRecord and At, so a shifted
 * field shows as a wrong value.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Server;

public sealed class SignInTests : IDisposable
{
    private readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void ANewAccountHasWhatTheTutorialSpendsAndIsNewUntilItsFirstNextMonth()
    {
        var player = test.NewPlayer("Wren Hollis");
        var login = player.Login;

        Assert.Equal(
            ("N", "Wren Hollis", 9),
            (login.Text(SignInRecord.Kind), login.Text(SignInRecord.UserName), login.Text(SignInRecord.UserId).Length));
        Assert.Equal(test.Server.Deployment.FirstPort, player.Send("L01").Long(1));
        Assert.True(login.Long(SignInRecord.Coins) >= 1000 && login.Long(SignInRecord.Diamonds) >= 80);
        Assert.True(login.Long(SignInRecord.MaxStamina) >= 30 && login.Long(SignInRecord.RestartIn) > 3600);
        Assert.True(login.Long(SignInRecord.Stalls) == 5 && login.Long(SignInRecord.Week) > 0);
        Assert.True(login.Long(SignInRecord.RanchPlaces) >= 10);
        test.Restart();
        // The kind is still N after a restart, so it must come from the saved account. U11 is what
        // ends it.
        Assert.Equal("N", player.TrySignIn().Accepted()[0]);
        player.Send("U11", "").Accepted();
        Assert.NotEqual("N", player.TrySignIn().Accepted()[0]);
    }

    [Fact]
    public void TheLoginRecordKeepsEveryFieldInItsPlace()
    {
        var player = test.NewPlayer();
        // The values differ from one another so that two swapped fields cannot pass by accident.
        // The 15 is expected twice below, since the lost races of an account without other races
        // are also its race total.
        player.Edit(account =>
        {
            (account[Goods.Lingzhi], account[Goods.JockeyInvitation], account[Goods.JockeyPoints], account.FarmPlaces) = (11, 12, 13, 14);
            (account.Record[RaceTallyRecord.Lost], account.Cups[CupsRecord.G3]) = (15, 16);
            (account.Region, account.SocialId) = (Region.South, "17");
            (account.Facility(10).Level, account.Facility(10).YieldingSince) = (3, account.World.Now.AddSeconds(-18));
            // The gift has to show as a badge count of 1, and the mission step as 1 in
            // DailyEvent44.
            account.SendGift(Goods.Coins, 1);
            account.Advance(Mission.HomebredWithFourS);
        });

        var login = player.TrySignIn().Accepted();
        var head = RecordLayout<SignInRecord>.Length;
        // Behind the fixed record stands a table of variable length: a count, then two fields per
        // entry. With a count of 3 the jockey points would stand at head + 1 + 6. What follows has
        // to be found from here, never from a fixed number.
        var jockeyPoints = head + 1 + 2 * (int)login.Long(head);
        var facilities = jockeyPoints + 3;
        (int Field, long Value)[] expected =
        [
            (At(SignInRecord.FarmPlaces), 14), (At(SignInRecord.NoofRace), 15), (At(SignInRecord.Tally, RaceTallyRecord.Lost), 15),
            (At(SignInRecord.Cups, CupsRecord.G3), 16), (At(SignInRecord.Stocks, StockRecord.Food1), 11),
            (At(SignInRecord.Stocks, StockRecord.JockeyCoupon), 12), (At(SignInRecord.Badges, BadgesRecord.Gifts), 1),
            (At(SignInRecord.Region), 2), (At(SignInRecord.DailyEvent44), 1), (At(SignInRecord.SocialId), 17),
            (jockeyPoints, 13), (facilities + 19, 3), (facilities + 21, -18),
        ];
        // Comparing pairs of position and value makes a failure name the field that is wrong. The
        // -18 is the yield's start as seconds relative to the server's present, 18 seconds ago.
        Assert.Equal(expected, expected.Select(place => (place.Field, login.Long(place.Field))));
        // The seven calendar days stand side by side from VipGift1, and each is a list of its own
        // with 14 parts joined by "~".
        Assert.All(
            Enumerable.Range(At(SignInRecord.VipGift1), 7), day => Assert.Equal(14, WireText.Split(login[day], "~").Count));
        // Positions count from zero, so this proves that the last facility field is facilities +
        // 39 and that nothing follows it.
        Assert.Equal(facilities + 40, login.Fields.Count);
    }

    /// <summary>
    /// An empty outcome means the name was accepted. Length is judged after trimming: "   Wren   "
    /// passes with four letters and "  ab  " fails. The same four Chinese characters pass in
    /// language 1 and give E1 in language 2. A taken name gives E3 whatever its case or outer
    /// spaces, and two such names are taken though the test never registers them. The wire's
    /// separators "~" and U+001F give E21, and language 9 gives E7.
    /// </summary>
    [Theory]
    [InlineData(2, "Abe", "E1")]
    [InlineData(2, "  ab  ", "E1")]
    [InlineData(2, "   Wren   ", "")]
    [InlineData(2, "馬主一號", "E1")]
    [InlineData(1, "馬主一號", "")]
    [InlineData(2, "newCOMER ", "E3")]
    [InlineData(2, "Ada Thornbury", "E3")]
    [InlineData(3, "陈颖曦", "E3")]
    [InlineData(2, "Til~de", "E21")]
    [InlineData(1, "馬\u001f主", "E21")]
    [InlineData(2, "      ", "E1")]
    [InlineData(9, "Polyglot", "E7")]
    public void NamesFollowTheRulesAndAreNotShared(int language, string name, string outcome)
    {
        test.NewPlayer("Newcomer");
        var applicant = test.Stranger();
        applicant.Language = language;

        Assert.Equal(outcome, applicant.TrySignIn(name).Outcome);
        // The name is stored trimmed but otherwise as typed.
        if (outcome == "") Assert.Equal(name.Trim(), applicant.Login.Text(SignInRecord.UserName));
    }

    [Fact]
    public void ADeviceThatMissedItsFirstReplyKeepsItsNameButCannotTakeAnAccountInUse()
    {
        var player = test.Stranger();
        // The server makes the account but its answer is lost, so the device sees outcome C and
        // knows no id. Its second try with the same name must lead to that account and not to E3.
        test.Server.DropNextReply();
        Assert.Equal("C", player.TrySignIn("Wren Hollis").Outcome);
        Assert.Equal("N", player.TrySignIn("Wren Hollis").Accepted()[0]);
        player.Send("H01", 0, 4000).Accepted();

        // Without its id the client looks like a new device again. Since H01 has been played on
        // the account by now, the name counts as taken.
        player.UserId = 0;
        Assert.Equal("E3", player.TrySignIn("Wren Hollis").Outcome);
    }

    [Fact]
    public void APasswordRecoversTheAccountAndTheOldDeviceCanStillSignIn()
    {
        var (player, other) = (test.NewPlayer(), test.Stranger());
        // No password has been set yet, so an empty one must not match. U03 below takes the old
        // password first and the new one second; the old one may be empty just for the first
        // password.
        Assert.Equal("E1", other.Send("U02", player.UserId, "", "").Outcome);
        Assert.Equal("E2", player.Send("U03", "", "short").Outcome);
        player.Send("U03", "", "Gallop2026").Accepted();
        Assert.Equal("E1", player.Send("U03", "", "Canter2026").Outcome);
        player.Send("U03", "Gallop2026", "Canter2026").Accepted();

        Assert.Equal("E1", other.Send("U02", player.UserId, "Gallop2026", "").Outcome);
        // The device's secret is not accepted in place of the password, and further down the
        // password is not accepted in place of the secret.
        Assert.Equal("E1", other.Send("U02", player.UserId, player.Secret, "").Outcome);
        Assert.Equal("E4", other.Send("U02", 123456789, "Canter2026", "").Outcome);
        // The reply holds the secret first and the user id second, the reverse of what SignIn
        // takes. The first device signs in afterwards with the secret it already had, so recovery
        // must not replace that.
        var recovery = other.Send("U02", player.UserId, "Canter2026", "").Accepted();
        other.SignIn(recovery.Long(1), recovery[0]);
        Assert.Equal(("Newcomer", "1"), (other.Login.Text(SignInRecord.UserName), other.Login.Text(SignInRecord.SetPassword)));
        player.TrySignIn().Accepted();

        player.Secret = "Canter2026";
        Assert.Equal("P", player.TrySignIn().Outcome);
        // An unknown id gets the same P as a wrong secret.
        player.UserId = 123456789;
        Assert.Equal("P", player.TrySignIn().Outcome);
    }

    [Fact]
    public void ASocialUserBelongsToOneAccountAndRecoversIt()
    {
        var (player, rival) = (test.NewPlayer(), test.NewPlayer("Rival"));
        Assert.Equal(["1"], player.Send("U14", "5551").Accepted().Fields);
        // An account that is already linked keeps its first social id, and the reply names it
        // after the "1".
        Assert.Equal(["1", "5551"], player.Send("U14", "5552").Fields);
        Assert.Equal("E2", rival.Send("U14", "5551").Outcome);
        Assert.Equal(player.UserId, test.Stranger().Send("U02", "", "", "5551").Accepted().Long(1));
        // An empty social id must not match the accounts that have none.
        Assert.Equal("E4", test.Stranger().Send("U02", "", "", "").Outcome);

        // U15 removes the link, after which the same social id finds no account.
        player.Send("U15").Accepted();
        Assert.Equal("E6", test.Stranger().Send("U02", "", "", "5551").Outcome);

        // The computer owners have social ids only for their portraits: none of them can be taken over by one.
        Assert.Equal("E6", test.Stranger().Send("U02", "", "", Cast.SocialIdOf(Cast.Ids[0])).Outcome);
    }

    [Fact]
    public void TheLoginRewardIsPaidOnceADayAndIsWhatTheCalendarShows()
    {
        // Past the tutorial, whose own reward the stable shows when it ends.
        var player = test.NewPlayer();
        player.Send("U11", "").Accepted();
        for (var day = 1; day <= 8; day++)
        {
            // A second sign-in on the same day pays nothing, which also makes this reply the
            // balance to compare with.
            var before = player.TrySignIn();
            Assert.Equal(0, before.Long(SignInRecord.HasDailyBonus));
            // The gap grows by a day each round, so the later rounds skip days. The reward still
            // moves on by one step, which shows that missed days do not reset it.
            test.Time.Advance(TimeSpan.FromDays(day));

            var after = player.TrySignIn();
            var taken = (int)after.Long(SignInRecord.LoginGift);
            var shown = new FieldReader(WireText.Split(after[At(SignInRecord.VipGift1) + taken - 1], "~"));
            // Creating the account took reward 1, so day 1 expects 2, day 6 expects 7, and day 7
            // starts over at 1.
            Assert.Equal((day % 7 + 1, 1), (taken, after.Long(SignInRecord.HasDailyBonus)));
            // The two reads of shown run from left to right and move it forward: the calendar
            // entry begins with the coins, then the diamonds.
            Assert.Equal(
                (shown.Long(), shown.Long()),
                (after.Long(SignInRecord.Coins) - before.Long(SignInRecord.Coins),
                    after.Long(SignInRecord.Diamonds) - before.Long(SignInRecord.Diamonds)));
        }
    }

    [Fact]
    public void ALoginRewardPaidInTheTutorialStaysNewsAtEachSignInUntilTheTutorialIsOver()
    {
        // The stable shows no reward while the tutorial runs, and shows the one that it holds when the tutorial ends.
        var player = test.NewPlayer();
        var (first, coins) = (player.Login.Long(SignInRecord.HasDailyBonus), player.Login.Long(SignInRecord.Coins));
        var restarted = player.TrySignIn();
        // The flag is repeated but the coins are not paid again.
        Assert.Equal((1, 1, coins), (first, restarted.Long(SignInRecord.HasDailyBonus), restarted.Long(SignInRecord.Coins)));
        test.Time.Advance(TimeSpan.FromDays(1));
        var nextDay = player.TrySignIn();
        Assert.Equal((1, 2), (nextDay.Long(SignInRecord.HasDailyBonus), nextDay.Long(SignInRecord.LoginGift)));

        player.Send("U11", "").Accepted();
        // TrySignIn has to stand first, because it replaces the Login that the second value is
        // read from.
        Assert.Equal((0, coins), (player.TrySignIn().Long(SignInRecord.HasDailyBonus), player.Login.Long(SignInRecord.Coins)));
    }

    [Fact]
    public void TheScheduleNamesTheSeasonsAroundNowAndThoseOfOldEntries()
    {
        var player = test.DemoPlayer();
        // The assignment's value is returned, so entered is the race that the horse was put into.
        // Thirty days later its season is an old one, listed because a horse still names it.
        var entered = player.Edit(account => account.Horses(HorsePlace.Stable)[0].Entry = account.World.CurrentRace);
        test.Time.Advance(TimeSpan.FromDays(30));

        var table = player.TrySignIn().From(RecordLayout<SignInRecord>.Length);
        // ToDictionary asks for the key before the value, which matches the order of the two
        // fields on the wire. A season listed twice would throw here.
        var lists = Enumerable.Range(0, table.Int()).ToDictionary(_ => table.Long(), _ => table.Int());
        var now = SeasonClock.SeasonAt(test.Server.Now);
        Assert.All([entered.Count, now - 1, now, now + 1], season => Assert.Equal(Schedule.ListOf(season), lists[season]));
        Assert.Equal([1, 2, 3, 4], lists.Values.Distinct().Order());
    }

    [Fact]
    public void EstablishedAccountsAreDistinctAndAreMadeOnlyOnce()
    {
        var demos = Enumerable.Range(0, 6).Select(number => DemoAccount.Open(test.Server, number)).ToList();
        // Number 0 was opened above already, so the equal user id below shows that it was found
        // and not made again.
        var login = test.DemoPlayer().Login;

        Assert.Equal(6, demos.DistinctBy(demo => demo.Name).Count());
        Assert.Equal(
            (demos[0].UserId, 0, 3, 2),
            (login.Long(SignInRecord.UserId), login.Long(SignInRecord.HasDailyBonus),
                login.Long(At(SignInRecord.Tally, RaceTallyRecord.G1)), login.Long(At(SignInRecord.Tally, RaceTallyRecord.G3))));
        Assert.True(login.Long(SignInRecord.Horses) < login.Long(SignInRecord.Stalls));
        test.Stranger().Send("U02", demos[1].UserId, demos[1].Password, "").Accepted();
    }

    private static int At(SignInRecord field) => RecordLayout<SignInRecord>.Offset(field);

    /// <summary>
    /// Finds a field of a record that is laid out inside the login record, such as the G3 count
    /// within Cups.
    /// </summary>
    private static int At<THeld>(SignInRecord holder, THeld field)
        where THeld : struct, Enum => RecordLayout<SignInRecord>.Offset(holder, field);
}
