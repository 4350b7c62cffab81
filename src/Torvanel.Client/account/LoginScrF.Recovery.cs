namespace Torvanel.Client;

// Bringing an account to this device, by ID and password or by the social network.
public sealed partial class LoginScrF
{
    private const int ByPassword = 1, BySocialLogin = 2;

    /// <summary>The server-info reply goes on with the recovery request, not with the login.</summary>
    public static bool gRecoverProcess;

    public static string gRecoverUserID = "", gRecoverUserPWD = "", gRecoverFBID = "";

    private Picture? TexLC_btn_login_with_FB;
    private Rect ButRecoverConfirm, ButRecoverCancel, ButRecoverFB;
    private bool lMDRecoverConfirm, lMDRecoverFB;

    /// <summary>Enter was pressed in one of the two fields in this pass.</summary>
    private bool lEnteredRecovery;

    internal static void ForgetRecoveryFields() => gRecoverUserID = gRecoverUserPWD = gRecoverFBID = "";

    private void Draw_Recover()
    {
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 340, 100, 600, 280, exit: true, TxtF.User_Recover);
        var (x, y) = (box.Left, box.Top);
        ButRecoverCancel = CloseArea(box);
        DrawFieldRow(TxtF.User_ID, x + 30, y + 80);
        gRecoverUserID = DrawF.InputText(gRecoverUserID, x + 240, y + 80, 320, 46, 30, Color.Black);
        lEnteredRecovery = Gui.TextFieldSubmitted;
        DrawFieldRow(TxtF.User_Password, x + 30, y + 140);
        // A password is a secret: the field shows a mark for each character typed, never the characters themselves.
        gRecoverUserPWD = DrawF.InputText(gRecoverUserPWD, x + 240, y + 140, 320, 46, 30, Color.Black, masked: true);
        lEnteredRecovery |= Gui.TextFieldSubmitted;
        ButRecoverConfirm = DrawF.DrawButtonDown(PubF.TexPT_btn_yes, x + 490, y + 210, lMDRecoverConfirm);
        ButRecoverFB = DrawF.DrawButtonDown(TexLC_btn_login_with_FB, x + 26, y + 210, lMDRecoverFB);
    }

    private void PressRecovery() => (lMDRecoverConfirm, lMDRecoverFB) = (IsHeld(ButRecoverConfirm), IsHeld(ButRecoverFB));

    private void TapRecovery()
    {
        if (TappedOrEntered(ButRecoverConfirm, lEnteredRecovery, UiSound.Close)) PrepareRecover(ByPassword);
        else if (ControlF.Tapped(ButRecoverFB, UiSound.Close)) PrepareRecover(BySocialLogin);
        else if (ControlF.Tapped(ButRecoverCancel, UiSound.Close)) CloseRecovery();
    }

    private static void CloseRecovery()
    {
        (gRecoverUserID, gRecoverUserPWD) = ("", "");
        gLoginScreen = TitlePage.Title;
    }

    /// <param name="lRecoverType">By the ID and password typed, or by the social network's login.</param>
    private static void PrepareRecover(int lRecoverType)
    {
        (gRecoverUserID, gRecoverUserPWD) = (gRecoverUserID.Trim(), gRecoverUserPWD.Trim());
        if (lRecoverType == BySocialLogin)
        {
            gRecoverProcess = true;
            New_ResultLogger.RequestLogin();
        }
        else if (gRecoverUserID.Length != 9 || !PubF.CheckMemberID(gRecoverUserID))
        {
            MsgBoxF.Start_MsgBox(TxtF.getMsg("User_IDError"));
        }
        else if (!PubF.CheckPassword(gRecoverUserPWD))
        {
            MsgBoxF.Start_MsgBox(TxtF.getMsg("User_InputPasswordError"));
        }
        else
        {
            StartRecovery();
        }
    }

    private static void StartRecovery()
    {
        gRecoverProcess = true;
        NetProcessF.Start(nameof(NetProcessF.ServerInfo));
    }
}
