/*
 * Plays the pedigree popup as a signed-in player against a local server. Each test takes a stable
 * horse's values from the parallel PubF arrays, where one index belongs to one horse, and opens
 * the popup with Start_BreedInfo. A pedigree fetched once stays in BreedInfoF's static cache, and
 * both tests build on that order: the first opening fills a slot, and a later one finds it there.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Breeding;

public class PedigreeJourneys
{
    [Fact]
    public void AStableHorsesPedigreeShowsInThreeViewsAndComesFromTheCacheTheSecondTime() => Journey.Play(player =>
    {
        player.SignIn();
        var (id, hhc, name) = (PubF.gHORID[1], (int)PubF.gHORHHCNo[1], PubF.gHORName[1]);
        // The expected names are read from the server's own world, so the popup is checked against
        // a source other than the client's cache.
        var (sire, damSire) = player.Server.Edit(world =>
        {
            var horse = world.Get<Horse>(id);
            // A DamNo above 0 names the dam directly. At 0 the dam is found through the horse's
            // own catalogue entry.
            var dam = horse.DamNo > 0 ? Catalogue.Entry(horse.DamNo)! : Catalogue.Entry(Catalogue.Entry(horse.CatalogueNo)!.DamNo)!;
            return (horse.Sire.English, Catalogue.Entry(dam.SireNo)!.Name.English);
        });

        BreedInfoF.Start_BreedInfo(BreedInfoF.StableOrRanch, hhc, name, 0, "", id, 0);
        player.Sees(sire);
        player.Sees(damSire);
        player.Sees(name);
        Assert.Equal(1, BreedInfoF.gGetSeed);

        // The horse's name is white on the popup's band, which hides the screen underneath.
        Assert.Equal(Color.White, Gui.Drawn.Single(item => item.Kind == GuiItemKind.Label && item.Text == name).Color);
        Assert.Contains(Gui.Drawn, item => item.Picture == PubF.Texbox_head_1[2] && item.Color.A == 1);

        player.Tap(TxtF.Breed_Series);
        var line = BreedInfoF.gBSD_Name[(int)BreedInfoF.Entry(1).SeedLine];
        player.Sees(line);
        player.Tap(TxtF.Breed_Ability);
        // Every box of two lines or more writes its rate in full on its top line; the one-line boxes of the last column keep
        // it short beside the detail button; no rate runs over a name.
        string Rate(int box) => $"{(box <= 14 ? TxtF.Breed_BornRate + " " : "")}+{BreedInfoF.Entry(box).BreedPoint}%";
        // A box whose BreedPoint is 0 writes no rate, so it must be left out of the expected list.
        var rated = Enumerable.Range(1, 30).Where(box => BreedInfoF.Entry(box).BreedPoint != 0).ToList();
        var texts = player.InView.Where(seen => seen.IsText && seen.Place.X > 140).ToList();
        var rates = texts.Where(seen => seen.What.EndsWith('%')).ToList();
        // Both sides are sorted because only the set of rates and their repeats matter, not the
        // order in which the boxes are drawn.
        Assert.Equal(rated.Select(Rate).Order(), rates.Select(seen => seen.What).Order());
        var names = Enumerable.Range(1, 30).Select(box => BreedInfoF.Entry(box).Name).ToHashSet();
        Assert.All(texts.Where(seen => names.Contains(seen.What)), name =>
            Assert.All(rates, rate => Assert.True(rate.Place.Intersect(name.Place).IsEmpty, name.What)));
        player.Tap("UR_btn_detail", 0);
        Assert.Equal(1, BreedInfoF.gBreedInfo_AbilityDetail);
        player.Sees(TxtF.Horse_CounterClock);
        player.Tap("MA_btn_no_w46_box_leather");
        Assert.Equal(0, BreedInfoF.gBreedInfo_AbilityDetail);

        // A press lights the detail button under it alone; the release opens that box's panel.
        player.Hold(player.Sees("UR_btn_detail").Centre, () => Assert.Single(BreedInfoF.gMDAbilityDetail, pressed => pressed));
        Assert.DoesNotContain(true, BreedInfoF.gMDAbilityDetail);
        Assert.NotEqual(0, BreedInfoF.gBreedInfo_AbilityDetail);
        player.Tap("MA_btn_no_w46_box_leather");
        player.Tap("box_2_exit");
        player.Frames(2);
        Assert.False(BreedInfoF.gShowBreedInfo);

        // Cached now: it opens at once, in the view it was left in.
        BreedInfoF.Start_BreedInfo(BreedInfoF.StableOrRanch, hhc, name, 0, "", id, 0);
        Assert.True(BreedInfoF.gShowBreedInfo);
        Assert.False(NetProcessF.gNetProcessStart);
        Assert.Equal(BreedInfoF.AbilityView, BreedInfoF.gBreedInfo_Screen);
        player.Frames();
        // The limit of a tenth of a second fails the test if the view has to wait for anything
        // before it is drawn.
        player.Sees(TxtF.Breed_BornRate, seconds: 0.1);
    });

    [Fact]
    public void APairingWithOnlyTheDamCachedIsAskedForAsAPairing() => Journey.Play(player =>
    {
        player.SignIn();
        var (sireId, sireHhc, sireName) = (PubF.gHORID[1], (int)PubF.gHORHHCNo[1], PubF.gHORName[1]);
        var (damId, damHhc, damName) = (PubF.gHORID[2], (int)PubF.gHORHHCNo[2], PubF.gHORName[2]);
        BreedInfoF.Start_BreedInfo(BreedInfoF.StableOrRanch, damHhc, damName, 0, "", damId, 0);
        player.Until(() => BreedInfoF.gShowBreedInfo, "the dam's pedigree");
        // Closing is a request by flag that running frames carry out. The dam's pedigree stays
        // cached afterwards, which is the state this test needs.
        BreedInfoF.gCloseBreedInfo = true;
        player.Frames(2);

        var lines = new List<string>();
        var earlier = Engine.Log.Sink;
        // The sink is replaced only around the start call and still passes each line on. It is put
        // back straight after, so later lines do not reach the list.
        Engine.Log.Sink = line =>
        {
            lines.Add(line);
            earlier?.Invoke(line);
        };
        BreedInfoF.Start_BreedInfo(BreedInfoF.Breeding, sireHhc, sireName, damHhc, damName, sireId, damId);
        Engine.Log.Sink = earlier;

        // Slot 0 means that nothing is cached: the sire has no slot yet, while the dam's was
        // filled by the popup opened above.
        Assert.Equal(0, BreedInfoF.gBreedInfo_SelectArrNo);
        Assert.NotEqual(0, BreedInfoF.gBreedInfo_SelectArrNo2);
        // Whole lines are compared, so the entry ending in 2 does not count as the shorter one.
        Assert.Contains("PrepareBreedInfo2", lines);
        Assert.DoesNotContain("PrepareBreedInfo", lines);
        player.Until(() => BreedInfoF.gShowBreedInfo, "the pairing's pedigree");
        // The sire's slot is filled only once the pairing's reply is in.
        Assert.NotEqual(0, BreedInfoF.gBreedInfo_SelectArrNo);
    });
}
