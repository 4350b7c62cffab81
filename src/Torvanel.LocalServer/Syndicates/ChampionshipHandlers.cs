/*
 * Lets a syndicate's leader set a championship race for its own members and stake funds on a fight
 * with another syndicate, and lets members list both. Each handler reads its arguments from the
 * call in a fixed order and settles the caller's syndicate through Mine, or through Led where it
 * changes something. A fight is a single SyndicateFight row: the challenger's request adds it with
 * the second side open, and the accepting syndicate fills that side in. Each side pays its stake
 * on joining and records the race in its own FightRace, which bars it from another fight until
 * that race count has passed.
 */
using static Torvanel.LocalServer.SyndicateRecords;

namespace Torvanel.LocalServer;

/// <summary>A fight between two syndicates at a race, each staking funds and naming up to six members.</summary>
public sealed class SyndicateFight : Row
{
    /// <summary>The race count of the season in which it is run.</summary>
    [Indexed] public long Race { get; set; }

    /// <summary>
    /// The stake of one side, not the pot: the challenger pays it when the fight is added, and the
    /// opponent pays the same amount on accepting.
    /// </summary>
    public long Coins { get; set; }
    public long Diamonds { get; set; }
    public long FirstId { get; set; }
    /// <summary>
    /// Account ids as Chosen returned them, so possibly none. An account may be gone by the time
    /// the fight is shown.
    /// </summary>
    public List<long> FirstMembers { get; set; } = [];

    /// <summary>0 while no syndicate has taken the challenge up.</summary>
    public long SecondId { get; set; }

    public List<long> SecondMembers { get; set; } = [];
}

/// <summary>A syndicate's championship of its own members at a chosen race, and its fights with other syndicates.</summary>
internal static class ChampionshipHandlers
{
    /// <summary>
    /// Chosen applies this limit last, after dropping outsiders and repeats, so those use up no
    /// place: with members 5 and 9, "5,5,9" yields both. A seventh valid id is dropped without a
    /// refusal.
    /// </summary>
    private const int FightMembers = 6;

    private enum ChampionshipRefusal { Left = 1, Moved = 2, NoRight = 3, AlreadyFighting = 5, NoCoins = 7, NoDiamonds = 8 }

    [Handles("N15")]
    private static Reply GroupChampInAdd(Call call)
    {
        var syndicate = Led(call, call.Long());
        syndicate.ChampionshipRace = FutureRace(call, call.Long());
        return [];
    }

    [Handles("N16")]
    private static Reply GroupChampInList(Call call)
    {
        var (syndicate, _) = Mine(call, call.Long(), ChampionshipRefusal.Left, ChampionshipRefusal.Moved);
        var season = call.World.CurrentRace.Count;
        return Reply.Counted(syndicate.Members(), member =>
        {
            var account = member.Account;
            // Points and record belong to the count stamped in member.Season. Older figures are
            // shown as zeros, and the row is left unchanged.
            var thisSeason = member.Season == season;
            return [account.Id, account.SocialId, account.Name, thisSeason ? member.SeasonPoints : 0,
                (thisSeason ? member.SeasonRecord : new RaceTally()).Fields()];
        });
    }

    [Handles("N17")]
    private static Reply GroupChampInDelete(Call call)
    {
        Led(call, call.Long()).ChampionshipRace = 0;
        return [];
    }

    [Handles("N18")]
    private static Reply GroupChampFightList(Call call)
    {
        var (syndicate, _) = Mine(call, call.Long(), ChampionshipRefusal.Left, ChampionshipRefusal.Moved);
        return FightList(call.World, syndicate);
    }

    [Handles("N19")]
    private static Reply GroupChampFightAdd(Call call)
    {
        var world = call.World;
        var syndicate = Led(call, call.Long());
        var race = FutureRace(call, call.Long());
        var (coins, diamonds) = (Stake(call.Text()), Stake(call.Text()));
        var members = Chosen(world, syndicate, call.Text());
        // Checked before the stakes are taken, so this refusal costs nothing. At count 12, a
        // FightRace of 12 or 15 refuses and 11 does not, so a past fight needs no reset.
        if (syndicate.FightRace >= world.CurrentRace.Count) throw new Refusal(ChampionshipRefusal.AlreadyFighting, syndicate.FightRace);
        TakeStakes(syndicate, coins, diamonds);
        world.Add(new SyndicateFight { Race = race, Coins = coins, Diamonds = diamonds, FirstId = syndicate.Id, FirstMembers = members });
        syndicate.FightRace = race;
        return FightList(world, syndicate);
    }

    [Handles("N21")]
    private static Reply GroupChampFightAccept(Call call)
    {
        var world = call.World;
        var syndicate = Led(call, call.Long());
        var (race, opponent) = (call.Long(), call.Long());
        var members = Chosen(world, syndicate, call.Text());
        // Requiring an open second side means a fight can be accepted only once; a later taker
        // finds no row and is refused.
        var fight = world.Find<SyndicateFight>(fight => fight.Race == race && fight.FirstId == opponent && fight.SecondId == 0);
        if (fight is null || opponent == syndicate.Id || race < world.CurrentRace.Count) throw Refusal.Invalid();
        if (syndicate.FightRace >= world.CurrentRace.Count) throw new Refusal(ChampionshipRefusal.AlreadyFighting, syndicate.FightRace);
        // The amounts come from the stored fight, so the opponent cannot choose a different stake.
        TakeStakes(syndicate, fight.Coins, fight.Diamonds);
        (fight.SecondId, fight.SecondMembers, syndicate.FightRace) = (syndicate.Id, members, race);
        return [];
    }

