/*
 * Exercises the file-backed store on disk and the SaveDataF calls that work on top of it. The
 * first tests drive FileStore directly and judge it by opening a second store on the same folder,
 * or by reading the raw file. The later ones go through StartGame, which sets up the client on
 * that folder; where a test starts it twice, the values checked in the second run have to come
 * back from storage.
 */
namespace Torvanel.Tests.Core;

public sealed class LocalStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share a folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("torvanel-").FullName;

    private string StoreFile => Path.Combine(folder, FileStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AwkwardKeysAndValuesSurviveARestart()
    {
        // Each text serves as key and as value. They hold the colons, semicolons, backslashes and
        // line breaks that could be mistaken for the file's own layout of "key : value : kind"
        // pieces.
        string[] texts = ["a : b ; c", @"\:\;", @"ends\", " ", "two\rlines", ":", "two\nlines", "\n", "\\\n;:", "x;\n:", ";:"];
        var store = new FileStore(folder);
        foreach (var text in texts) store.Set(text, text);
        store.Save();

        Assert.Equal(texts, texts.Select(new FileStore(folder).Get));
        // The whole store is one line with one line break, so a "\n" inside a text must be written
        // in another form.
        Assert.Equal(1, File.ReadAllText(StoreFile).Count(c => c == '\n'));
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StoreFile));
    }

    [Fact]
    public void ASaveThatIsCutShortOrFailsLeavesTheOldFileWhole()
    {
        // Three pieces: a sound one, one without any colon, and one of an unknown kind, which
        // reads as "".
        File.WriteAllText(StoreFile, "key : old : string ; broken ; other : 1 : unknown\n");
        // A leftover from a save that was cut short. The store has to read "old" from the main
        // file and pay no heed to this one.
        File.WriteAllText(StoreFile + ".tmp", "key : ne");
        var store = new FileStore(folder);
        Assert.Equal(("old", ""), (store.Get("key"), store.Get("other")));

        store.Set("key", "new");
        store.Save();
        // A directory in the place of the temporary file makes the next save fail, which must
        // neither throw nor touch the main file. CreateDirectory itself throws if a file has that
        // name, so the first save must have left none behind.
        Directory.CreateDirectory(StoreFile + ".tmp");
        store.Set("key", "cannot be written");
        store.Save();
        Assert.Equal("new", new FileStore(folder).Get("key"));
    }

    [Fact]
    public void PiecesThatCannotBeReadGoBackAsTheyCameAndAFileOfMoreThanOneLineIsNotWritten()
    {
        File.WriteAllText(StoreFile, "key : old : string ; IPPA : torn ; other : 1 : unknown\n");
        var store = new FileStore(folder);
        store.Set("key", "new");
        store.Save();
        Assert.Equal(("new", false), (new FileStore(folder).Get("key"), store.IsKeptAsItIs));
        // The range drops the first piece, the rewritten key, and leaves the two that must return
        // word for word and in their old order.
        Assert.Equal(["IPPA : torn", "other : 1 : unknown"], File.ReadAllText(StoreFile).TrimEnd().Split(" ; ")[1..]);

        const string TwoLines = "key : old : string\nkey : older : string\n";
        File.WriteAllText(StoreFile, TwoLines);
        store = new FileStore(folder);
        store.Set("key", "new");
        store.Save();
        Assert.Equal((TwoLines, true), (File.ReadAllText(StoreFile), store.IsKeptAsItIs));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SettingsAndColouredMailComeBackFromEitherBackEnd(bool inFile)
    {
        const string Text = "You won " + WireText.Separator + "3100 coins\rWell done\r";
        StartGame(() =>
        {
            // On an empty folder, CheckNewSave in StartGame has chosen the new form; the next line
            // switches to the back end under test.
            Assert.True(PubF.gNewSave);
            (PubF.gNewSave, PubF.gUserID, PubF.gPWD, PubF.gLastMailGroupNo) = (inFile, 123456789, "secret12", 9);
            var row = MailF.Mails.Append();
            (MailF.gMASID[row], MailF.gMASTitle[row], MailF.gMASText[row], MailF.gMASStatus[row]) = (41, "Prize\r", Text, 1);
            SaveDataF.SaveSetting();
            SaveDataF.SaveMailSystemList();
            SaveDataF.SaveMailSystemDetail(row);
            SaveDataF.DataSave();
        });
        StartGame(() =>
        {
            var settings = SaveDataF.CheckNewSave();
            Assert.Equal((inFile, 21), (PubF.gNewSave, settings.Count));
            Assert.Equal(("123456789", "secret12"), (settings[SettingsField.UserId], settings[SettingsField.Password]));

            SaveDataF.getMailSystemList();
            SaveDataF.getMailSystemDetail(1);
            Assert.Equal((41, 9), (MailF.gMASID[1], PubF.gLastMailGroupNo));
            Assert.Equal(("Prize\r", Text, 1), (MailF.gMASTitle[1], MailF.gMASText[1], MailF.gMASStatus[1]));
        });
    }

    [Fact]
    public void BetsBelongToOneUserAndOldEntriesArePruned() => StartGame(() =>
    {
        // Season 841 is saved twice but is listed once below. The key is made of season and race,
        // as in 840B7.
        foreach (var season in new[] { 840, 841, 841 }) SaveDataF.SaveBetting(season, 7, 5, 42, "win", "", "", "", "trifecta");
        foreach (var season in new[] { 880, 881 }) SaveDataF.SaveRaceServerNo(season, 7, 5);
        Assert.Equal(WireText.Join("win", "", "", "", "trifecta"), SaveDataF.getBetting(840, 7, 5, 42));
        Assert.Equal(("", ""), (SaveDataF.getBetting(840, 7, 6, 42), SaveDataF.getBetting(840, 7, 5, 43)));

        // A key that ends another one is still a key of its own, and is listed.
        SaveDataF.SaveBetting(41, 7, 5, 42, "", "", "", "", "");
        Assert.Equal(WireText.Join("840B7", "841B7", "41B7"), SaveDataF.getKey("BET"));

        List<string> log = [];
        Engine.Log.Sink = log.Add;
        // With a count of 900, the bet of season 840 (60 back) goes and that of 841 (59 back)
        // stays. For server numbers the edge lies between 880 (20 back) and 881 (19 back).
        RaceF.gRAICount = 900;
        SaveDataF.DeleteOldBetting();
        SaveDataF.DeleteOldRaceServerNo();
        Assert.Equal((WireText.Join("841B7"), ""), (SaveDataF.getKey("BET"), SaveDataF.getKey("840B7")));
        Assert.Contains("DeleteOldBetting x=840B7/840/900", log);
        Assert.Contains("x=881U7/881/900", log);
        Assert.Equal((0, 5), (SaveDataF.getRaceServerNo(880, 7), SaveDataF.getRaceServerNo(881, 7)));
    });

    [Fact]
    public void OffersAndAPendingPurchaseAreKeptUntilCleared()
    {
        StartGame(() =>
        {
            (JockeyF.gSelectRacCount[70], JockeyF.gSelectJOCID6[70], JockeyF.gRaceWorld_JOCID4) = (40000, 12, 34);
            (InAppF.gBuyStore_Status, InAppF.gBuyStore_ReceiptNo) = (51, "receipt");
            SaveDataF.SaveRaceCardJockey();
            SaveDataF.SaveRaceWorldJockey();
            SaveDataF.SaveInApp();
            SaveDataF.DataSave();
        });
        StartGame(() =>
        {
            SaveDataF.getRaceCardJockey();
            SaveDataF.getRaceWorldJockey();
            SaveDataF.getInApp();
            Assert.Equal((40000, 12, 34), (JockeyF.gSelectRacCount[70], JockeyF.gSelectJOCID6[70], JockeyF.gRaceWorld_JOCID4));
            Assert.Equal((51, "receipt"), (InAppF.gBuyStore_Status, InAppF.gBuyStore_ReceiptNo));

            // Clearing has to empty both the shared state and the stored IPPA entry.
            SaveDataF.ClearInApp();
            Assert.Equal((0, "", ""), (InAppF.gBuyStore_Status, InAppF.gBuyStore_ReceiptNo, SaveDataF.getKey("IPPA")));
        });
    }

    /// <summary>A fresh run of the client on this test's folder.</summary>
    private void StartGame(Action steps)
    {
        var dataFolder = folder;
        Isolated.Run(steps, copy =>
        {
            // The folder is set before CheckNewSave, which looks there for the saved settings.
            Device.DataFolder = dataFolder;
            GameClient.Configure(ShippedSettings.Read());
            SaveDataF.CheckNewSave();
            ((Action)copy)();
        });
    }
}
