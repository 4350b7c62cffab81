/*
 * Runs the office of the player's own jockey: it takes the taps, puts the questions and starts the
 * requests that change him. gUserJockeyScreen decides which page is drawn over the main one and
 * which buttons MouseUp heeds. A tap that needs consent opens a message box and sets its lConfirm
 * flag; CheckMsgBoxResult later matches the answer to that flag and calls the Prepare method.
 * Requests with a price in diamonds pass through Buy, which compares it with gCoin first. The
 * jockey's own figures stay in PubF and are only read here.
 */
namespace Torvanel.Client;

/// <summary>The record and rename pages lie over the main page and take all its touches.</summary>
public enum JockeyPage { Main = 0, Record = 1, Rename = 2 }

/// <summary>What an upgrade raises, as it is sent.</summary>
public enum JockeyUpgrade { Ability = 0, Level = 1 }

/// <summary>The office of the player's own jockey.</summary>
[ScreenOf(SceneName)]
public sealed partial class UserJockeyF : ScreenBase
{
    public const string SceneName = "UserJockey";

    public static JockeyPage gUserJockeyScreen;

    // The upgrade that is asked for. The ability is 1 to 8, and 0 with a level.
    public static JockeyUpgrade gSelectLevel;
    public static int gSelectP;

    /// <summary>The name typed for a new jockey, in the stable.</summary>
    public static string gInputJockeyName = "";

    /// <summary>
    /// A working copy for the rename page. Closing the page without confirming leaves
    /// PubF.gUJO_Name as it was.
    /// </summary>
    public static string gChangeJockeyName = "";

    private readonly ScrollList recordSheet = new();
    private readonly Button ButBack = new(), ButHelp = new(), ButRecord = new(), ButRecordClose = new();
    private readonly Button ButUpLevel = new(), ButReset = new(), ButResetRM = new(), ButRefill = new();
    private readonly Button ButChangeName = new(), ButConfirmInputName = new(), ButCloseInputName = new();
    private readonly ButtonSet ButP = new();

    // Set while the question about each of these is open.
    private bool lConfirmUpgrade, lConfirmReset, lConfirmRefill, lConfirmResetRM;

    protected override int SoundChannels => 1;

    protected override bool TakesBackKey => gUserJockeyScreen == JockeyPage.Main;

    private static int ResetMethodPrice => OwnJockeyRules.ResetMethodPrice(PubF.gUserJockeyChangeRM);

    /// <summary>
    /// The switch binds before the plus, so the path is added in each case: Traditional Chinese
    /// gives /tc/guides/jockey, and a language not listed gives /guides/jockey.
    /// </summary>
    private static string GuidePath =>
        PubF.gLang switch { Languages.TraditionalChinese => "/tc", Languages.SimplifiedChinese => "/sc", _ => "" } + "/guides/jockey";

    /// <summary>
    /// A method outside 1 to 4 counts as not learnt, which also covers a horse whose method reads
    /// as 0.
    /// </summary>
    public static bool HasLearnt(int runningMethod) =>
        runningMethod switch { 1 => PubF.gUJO_RM1, 2 => PubF.gUJO_RM2, 3 => PubF.gUJO_RM3, 4 => PubF.gUJO_RM4, _ => 0 } != 0;

    /// <summary>The messages are numbered from 1, the reasons from 2.</summary>
    public static void Explain(UpgradeRefusal refusal) => Refusals.Show($"Jockey_Upgrade{(int)refusal - 1}");

    protected override void Init()
    {
        // The page is static and outlasts the screen, so a page left open earlier would otherwise
        // still be open on return.
        gUserJockeyScreen = JockeyPage.Main;
        Init_ShirtObject();
    }

