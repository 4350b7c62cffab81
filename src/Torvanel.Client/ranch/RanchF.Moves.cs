namespace Torvanel.Client;

// The ways off the ranch for the selected horse: into the stable under a name, to another owner, or into retirement.
public sealed partial class RanchF
{
    private const int OwnerIdLength = 9, NameLength = 30, RecentRecipients = 5;

    /// <summary>The name that the horse takes into the stable.</summary>
    public static string gInputHorseName = "";

    /// <summary>The owner that the horse is to go to, as typed.</summary>
    public static string gTransferToUserID = "";

    /// <summary>The owners that horses went to in this run, oldest first.</summary>
    public static readonly List<string> gStoreUserID = [];

    private readonly Button ButTransferClose = new(), ButTransferYes = new(), ButInputNameClose = new(), ButInputNameConfirm = new();
    private readonly ButtonSet ButRecipient = new();

    /// <summary>The box that shows asks whether to retire the selected horse, or whether to bring it into the stable.</summary>
    private bool lConfirmRetire, lConfirmHorseToRace;

    /// <summary>The plan of a larger stable that is being bought from the ranch.</summary>
    public static int gHorseAddSpacePlan;

    public static bool SelectedIsAtAuction => gRanchStatus[SelectedRow] == 1;

    /// <summary>A full stable takes only a horse that has won a championship, and says so only when it is a large one.</summary>
    private void HorseToRaceProcess()
    {
        var row = SelectedRow;
        if (SelectedIsAtAuction)
        {
            MsgBoxF.Start_MsgBox(TxtF.getMsg("Ranch_HorseBid"));
            return;
        }
        if (!RanchRules.MayEnterStable(PubF.gHorse, PubF.gMaxHorse, gRanchCoinChamp_Count[row]))
        {
            if (PubF.gMaxHorse >= 20) MsgBoxF.Start_MsgBox(TxtF.getMsg("Horse_Full", PubF.CStr(PubF.gMaxHorse)));
            return;
        }

        if (PubF.gNewUser >= 1) OpenRename();
        else
        {
            lConfirmHorseToRace = true;
            MsgBoxF.Start_MsgBox(TxtF.getMsg("Ranch_ConfirmHorseToRace", gRanchName[row]), MsgBoxMode.YesNo);
        }
    }

    private static void OpenRename()
    {
        gInputHorseName = gRanchName[SelectedRow];
        gRanchScreen = RanchPage.Rename;
    }

    /// <summary>The name may stay as it is.</summary>
    private static void PrepareHorseToRace()
    {
        if (!PubF.CheckInvalidChar(gInputHorseName)) MsgBoxF.Start_MsgBox(TxtF.getMsg("InputCode_Invalid"));
        else if (LangF.CheckHorseNameValid(gInputHorseName))
        {
            gRanchScreen = RanchPage.List;
            NetProcessF.Start(nameof(NetProcessF.RanchToRace));
        }
    }

    private static void OpenTransfer()
    {
        if (PubF.gUserG1 < RanchRules.G1WinsToTransfer)
        {
            MsgBoxF.Start_MsgBox(TxtF.getMsg("RanchTransfer_Win3G1"));
            return;
        }
        gTransferToUserID = "";
        gRanchScreen = RanchPage.Transfer;
    }

    private static void PrepareTransferHorse()
    {
        if (PubF.gCredits < PubF.gTransferHorseCredits) Refusals.Show("User_NoCredits", PubF.gCredits);
        else if (gTransferToUserID.Length != OwnerIdLength || !PubF.CheckMemberID(gTransferToUserID)) Refusals.Show("User_IDError");
        else if ((long)PubF.Val(gTransferToUserID) == PubF.gUserID) Refusals.Show("User_InputTransferUser");
        else
        {
            gRanchScreen = RanchPage.List;
            NetProcessF.Start(nameof(NetProcessF.RanchTransfer));
        }
    }

    private void DeleteRanchHorseProcess()
    {
        if (SelectedIsAtAuction)
        {
            MsgBoxF.Start_MsgBox(TxtF.getMsg("Ranch_HorseBid"));
            return;
        }
        lConfirmRetire = true;
        MsgBoxF.Start_MsgBox(TxtF.getMsg("Ranch_ConfirmRetire", gRanchName[SelectedRow]), MsgBoxMode.YesNo);
    }

    /// <summary>Buys a larger stable from the ranch. No control of the ranch offers it.</summary>
    public static void PrepareHorseAddSpace(int plan)
    {
        if (PubF.gCoin < PubF.HorseAddSpaceCoin(plan))
        {
            Refusals.Show("User_NoCoin", PubF.gCoin);
            return;
        }
        gHorseAddSpacePlan = plan;
        NetProcessF.Start("H04");
    }

    /// <summary>
    /// Remembers an owner that a horse went to, unless it is remembered already; the oldest goes when there are too many.
    /// </summary>
    public static void RememberRecipient(string owner)
    {
        if (gStoreUserID.Contains(owner)) return;
        gStoreUserID.Add(owner);
        if (gStoreUserID.Count > RecentRecipients) gStoreUserID.RemoveAt(0);
    }

    private void Draw_TransferHorse()
    {
        DrawF.Draw_Dark_BG();
        ButTransferClose.Place(DrawF.Draw_NewBox(BoxStyle.Titled, 340, 100, 600, 520, exit: true, gRanchName[SelectedRow]));
        PubF.Draw_New_HeaderDetail(2, 370, 160, 200, 330);
        DrawF.DrawText(TxtF.User_TransferID, 370, 160, 200, 46, Color.White);
        gTransferToUserID = DrawF.InputText(gTransferToUserID, 580, 160, 270, 46, OwnerIdLength, Color.Black,
            font: new TextFont(1.1f, 1.1f, TextSkin.Chinese), confirm: ButTransferYes);

        foreach (var (age, owner) in Enumerable.Reverse(gStoreUserID).Index())
        {
            ButRecipient[age].Draw(ButtonStyle.Green, 600, 220 + 60 * age, 300, owner, Color.Black);
        }
        ButTransferYes.Draw(ButtonStyle.Credits, 750, 540, 150, PubF.gTransferHorseCredits);
    }

    private void TapTransfer()
    {
        var live = SelectedRow >= 1;
        if (ButRecipient.Released(live, out var age, UiSound.Click)) gTransferToUserID = gStoreUserID[^(age + 1)];
        else if (ButTransferYes.Released(live, UiSound.Credits)) PrepareTransferHorse();
        else if (live && ButTransferClose.Released(UiSound.Close)) gRanchScreen = RanchPage.List;
    }

    private void Draw_InputName()
    {
        DrawF.Draw_Dark_BG();
        ButInputNameClose.Place(DrawF.Draw_NewBox(BoxStyle.Navy, 340, 100, 600, 200, exit: true));
        PubF.Draw_New_HeaderDetail(2, 370, 160, 200, 330);
        DrawF.DrawText(TxtF.Horse_InputName, 370, 160, 200, 46, Color.White);
        gInputHorseName = DrawF.InputText(gInputHorseName, 580, 160, 270, 46, NameLength, Color.Black, confirm: ButInputNameConfirm);
        ButInputNameConfirm.Draw(PubF.TexPT_btn_yes, 830, 230, pulse: PubF.gNewUser == TutorialStep.Rename);
    }

    private void TapRename()
    {
        if (ButInputNameConfirm.Released()) PrepareHorseToRace();
        else if (ButInputNameClose.Released()) gRanchScreen = RanchPage.List;
    }
}
