using System.Text.Json.Serialization;

namespace Torvanel.LocalServer;

/// <summary>What an account can hold a number of. From Lingzhi to JockeyInvitation the order is that of the replies.</summary>
public enum Goods
{
    Coins,
    Diamonds,
    Lingzhi,
    AppleVinegar,
    Vitamins,
    RecoveryGel,
    BreedingNom,
    Food19,
    Calcium,
    Electrolytes,
    AminoAcid,
    TeaserFruit,
    AuctionTicket,
    RainbowCarrot,
    JockeyInvitation,
    SpecialPoints,
    JockeyPoints,
    Stamina,
}

public sealed partial class Account
{
    /// <summary>The goods that each field of the stocks record counts.</summary>
    private static readonly (StockRecord Field, Goods Goods)[] StockGoods =
    [
        (StockRecord.Food1, Goods.Lingzhi), (StockRecord.Food15, Goods.AppleVinegar), (StockRecord.Food16, Goods.Vitamins),
        (StockRecord.Food17, Goods.RecoveryGel), (StockRecord.Food18, Goods.BreedingNom), (StockRecord.Food19, Goods.Food19),
        (StockRecord.Item1, Goods.Calcium), (StockRecord.Item2, Goods.Electrolytes), (StockRecord.Item3, Goods.AminoAcid),
        (StockRecord.Item4, Goods.TeaserFruit), (StockRecord.Item5, Goods.AuctionTicket), (StockRecord.Item6, Goods.RainbowCarrot),
        (StockRecord.JockeyCoupon, Goods.JockeyInvitation),
    ];

    [JsonInclude] private Dictionary<Goods, long> Stock { get; set; } = [];

    public int MaxStamina { get; set; } = 60;

    /// <summary>Stamina travels as this race: one point comes back with every race that starts.</summary>
    public RaceId StaminaFullAt { get; set; }

    /// <summary>The game money, which the client calls credits.</summary>
    public long Coins => this[Goods.Coins];

    /// <summary>The paid currency, which the client calls coin.</summary>
    public long Diamonds => this[Goods.Diamonds];

    public long Stamina => Rules.Stamina.Current(MaxStamina, StaminaFullAt, World.CurrentRace);

    /// <summary>How much the account holds. Stamina stops at its maximum.</summary>
    public long this[Goods goods]
    {
        get => goods == Goods.Stamina ? Stamina : Stock.GetValueOrDefault(goods);
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (goods == Goods.Stamina) StaminaFullAt = Rules.Stamina.FullAt(MaxStamina, value, World.CurrentRace);
            else Stock[goods] = value;
        }
    }

    public void Give(Goods goods, long amount) => this[goods] = checked(this[goods] + amount);

    /// <summary>Takes the amount if the account has it. A negative amount is never honest.</summary>
    public bool TryPay(Goods goods, long amount)
    {
        if (amount < 0) throw Refusal.Invalid();
        if (this[goods] < amount) return false;
        this[goods] -= amount;
        return true;
    }

    /// <summary>Takes the amount, or refuses the request with this reason and then the balance (for stamina, its race).</summary>
    public void Pay(Goods goods, long amount, int orRefuse)
    {
        if (!TryPay(goods, amount)) throw new Refusal(orRefuse, goods == Goods.Stamina ? StaminaFullAt : this[goods]);
    }

    /// <summary>The thirteen stocks that replies carry together: foods 1 and 15 to 19, items 1 to 6, jockey invitations.</summary>
    public Reply StockFields()
    {
        var record = new RecordFields<StockRecord>();
        foreach (var (field, goods) in StockGoods) record[field] = this[goods];
        return record;
    }
}