    protected override void Advance()
    {
        // The help message waits until no processing is under way and the main page is in front.
        if (PubF.gSystemProcessing || gUserJockeyScreen != JockeyPage.Main || PubF.gJockeyHelp2 != 0) return;

        MsgBoxF.Start_MsgBox(TxtF.getMsg("Jockey_Help2"), MsgBoxMode.Info);
        // Set as soon as the box is opened, so that the next Advance does not open it again, and
        // saved so that it stays set.
        PubF.gJockeyHelp2 = 1;
        SaveDataF.SaveSetting();
        SaveDataF.DataSave();
    }

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(TexUR_office_room_bg, 0, 0);
        PubF.Draw_TopBar();
    }

    protected override void Draw_Main()
    {
        ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1);
        ButRecord.Draw(TexMA_btn_cup_record, PubF.gLButton2);
        if (PubF.gAllowUserRecover) ButHelp.Draw(PubF.TexPT_btn_help, PubF.gLButton7);

        // The main page is drawn in each case, and first, so that the other pages lie over it.
        Draw_UserJockey();
        if (gUserJockeyScreen == JockeyPage.Record) Draw_Record();
        if (gUserJockeyScreen == JockeyPage.Rename) Draw_InputName();
    }

    protected override void MouseUp()
    {
        static bool Tapped(Button button) => button.Released(UiSound.Close);

        // The main page's buttons are still drawn beneath an open page, so this branch must keep
        // them from answering.
        if (gUserJockeyScreen != JockeyPage.Main)
        {
            if (Tapped(ButRecordClose) || Tapped(ButCloseInputName)) gUserJockeyScreen = JockeyPage.Main;
            else if (Tapped(ButConfirmInputName)) PrepareJockeyChangeName();
        }
        else if (Tapped(ButBack)) Back_Process();
        else if (Tapped(ButHelp)) EtceteraF.ShowWeb(GameClient.Deployment.WebAddress(GuidePath));
        else if (ButP.Released(out var ability, UiSound.Close)) AskUpgrade(JockeyUpgrade.Ability, ability);
        else if (Tapped(ButUpLevel)) AskUpgrade(JockeyUpgrade.Level, 0);
        else if (Tapped(ButReset)) Ask("Jockey_ConfirmReset", out lConfirmReset);
        else if (Tapped(ButRefill)) AskRefill();
        else if (Tapped(ButResetRM)) AskResetMethod();
        else if (Tapped(ButRecord)) gUserJockeyScreen = JockeyPage.Record;
        else if (Tapped(ButChangeName)) (gChangeJockeyName, gUserJockeyScreen) = (PubF.gUJO_Name, JockeyPage.Rename);
    }

    /// <summary>
    /// Takes 1 to 8; any other number is outside the array and throws. For a level gSelectP is 0,
    /// and CheckJockeyUpgrade then does not call this.
    /// </summary>
    private static long Ability(int number) =>
        new[] { PubF.gUJO_P1, PubF.gUJO_P2, PubF.gUJO_P3, PubF.gUJO_P4, PubF.gUJO_P5, PubF.gUJO_P6, PubF.gUJO_P7, PubF.gUJO_P8 }
            [number - 1];

    /// <summary>Each question, once the player has closed it, goes ahead on yes.</summary>
    protected override void CheckMsgBoxResult()
    {
        // The questions share one kind of message box, so the flag tells which of them is being
        // answered.
        if (Question.Answer(ref lConfirmReset) == MsgBoxResult.Yes) PrepareJockeyReset();
        if (Question.Answer(ref lConfirmResetRM) == MsgBoxResult.Yes) PrepareJockeyResetRM();
        if (Question.Answer(ref lConfirmUpgrade) == MsgBoxResult.Yes) PrepareJockeyUpgrade();
        if (Question.Answer(ref lConfirmRefill) == MsgBoxResult.Yes) PrepareJockeyRefill();
    }

    /// <summary>
    /// Returns without waiting for the answer; the flag is what lets CheckMsgBoxResult pick it up
    /// later.
    /// </summary>
    private static void Ask(string key, out bool lConfirm)
    {
        MsgBoxF.Start_MsgBox(TxtF.getMsg(key), MsgBoxMode.YesNo);
        lConfirm = true;
    }

    /// <summary>
    /// The choice goes into static fields because the request starts only after the player's
    /// answer, and PrepareJockeyUpgrade takes no parameters.
    /// </summary>
    private void AskUpgrade(JockeyUpgrade upgrade, int ability)
    {
        (gSelectLevel, gSelectP) = (upgrade, ability);
        if (CheckJockeyUpgrade()) Ask("Jockey_ConfirmUpgrade", out lConfirmUpgrade);
    }

    /// <summary>Whether the chosen upgrade is possible. If not, it tells the player why.</summary>
    private static bool CheckJockeyUpgrade()
    {
        // An ability is judged by the points left and its present value, a level by the grade and
        // the EXP. Null means that nothing stands in the way.
        var refusal = gSelectLevel == JockeyUpgrade.Ability
            ? OwnJockeyRules.AbilityRefusal(PubF.gUserJockeyPoint, Ability(gSelectP))
            : OwnJockeyRules.LevelRefusal(PubF.gUJO_Grade, PubF.gUJO_Level);
        if (refusal is { } reason) Explain(reason);
        return refusal is null;
    }

    private void AskRefill()
    {
        if (PubF.getCurFitPoint() == OwnJockeyRules.FullStamina) Refusals.Show("Jockey_PowerFull");
        else Ask("Jockey_ConfirmRefill", out lConfirmRefill);
    }

    private void AskResetMethod()
    {
        // A free reset is sent at once, with no question about a price.
        if (ResetMethodPrice == 0) PrepareJockeyResetRM();
        else Ask("Jockey_ConfirmResetRM", out lConfirmResetRM);
    }

    /// <summary>
    /// Does not go through Buy, since an upgrade costs no diamonds; its conditions were checked
    /// before the question.
    /// </summary>
    private static void PrepareJockeyUpgrade() => NetProcessF.Start("J03");

    private static void PrepareJockeyReset() => Buy("J04", OwnJockeyRules.ResetSkillsPrice);

    private static void PrepareJockeyRefill() => Buy("J05", OwnJockeyRules.RefillPrice);

    private static void PrepareJockeyResetRM() => Buy("J06", ResetMethodPrice);

    /// <summary>The office asks nothing of the new name: the server says when it will not do.</summary>
    private static void PrepareJockeyChangeName() => Buy("J07", OwnJockeyRules.RenamePrice);

    /// <summary>Whether a name will do for a jockey, new or renamed. If not, it tells the player why.</summary>
    public static bool CheckJockeyName(string name)
    {
        // The tests run in order and stop at the first failure, so the player sees one message.
        // CheckInvalidChar is true for a name that may be used, in spite of how it sounds.
        if (!LangF.CheckUserNameValid(name)) Refusals.Show("Login_JockeyNameTooLong");
        else if (!PubF.CheckInvalidChar(name)) Refusals.Show("InputCode_Invalid");
        else return true;
        return false;
    }

    private static void Buy(string request, int diamonds)
    {
        // A balance equal to the price is enough: 50 buys at 50, while 49 brings the refusal.
        // Nothing is taken off gCoin here.
        if (PubF.gCoin < diamonds) Refusals.Show("User_NoCoin", PubF.gCoin);
        else NetProcessF.Start(request);
    }
}
