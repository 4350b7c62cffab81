namespace Torvanel.LocalServer;

/// <summary>The placings of every race, and those of the latest season alone with what they scored.</summary>
public interface ISeasonTally
{
    RaceTally Record { get; }
    RaceTally SeasonRecord { get; set; }
    long Season { get; set; }
    long SeasonPoints { get; set; }
}

public static class SeasonTallies
{
    /// <summary>Counts one placing; a race of a later season starts the season's record afresh.</summary>
    public static void CountPlacing(this ISeasonTally tally, long season, int place, ProgrammeRace details)
    {
        if (season > tally.Season) (tally.Season, tally.SeasonRecord, tally.SeasonPoints) = (season, new RaceTally(), 0);
        tally.Record.Count(place, details.Class, details.International);
        if (season != tally.Season) return;
        tally.SeasonRecord.Count(place, details.Class, details.International);
        tally.SeasonPoints += RaceRules.OwnerPoints(details.Class, place);
    }
}

/// <summary>The player's place in a syndicate, as the protocol numbers it.</summary>
public enum SyndicatePosition { Member = 0, Officer = 8, Leader = 9 }

/// <summary>A syndicate of owners. Its id is the syndicate ID that the client shows.</summary>
public sealed class Syndicate : Row, ISeasonTally
{
    public LocalName Name { get; set; } = LocalText.Empty;

    /// <summary>The name in capitals, which no two syndicates share.</summary>
    [Indexed] public string NameKey { get; set; } = "";

    public long LeaderId { get; set; }

    /// <summary>The leader's notice to the members.</summary>
    public string Notice { get; set; } = "";

    public bool IsRecruiting { get; set; } = true;

    /// <summary>The GI wins that an owner needs to ask to join.</summary>
    public int G1ToJoin { get; set; }

    /// <summary>The funds, which the leader pays out to members.</summary>
    public long Coins { get; set; }

    public long Diamonds { get; set; }

    /// <summary>Every race that its members ran while they belonged to it.</summary>
    public RaceTally Record { get; set; } = new();

    /// <summary>The races of <see cref="Season"/> alone, and what they scored.</summary>
    public RaceTally SeasonRecord { get; set; } = new();

    public long Season { get; set; }
    public long SeasonPoints { get; set; }

    public DateTime Founded { get; set; }

    /// <summary>When a computer owner last asked to join, for a syndicate that a player leads.</summary>
    public DateTime LastApplicant { get; set; }

    /// <summary>The championship of its own members, and its fight with another syndicate, by race count; 0 for none.</summary>
    public long ChampionshipRace { get; set; }

    public long FightRace { get; set; }

    public static string KeyOf(string name) => name.ToUpperInvariant();

    /// <summary>
    /// Whether a season race is this syndicate's championship or fight, which halve the fee and pay no first or second prize.
    /// </summary>
    public SyndicateContest ContestAt(long raceCount, ProgrammeRace details) =>
        RaceRules.Contest(details, raceCount, ChampionshipRace, FightRace);

    public List<SyndicateMember> Members() => World.All<SyndicateMember>(member => member.SyndicateId == Id);

    public List<JoinRequest> Requests() => World.All<JoinRequest>(request => request.SyndicateId == Id);

}

/// <summary>An owner's membership, kept under the owner's account id, so that nobody belongs to two syndicates.</summary>
public sealed class SyndicateMember : Row, ISeasonTally
{
    [Indexed] public long SyndicateId { get; set; }
    public SyndicatePosition Position { get; set; }
    public DateTime Joined { get; set; }

    /// <summary>Something has changed that the member has not yet looked at: the badge shows it.</summary>
    public bool HasNews { get; set; }

    /// <summary>The member's placings since joining, which the leader may reset.</summary>
    public RaceTally Record { get; set; } = new();

    /// <summary>The owner's regional record when the count of cups began: on joining, and when the leader resets it.</summary>
    public RaceTally CupsBefore { get; set; } = new();

    /// <summary>The placings in GI races.</summary>
    public RaceTally G1Races { get; set; } = new();

    public RaceTally SeasonRecord { get; set; } = new();
    public long Season { get; set; }
    public long SeasonPoints { get; set; }

    /// <summary>What the member's results brought into the funds, and what the leader has paid the member.</summary>
    public long CoinsIn { get; set; }

    public long CoinsOut { get; set; }
    public long DiamondsIn { get; set; }
    public long DiamondsOut { get; set; }

    public Account Account => World.Get<Account>(Id);

    /// <summary>The regional wins since the count began.</summary>
    public Reply CupFields()
    {
        var (now, before) = (Account.Cups, CupsBefore);
        return RecordFields<CupsRecord>.Each(cup => now[cup] - before[cup]);
    }

    public void StartCupCount()
    {
        var cups = Account.Cups;
        CupsBefore = new RaceTally();
        foreach (var cup in Enum.GetValues<CupsRecord>()) CupsBefore[cup] = cups[cup];
    }

    public void Count(long season, int place, ProgrammeRace details)
    {
        this.CountPlacing(season, place, details);
        if (details.Class == RaceClass.G1) G1Races.Count(place, details.Class, details.International);
    }
}

/// <summary>An owner's request to join a syndicate, kept until the leader answers it.</summary>
public sealed class JoinRequest : Row
{
    [Indexed] public long SyndicateId { get; set; }
    [Indexed] public long AccountId { get; set; }
    public DateTime Asked { get; set; }
}

/// <summary>A message on a syndicate's board.</summary>
public sealed class BoardPost : Row
{
    [Indexed] public long SyndicateId { get; set; }
    public long AccountId { get; set; }
    public LocalName Name { get; set; } = LocalText.Empty;
    public string Text { get; set; } = "";

    /// <summary>In the date text of the protocol, which sorts as time does; a post is always later than the one before.</summary>
    public string Posted { get; set; } = "";
}

public sealed partial class Account
{
    /// <summary>The owner's syndicate and place in it; null when in none.</summary>
    public SyndicateMember? Membership => World.Find<SyndicateMember>(Id);

    public Syndicate? Syndicate => Membership is { } member ? World.Find<Syndicate>(member.SyndicateId) : null;

    public SyndicateContest ContestAt(RaceId race, ProgrammeRace details) =>
        Syndicate?.ContestAt(race.Count, details) ?? SyndicateContest.None;
}
