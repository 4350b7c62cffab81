using Torvanel.LocalServer;

namespace Torvanel.Tests.Core;

/// <summary>The records that the rules declare: the server writes every field by name and the client reads each into its column.</summary>
public class ReplyRecordTests
{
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

            Assert.Equal((RecordLayout<HorseRecord>.Length, reader.Fields.Count), (reader.Position, RecordLayout<HorseRecord>.Length));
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
        var record = new RecordFields<Sample> { [Sample.Id] = 1, [Sample.Code] = 7, [Sample.Name] = "Anna" };
        if (fault != "Sample.Inner is 2 fields, not 1.")
        {
            record[Sample.Inner] = new RecordFields<SampleInner> { [SampleInner.Label] = "x", [SampleInner.Count] = 2 }.ToReply();
        }
        Assert.Equal(fault, Assert.Throws<InvalidOperationException>(() =>
        {
            write(record);
            record.ToReply();
        }).Message);
    }

    [Fact]
    public void TheClientBindsEachFieldOnceAsItsKindAndPassesOverTheRest()
    {
        var table = new ColumnTable<Sample>();
        var (name, last) = (table.UserText(Sample.Name), table.Int(Sample.Last));
        var (labels, counts) = (new string[2], new int[2]);
        var inner = new RecordArrays<SampleInner> { { SampleInner.Count, counts } };
        var arrays = new RecordArrays<Sample> { { Sample.Code, labels }, { Sample.Inner, inner } };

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
        Assert.Equal(["Sample.Id", "Sample.Code", "Sample.First", "Sample.Inner.Label", "Sample.Inner.Count"], table.Unread);
        Assert.Equal(["Sample.Id", "Sample.Name", "Sample.First", "Sample.Last"], arrays.Unread);

        var record = WireText.Join(1, "A", HexText.Encode("金駒"), 4, 5, "B", 6, "next");
        var reader = new FieldReader(WireText.Split(record));
        var row = table.Append(reader);
        Assert.Equal(("金駒", 5, "next"), (name[row], last[row], reader.Text()));
        reader = new FieldReader(WireText.Split(record));
        arrays.Read(1, reader);
        Assert.Equal(("A", 6, "next"), (labels[1], counts[1], reader.Text()));
    }

    [Fact]
    public void TheRaceCardReadsEveryFieldOfItsRunnerRecordsButTheNumberThatPlacesThem() => Isolated.Run(() =>
    {
        Assert.Equal(["CardRunnerRecord.No"], RaceF.CardRecord.Unread);
        Assert.Equal(["StartRunnerRecord.No"], RaceF.StartRecord.Unread);
        Assert.Equal(["RegionalRunnerRecord.No"], RaceF.RegionalRecord.Unread);
    });
}
