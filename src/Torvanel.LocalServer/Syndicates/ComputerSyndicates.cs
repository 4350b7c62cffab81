namespace Torvanel.LocalServer;

/// <summary>
/// The syndicates that the computer owners run, the same in every world, which a lone player can join; and the computer owners
/// who ask to join a syndicate that a player leads.
/// </summary>
internal static class ComputerSyndicates
{
    /// <summary>The first computer owners lead and fill these; the rest are free to ask to join players' syndicates.</summary>
    private const int FirstFreeOwner = 48;

    private const int WaitingApplicants = 2;

    private static readonly TimeSpan ApplicantsEvery = TimeSpan.FromHours(4);

    private static readonly (LocalName Name, int Members, int G1ToJoin)[] Founded =
    [
        (new("Silver Furlong", "銀弧馬主會", "银弧马主会"), 6, 0),
        (new("Harbour Lights", "港燈騎士團", "港灯骑士团"), 5, 1),
        (new("Northern Dawn", "北方曙光", "北方曙光"), 7, 0),
        (new("Crimson Stride", "赤焰步伐", "赤焰步伐"), 4, 2),
        (new("Oak and Ivy", "橡樹常春藤", "橡树常春藤"), 6, 0),
        (new("Golden Paddock", "金色圍場", "金色围场"), 5, 3),
        (new("Meadow Runners", "草原奔馳會", "草原奔驰会"), 3, 0),
        (new("Twin Spires Club", "雙塔俱樂部", "双塔俱乐部"), 8, 1),
    ];

    [On]
    private static void Found(World world, WorldCreated created)
    {
        var next = 0;
        foreach (var (name, members, g1ToJoin) in Founded)
        {
            var leaderId = Cast.Ids[next];
            var syndicate = world.Add(new Syndicate
            {
                Name = name,
                NameKey = Syndicate.KeyOf(name.English),
                LeaderId = leaderId,
                G1ToJoin = g1ToJoin,
                Founded = world.Now,
                Season = world.CurrentRace.Count,
                Coins = 5_000 * members,
                Diamonds = 10 * members,
                Record = PastRecord(world.DiceFor("syndicate past", next), members),
            });
            for (var seat = 0; seat < members; seat++)
            {
                var position = seat == 0 ? SyndicatePosition.Leader : SyndicatePosition.Member;
                SyndicateRecords.Admit(world, syndicate, world.Get<Account>(Cast.Ids[next++]), position).HasNews = false;
            }
        }
    }

    /// <summary>
    /// What the computer owners' syndicates won before the world began, a few seasons of their members' races, so that the lists
    /// that rank syndicates by their wins are not all noughts in a new world. The races from then on are counted as they run.
    /// </summary>
    private static RaceTally PastRecord(Dice dice, int members)
    {
        var record = new RaceTally
        {
            [RaceTallyRecord.G1] = dice.Between(0, members),
            [RaceTallyRecord.G2] = dice.Between(1, 2 * members),
            [RaceTallyRecord.G3] = dice.Between(2, 3 * members),
            [RaceTallyRecord.Second] = dice.Between(5, 8 * members),
            [RaceTallyRecord.Third] = dice.Between(5, 8 * members),
            [RaceTallyRecord.Fourth] = dice.Between(5, 8 * members),
            [RaceTallyRecord.Lost] = dice.Between(20, 30 * members),
        };
        record[RaceTallyRecord.International] = dice.Between(0, (int)record[RaceTallyRecord.G1]);
        record[RaceTallyRecord.First] = record.Counts(RaceTallyRecord.G1, RaceTallyRecord.G3).Sum() + dice.Between(3, 6 * members);
        return record;
    }

    /// <summary>
    /// Keeps a few computer owners asking to join a player's syndicate that recruits and has room, a new one now and then.
    /// </summary>
    public static void Apply(World world, Syndicate syndicate)
    {
        if (world.Get<Account>(syndicate.LeaderId).IsComputer || !syndicate.IsRecruiting) return;
        if (world.Now - syndicate.LastApplicant < ApplicantsEvery) return;

        var members = syndicate.Members().Count;
        var asking = syndicate.Requests();
        var busy = world.All<SyndicateMember>().Select(member => member.Id).Concat(asking.Select(request => request.AccountId)).ToHashSet();
        var free = Cast.Ids.Skip(FirstFreeOwner).Where(id => !busy.Contains(id)).ToList();
        var dice = world.DiceFor("applicants", syndicate.Id, world.Now.Ticks / ApplicantsEvery.Ticks);
        foreach (var id in dice.Shuffled(free).Take(Math.Min(WaitingApplicants - asking.Count, Limits.SyndicateMembers - members)))
        {
            world.Add(new JoinRequest { SyndicateId = syndicate.Id, AccountId = id, Asked = world.Now });
        }
        syndicate.LastApplicant = world.Now;
    }

    [On]
    private static void AddToLogin(World world, LoginRecord login)
    {
        if (login.Account.Membership is not { } member || world.Find<Syndicate>(member.SyndicateId) is null) return;
        (login.SyndicateId, login.SyndicatePosition) = (member.SyndicateId, (int)member.Position);
    }

    /// <summary>A leader counts the owners who ask to join; anyone counts a change that a syndicate reply has not yet shown.</summary>
    [On]
    private static void CountActions(World world, Badges badges)
    {
        if (badges.Account.Membership is not { } member) return;
        var requests = member.Position == SyndicatePosition.Leader
            ? world.All<JoinRequest>(request => request.SyndicateId == member.SyndicateId).Count : 0;
        badges[BadgesRecord.SyndicateActions] = requests + (member.HasNews ? 1 : 0);
    }
}
