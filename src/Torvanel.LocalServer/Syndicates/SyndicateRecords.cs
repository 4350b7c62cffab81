namespace Torvanel.LocalServer;

/// <summary>The records of syndicates that several replies share, and the checks that every syndicate request makes.</summary>
internal static class SyndicateRecords
{
    private const int TopSyndicate = 12, SyndicateG1Championship = 5, SyndicateChampionship = 6;

    /// <summary>The player's syndicate in the group record; 0 in every field when in none.</summary>
    public static Reply GroupRecord(Account account)
    {
        var (world, member) = (account.World, account.Membership);
        if (member is null || world.Find<Syndicate>(member.SyndicateId) is not { } syndicate) return None;

        Ledger.CatchUp(world);
        var leader = world.Get<Account>(syndicate.LeaderId);
        var season = syndicate.Season == world.CurrentRace.Count ? syndicate.SeasonRecord : new RaceTally();
        var points = syndicate.Season == world.CurrentRace.Count ? syndicate.SeasonPoints : 0;
        var requests = member.Position == SyndicatePosition.Leader ? syndicate.Requests().Count : 0;
        var (cup5, cup6, cup12) = (Titles(world, SyndicateG1Championship, syndicate.Id), Titles(world, SyndicateChampionship, syndicate.Id),
            Titles(world, TopSyndicate, syndicate.Id));
        return new RecordFields<SyndicateRecord>
        {
            [SyndicateRecord.Id] = syndicate.Id,
            [SyndicateRecord.Position] = (int)member.Position,
            [SyndicateRecord.LeaderId] = leader.Id,
            [SyndicateRecord.LeaderName] = leader.Name,
            [SyndicateRecord.Name] = syndicate.Name,
            [SyndicateRecord.Member] = syndicate.Members().Count,
            [SyndicateRecord.InviteMember] = requests,
            [SyndicateRecord.WorldRank] = WorldRank(world, syndicate),
            [SyndicateRecord.Tally] = syndicate.Record.Fields(),
            [SyndicateRecord.CurPoint] = points,
            [SyndicateRecord.SeasonTally] = season.Fields(),
            [SyndicateRecord.NoofTopGroup] = cup12,
            [SyndicateRecord.TopCup5] = cup5,
            [SyndicateRecord.TopCup6] = cup6,
            [SyndicateRecord.TopCup12] = cup12,
            [SyndicateRecord.InviteOpen] = syndicate.IsRecruiting,
            [SyndicateRecord.PrivateNotice] = syndicate.Notice,
            [SyndicateRecord.Credits] = syndicate.Coins,
            [SyndicateRecord.Coin] = syndicate.Diamonds,

            // The syndicate keeps no foods, items or invitations.
            [SyndicateRecord.Food1, SyndicateRecord.JockeyCoupon] = new int[10],

            [SyndicateRecord.ChampInCount] = syndicate.ChampionshipRace,
            [SyndicateRecord.ChampFightCount] = syndicate.FightRace,
        };
    }

    private static Reply None => new RecordFields<SyndicateRecord>
    {
        [SyndicateRecord.Id, SyndicateRecord.ChampFightCount] = new int[RecordLayout<SyndicateRecord>.Length],
    };

    /// <summary>A syndicate's place among all of them by GI wins, then GII, GIII and wins.</summary>
    public static int WorldRank(World world, Syndicate syndicate) => 1 + world.All<Syndicate>().Count(other => other.Id != syndicate.Id
        && Compare(other.Record, syndicate.Record, other.Id, syndicate.Id) < 0);

    public static IEnumerable<Syndicate> ByGradedWins(World world) =>
        world.All<Syndicate>()
            .OrderBy(syndicate => syndicate, Comparer<Syndicate>.Create((a, b) => Compare(a.Record, b.Record, a.Id, b.Id)));

    /// <summary>How many periods of a competition the syndicate has won.</summary>
    public static int Titles(World world, int competition, long syndicateId) =>
        CompetitionHistory.Winners(world, competition).Count(winner => winner.EntrantId == syndicateId);

    /// <summary>
    /// The caller's membership of the syndicate that the request names. A player who has left is refused with
    /// <paramref name="left"/>; one who now belongs to another syndicate with <paramref name="moved"/> and its group record.
    /// </summary>
    public static (Syndicate Syndicate, SyndicateMember Member) Mine(Call call, long claimedId, Enum left, Enum moved)
    {
        var account = call.Account;
        if (account.Membership is not { } member || call.World.Find<Syndicate>(member.SyndicateId) is not { } syndicate)
        {
            throw new Refusal(left);
        }
        if (member.SyndicateId != claimedId) throw new Refusal(moved, GroupRecord(account));
        return (syndicate, member);
    }

    /// <summary>Refuses with <paramref name="reason"/> and the caller's true position unless the caller leads the syndicate.</summary>
    public static void RequireLeader(SyndicateMember member, Enum reason)
    {
        if (member.Position != SyndicatePosition.Leader) throw new Refusal(reason, (int)member.Position);
    }

    /// <summary>A member of this syndicate other than the caller, or a refusal with <paramref name="gone"/>.</summary>
    public static SyndicateMember OtherMember(Call call, Syndicate syndicate, long accountId, Enum gone)
    {
        if (accountId == call.Account.Id) throw Refusal.Invalid();
        return call.World.Find<SyndicateMember>(accountId) is { } member && member.SyndicateId == syndicate.Id
            ? member
            : throw new Refusal(gone);
    }

    /// <summary>Makes an owner a member. Requests to join anywhere else lapse.</summary>
    public static SyndicateMember Admit(World world, Syndicate syndicate, Account account, SyndicatePosition position)
    {
        foreach (var request in world.All<JoinRequest>(request => request.AccountId == account.Id)) world.Remove(request);
        var member = world.Add(new SyndicateMember
        {
            Id = account.Id,
            SyndicateId = syndicate.Id,
            Position = position,
            Joined = world.Now,
            HasNews = position != SyndicatePosition.Leader,
            Season = world.CurrentRace.Count,
        });
        member.StartCupCount();
        if (!account.IsComputer) account.Reach(Mission.JoinSyndicate, 1);
        return member;
    }

    /// <summary>A text that a player typed for others to read: it may not add fields or lines of its own.</summary>
    public static bool IsPlainText(string text) => !text.Any(char.IsControl);

    private static int Compare(RaceTally a, RaceTally b, long aId, long bId)
    {
        var (left, right) = (a.Counts(RaceTallyRecord.G1, RaceTallyRecord.Second), b.Counts(RaceTallyRecord.G1, RaceTallyRecord.Second));
        for (var index = 0; index < left.Length; index++)
        {
            if (left[index] != right[index]) return right[index].CompareTo(left[index]);
        }
        return aId.CompareTo(bId);
    }
}
