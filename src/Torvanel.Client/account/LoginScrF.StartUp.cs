/*
 * Prepares the client whenever the title scene is entered, and turns the saved settings record
 * into the static state other classes read. Init calls getUserIDFromText before StartUp, so that
 * the saved language is in force when messages and pictures are fetched. getSetting runs later,
 * once a server is known: it signs a saved account in or sends a new player to the language or
 * region page.
 */
namespace Torvanel.Client;

// Starting the client, and reading the saved account.
public sealed partial class LoginScrF
{
    /// <summary>
    /// The assistant preselected for a new player; it must lie within 1 to Assistants.
    /// </summary>
    private const int FirstAssistant = 2;

    /// <summary>A damaged store is told of once a run.</summary>
    private static bool lStoreDamageTold;

    private static void StartUp()
    {
        if (PubF.gFirstLoad) StartServices();

        PubF.LoadPublicTexture();
        PubF.gLastNewsDate = SaveDataF.getKey("NDTE");
        PubF.ButWater = PubF.ARect(DrawF.WholeScreen);
        PubF.gInviteCode = "";
        ForgetRecoveryFields();

        // These flags are static and would outlive a return to the title, so each overlay is
        // closed here.
        DailyGiftF.gShowDailyGift = AddSpaceF.gShowAddSpace = InputCodeF.gShowInputCode = false;
        RaceSeriesF.gShowSeries = SelectJockeyF.gShowSelectJockey = BuyItemF.gShowBuyItem = ItemListF.gShowItemList = false;
        MsgBoxF.CloseMsgBox();
        MsgBoxF.CloseInputBox();
        // Must follow the two closing calls above, which would otherwise shut this message at
        // once.
        if (SaveDataF.gStoreDamaged && !lStoreDamageTold) MsgBoxF.Start_MsgBox(TxtF.getMsg("Sys_StoreDamaged"));
        lStoreDamageTold |= SaveDataF.gStoreDamaged;

        NetProcessF.gTranReset = true;
        NetProcessF.getNewTranNo();

        // These are fetched again after the login.
        PubF.gRanchListConnected = false;
        PubF.gEventRacCount = 0;
        RecordF.InitRaceEvents();
        MainScrF.gMainScreen = 0;
    }

    /// <summary>What happens once per run, however often the title is entered.</summary>
    private static void StartServices()
    {
        // Cleared here, so that later entries to the title skip this method.
        PubF.gFirstLoad = false;
        PubF.PlatformSetup();
        FlurryF.Flurry_Init();
        AppsFlyerF.AppsFlyer_Init();
        SoundF.Prepare_PubSound();
        Log.Debug("BET=" + SaveDataF.getKey("BET"));
        Log.Debug("RRI=" + SaveDataF.getKey("RRI"));
        SaveDataF.DeleteOldRaceServerNo();
        SaveDataF.DeleteOldRaceResult();
        SaveDataF.DeleteOldBetting();
    }

    /// <summary>
    /// Reads what the title needs before any tap; the password is left to getSetting. An absent
    /// server choice reads as 0, which is neither server, so a tap on the title opens the server
    /// page.
    /// </summary>
    private static void getUserIDFromText()
    {
        var saved = new SavedSettings();
        ReadPreferences(saved);
        (PubF.gLang, PubF.gUserID, gSelectServer) =
            (saved.Int(SettingsField.Language), saved.Long(SettingsField.UserId), saved.Int(SettingsField.ServerChoice));
        Log.Debug($"LoginScrF.gSelectServer={gSelectServer}");
        // 0 means that no language has been chosen yet, so there is none to apply.
        if (PubF.gLang == 0) return;

        if (gSelectServer == InternationalServer) PubF.gLang = Languages.English;
        ApplyLanguage();
    }

    /// <summary>Signs the saved account in, or leads a new player to the first page.</summary>
    private void getSetting()
    {
        var saved = new SavedSettings();
        (PubF.gLang, PubF.gUserID, PubF.gPWD) =
            (saved.Int(SettingsField.Language), saved.Long(SettingsField.UserId), saved.Text(SettingsField.Password));
        // Slots 1 to 5 come from five consecutive fields starting at Reminders; slot 0 is not
        // written.
        for (var slot = 1; slot <= 5; slot++) EtceteraF.gSchID[slot] = saved.Int(SettingsField.Reminders + slot - 1);
        (PubF.gMsgUpdateTime, PubF.gUserNewsHint) = (saved.Text(SettingsField.TickerTime), saved.Text(SettingsField.HintsShown));
        (PubF.gJockeyHelp1, PubF.gJockeyHelp2) = (saved.Int(SettingsField.JockeyHelp1), saved.Int(SettingsField.JockeyHelp2));
        PubF.gFirstGoRanch = saved.Int(SettingsField.RanchHelp);
        Log.Debug($"PubF.gLang={PubF.gLang}");
        Log.Debug($"PubF.gUserID={PubF.gUserID}");

        // Both parts are needed. An ID without a password is treated as a new player, and the ID
        // is reset to 0 below.
        if (PubF.gUserID != 0 && PubF.gPWD != "")
        {
            // The assistant's number and the language must be in place before LoadGirl and the
            // login use them.
            ReadPreferences(saved);
            ApplyLanguage();
            PubF.LoadGirl();
            LoginProc();
            return;
        }

        // With an empty record, ReadPreferences has already set both to 0, so a new player's
        // starting values are set here.
        SoundF.gBGMusic = SoundF.gSoundOpen = 1;
        (PubF.gUserID, PubF.gPWD, PubF.gGirlNo) = (0, "", FirstAssistant);
        // The international server skips the language page: ChooseLanguage applies English and
        // opens the region page.
        if (gSelectServer == InternationalServer) ChooseLanguage(Languages.English);
        else gLoginScreen = TitlePage.Language;
    }

    private static void ReadPreferences(SavedSettings saved)
    {
        (PubF.gDisplayLevel, PubF.gGirlNo) = (saved.Int(SettingsField.DisplayLevel), saved.Int(SettingsField.Assistant));
        (SoundF.gBGMusic, SoundF.gSoundOpen) = (saved.Int(SettingsField.Music), saved.Int(SettingsField.Sound));
    }

    /// <summary>
    /// Callers set PubF.gLang first. Pictures are not reloaded here, which is why SelectLang calls
    /// LoadHemispheres itself.
    /// </summary>
    private static void ApplyLanguage()
    {
        LangF.ChangeLang();
        TxtF.Init_Language();
        JockeyF.getJockeyList();
    }

    /// <summary>The settings record as the local store has it now. An absent field reads as "" or 0.</summary>
    private sealed class SavedSettings
    {
        private readonly FieldReader record = new(SaveDataF.CheckNewSave());

        public string Text(int field) => record[field];

        public long Long(int field) => (long)PubF.Val(Text(field));

        /// <summary>
        /// Only for fields that fit an int; the user ID is read through Long.
        /// </summary>
        public int Int(int field) => (int)Long(field);
    }
}