    [Handles("N22")]
    private static Reply GroupChampFightDetail(Call call)
    {
        var world = call.World;
        var race = call.Long();
        var (syndicate, _) = Mine(call, call.Long(), ChampionshipRefusal.Left, ChampionshipRefusal.Moved);
        // A syndicate on neither side is refused, even for an open challenge that its own fight
        // list shows.
        var fight = world.Find<SyndicateFight>(fight =>
            fight.Race == race && (fight.FirstId == syndicate.Id || fight.SecondId == syndicate.Id))
            ?? throw Refusal.Invalid();
        // Entries whose account no longer exists are dropped here, because the reply below reads
        // each account with Get.
        var entries = fight.FirstMembers.Select(id => (fight.FirstId, id)).Concat(fight.SecondMembers.Select(id => (fight.SecondId, id)))
            .Where(entry => world.Find<Account>(entry.id) is not null).ToList();
        return
        [
            0, fight.Coins, fight.Diamonds, fight.FirstId, NameOf(world, fight.FirstId), fight.SecondId, NameOf(world, fight.SecondId),
            Reply.Counted(entries, entry =>
            {
                var account = world.Get<Account>(entry.id);
                var member = world.Find<SyndicateMember>(entry.id);
                var tally = member?.Season == world.CurrentRace.Count ? member.SeasonRecord : new RaceTally();
                // Item1 is the side the member was named for, which stays the same if the member
                // has since left or moved.
                return [entry.Item1, account.Id, account.SocialId, account.Name, member?.SeasonPoints ?? 0, tally.Fields()];
            }),
        ];
    }

    private static Reply FightList(World world, Syndicate syndicate)
    {
        var current = world.CurrentRace.Count;
        // Open challenges are shown to every syndicate, taken ones only to their two sides.
        var fights = world.All<SyndicateFight>(fight => fight.Race >= current)
            .Where(fight => fight.SecondId == 0 || fight.FirstId == syndicate.Id || fight.SecondId == syndicate.Id).ToList();
        return Reply.Counted(fights, fight =>
            [fight.Race, fight.Coins, fight.Diamonds, fight.FirstId, NameOf(world, fight.FirstId), fight.SecondId,
                NameOf(world, fight.SecondId)]);
    }

    private static Syndicate Led(Call call, long claimedId)
    {
        var (syndicate, member) = Mine(call, claimedId, ChampionshipRefusal.Left, ChampionshipRefusal.Moved);
        RequireLeader(member, ChampionshipRefusal.NoRight);
        return syndicate;
    }

    /// <summary>
    /// Both ends are included, so the race of the current count is still accepted.
    /// </summary>
    private static long FutureRace(Call call, long race) =>
        race >= call.World.CurrentRace.Count && race <= RaceId.LastCount ? race : throw Refusal.Invalid();

    /// <summary>
    /// Anything but one to nine ASCII digits counts as no stake rather than a refusal: "250" gives
    /// 250, while "", "-5" and "1,000" give 0. A stake is thus never negative, which would make
    /// TakeStakes add funds.
    /// </summary>
    private static long Stake(string typed) =>
        typed.Length is >= 1 and <= 9
            && typed.All(char.IsAsciiDigit) ? long.Parse(typed, System.Globalization.CultureInfo.InvariantCulture) : 0;

    /// <summary>
    /// Both funds are checked before either is reduced. With 500 coins and 3 diamonds, a stake of
    /// 500 and 4 is refused and the coins stay; 500 and 3 passes and leaves nothing.
    /// </summary>
    private static void TakeStakes(Syndicate syndicate, long coins, long diamonds)
    {
        if (coins > syndicate.Coins) throw new Refusal(ChampionshipRefusal.NoCoins, syndicate.Coins);
        if (diamonds > syndicate.Diamonds) throw new Refusal(ChampionshipRefusal.NoDiamonds, syndicate.Diamonds);
        (syndicate.Coins, syndicate.Diamonds) = (syndicate.Coins - coins, syndicate.Diamonds - diamonds);
    }

    /// <summary>The members named in a list of user IDs joined by commas; others are left out.</summary>
    private static List<long> Chosen(World world, Syndicate syndicate, string list) =>
    [
        .. list.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => long.TryParse(id, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : 0)
            .Where(id => world.Find<SyndicateMember>(id)?.SyndicateId == syndicate.Id).Distinct().Take(FightMembers),
    ];

    /// <summary>
    /// An open fight has second id 0, which matches no syndicate, so its opponent's name comes out
    /// empty.
    /// </summary>
    private static LocalName NameOf(World world, long syndicateId) => world.Find<Syndicate>(syndicateId)?.Name ?? LocalText.Empty;
}
