/*
 * Answers the client's syndicate requests, from listing and founding to the last member's leaving.
 * Each handler takes its arguments from the call one after another, so the order of the reads is
 * part of the protocol. Requests about the player's own syndicate go through Mine, which finds the
 * membership, and those kept for the leader then through RequireLeader; both refuse with a number
 * from the enum that the handler passes. Owners come in through Admit, which also clears their
 * waiting requests, and a leader who leaves alone takes the syndicate along through Dissolve.
 */
using static Torvanel.LocalServer.SyndicateRecords;

namespace Torvanel.LocalServer;

/// <summary>
/// Finding, founding, joining and running a syndicate. What only the leader may do is checked here, whatever the client shows.
/// </summary>
internal static class SyndicateHandlers
{
    /// <summary>
    /// The two GI thresholds are equal but separate: founding tests G1ToFound, a handover G1ToLead.
    /// A notice of exactly 102 characters still passes.
    /// </summary>
    private const int ListedSyndicates = 50, G1ToFound = 3, G1ToLead = 3, LongestNotice = 102;

    /// <summary>
    /// The numbers go out in the refusals, so they can't be changed on this side alone. Each
    /// request has its own set: Full is 2 in JoinRefusal but 3 in AcceptRefusal.
    /// </summary>
    private enum CreateRefusal
    {
        NameInvalid = 1,
        AlreadyMember = 3,
        TooFewG1 = 4,
        NameTaken = 5,
        NoDiamonds = 6,
        NotEnglish = 20,
        BadWord = 21,
    }

    private enum JoinRefusal { NotRecruiting = 1, Full = 2, AlreadyMember = 3, AlreadyAsked = 4, TooManyAsking = 5, TooFewG1 = 6 }

    /// <summary>
    /// Left and Moved are 4 and 5 here but 1 and 2 in PayRefusal, so a handler must hand Mine the
    /// values of its own enum.
    /// </summary>
    private enum AcceptRefusal { NotLeader = 1, JoinedElsewhere = 2, Full = 3, Left = 4, Moved = 5, AlreadyOurs = 6, NoSuchOwner = 7 }

    private enum ChangeInfoRefusal { Left = 1, Moved = 2, NoRight = 3 }

    private enum RejectRefusal { NotLeader = 1, Left = 2, Moved = 3 }

    private enum LeaderRefusal { Left = 1, Moved = 2, NoRight = 3, MemberGone = 4 }

    private enum QuitRefusal { Left = 1, Moved = 2, LeaderFirst = 3 }

    private enum PayRefusal { Left = 1, Moved = 2, NoRight = 3, MemberGone = 4, NoAmount = 5, NoCoins = 6, NoDiamonds = 7 }

    private enum HandOverRefusal { Left = 1, Moved = 2, NoRight = 3, MemberGone = 4, TooFewG1 = 5 }

    /// <summary>The lists ignore refusals, so one reason serves them all.</summary>
    private enum ListRefusal { NotShown = 1 }

    /// <summary>
    /// A member gets the syndicate's id, the mission counter and the group record; anyone else gets
    /// 0 for the id and then the syndicates open to them. A membership whose syndicate can't be
    /// found is treated as none.
    /// </summary>
    [Handles("N01")]
    private static Reply GroupList(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var counter = account.Counter(Mission.JoinSyndicate);
        if (account.Membership is { } member && world.Find<Syndicate>(member.SyndicateId) is not null)
        {
            // Asking for this list counts as having looked, so it puts the badge out until a
            // payment or a handover lights it again.
            member.HasNews = false;
            return [member.SyndicateId, counter, GroupRecord(account)];
        }

        // Syndicates already asked are hidden because N03 would answer them with AlreadyAsked.
        var asked = world.All<JoinRequest>(request => request.AccountId == account.Id).Select(request => request.SyndicateId).ToHashSet();
        // The filter stands before Take, so hidden syndicates use up none of the 50 places: when
        // the best three are full, the list starts at the fourth.
        var open = ByGradedWins(world)
            .Where(syndicate => syndicate.IsRecruiting && !asked.Contains(syndicate.Id)
                && syndicate.Members().Count < Limits.SyndicateMembers)
            .Take(ListedSyndicates).ToList();
        return [0, counter, Reply.Counted(open, syndicate => ListRecord(world, syndicate))];
    }

