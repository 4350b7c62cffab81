/*
 * Sends the farm's wire commands to a TestServer and checks the outcome code, the fields of the
 * reply and the account behind it. B12 asks for pedigrees, C04 breeds, C03 lists the farm, B13
 * brings a horse from the ranch, B14 retires one, B15 fuses horses and B16 buys places. A reply is
 * a flat run of fields, so the tests work out where a record starts and add a field's offset to
 * it. EmptyFarm clears the demo farm first, and KeepPair then adds a known sire and dam, so that
 * counts and list lengths can be exact.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Breeding;

public sealed class BreedingServerTests
{
    /// <summary>
    /// Adds a grade 5 stallion and a grade 4 broodmare straight to the farm and returns their ids.
    /// The sire is added first, and the sex is part of the dice's seed, so the two draw from
    /// different seeds.
    /// </summary>
    internal static (long Sire, long Dam) KeepPair(WireClient player) => player.Edit(account =>
    {
        Horse Breeder(HorseSex sex, BreedingRole role, int grade)
        {
            var horse = HorseGenerator.Create(new Dice(7, "breeder", (long)sex), grade, sex);
            horse.Role = role;
            return account.Add(horse, HorsePlace.Farm);
        }
        return (Breeder(HorseSex.Male, BreedingRole.Stallion, 5).Id, Breeder(HorseSex.Female, BreedingRole.Broodmare, 4).Id);
    });

    /// <summary>Retires the breeders that an established owner keeps, so that the farm holds only what a test puts there.</summary>
    internal static WireClient EmptyFarm(WireClient player)
    {
        player.Edit(account => account.Horses(HorsePlace.Farm).ForEach(horse => horse.Place = HorsePlace.Retired));
        return player;
    }

    /// <summary>The 31 names of a pedigree record that starts at that field: the horse's own is not sent, so it is "".</summary>
    private static string[] Names(WireReply reply, int record) =>
        ["", .. Enumerable.Range(0, Pedigree.Ancestors).Select(p => reply[record + At(PedigreeRecord.Father) + p])];

    /// <summary>
    /// Gives the place of a field within one record; the caller adds the field at which that record
    /// starts in the reply.
    /// </summary>
    private static int At(PedigreeRecord field) => RecordLayout<PedigreeRecord>.Offset(field);

    /// <summary>
    /// Reads a full B12 reply from front to back: the seed list, the number of records, then the
    /// first lot's record. It ends by looking for a forebear that another lot shares.
    /// </summary>
    [Fact]
    public void ALotsPedigreeHasThirtyNamedAncestorsWhoseLinesAreInTheSeedListAndSharedWithOtherLots()
    {
        using var test = new TestServer();
        var player = EmptyFarm(test.DemoPlayer());
        var lots = Catalogue.Lots.Take(2).ToList();

        // The first two arguments are lots and the third is a horse's id. With 0 as the last
        // argument the seed list is sent as well; with 1 it is left out.
        var reply = player.Send("B12", lots[0].No, lots[1].No, 0, 0, 0).Accepted();

        var seeds = (int)reply.Long(0);
        Assert.Equal(Pedigree.Bloodlines.Count, seeds);
        Assert.Equal(Enumerable.Range(1, seeds).Select(id => (long)id), Enumerable.Range(0, seeds).Select(i => reply.Long(1 + 3 * i)));
        // Field 0 counts the seeds and each takes three fields from field 1 on, so ten seeds would
        // put the record count in field 31 and the first record at 32.
        var records = 3 * seeds + 1;
        Assert.Equal(2, reply.Long(records));
        var first = records + 1;
        Assert.Equal((lots[0].No, 0L), (reply.Long(first), reply.Long(first + 1)));
        Assert.Equal(Catalogue.Entry(lots[0].SireNo)!.Name.English, reply[first + At(PedigreeRecord.Father)]);
        Assert.Equal(Catalogue.Entry(lots[0].DamNo)!.Name.English, reply[first + At(PedigreeRecord.Mother)]);
        Assert.All(Names(reply, first).Skip(1), name => Assert.NotEqual("", name));
        var lines = Enumerable.Range(0, 31).Select(p => reply.Long(first + At(PedigreeRecord.NameSonId) + p)).ToList();
        // A line of 0 is allowed and names no seed, as the ids run from 1; the next check makes
        // sure that not all are 0.
        Assert.All(lines, line => Assert.InRange(line, 0, seeds));
        Assert.Contains(lines, line => line > 0);
        Assert.Equal(12, reply[first + At(PedigreeRecord.NameAbility)].Split('~', StringSplitOptions.RemoveEmptyEntries).Length);

        // Ancestors are drawn from small sets, so some lot shares a forebear with the first.
        var forebears = Names(reply, first).Skip(1).ToHashSet();
        // The query is lazy, so a lot is asked for only until one shares a forebear, and 30
        // requests are the most that can be sent.
        var others = Catalogue.Lots.Skip(1).Take(30).Select(lot => player.Send("B12", lot.No, 0, 0, 0, 1).Accepted());
        // Without seeds, field 0 is 0 and field 1 is the record count, which puts the first record
        // at 2.
        Assert.Contains(others, other => other.Long(0) == 0 && Names(other, 2).Skip(1).Any(forebears.Contains));
    }

    [Fact]
    public void AnUnknownHorseHasNoPedigree() =>
        Assert.Equal("E1", new TestServer().DemoPlayer().Send("B12", 99999, 0, 0, 0, 1).Outcome);

    /// <summary>
    /// Breeds a foal with diamonds, then checks the reply, the stored foal, what the breeding cost
    /// its parents, and the foal's pedigree.
    /// </summary>
    [Fact]
    public void AFoalGoesIntoTheStableUnderItsParentsAndItsPedigreeRunsThroughTheirs()
    {
        using var test = new TestServer();
        var player = EmptyFarm(test.DemoPlayer());
        var (sire, dam) = KeepPair(player);
        player.Edit(account => account[Goods.Diamonds] = 100);
        var stable = player.Edit(account => account.Horses(HorsePlace.Stable).Count);

        var reply = player.Send("C04", sire, dam, 0, "Northwind").Accepted();

        // Field 0 is what remains of the 100 diamonds after the price of 80, and field 7 is the
        // stable's new count.
        Assert.Equal((20L, stable + 1L), (reply.Long(0), reply.Long(7)));
        // Field 8 is two numbers with a slash between them, the form from which BreedF.ResultKey
        // builds the key of a comment.
        var code = reply[8].Split('/').Select(part => int.Parse(part, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        Assert.InRange(code[0], 1, 12);
        Assert.True(code[1] >= 1);
        Assert.Equal("Northwind", reply[10]);
        var (foal, parents) = player.Edit(account =>
        {
            // The foal is the horse added last, so it stands at the end of the stable.
            var foal = account.Horses(HorsePlace.Stable)[^1];
            var farm = account.Horses(HorsePlace.Farm);
            return (foal, farm.Select(horse => (horse.Readiness, horse.TimesBred)).ToList());
        });
        Assert.Equal((sire, dam), (foal.SireId, foal.DamId));
        Assert.All(parents, parent => Assert.Equal((0, 1), parent));
        var (sireHorse, damHorse) = player.Edit(account => (account.World.Get<Horse>(sire), account.World.Get<Horse>(dam)));
        // A limit may lie up to 25 outside the span of the parents' own: limits of 60 and 80 would
        // allow 35 to 105.
        Assert.All(Abilities.All, ability => Assert.InRange(
            foal.Limits[ability],
            Math.Min(sireHorse.Limits[ability], damHorse.Limits[ability]) - 25,
            Math.Max(sireHorse.Limits[ability], damHorse.Limits[ability]) + 25));
        Assert.Contains(foal.Coat, new[] { sireHorse.Coat, damHorse.Coat }.Concat(Enumerable.Range(1, Limits.FirstSpecialCoat - 1)));

        var pedigree = player.Send("B12", 0, 0, foal.Id, 0, 1).Accepted();
        var names = Names(pedigree, 2);
        // The sire's half fills places 1 to 15 and the dam's 16 to 30. Within a half the parent
        // comes first and its own sire and dam follow, so the sire's sire is at 2 and the dam's
        // dam at 18.
        Assert.Equal((sireHorse.Name.English, damHorse.Name.English), (names[1], names[16]));
        Assert.Equal((sireHorse.Sire.English, damHorse.Dam.English), (names[2], names[18]));
        Assert.All(names.Skip(1), name => Assert.NotEqual("", name));
        Assert.Equal(Horse.AbilityString(sireHorse.Abilities), pedigree[2 + At(PedigreeRecord.FatherAbility)]);
        // The owner's breeders were given no breed points, and still pass on by their grade: the sire has five stars, the dam four.
        Assert.InRange(pedigree.Long(2 + 94 + 1), 10, 16);
        // The record starts at 2 and its breed points at offset 94, so the dam's, at place 16, are
        // in field 112.
        Assert.InRange(pedigree.Long(2 + 94 + 16), 8, 14);
    }

    /// <summary>
    /// Each case spoils one condition and leaves the others sound, so the outcome code can come
    /// only from that fault.
    /// </summary>
    [Theory]
    [InlineData("no diamonds", "E8")]
    [InlineData("no ticket", "E9")]
    [InlineData("stable full", "E3")]
    [InlineData("mare worn out", "E6")]
    [InlineData("bad name", "E2")]
    [InlineData("name held", "E2")]
    [InlineData("two stallions", "E4")]
    public void ARefusedBreedingSpendsNothingAndBreedsNothing(string fault, string outcome)
    {
        using var test = new TestServer();
        var player = EmptyFarm(test.DemoPlayer());
        var (sire, dam) = KeepPair(player);
        player.Edit(account =>
        {
            (account[Goods.Diamonds], account[Goods.BreedingNom]) = (fault == "no diamonds" ? 79 : 500, fault == "no ticket" ? 0 : 2);
            if (fault == "stable full") account.Stalls = account.Horses(HorsePlace.Stable).Count;
            // Five breedings bring the mare to the point where she is refused.
            if (fault == "mare worn out") account.World.Get<Horse>(dam).TimesBred = 5;
        });
        // Taken after the fault is set up and before the request, so a difference afterwards is
        // the request's doing.
        var wallet = player.Edit(account => (account[Goods.Diamonds], account[Goods.BreedingNom], account.Horses(HorsePlace.Stable).Count));

        // Upper case shows that a name counts as held whatever its case.
        var held = player.Edit(account => account.Horses(HorsePlace.Stable)[0].Name.English.ToUpperInvariant());
        var name = fault switch { "bad name" => "", "name held" => held, _ => "Northwind" };
        // The fourth value chooses the payment, 0 for diamonds and 1 for a ticket. The case
        // without tickets still has 500 diamonds, so its refusal cannot be about those.
        var reply = player.Send("C04", sire, fault == "two stallions" ? sire : dam, fault == "no ticket" ? 1 : 0, name);

        Assert.Equal(outcome, reply.Outcome);
        Assert.Equal(wallet,
            player.Edit(account => (account[Goods.Diamonds], account[Goods.BreedingNom], account.Horses(HorsePlace.Stable).Count)));
    }

    /// <summary>
    /// Takes one farm through its changes in order: the pair and a mare from the ranch make three,
    /// a retirement leaves two, and then places are bought up to the limit.
    /// </summary>
    [Fact]
    public void TheFarmListsInPagesTakesBreedersFromTheRanchRetiresAndGrows()
    {
        using var test = new TestServer();
        var player = EmptyFarm(test.DemoPlayer());
        var (sire, _) = KeepPair(player);
        var (ranchMare, ranchFoal) = player.Edit(account =>
        {
            var mare = account.GiveHorse(3, broodmare: true);
            var other = HorseGenerator.Create(new Dice(3), 2, HorseSex.Male);
            other.Role = BreedingRole.None;
            return (mare.Id, account.Add(other, HorsePlace.Ranch).Id);
        });

        // A horse without a breeding role is refused and stays on the ranch, so the mare's move
        // below brings the count to three and not four.
        Assert.Equal("E4", player.Send("B13", ranchFoal).Outcome);
        var moved = player.Send("B13", ranchMare).Accepted();
        Assert.Equal((3L, ranchMare), (moved.Long(1), moved.Long(2)));
        var list = player.Send("C03", 0, 4000).Accepted();
        Assert.Equal((3L, 3L, 0L), (list.Long(0), list.Long(1), list.Long(2)));
        // Three leading fields and 34 for each of the three horses, 105 in all.
        Assert.Equal(3 + 3 * 34, list.Fields.Count);

        var coins = player.Edit(account => account.Coins);
        var retired = player.Send("B14", sire).Accepted();
        Assert.Equal(2L, retired.Long(0));
        Assert.True(retired.Long(1) > coins);

        player.Edit(account => (account[Goods.Diamonds], account.FarmPlaces) = (40, 3));
        // The 40 diamonds pay for one enlargement from 3 places to 8, and the second request fails
        // for want of them.
        Assert.Equal(8L, player.Send("B16").Accepted().Long(1));
        Assert.Equal("E1", player.Send("B16").Outcome);

        // The farm grows to the 1,000 places that the refusal's message names, and no further.
        player.Edit(account => (account[Goods.Diamonds], account.FarmPlaces) = (80, 995));
        Assert.Equal(1000L, player.Send("B16").Accepted().Long(1));
        var full = player.Send("B16");
        // The 80 diamonds would have paid for two enlargements, so this refusal comes from the
        // limit and not from the price.
        Assert.Equal(("E2", 1000L), (full.Outcome, full.Long(1)));
    }

    /// <summary>
    /// Two horses without a role are used up on the sire. Before that, two requests must be
    /// refused: one with such a horse as the receiver, and one that offers a breeder as the horse
    /// to use up.
    /// </summary>
    [Fact]
    public void RecoveryHorsesFuseIntoABreedersReadinessAndLeaveTheFarm()
    {
        using var test = new TestServer();
        var player = EmptyFarm(test.DemoPlayer());
        var (sire, dam) = KeepPair(player);
        // ToList runs the query inside the edit, so both horses are on the farm before a request
        // is sent.
        var helpers = player.Edit(account => Enumerable.Range(1, 2).Select(i =>
        {
            var horse = HorseGenerator.Create(new Dice(i), 3, HorseSex.Male);
            horse.Role = BreedingRole.None;
            horse.Record[RaceTallyRecord.G1] = i;
            return account.Add(horse, HorsePlace.Farm).Id;
        }).ToList());

        Assert.Equal("E1", player.Send("B15", helpers[0], helpers[1], 0, 0, 0, 0).Outcome);
        Assert.Equal("E3", player.Send("B15", sire, dam, 0, 0, 0, 0).Outcome);
        var reply = player.Send("B15", sire, helpers[0], helpers[1], 0, 0, 0).Accepted();
        // Four horses less the two used up leaves a count of 2, and the sire's readiness is now
        // 60.
        Assert.Equal((2L, 60L), (reply.Long(1), reply.Long(2)));
    }
}
