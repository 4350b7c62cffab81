namespace Torvanel.Client;

/// <summary>
/// What the client keeps between runs. Whoever changes entries calls <see cref="DataSave"/> afterwards. Nothing here reports an
/// error, and an absent or damaged value reads as "".
/// </summary>
public static partial class SaveDataF
{
    private const string SettingsKey = "SettingData", PurchaseKey = "IPPA";

    private static readonly PreferencesStore PreferencesBackEnd = new();
    private static FileStore? fileBackEnd;

    private static FileStore FileBackEnd => fileBackEnd ??= new FileStore(Device.DataFolder);

    private static IKeyStore Store => PubF.gNewSave ? FileBackEnd : PreferencesBackEnd;

    /// <summary>
    /// The store's file is damaged, so it is neither trusted nor written until the account is recovered or reset; the title tells
    /// the player once.
    /// </summary>
    public static bool gStoreDamaged;

    /// <summary>Chooses the file, unless only the preferences hold a settings record, and returns that record's fields.</summary>
    public static List<string> CheckNewSave()
    {
        gStoreDamaged |= FileBackEnd.IsKeptAsItIs;
        var inFile = PubF.DecodeStr(FileBackEnd.Get(SettingsKey));
        if (inFile == "" && FileBackEnd.Get(SettingsKey) != "" && !gStoreDamaged)
        {
            // The settings hold the only copy of the password: a file whose settings do not unscramble is left for the player to rescue.
            gStoreDamaged = true;
            FileBackEnd.KeepAsItIs();
        }

        var inPreferences = inFile == "" ? PubF.DecodeStr(PreferencesBackEnd.Get(SettingsKey)) : "";
        PubF.gNewSave = inPreferences == "";
        Log.Debug($"gNewSave={PubF.gNewSave}");
        return WireText.Split(PubF.gNewSave ? inFile : inPreferences);
    }

    public static string getKey(string key) => PubF.DecodeStr(Store.Get(key));

    public static void SaveKey(string key, string value) => Store.Set(key, PubF.EncodeStr(value));

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DataSave() => Store.Save();

    /// <summary>
    /// Empties both back ends, without saving. A damaged file is set aside, so that the next save writes the store afresh.
    /// </summary>
    public static void DeleteAll()
    {
        FileBackEnd.DeleteAll();
        PreferencesBackEnd.DeleteAll();
        gStoreDamaged = FileBackEnd.IsKeptAsItIs;
    }

    public static void SaveSetting() => SaveRecord(
        SettingsKey,
        PubF.gLang, Filler(), PubF.gDisplayLevel, SoundF.gBGMusic, SoundF.gSoundOpen, Filler(), PubF.gUserID, Filler(), PubF.gPWD,
        PubF.gGirlNo, EtceteraF.gSchID[1..6], PubF.gMsgUpdateTime, PubF.gUserNewsHint, PubF.gJockeyHelp1, PubF.gJockeyHelp2,
        PubF.gFirstGoRanch, LoginScrF.gSelectServer);

    /// <summary>Reads the purchase that the server has not yet confirmed.</summary>
    public static void getInApp()
    {
        var record = ReadRecord(PurchaseKey);
        record.Skip(2);
        InAppF.gBuyStore_Status = record.Int();
        InAppF.gBuyStore_Item = record.Int();
        InAppF.gBuyStore_BuyCount = record.Int();
        InAppF.gBuyStore_ProductID = record.Text();
        InAppF.gBuyStore_RndNo = record.Text();
        InAppF.gBuyStore_OrderID = record.Text();
        InAppF.gBuyStore_Payload = record.Text();
        InAppF.gBuyStore_ReceiptNo = record.Text();
    }

    public static void SaveInApp() => SaveRecord(
        PurchaseKey,
        Filler(), Filler(), InAppF.gBuyStore_Status, InAppF.gBuyStore_Item, InAppF.gBuyStore_BuyCount, InAppF.gBuyStore_ProductID,
        InAppF.gBuyStore_RndNo, InAppF.gBuyStore_OrderID, InAppF.gBuyStore_Payload, InAppF.gBuyStore_ReceiptNo, Filler());

    /// <summary>Forgets the pending purchase, in memory and on disk.</summary>
    public static void ClearInApp()
    {
        DeleteKey(PurchaseKey);
        getInApp();
        DataSave();
    }

    private static string Filler() => PubF.RndShortStrNo();

    private static FieldReader ReadRecord(string key) => new(getKey(key));

    private static void SaveRecord(string key, params ReadOnlySpan<object?> fields) => SaveKey(key, WireText.Join(fields));
}