    /// <summary>
    /// Founds a syndicate with the caller as its leader. The name, membership and GI checks run
    /// before Pay, so a name that is refused costs no diamonds.
    /// </summary>
    [Handles("N02")]
    private static Reply GroupCreate(Call call)
    {
        var (world, account) = (call.World, call.Account);
        // The name arrives encoded. IsValidUserName takes it as sent, while the character, English
        // and duplicate checks need it decoded.
        var raw = call.Text();
        var name = HexText.Decode(raw);
        if (account.Membership is not null) throw new Refusal(CreateRefusal.AlreadyMember, GroupRecord(account));
        if (name.Contains('"') || name.Contains('~') || !IsPlainText(name)) throw new Refusal(CreateRefusal.BadWord);
        if (call.Language == Languages.English && !NameRules.IsEnglish(name)) throw new Refusal(CreateRefusal.NotEnglish);
        if (!NameRules.IsValidUserName(raw, call.Language)) throw new Refusal(CreateRefusal.NameInvalid);
        if (account.Record[RaceTallyRecord.G1] < G1ToFound) throw new Refusal(CreateRefusal.TooFewG1);
        // Keys are compared in capitals, so "Star" is refused when "STAR" exists.
        if (world.Find<Syndicate>(syndicate => syndicate.NameKey == Syndicate.KeyOf(name)) is not null)
            throw new Refusal(CreateRefusal.NameTaken);
        account.Pay(Goods.Diamonds, Prices.CreateGroupCoin, orRefuse: (int)CreateRefusal.NoDiamonds);

        // Added before Admit, which copies the syndicate's Id into the membership. Season starts
        // at the current count, so a placing from an earlier season goes into Record but not into
        // the season's record.
        var syndicate = world.Add(new Syndicate
        {
            Name = LocalText.Same(name),
            NameKey = Syndicate.KeyOf(name),
            LeaderId = account.Id,
            Founded = world.Now,
            Season = world.CurrentRace.Count,
        });
        Admit(world, syndicate, account, SyndicatePosition.Leader);
        ComputerSyndicates.Apply(world, syndicate);
        return [syndicate.Id, account.Diamonds];
    }

    [Handles("N03")]
    private static Reply GroupAddRequest(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var syndicate = world.Find<Syndicate>(call.Long());
        if (account.Membership is not null) throw new Refusal(JoinRefusal.AlreadyMember, GroupRecord(account));
        // The pattern fails on null too, so an unknown id is refused as not recruiting and the
        // lines below can rely on a syndicate.
        if (syndicate is not { IsRecruiting: true }) throw new Refusal(JoinRefusal.NotRecruiting);
        if (syndicate.Members().Count >= Limits.SyndicateMembers) throw new Refusal(JoinRefusal.Full);
        if (world.Find<JoinRequest>(request => request.AccountId == account.Id && request.SyndicateId == syndicate.Id) is not null)
        {
            throw new Refusal(JoinRefusal.AlreadyAsked);
        }
        // The queue has the same limit as the membership but is counted apart from it.
        if (syndicate.Requests().Count >= Limits.SyndicateMembers) throw new Refusal(JoinRefusal.TooManyAsking);
        if (account.Record[RaceTallyRecord.G1] < syndicate.G1ToJoin) throw new Refusal(JoinRefusal.TooFewG1, syndicate.G1ToJoin);

        // A computer owner's syndicate takes anyone who qualifies at once; the badge tells the player.
        if (world.Get<Account>(syndicate.LeaderId).IsComputer) Admit(world, syndicate, account, SyndicatePosition.Member);
        else world.Add(new JoinRequest { SyndicateId = syndicate.Id, AccountId = account.Id, Asked = world.Now });
        return [];
    }

