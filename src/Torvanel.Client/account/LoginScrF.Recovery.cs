namespace Torvanel.Client;

// Bringing an account to this device, by ID and password or by the social network.
public sealed partial class LoginScrF
{
    /// <summary>The server-info reply goes on with the recovery request, not with the login.</summary>
    public static bool gRecoverProcess;

    public static string gRecoverUserID = "", gRecoverUserPWD = "", gRecoverFBID = "";

    private readonly Picture TexLC_btn_login_with_FB = Assets.Picture("LC_btn_login_with_FB");
    private readonly Button ButRecoverFB = new();

    internal static void ForgetRecoveryFields() => gRecoverUserID = gRecoverUserPWD = gRecoverFBID = "";

    private void Draw_Recover()
    {
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 340, 100, 600, 280, exit: true, TxtF.User_Recover);
        var (x, y) = (box.Left, box.Top);
        ButClose.Place(box);
        DrawFieldRow(TxtF.User_ID, x + 30, y + 80);
        gRecoverUserID = DrawF.InputText(gRecoverUserID, x + 240, y + 80, 320, 46, 30, Color.Black, confirm: ButConfirm);
        DrawFieldRow(TxtF.User_Password, x + 30, y + 140);
        // A password is a secret: the field shows a mark for each character typed, never the characters themselves.
        gRecoverUserPWD = DrawF.InputText(gRecoverUserPWD, x + 240, y + 140, 320, 46, 30, Color.Black, masked: true, confirm: ButConfirm);
        ButConfirm.Draw(PubF.TexPT_btn_yes, x + 490, y + 210);
        ButRecoverFB.Draw(TexLC_btn_login_with_FB, x + 26, y + 210);
    }

    private void TapRecovery()
    {
        if (ButConfirm.Released(UiSound.Close)) PrepareRecover(bySocialLogin: false);
        else if (ButRecoverFB.Released(UiSound.Close)) PrepareRecover(bySocialLogin: true);
        else if (ButClose.Released(UiSound.Close)) (gRecoverUserID, gRecoverUserPWD, gLoginScreen) = ("", "", TitlePage.Title);
    }

    private static void PrepareRecover(bool bySocialLogin)
    {
        (gRecoverUserID, gRecoverUserPWD) = (gRecoverUserID.Trim(), gRecoverUserPWD.Trim());
        if (bySocialLogin) New_ResultLogger.RequestLogin();
        else if (gRecoverUserID.Length != 9 || !PubF.CheckMemberID(gRecoverUserID)) MsgBoxF.Tell(TxtF.getMsg("User_IDError"));
        else if (!PubF.CheckPassword(gRecoverUserPWD)) MsgBoxF.Tell(TxtF.getMsg("User_InputPasswordError"));
        else StartRecovery();
    }

    private static void StartRecovery()
    {
        gRecoverProcess = true;
        NetProcessF.Start(nameof(NetProcessF.ServerInfo));
    }
}
