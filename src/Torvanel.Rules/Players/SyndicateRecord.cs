namespace Torvanel.Rules;

/// <summary>The player's syndicate, which several syndicate replies carry. A player in none is sent 0 in every field.</summary>
public enum SyndicateRecord
{
    Id,
    Position, // the player's position in it
    LeaderId,
    [UserText] LeaderName,
    [UserText] Name,
    Member, // the number of members
    InviteMember, // requests to join, which only the leader is told of
    WorldRank,

    [Holds(typeof(RaceTallyRecord))] Tally,
    CurPoint, // the current season's points
    [Holds(typeof(RaceTallyRecord))] SeasonTally,

    // Titles: top syndicate, then the two championships.
    NoofTopGroup,
    TopCup5,
    TopCup6,
    TopCup12,

    InviteOpen,
    [UserText] PrivateNotice,
    Credits,
    Coin,

    // The syndicate's foods, items and invitations.
    Food1,
    Food15,
    Food16,
    Food17,
    Food18,
    Item1,
    Item2,
    Item3,
    Item4,
    JockeyCoupon,

    // The races of the championship and the fight that it has entered.
    ChampInCount,
    ChampFightCount,
}