    [Handles("N04")]
    private static Reply GroupRequestList(Call call)
    {
        var world = call.World;
        var (syndicate, member) = Mine(call, call.Long(), ListRefusal.NotShown, ListRefusal.NotShown);
        RequireLeader(member, ListRefusal.NotShown);
        // Runs before the requests are read, so that a request it adds is already in this reply.
        ComputerSyndicates.Apply(world, syndicate);
        var requests = syndicate.Requests().Select(request => world.Get<Account>(request.AccountId)).ToList();
        return Reply.Counted(requests, asking =>
            [asking.Id, asking.SocialId, asking.Name, asking.Record.Counts(RaceTallyRecord.International, RaceTallyRecord.G2)]);
    }

    /// <summary>Accepts the owner's request to join, or, when there is none, takes the owner in on the leader's invitation.</summary>
    [Handles("N05")]
    private static Reply GroupRequestAccept(Call call)
    {
        var world = call.World;
        var (syndicate, member) = Mine(call, call.Long(), AcceptRefusal.Left, AcceptRefusal.Moved);
        RequireLeader(member, AcceptRefusal.NotLeader);
        var newcomer = world.Find<Account>(call.Long()) ?? throw new Refusal(AcceptRefusal.NoSuchOwner);
        var request = world.Find<JoinRequest>(asked => asked.AccountId == newcomer.Id && asked.SyndicateId == syndicate.Id);
        // A membership is kept under the account id, so an owner who has one can't be given a
        // second. The request has then lost its purpose and is removed, and the refusal is
        // returned as a reply, not thrown.
        if (newcomer.Membership is { } theirs)
        {
            if (request is not null) world.Remove(request);
            if (theirs.SyndicateId == syndicate.Id) return Reply.KeptRefusal((int)AcceptRefusal.AlreadyOurs, newcomer.Name);
            return Reply.KeptRefusal((int)AcceptRefusal.JoinedElsewhere);
        }
        // Nothing has changed yet, so the request stays and can be accepted once there is room.
        if (syndicate.Members().Count >= Limits.SyndicateMembers) throw new Refusal(AcceptRefusal.Full);

        Admit(world, syndicate, newcomer, SyndicatePosition.Member);
        return [newcomer.Name];
    }

    /// <summary>
    /// Changes the notice (kind 1) or the recruiting switch (kind 2). Officers may do this as well
    /// as the leader, hence no RequireLeader.
    /// </summary>
    [Handles("N06")]
    private static Reply GroupChangeInfo(Call call)
    {
        var (syndicate, member) = Mine(call, call.Long(), ChangeInfoRefusal.Left, ChangeInfoRefusal.Moved);
        // All three values are read whatever the kind, and the one that doesn't apply is ignored.
        var (kind, notice, recruiting) = (call.Int(), call.UserText(), call.Int());
        if (member.Position is not (SyndicatePosition.Leader or SyndicatePosition.Officer))
        {
            throw new Refusal(ChangeInfoRefusal.NoRight, (int)member.Position);
        }
        switch (kind)
        {
            case 1 when notice.Length <= LongestNotice && IsPlainText(notice):
                syndicate.Notice = notice;
                break;
            case 2 when recruiting is 0 or 1:
                syndicate.IsRecruiting = recruiting == 1;
                break;
            // A known kind whose guard fails lands here too, such as kind 2 with a recruiting
            // value of 2.
            default:
                throw Refusal.Invalid();
        }
        return [];
    }

