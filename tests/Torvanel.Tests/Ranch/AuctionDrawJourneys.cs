/*
 * Buys ten draws of ten horses in the auction, once in English and once in Traditional Chinese,
 * and checks that the hundred horses do not repeat and that sex and type agree. The same horses
 * are read in three places in turn: the client's slots after a draw, the server's record of the
 * account, and the client's ranch list. ReachAuction in AuctionScreenJourneys must come first, as
 * it brings the diamonds and ranch places that the draws use up.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Ranch;

public class AuctionDrawJourneys
{
    /// <summary>
    /// At 80 diamonds for ten horses this spends 800 of the 10,000 that ReachAuction grants, and
    /// 100 of the 1000 places.
    /// </summary>
    private const int Draws = 10;

    [Theory]
    [InlineData(Tongue.English)]
    [InlineData(Tongue.Traditional)]
    public void AHundredDrawnHorsesAreEachTheirOwnUnderNamesOfTheirOwnWithSexAndTypeThatAgree(Tongue language) => Journey.Play(player =>
    {
        AuctionScreenJourneys.ReachAuction(player);

        var shown = new List<string>();
        foreach (var _ in Enumerable.Range(0, Draws))
        {
            player.Tap("BH_btn_buy_horse_diamond_vip");
            // The show of ten horses has to run out before the slots are read and the next draw is
            // tapped.
            player.Wait(15.5);
            foreach (var slot in Enumerable.Range(1, 10))
            {
                var (sex, born) = (BuyHorseF.gBuyHorseSex[slot], BuyHorseF.gBuyHorseBorn[slot]);
                Assert.Contains(sex, new[] { "M", "F" });
                // Type 2 goes with a male and type 1 with a female, while type 0 fits both.
                Assert.Contains(born, sex == "M" ? new[] { 0, 2 } : [0, 1]);
                var role = born switch { 2 => TxtF.Horse_Born_2, 1 => TxtF.Horse_Born_1, _ => TxtF.Horse_Run };
                if (sex != "M") Assert.DoesNotContain(role, MaleWords);
                shown.Add(BuyHorseF.gBuyHorseName[slot]);
            }

            // The panel of the horse on show names its sex and its type, and they agree.
            var selected = BuyHorseF.gSelectNo;
            var male = BuyHorseF.gBuyHorseSex[selected] == "M";
            var type = BuyHorseF.gBuyHorseBorn[selected] switch { 2 => TxtF.Horse_Born_2, 1 => TxtF.Horse_Born_1, _ => TxtF.Horse_Run };
            player.Sees($"{PubF.getHorseSex(BuyHorseF.gBuyHorseSex[selected], 2, BuyHorseF.gBuyHorseBorn[selected])} ({type})");
            Assert.NotEqual(male ? TxtF.Horse_Born_1 : TxtF.Horse_Born_2, type);
        }
        Assert.Equal(Draws * 10, shown.Count);
        // Case is ignored, so two names that differ just in capitals count as a repeat.
        Assert.Equal(shown.Count, shown.Distinct(StringComparer.OrdinalIgnoreCase).Count());

        var held = player.Server.Edit(world => world.Get<Account>(PubF.gUserID).Horses(HorsePlace.Ranch)
            .Concat(world.Get<Account>(PubF.gUserID).Horses(HorsePlace.Stable)).ToList());
        // More than 100, since the account also owns horses that were not drawn here, and the
        // names must differ from theirs too.
        Assert.True(held.Count > Draws * 10);
        Assert.Equal(held.Count, held.Select(horse => horse.Name.In((int)language).ToUpperInvariant()).Distinct().Count());
        Assert.Equal(held.Count, held.Select(Figures).Distinct().Count());
        Assert.All(held, horse => Assert.True(horse.Role switch
        {
            BreedingRole.Stallion => horse.Sex == HorseSex.Male,
            BreedingRole.Broodmare => horse.Sex == HorseSex.Female,
            _ => true,
        }));

        // The ranch lists them all, each under its own name.
        player.Back();
        player.Reaches("MainScr");
        player.Tap("MA_btn_room");
        player.Reaches("Ranch");
        player.Tap("RH_btn_horse_data_overseas");
        var listed = RanchF.Horses.Rows.Select(position => RanchF.gRanchName[(int)RanchF.gRanchSortNo[position]]).ToList();
        Assert.Equal(listed.Count, listed.Distinct().Count());
        Assert.All(shown, name => Assert.Contains(name, listed));
    }, language);

    /// <summary>
    /// Read anew at each use, so the words are those TxtF holds during the current run and not
    /// those of the other language.
    /// </summary>
    private static string[] MaleWords =>
        [TxtF.Horse_SexM, TxtF.Horse_SexM_1, TxtF.Horse_SexM_2, TxtF.Horse_SexM_3, TxtF.Horse_SexM_4];

    /// <summary>
    /// Joins parents, limits and abilities into one key, so two horses clash only if all four parts
    /// match. The separators keep 1,23 apart from 12,3.
    /// </summary>
    private static string Figures(Horse horse) =>
        $"{horse.Sire.English}|{horse.Dam.English}|{string.Join(',', horse.Limits.Values)}|{string.Join(',', horse.Abilities.Values)}";
}
