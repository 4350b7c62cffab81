/*
 * Tests the NetProcessF parsers, which read a reply by position and write it into static client
 * state. Several take a start position in PubF.gArr and return the position after their record, so
 * calls can be chained. Numbered fills the fields with their own positions, so an expected value
 * is also the place it was read from. Each test runs in Isolated.Run because that state is shared.
 */
namespace Torvanel.Tests.Core;

public class RecordParserTests
{
    [Fact]
    public void AHorseRecordFillsItsRowAndOverwritingKeepsTheRest() => Isolated.Run(() =>
    {
        List<string> log = [];
        Engine.Log.Sink = log.Add;
        var length = RecordLayout<HorseRecord>.Length;
        int At(HorseRecord field) => RecordLayout<HorseRecord>.Offset(field);
        PubF.gArr = Numbered(3 * length);
        (PubF.gArr[At(HorseRecord.Name)], PubF.gArr[At(HorseRecord.TopSpeed)]) = (HexText.Encode("金駒"), "303450");
        PubF.gArr[At(HorseRecord.RunningMethod)] = "2";
        PubF.gArr[RecordLayout<HorseRecord>.Offset(HorseRecord.Abilities, Ability.Gate)] = "36";

        // The inner call reads the record at 0 and returns its length, where the outer call reads
        // the second horse.
        Assert.Equal(2 * length, NetProcessF.ChangeHorseInfo(NetProcessF.ChangeHorseInfo(0, 1, 0), 1, 0));
        // Rows count from 1, so two horses give a count of 3.
        Assert.Equal((3, 2), (PubF.gHORID.Count, MainScrF.gSelectHorseNo));
        Assert.Equal<(string, long, long, long)>(
            ("金駒", At(HorseRecord.HR), At(HorseRecord.Grade), At(HorseRecord.Status)),
            (PubF.gHORName[1], PubF.gHORHR[1], PubF.gHORGrade[1], PubF.gHORStatus[1]));
        Assert.Equal((0.5f, 0.36f), (PubF.gHORPowerRatio[1], PubF.gHORStartingRatio[1]));
        Assert.Equal(["H01 - 1", "H01 - 11", "H01 - 12", "H01 - 13", "H01 - 2"], log[..5]);

        // The second horse moves up to row 1. Overwriting it there replaces its id, but its gHORNo
        // stays 2.
        PubF.StableHorses.RemoveAt(1);
        NetProcessF.ChangeHorseInfo(2 * length, 0, 1);
        Assert.Equal((2 * length, 2), (PubF.gHORID[1], PubF.gHORNo[1]));
    });

    [Fact]
    public void EachParserStopsAtTheEndOfItsRecord() => Isolated.Run(() =>
    {
        PubF.gArr = Numbered(100);

        // A first field of 0 ends the record after one field. Starting at 1 instead, fields 1 to
        // 33 are read.
        Assert.Equal(1, NetProcessF.FillJockeyInfo(0));
        Assert.Equal((34, 33), (NetProcessF.FillJockeyInfo(1), PubF.gUJO_P8));
        Assert.Equal((47, 33), (NetProcessF.FillGroupInfo(0), UserGroupF.gGroupInfo_Credits));
        Assert.Equal(34, NetProcessF.ChangeBornHorseInfo(0, 1, 0));
        Assert.Equal((56, 2425), (BreedF.gBHO_Distance[1], BreedF.gBHO_SortGrade[1]));
        Assert.Equal(18, NetProcessF.AddHorseToRanchList(0, 1));
        Assert.Equal(("4", "14", 17), (RanchF.gRanchName[1], BuyHorseF.gBuyHorseMother[1], BuyHorseF.gBuyHorseNotTransfer[1]));
    });

    [Fact]
    public void CountsBeyondTheFixedArraysAreCut() => Isolated.Run(() =>
    {
        PubF.gArr = Numbered(18);
        // The record's 18 fields are consumed even for slot 11, so the caller's position stays
        // right.
        Assert.Equal((18, 1), (NetProcessF.AddHorseToRanchList(0, slot: 11), RanchF.Horses.Last));

        // Sixty banners of three fields each make 180. Those past the limit are dropped but still
        // read, or "next" would not follow.
        var banners = new FieldReader(WireText.Join(60, "http://host/", Numbered(180), "next"));
        NetProcessF.ReadBanners(banners);
        Assert.Equal((Limits.Banners, "next"), (PubF.Banners.Last, banners.Text()));

        var posts = Enumerable.Range(1001, 150).Select(year => new object[] { $"{year}/01/01 00:00:00", 0, 7, "Anna", "Hello" });
        // The announced count is far above the 150 posts sent. Years start at 1001, so 1100 is the
        // hundredth post, the last one kept.
        NetProcessF.InsertMessageFromServer(WireText.Join(int.MaxValue, posts));
        Assert.Equal("1100/01/01 00:00:00", UserGroupF.gMessage_UpdateDateTime);
    });

    [Fact]
    public void TheLastHorsePageOfTheInternationalServerPointsBothSocialLinksAtItsPage() => Isolated.Run(() =>
    {
        GameClient.Configure(ShippedSettings.Read());
        LoginScrF.gSelectServer = LoginScrF.InternationalServer;
        NetProcessF.Result_HorseInfo(WireText.Join(ReplyStatus.Success, 0, 0, 0));

        var page = GameClient.Deployment.WebAddress(GameClient.Deployment.SocialPageInternational);
        Assert.Equal((page, page), (LangF.gFacebookLink, LangF.gFacebookExchange));
    });

    /// <summary>Fields that hold their own positions, so that a miscount shows.</summary>
    private static List<string> Numbered(int count) => [.. Enumerable.Range(0, count).Select(position => WireText.Format(position))];
}