    [Handles("N07")]
    private static Reply GroupRequestDelete(Call call)
    {
        var world = call.World;
        var (syndicate, member) = Mine(call, call.Long(), RejectRefusal.Left, RejectRefusal.Moved);
        RequireLeader(member, RejectRefusal.NotLeader);
        var userId = call.Long();
        // A request that is already gone is no refusal: the reply is the same, so rejecting twice
        // does no harm.
        if (world.Find<JoinRequest>(request => request.AccountId == userId && request.SyndicateId == syndicate.Id) is { } request)
        {
            world.Remove(request);
        }
        return [];
    }

    [Handles("N08")]
    private static Reply GroupMemberList(Call call)
    {
        var world = call.World;
        var (syndicate, _) = Mine(call, call.Long(), ListRefusal.NotShown, ListRefusal.NotShown);
        // Comes before the members are read, as in GroupRecord, so that the rows show what it
        // brings up to date.
        Ledger.CatchUp(world);
        var members = syndicate.Members();
        return Reply.Counted(members, member => MemberRecord(world, member));
    }

    [Handles("N10")]
    private static Reply GroupLeaderQuitMember(Call call)
    {
        var world = call.World;
        var (syndicate, member) = Mine(call, call.Long(), LeaderRefusal.Left, LeaderRefusal.Moved);
        RequireLeader(member, LeaderRefusal.NoRight);
        // OtherMember turns down the caller's own id, so a leader can't be removed this way and
        // has to use N11.
        world.Remove(OtherMember(call, syndicate, call.Long(), LeaderRefusal.MemberGone));
        return [];
    }

    [Handles("N11")]
    private static Reply GroupMemberQuit(Call call)
    {
        var world = call.World;
        var (syndicate, member) = Mine(call, call.Long(), QuitRefusal.Left, QuitRefusal.Moved);
        if (member.Position == SyndicatePosition.Leader)
        {
            // A leader with members left must hand over through N13 first; otherwise the syndicate
            // would have no leader.
            if (syndicate.Members().Count > 1) throw new Refusal(QuitRefusal.LeaderFirst);
            // Dissolve leaves memberships alone, so the leader's own is removed below like any
            // other member's.
            Dissolve(world, syndicate);
        }
        world.Remove(member);
        return [];
    }

    /// <summary>
    /// Pays coins and diamonds from the funds to a member. Both amounts are tested against the
    /// funds before either is taken, so a payment is made whole or not at all.
    /// </summary>
    [Handles("N12")]
    private static Reply GroupLeaderMemberPaid(Call call)
    {
        var world = call.World;
        var (syndicate, member) = Mine(call, call.Long(), PayRefusal.Left, PayRefusal.Moved);
        RequireLeader(member, PayRefusal.NoRight);
        var paidId = call.Long();
        // Leaders may pay themselves. OtherMember would refuse their own id, so that case is
        // settled first.
        var paid = paidId == member.Id ? member : OtherMember(call, syndicate, paidId, PayRefusal.MemberGone);
        var (coins, diamonds) = (Amount(call.Text()), Amount(call.Text()));
        // Here "credits" holds the coins and "coin" the diamonds. "500" and "" pay 500 coins and
        // no diamonds; two empty texts add up to 0 and are refused, as is an amount that can't be
        // read.
        if (coins is not { } credits || diamonds is not { } coin || credits + coin <= 0) throw new Refusal(PayRefusal.NoAmount);
        if (credits > syndicate.Coins) throw new Refusal(PayRefusal.NoCoins, syndicate.Coins);
        if (coin > syndicate.Diamonds) throw new Refusal(PayRefusal.NoDiamonds, syndicate.Diamonds);

        (syndicate.Coins, syndicate.Diamonds) = (syndicate.Coins - credits, syndicate.Diamonds - coin);
        (paid.CoinsOut, paid.DiamondsOut, paid.HasNews) = (paid.CoinsOut + credits, paid.DiamondsOut + coin, paid != member);
        paid.Account.Give(Goods.Coins, credits);
        paid.Account.Give(Goods.Diamonds, coin);
        return [];
    }

