namespace Torvanel.LocalServer;

/// <summary>The winner of one period of a competition, kept once the period has closed.</summary>
public sealed class CompetitionWinner : Row
{
    [Indexed] public int Competition { get; set; }
    public long Period { get; set; }

    /// <summary>The trainer championship's race group, 1 or 2; otherwise 0.</summary>
    public int RaceGroup { get; set; }

    public long EntrantId { get; set; }
    public long OwnerId { get; set; }
    public LocalName Name { get; set; } = LocalText.Empty;
    public RaceTally Tally { get; set; } = new();
    public long Points { get; set; }

    /// <summary>For the betting competitions: what the winner staked, and its winning bets.</summary>
    public long Staked { get; set; }

    public long WinningBets { get; set; }

    public DateTime Closed { get; set; }
}

/// <summary>The latest period of a competition that has been closed, under the competition's number.</summary>
public sealed class CompetitionSettlement : Row
{
    public long LastClosed { get; set; } = long.MinValue;
}

/// <summary>
/// Closes the periods that have ended: writes each one's winner and pays its ranks, once. A new world closes its last few
/// periods at once; no races were run in them, so a computer owner is drawn as their winner.
/// </summary>
internal static class CompetitionHistory
{
    private const int ClosedAtOnce = 10, PaidRanks = 50;

    /// <summary>The season's top owner and top horse, whose titles an owner's records count.</summary>
    private const int TopTrainer = 10, TopHorse = 11;

    private static readonly LocalName PrizeTitle = new("Competition prize", "賽事獎勵", "赛事奖励");

    /// <summary>Each competition on its own, so that a row that one of them cannot read holds up no other.</summary>
    [On]
    private static void CloseEndedPeriods(World world, RequestArrived arrived) => world.DoWhatCanBeDone(
        [.. Competition.All.Select(competition =>
            ($"Closing competition {competition.No}", (Action)(() => CloseEndedPeriods(world, competition))))]);

    /// <summary>How many seasons the owner was the top owner and had the top horse: the titles that the owner's records show.</summary>
    public static (int TopTrainer, int TopHorse) Titles(World world, long ownerId)
    {
        int Won(int competition) => Winners(world, competition).Count(winner => winner.OwnerId == ownerId);
        return (Won(TopTrainer), Won(TopHorse));
    }

    [On]
    private static void AddToLogin(World world, LoginRecord login) =>
        (login.TimesTopTrainer, login.TimesTopHorse) = Titles(world, login.Account.Id);

    private static void CloseEndedPeriods(World world, Competition competition)
    {
        var settlement = world.GetOrAdd<CompetitionSettlement>(competition.No);
        var ended = competition.PeriodAt(world.Now) - 1;
        if (settlement.LastClosed >= ended) return;
        for (var period = Math.Max(settlement.LastClosed + 1, ended - ClosedAtOnce + 1); period <= ended; period++)
        {
            foreach (var group in competition.No == 1 ? [1, 2] : new[] { 0 }) Close(world, competition, period, group);
        }
        settlement.LastClosed = ended;
    }

    public static List<CompetitionWinner> Winners(World world, int competition, int raceGroup = 0) =>
        [.. world.All<CompetitionWinner>(winner => winner.Competition == competition)
            .Where(winner => winner.RaceGroup == raceGroup)
            .OrderByDescending(winner => winner.Period)];

    private static void Close(World world, Competition competition, long period, int raceGroup)
    {
        var standings = Standings.Of(world, competition, period, raceGroup);
        var winner = standings.FirstOrDefault() ?? DrawnWinner(world, competition, period, raceGroup);
        if (winner is null) return;
        world.Add(new CompetitionWinner
        {
            Competition = competition.No,
            Period = period,
            RaceGroup = raceGroup,
            EntrantId = winner.Id,
            OwnerId = winner.OwnerId,
            Name = winner.Name,
            Tally = winner.Tally,
            Points = competition.ContenderKind == ContenderKind.Bettor ? winner.Won : winner.Points,
            Staked = winner.Bets,
            WinningBets = winner.WinningBets,
            Closed = winner.When == default ? competition.Ends(period) : winner.When,
        });
        foreach (var (standing, rank) in standings.Take(PaidRanks).Select((standing, index) => (standing, index + 1)))
        {
            if (world.Find<Account>(standing.OwnerId) is not { IsComputer: false } owner) continue;
            var reward = RankRewards.Of(competition.Rewards, rank);
            Pay(owner, reward, competition.No);
            owner.SendMail(ServerText.Keyed(competition.MailKey, rank));
        }
    }

