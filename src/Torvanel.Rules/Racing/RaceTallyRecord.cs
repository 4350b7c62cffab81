namespace Torvanel.Rules;

/// <summary>The races of an owner, a horse, a jockey or a syndicate, beyond their count: wins by grade, then places.</summary>
public enum RaceTallyRecord
{
    International,
    G1,
    G2,
    G3,
    First,
    Second,
    Third,
    Fourth,
    Lost, // unplaced
}

/// <summary>The cups of an owner or a horse: international, then of each grade.</summary>
public enum CupsRecord
{
    International,
    G1,
    G2,
    G3,
}