    /// <summary>
    /// Hands the lead to another member, and the old leader becomes a plain member. Position and
    /// LeaderId must change together: RequireLeader goes by the first, while the group record and
    /// the list go by the second.
    /// </summary>
    [Handles("N13")]
    private static Reply GroupChangeLeader(Call call)
    {
        var (syndicate, member) = Mine(call, call.Long(), HandOverRefusal.Left, HandOverRefusal.Moved);
        RequireLeader(member, HandOverRefusal.NoRight);
        var heir = OtherMember(call, syndicate, call.Long(), HandOverRefusal.MemberGone);
        if (heir.Account.Record[RaceTallyRecord.G1] < G1ToLead) throw new Refusal(HandOverRefusal.TooFewG1);

        (member.Position, heir.Position, heir.HasNews, syndicate.LeaderId) =
            (SyndicatePosition.Member, SyndicatePosition.Leader, true, heir.Id);
        return [];
    }

    [Handles("N14")]
    private static Reply GroupDeleteRecord(Call call)
    {
        var (syndicate, member) = Mine(call, call.Long(), LeaderRefusal.Left, LeaderRefusal.Moved);
        RequireLeader(member, LeaderRefusal.NoRight);
        var kind = call.Int();
        // The caller is a member, so the loop runs at least once, and an unknown kind throws at
        // the first member before anything is reset.
        foreach (var each in syndicate.Members())
        {
            switch (kind)
            {
                case 1: each.G1Races = new RaceTally(); break;
                case 2: each.Record = new RaceTally(); break;
                // The cup wins belong to the account, so they are not cleared but taken as the new
                // starting point: with 7 wins now, the count shows 0, and 1 after the next win.
                case 3: each.StartCupCount(); break;
                default: throw Refusal.Invalid();
            }
        }
        return [];
    }

    /// <summary>The last member has left: the syndicate, its requests and its board go.</summary>
    public static void Dissolve(World world, Syndicate syndicate)
    {
        foreach (var request in syndicate.Requests()) world.Remove(request);
        foreach (var post in world.All<BoardPost>(post => post.SyndicateId == syndicate.Id)) world.Remove(post);
        world.Remove(syndicate);
    }

    /// <summary>An amount as the leader typed it: digits only; "" is nothing.</summary>
    private static long? Amount(string typed)
    {
        if (typed == "") return 0;
        // Nine digits at most keep the parse and the sum of two amounts far inside a long. "-5",
        // "1.5" and a ten-digit number give null.
        return typed.Length <= 9 && typed.All(char.IsAsciiDigit)
            ? long.Parse(typed, System.Globalization.CultureInfo.InvariantCulture) : null;
    }

    private static Reply ListRecord(World world, Syndicate syndicate)
    {
        var leader = world.Get<Account>(syndicate.LeaderId);
        return
        [
            syndicate.Id, leader.Id, leader.SocialId, syndicate.Name, leader.Name, syndicate.Members().Count,
            syndicate.Record.WinFields(),
        ];
    }

    private static Reply MemberRecord(World world, SyndicateMember member)
    {
        var account = member.Account;
        var login = world.Raise(new LoginRecord(account));
        // A member's season moves on only when a placing is counted, so one who hasn't raced this
        // season still holds old points. With 40 points from season 7, the row shows 0 in season
        // 8.
        var thisSeason = member.Season == world.CurrentRace.Count;
        return
        [
            account.Id, account.SocialId, account.Name, (int)member.Position, account.Silks.Fields(), // 1 to 16
            member.Record.Fields(), member.CupFields(), login.FullWins, login.TimesTopTrainer, login.TimesTopHorse, // 17 to 32
            thisSeason ? member.SeasonPoints : 0, (thisSeason ? member.SeasonRecord : new RaceTally()).Fields(), // 33 to 42
            member.G1Races.Fields(), member.CoinsIn, member.CoinsOut, member.DiamondsIn, member.DiamondsOut, // 43 to 55
        ];
    }
}
