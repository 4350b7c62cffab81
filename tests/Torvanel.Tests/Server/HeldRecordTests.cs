/*
 * Fills small records with numbers that differ within a record, writes them as reply fields and
 * reads chosen fields back by name. The name is an enum member, which RecordLayout turns into a
 * position. A value that landed under another name would therefore show up as a wrong number. No
 * request is sent; the test server only supplies an account to hold the goods and badges.
 */
using System.Globalization;
using Torvanel.LocalServer;

namespace Torvanel.Tests.Server;

/// <summary>The small records that the long replies hold put each value on the field of its own name, whatever their order.</summary>
public sealed class HeldRecordTests
{
    /// <summary>
    /// Spreads the record into its flat run of values and takes the one at the field's offset, so
    /// no test row has to carry a literal index.
    /// </summary>
    private static long At<TField>(Reply record, TField field)
        where TField : struct, Enum =>
        Convert.ToInt64(Reply.Spread(record).ElementAt(RecordLayout<TField>.Offset(field)), CultureInfo.InvariantCulture);

    [Fact]
    public void EachHeldRecordWritesEveryValueUnderItsOwnName()
    {
        using var test = new TestServer();
        var tally = new RaceTally();
        foreach (var field in Enum.GetValues<RaceTallyRecord>()) tally[field] = 1 + (int)field;
        var silks = new Silks(new(1, 2, 3, 4), new(5, 6, 7, 8), new(9, 10, 11, 12));
        var abilities = Abilities.From(ability => 10 + (int)ability);
        var (stocks, badges) = test.NewPlayer().Edit(account =>
        {
            var n = 20;
            // The range leaves out SpecialPoints, and the numbers climb by one from 20: Food1
            // reads 20, Food19 25 and Item1 26. Slicing by enum number needs Goods to count from 0
            // without gaps.
            foreach (var goods in Enum.GetValues<Goods>()[(int)Goods.Lingzhi..(int)Goods.SpecialPoints]) account[goods] = n++;
            var badges = new Badges(account);
            foreach (var badge in Enum.GetValues<BadgesRecord>()) badges[badge] = 1 + (int)badge;
            return (account.StockFields(), badges.Fields());
        });

        (long Written, long Expected)[] fields =
        [
            (At(tally.Fields(), RaceTallyRecord.International), 1), (At(tally.Fields(), RaceTallyRecord.G3), 4),
            (At(tally.Fields(), RaceTallyRecord.First), 5), (At(tally.Fields(), RaceTallyRecord.Lost), 9),
            (At(tally.WinFields(), CupsRecord.G2), 3), (At(tally.WinFields(), CupsRecord.G3), 4),
            (At(stocks, StockRecord.Food1), 20), (At(stocks, StockRecord.Food19), 25), (At(stocks, StockRecord.Item1), 26),
            (At(stocks, StockRecord.Item6), 31), (At(stocks, StockRecord.JockeyCoupon), 32),
            (At(badges, BadgesRecord.SyndicateActions), 1), (At(badges, BadgesRecord.Gifts), 4),
            (At(badges, BadgesRecord.SyndicateMail), 8),
            (At(silks.Fields(), SilksRecord.BodyStyle), 1), (At(silks.Fields(), SilksRecord.SleeveColour1), 7),
            (At(silks.Fields(), SilksRecord.CapColour2), 12),
            (At(abilities.Fields(), Ability.Speed), 10), (At(abilities.Fields(), Ability.Willpower), 18),
            (At(abilities.Fields(), Ability.CounterClockwise), 20), (At(abilities.Fields(), Ability.Uphill), 21),
        ];
        Assert.Equal(fields.Select(field => field.Expected), fields.Select(field => field.Written));
    }
}
