/*
 * Sends the two requests that carry a horse's name, B08 for a ranch horse and C04 for a foal,
 * under different sender languages. Both tests first find a horse to name and a pair to breed, and
 * set the language only after that. A refusal must leave the name, the stable and the diamonds as
 * they were, and an accepted name must come back in the reply.
 */
using Torvanel.LocalServer;
using Torvanel.Tests.Breeding;

namespace Torvanel.Tests.Server;

/// <summary>The two requests that name a horse keep only a name that the sender's language allows.</summary>
public sealed class HorseNameTests
{
    /// <summary>
    /// The same text can pass or fail by language: "Ab" is refused here for OtherLatin but kept
    /// below for SimplifiedChinese. Other rows put a line break, a quote, a control character or
    /// the wire's own separator into the name.
    /// </summary>
    public static TheoryData<int, string> RefusedNames() => new()
    {
        { Languages.None, "X" },
        { Languages.None, new string('a', 5000) },
        { Languages.OtherLatin, "Ab" },
        { 7, "Rapid Dawn" },
        { Languages.English, "Rapid\nDawn" },
        { Languages.TraditionalChinese, "馬\n馬" },
        { Languages.SimplifiedChinese, "马" + WireText.Separator + "马" },
        { Languages.TraditionalChinese, "Dawn" + (char)4 },
        { Languages.TraditionalChinese, "馬\"馬" },
    };

    [Theory]
    [MemberData(nameof(RefusedNames))]
    public void ANameThatItsLanguageRefusesIsNotGivenToARanchHorseNorToAFoal(int language, string name)
    {
        using var test = new TestServer();
        var player = BreedingServerTests.EmptyFarm(test.DemoPlayer());
        // The reply opens with three fields, so field 3 is the id of the first listed horse.
        var horse = player.Send("C01", 0, Limits.PageSize).Accepted().Long(3);
        var (sire, dam) = BreedingServerTests.KeepPair(player);
        player.Edit(account => account[Goods.Diamonds] = 500);
        var before = player.Edit(account => (account.World.Get<Horse>(horse).Name.English, account.Horses(HorsePlace.Stable).Count));

        player.Language = language;
        Assert.StartsWith("E", player.Send("B08", horse, name).Outcome, StringComparison.Ordinal);
        Assert.StartsWith("E", player.Send("C04", sire, dam, 0, name).Outcome, StringComparison.Ordinal);

        var after = player.Edit(account => (account.World.Get<Horse>(horse).Name.English, account.Horses(HorsePlace.Stable).Count));
        Assert.Equal(before, after);
        Assert.Equal(500, player.Edit(account => account[Goods.Diamonds]));
    }

    [Theory]
    [InlineData(Languages.English, "Rapid Dawn", "Rapid Dusk")]
    [InlineData(Languages.TraditionalChinese, "疾風之影", "疾風之光")]
    [InlineData(Languages.SimplifiedChinese, "Ab", "Cd")]
    public void ANameThatItsLanguageAllowsIsKept(int language, string name, string foalName)
    {
        using var test = new TestServer();
        var player = BreedingServerTests.EmptyFarm(test.DemoPlayer());
        var horse = player.Send("C01", 0, Limits.PageSize).Accepted().Long(3);
        var (sire, dam) = BreedingServerTests.KeepPair(player);
        // Ample diamonds and stalls, so that neither can be the cause of a refusal.
        player.Edit(account => (account[Goods.Diamonds], account.Stalls) = (500, 99));

        player.Language = language;
        // The reply carries the name encoded, at field 4 for B08 and at field 10 for C04.
        Assert.Equal(name, HexText.Decode(player.Send("B08", horse, name).Accepted()[4]));
        // No owner holds two horses of one name, so the foal is named otherwise.
        Assert.Equal(foalName, HexText.Decode(player.Send("C04", sire, dam, 0, foalName).Accepted()[10]));
    }
}
