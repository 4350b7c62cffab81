/*
 * Checks the two sides of a reply record against each other: RecordFields writes it, and
 * ColumnTable, RecordArrays and RecordValues read it. One group of tests lets the server's rules
 * produce a record, notes the expected values from the server's own objects, and then reads the
 * record inside an isolated client run. The other group uses the small Sample enums to pin down
 * the error messages and the lists of unread fields. Those lists matter for maintenance, since a
 * field added to a record without a reader turns up there by name.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Core;

/// <summary>The records that the rules declare: the server writes every field by name and the client reads each into its column.</summary>
public class ReplyRecordTests
{
    /// <summary>
    /// The order of the members is their order on the wire. A member without an attribute is a
    /// number, and Inner takes as many places as SampleInner has, so a Sample is 5 + 2 = 7 fields
    /// long.
    /// </summary>
    public enum Sample
    {
        Id,
        [Text] Code,
        [UserText] Name,
        First,
        Last,
        [Holds(typeof(SampleInner))] Inner,
    }

    public enum SampleInner
    {
        [Text] Label,
        Count,
    }

    [Fact]
    public void AHorseTheServerWritesArrivesInTheColumnsOfTheSameNames()
    {
        var horse = HorseGenerator.Create(new Dice(3), 5);
        horse.Comment = new LocalName("Keen", "Keen", "Keen");
        horse.Revealed.Add(Ability.Uphill);
        // The four uses differ, so a run that is shifted by one place shows; the last, 7, is the
        // one compared below.
        horse.HospitalUsesLeft = [4, 3, 2, 7];
        horse.TimesBred = 2;
        var (record, farm) = (horse.Fields().Format(Languages.English), horse.FarmFields().Format(Languages.English));
        // The fields at the ends of each run that one value fills show that the runs line up.
        long[] expected =
        [
            horse.Id, horse.Abilities[Ability.Speed], horse.Abilities[Ability.Uphill], horse.Limits[Ability.Uphill], 1,
            horse.Tack.Slots[11], horse.Tack.BandageColour, 7, horse.PedigreeNo, horse.WasTransferred ? 1 : 0,
        ];
        var (name, comment) = (horse.Name.English, horse.Comment.English);

        Isolated.Run(() =>
        {
            var reader = new FieldReader(WireText.Split(record));
            var row = PubF.StableHorses.Append(reader);

            // Both the number of fields written and the position reached by the reader must equal
            // the declared length, so neither side can be a field short or long.
            Assert.Equal((RecordLayout<HorseRecord>.Length, reader.Fields.Count), (reader.Position, RecordLayout<HorseRecord>.Length));
            // An empty list means that each field of the record has a column to go to.
            Assert.Empty(PubF.StableHorses.Unread);
            Assert.Equal(expected, new[]
            {
                PubF.gHORID[row], PubF.gHORSpeedPer[row], PubF.gHOROblique[row], PubF.gHORMaxOblique[row], PubF.gHORObliqueFlag[row],
                PubF.gHORHL[row], PubF.gHORHLColor[row], PubF.gHORUseItem4[row], PubF.gHORHHCNo[row], PubF.gHORTransferHorse[row],
            });
            Assert.Equal((name, comment), (PubF.gHORName[row], PubF.gHORComment[row]));

            row = BreedF.Horses.Append(new FieldReader(WireText.Split(farm)));
            Assert.Empty(BreedF.Horses.Unread);
            Assert.Equal((expected[0], expected[2], 2L), (BreedF.gBHO_ID[row], BreedF.gBHO_Oblique[row], BreedF.gBHO_Recover[row]));
        });
    }

    [Fact]
    public void ASignInTheServerWritesArrivesInTheSharedStateByName()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        player.Edit(account =>
        {
            // Four different numbers, of which the client's first and last cap values, 3 and 6,
            // are checked.
            account.Silks = account.Silks with { Cap = new SilksPart(3, 4, 5, 6) };
            account.SocialId = "social-1";
        });
        var login = player.SignIn(player.UserId, player.Secret).Login.Fields;
        // Read after the sign-in, so that the expected values include whatever it changed on the
        // account.
        var (userId, coins) = (player.UserId, player.Edit(account => account.Coins));
        var counters =
            player.Edit(account => Enumerable.Range(1, Missions.CounterCount).Select(n => account.Counter((Mission)n)).ToArray());
        // Were the counters all zero, the comparison below would also pass for counters read from
        // the wrong place.
        Assert.Contains(counters, counter => counter > 0);

        Isolated.Run(() =>
        {
            var reader = new FieldReader(login);
            // ReadHead returns the names of the fields it did not read, so a new sign-in field
            // without a reader fails here.
            Assert.Empty(Torvanel.Client.LoginRecord.ReadHead(new RecordValues<SignInRecord>(reader)));

            // The tail goes on from the end of the head, and the runs at its far end line up.
            Assert.Equal(RecordLayout<SignInRecord>.Length, reader.Position);
            Assert.Equal((userId, coins, "Robin Ashgrove"), (PubF.gUserID, PubF.gCredits, PubF.gUserName));
            Assert.Equal((3, 6), (PubF.gCapStyle, PubF.gCapColour2));
            // Mission n is counted at index n, so index 0 is left out of the comparison.
            Assert.Equal(counters, PubF.gDailyEventsCount.Skip(1));
            Assert.Equal(("social-1", 0), (FacebookF.gFBMeID, PubF.gUSR_FreeHorse));
        });
    }

    [Fact]
    public void APurchaseTheServerCreditsArrivesInTheSharedStateByNameInBothFormsOfItsRecord()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        const int NewbieBag = 11; // a package that gives two horses
        // The token is made for the same order number and package that the P02 request carries.
        var token = StoreReceipt.Token(test.Server.Deployment.StoreKey, "order-1", ShopProducts.ProductId(NewbieBag));
        var confirmed = player.Send("P02", NewbieBag, 1, "order-1", "", token).Accepted().Fields;
        // Taken after the purchase and in the order of the tuple that Credited returns. The
        // closing 2 stands for the two horses, compared with gNewHorse.
        var expected = player.Edit(account => (account.Coins, account[Goods.JockeyInvitation],
            ShopPatron.Stamp(ShopPatron.Of(account).NewbieBag), ShopPatron.Of(account).DoublePacks, account.MaxStamina,
            account.Counter(Mission.FirstPurchase), account.Counter(Mission.BuyLargestPack), 2));
        string Name(PurchaseResultRecord horse) => HexText.Decode(confirmed[RecordLayout<PurchaseResultRecord>.Offset(horse)]);
        var (horse1, horse2) = (Name(PurchaseResultRecord.Horse1Name), Name(PurchaseResultRecord.Horse2Name));
        // At least one name must be present, or the search in the message below would prove
        // nothing.
        Assert.NotEqual("", horse1 + horse2);

        // The receipt check of another store sends the same record without its unused field.
        var unused = RecordLayout<PurchaseResultRecord>.Offset(PurchaseResultRecord.Unused);
        // Taking out one field moves the later ones a place forward, so the client has to read
        // this form with its own offsets.
        var receiptCheck = confirmed.Where((_, index) => index != unused).ToList();

        ClientRig.Run(_ =>
        {
            InAppF.gBuyItem = NewbieBag;
            (long, int, string, string, int, int, int, int) Credited() => (PubF.gCredits, PubF.gUserJockeyCoupon, PubF.gUSR_PackageOnce,
                PubF.gInAppSales, PubF.gMaxActionPoint, PubF.gDailyEventsCount[13], PubF.gDailyEventsCount[14], PubF.gNewHorse);

            var purchase = new RecordValues<PurchaseResultRecord>(new FieldReader(confirmed));
            var message = NetProcessF.ReadPurchase(purchase);
            Assert.Empty(purchase.Unread);
            Assert.Equal(expected, Credited());
            // The second horse's name must be found, and no later than the first one's. A missing
            // first name gives -1 as the upper bound and fails too, while an empty name counts as
            // found at 0.
            Assert.InRange(message.IndexOf(horse2, StringComparison.Ordinal), 0, message.IndexOf(horse1, StringComparison.Ordinal));

            // Set back so that the 2 expected next has to come from the refresh reply and not from
            // the reading before it.
            PubF.gNewHorse = 0;
            NetProcessF.Result_PaymentIOSRefresh(WireText.Join("", receiptCheck));
            Assert.Equal((expected, message), (Credited(), MsgBoxF.gMessage));
        });
    }

    [Fact]
    public void TheHorsesRacesThatARaceResultBringsArriveInTheStableHorsesColumnsByName()
    {
        using var test = new TestServer();
        var player = test.NewPlayer();
        var horseId = player.Edit(account => account.Add(HorseGenerator.Create(new Dice(3), 1), HorsePlace.Stable).Id);
        player.Edit(account => (account[Goods.Stamina], account[Goods.Coins], account[Goods.JockeyInvitation]) = (60, 10_000, 1));
        // The first field of the W01 reply is the offer that W02 then enters.
        var offer = player.Send("W01", 0, 0).Accepted().Long(0);
        var result = player.Send("W02", offer, horseId, 1).Accepted().Fields;
        // Read after the race, so the server's tally already includes it.
        var expected = player.Edit(account =>
        {
            var horse = account.World.Get<Horse>(horseId);
            var record = horse.Record;
            return (Method: (long)horse.RunningMethod, ItemD: 0L, record.Races, G3: record[RaceTallyRecord.G3],
                First: record[RaceTallyRecord.First], Lost: record[RaceTallyRecord.Lost]);
        });
        // A new owner's first race is a win, so the tally's runs show where they start.
        Assert.Equal((1, 1, 1, 0), (expected.Races, expected.G3, expected.First, expected.Lost));

        Isolated.Run(() =>
        {
            // A reader without fields gives blanks and zeros, so the row starts empty and the ones
            // checked below must come from the race result.
            var row = PubF.StableHorses.Append(new FieldReader([]));
            new RecordValues<RegionalResultRecord>(new FieldReader(result)).HorseRacesInto(row, RegionalResultRecord.HorseRaces);
            Assert.Equal(
                expected,
                (PubF.gHORRMPos[row], PubF.gHORItemDLevel[row], PubF.gHORNoofRace[row], PubF.gHORG3[row], PubF.gHORFirst[row],
                    PubF.gHORLost[row]));
        });
    }

    /// <summary>
    /// Pairs the expected message with the writes that cause it. The test has already filled Id,
    /// Code and Name, so each case deals with what is left.
    /// </summary>
    public static TheoryData<string, Action<RecordFields<Sample>>> FaultyRecords => new()
    {
        { "Sample.Last is not written.", record => record[Sample.First] = 1 },
        { "Sample.First is written twice.", record => (record[Sample.First], record[Sample.First, Sample.Last]) = (1, new RaceId(2, 3)) },
        { "Sample.First to Last are 2 fields, not 3.", record => record[Sample.First, Sample.Last] = new[] { 1, 2, 3 } },
        { "Sample.Last is a number, not a text.", record => (record[Sample.First], record[Sample.Last]) = (1, "x") },
        { "Sample.Inner is 2 fields, not 1.", record => (record[Sample.First, Sample.Last], record[Sample.Inner]) = (new RaceId(2, 3), 1) },
    };

    [Theory]
    [MemberData(nameof(FaultyRecords))]
    public void TheServerWritesEachFieldOnceAndNoTextForANumber(string fault, Action<RecordFields<Sample>> write)
    {
        // Code is a text field but takes the number 7. The reverse, a text for a number, is one of
        // the faults.
        var record = new RecordFields<Sample> { [Sample.Id] = 1, [Sample.Code] = 7, [Sample.Name] = "Anna" };
        // The case about Inner writes that member itself. Filling it here as well would bring a
        // second write into that case.
        if (fault != "Sample.Inner is 2 fields, not 1.")
        {
            record[Sample.Inner] = new RecordFields<SampleInner> { [SampleInner.Label] = "x", [SampleInner.Count] = 2 }.ToReply();
        }
        Assert.Equal(fault, Assert.Throws<InvalidOperationException>(() =>
        {
            write(record);
            // Closing the record belongs inside the check, because a field that was left out can
            // only be noticed once the writing is over.
            record.ToReply();
        }).Message);
    }

    [Fact]
    public void TheClientBindsEachFieldOnceAsItsKindAndPassesOverTheRest()
    {
        var table = new ColumnTable<Sample>();
        var (name, last) = (table.UserText(Sample.Name), table.Int(Sample.Last));
        var (labels, counts) = (new string[2], new int[2]);
        // Only Count is bound, so reading the inner record must still step over Label to reach it.
        var inner = new RecordArrays<SampleInner> { { SampleInner.Count, counts } };
        var arrays = new RecordArrays<Sample> { { Sample.Code, labels }, { Sample.Inner, inner } };

        // The messages and the actions that raise them pair up by position, so a new case needs an
        // entry at the same place in both lists.
        Assert.Equal(
            [
                "Sample.Code is a Text field, not Number.", "Sample.Last has two columns.", "A column of the Sample names its field.",
                "Sample.Inner is a whole record, not Text.", "Sample.Inner is not a Sample.", "Sample.Code has two arrays.",
            ],
            new Action[]
            {
                () => table.Long(Sample.Code), () => table.Int(Sample.Last), () => table.Long(), () => table.Text(Sample.Inner),
                () => arrays.Add(Sample.Inner, arrays), () => arrays.Add(Sample.Code, labels),
            }.Select(bind => Assert.Throws<InvalidOperationException>(bind).Message));
        // The refused bindings above leave no mark: Code is still unread after the failed Long.
        // Inner has no column here, so its two members are listed one by one.
        Assert.Equal(["Sample.Id", "Sample.Code", "Sample.First", "Sample.Inner.Label", "Sample.Inner.Count"], table.Unread);
        // Inner is bound through an object of its own, so its unbound Label is not reported in
        // this list.
        Assert.Equal(["Sample.Id", "Sample.Name", "Sample.First", "Sample.Last"], arrays.Unread);

        // Seven fields make up the record. "next" belongs to what follows and shows whether a
        // reader stopped at the right place.
        var record = WireText.Join(1, "A", HexText.Encode("金駒"), 4, 5, "B", 6, "next");
        var reader = new FieldReader(WireText.Split(record));
        var row = table.Append(reader);
        Assert.Equal(("金駒", 5, "next"), (name[row], last[row], reader.Text()));
        reader = new FieldReader(WireText.Split(record));
        // The first argument is the index to fill, so the values land in element 1 of each array.
        arrays.Read(1, reader);
        Assert.Equal(("A", 6, "next"), (labels[1], counts[1], reader.Text()));
    }

    [Fact]
    public void ARecordOfSingleValuesIsReadByNameAsItsKindAndTheReplyGoesOnAfterIt()
    {
        var fields = WireText.Split(WireText.Join(1, "A", HexText.Encode("金駒"), 4, 5, "B", 6, "next"));
        var reader = new FieldReader(fields);
        var record = new RecordValues<Sample>(reader);
        // Creating the record already moves the reader past all seven fields, so the reply can go
        // on before any value is asked for.
        Assert.Equal("next", reader.Text());
        Assert.Equal(
            (5, "金駒", 6L), (record.Int(Sample.Last), record.UserText(Sample.Name), record.Long(Sample.Inner, SampleInner.Count)));
        // Both ends of the range are included.
        Assert.Equal([4, 5], record.Ints(Sample.First, Sample.Last));
        // Reading through a range counts for each field in it, so First and Last are both gone
        // from the list.
        Assert.Equal(["Sample.Id", "Sample.Code", "Sample.Inner.Label"], record.Unread);
        Assert.Equal(
            [
                "Sample.Id is a Number field, not Text.", "Sample.Inner is a whole record, not Number.",
                "Sample.Code is a Text field, not Number.",
            ],
            new Action[] { () => record.Text(Sample.Id), () => record.Long(Sample.Inner), () => record.Ints(Sample.Id, Sample.Code) }
                .Select(read => Assert.Throws<InvalidOperationException>(read).Message));

        // The rest of a record whose first field told the caller that it comes.
        reader = new FieldReader(fields);
        Assert.Equal(1, reader.Int());
        record = new RecordValues<Sample>(reader, from: Sample.Code);
        Assert.Equal(("A", "next"), (record.Text(Sample.Code), reader.Text()));
        // Id lies before the starting field and is therefore not reported, although this record
        // never read it.
        Assert.Equal(["Sample.Name", "Sample.First", "Sample.Last", "Sample.Inner.Label", "Sample.Inner.Count"], record.Unread);

        // A form of the record that leaves a member out: the fields after it come a place earlier.
        reader = new FieldReader(WireText.Split(WireText.Join(1, HexText.Encode("金駒"), 4, 5, "B", 6, "next")));
        record = RecordValues<Sample>.Without(reader, Sample.Code);
        // Name now sits at position 1 instead of 2, and the record is six fields long, which puts
        // "next" right after it.
        Assert.Equal(("金駒", 6L, "next"), (record.UserText(Sample.Name), record.Long(Sample.Inner, SampleInner.Count), reader.Text()));
        Assert.Equal(
            "Sample.Code is not in this form of the record.",
            Assert.Throws<InvalidOperationException>(() => record.Text(Sample.Code)).Message);
        // Code is missing from the list because this form does not hold it, and asking for it
        // throws instead.
        Assert.Equal(["Sample.Id", "Sample.First", "Sample.Last", "Sample.Inner.Label"], record.Unread);
    }

    [Fact]
    public void TheRaceCardReadsEveryFieldOfItsRunnerRecordsButTheNumberThatPlacesThem() => Isolated.Run(() =>
    {
        // A field added to one of these three records without a column makes its list longer and
        // fails here.
        Assert.Equal(["CardRunnerRecord.No"], RaceF.CardRecord.Unread);
        Assert.Equal(["StartRunnerRecord.No"], RaceF.StartRecord.Unread);
        Assert.Equal(["RegionalRunnerRecord.No"], RaceF.RegionalRecord.Unread);
    });
}