    private static void Pay(Account owner, RankReward reward, int competition)
    {
        owner.SendGift(Goods.Coins, reward.Credits, competition, PrizeTitle);
        owner.SendGift(Goods.Diamonds, reward.Diamonds, competition, PrizeTitle);
        Goods[] foods = [Goods.Lingzhi, Goods.AppleVinegar, Goods.Vitamins];
        Goods[] items = [Goods.Calcium, Goods.Electrolytes, Goods.AminoAcid, Goods.TeaserFruit];
        foreach (var (goods, amount) in foods.Zip(reward.Foods).Concat(items.Zip(reward.Items))) owner.SendGift(goods, amount,
            competition, PrizeTitle);
        owner.SendGift(Goods.JockeyInvitation, reward.JockeyInvitations, competition, PrizeTitle);
    }

    /// <summary>
    /// A period in which no race was run still has a winner: one of the computer owners, with a believable record, and for the
    /// horse and jockey competitions a horse of the owner's (computer owners' horses are made for their races alone, so one is
    /// made for the title) or the owner's own jockey; for the syndicate competitions, a syndicate that a computer owner leads.
    /// </summary>
    private static Contender? DrawnWinner(World world, Competition competition, long period, int raceGroup)
    {
        var dice = world.DiceFor("competition winner", competition.No, period, raceGroup);
        Account owner;
        LocalName name;
        long id;
        if (competition.ContenderKind is ContenderKind.Syndicate)
        {
            List<Syndicate> run = [.. world.All<Syndicate>(syndicate => Cast.Ids.Contains(syndicate.LeaderId)).OrderBy(found => found.Id)];
            if (run.Count == 0) return null;
            var syndicate = run[dice.Between(0, run.Count - 1)];
            (owner, id, name) = (world.Get<Account>(syndicate.LeaderId), syndicate.Id, syndicate.Name);
        }
        else
        {
            owner = world.Get<Account>(Cast.Ids[dice.Between(0, Cast.Ids.Count - 1)]);
            (id, name) = (owner.Id, owner.Name);
        }
        if (competition.ContenderKind == ContenderKind.Horse)
        {
            name = world.All<Horse>(horse => horse.OwnerId == owner.Id).FirstOrDefault()?.Name
                ?? HorseGenerator.Create(dice, dice.Between(5, 7)).Name;
        }
        else if (competition.ContenderKind == ContenderKind.Jockey)
        {
            if (world.Find<OwnJockey>(owner.Id) is not { } jockey) return null;
            (id, name) = (jockey.Id, jockey.Name);
        }
        var winner = new Contender { Id = id, OwnerId = owner.Id, Name = name, Points = dice.Between(40, 160) * competition.Seasons };
        var tally = winner.Tally;
        (tally[RaceTallyRecord.G1], tally[RaceTallyRecord.G2], tally[RaceTallyRecord.G3]) =
            (dice.Between(1, 4), dice.Between(1, 6), dice.Between(2, 8));
        tally[RaceTallyRecord.First] = tally.Counts(RaceTallyRecord.G1, RaceTallyRecord.G3).Sum() + dice.Between(2, 10);
        (tally[RaceTallyRecord.Second], tally[RaceTallyRecord.Third]) = (dice.Between(2, 12), dice.Between(2, 12));
        (tally[RaceTallyRecord.Fourth], tally[RaceTallyRecord.Lost]) = (dice.Between(1, 10), dice.Between(5, 30));
        winner.Won = dice.Between(500, 5000);
        (winner.Bets, winner.WinningBets) = (winner.Won / 3, dice.Between(2, 12));
        return winner;
    }
}
