namespace Torvanel.Client;

// The two ways to make an account recoverable: a password, and the link to the social network.
public sealed partial class UserInfoF
{
    public static string gUserOldPassword = "", gUserNewPassword = "", gUserNewPassword2 = "";

    /// <summary>The social login that is being linked. The account shows as linked only once the server has agreed.</summary>
    public static string gLinkingFBID = "";

    private Rect ButChangePWDConfirm, ButChangePWDCancel;
    private bool lMDChangePWDConfirm;

    /// <summary>The popup that asks for the current password is open.</summary>
    private bool lConfirmInputOldPassword;

    internal static void ClosePasswordPage()
    {
        gUserOldPassword = gUserNewPassword = gUserNewPassword2 = "";
        gUserInfoScreen = ProfilePage.Profile;
    }

    /// <summary>A player who has a password types it first; a player without one goes straight to the new one.</summary>
    private void StartPasswordChange()
    {
        gUserNewPassword = gUserNewPassword2 = "";
        if (PubF.gUserSetPassword == 0)
        {
            (gUserOldPassword, gUserInfoScreen) = ("", ProfilePage.Password);
            return;
        }

        lConfirmInputOldPassword = true;
        InputCodeF.Start_InputCode(TxtF.User_InputOldPassword, TxtF.User_Password, "", InputCodeType.Password);
    }

    /// <summary>Once the popup has closed, a password typed opens the page for the new one; the close icon leaves the profile.</summary>
    private void TakeOldPassword()
    {
        if (InputCodeF.gShowInputCode) return;

        lConfirmInputOldPassword = false;
        if (InputCodeF.gShowInputResult != "") (gUserOldPassword, gUserInfoScreen) = (InputCodeF.gShowInputResult, ProfilePage.Password);
    }

    private void Draw_NewPassword()
    {
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 340, 100, 600, 280, exit: true, TxtF.User_ChangePassword);
        ButChangePWDCancel = LoginScrF.CloseArea(box);
        gUserNewPassword = Field(TxtF.User_InputNewPassword, gUserNewPassword, box.Top + 80);
        gUserNewPassword2 = Field(TxtF.User_InputNewPassword2, gUserNewPassword2, box.Top + 140);
        ButChangePWDConfirm = DrawF.DrawButtonDown(PubF.TexPT_btn_yes, box.Left + 490, box.Top + 210, lMDChangePWDConfirm);

        string Field(string label, string text, float top)
        {
            LoginScrF.DrawFieldRow(label, box.Left + 30, top);
            // A password is a secret: the field shows a mark for each character typed, never the characters themselves.
            return DrawF.InputText(text, box.Left + 240, top, 320, 46, 30, Color.Black, masked: true);
        }
    }

    private void TapPassword()
    {
        if (ControlF.Tapped(ButChangePWDConfirm, UiSound.Close)) PrepareSendPassword();
        else if (ControlF.Tapped(ButChangePWDCancel, UiSound.Close)) ClosePasswordPage();
    }

    private static void PrepareSendPassword()
    {
        if (!PubF.CheckPassword(gUserNewPassword) || !PubF.CheckPassword(gUserNewPassword2)) Refusals.Show("User_InputPasswordError");
        else if (gUserNewPassword != gUserNewPassword2) Refusals.Show("User_PasswordNotMatch");
        else NetProcessF.Start(nameof(NetProcessF.UserChangePassword));
    }

    /// <summary>Asks the social network's adapter for a login, whose user ID the frame step then links.</summary>
    private static void PrepareFacebookRegister() => New_ResultLogger.RequestLogin();

    private static void PollSocialLogin()
    {
        if (New_ResultLogger.TakeLogin() is not { } socialId) return;

        gLinkingFBID = socialId;
        NetProcessF.Start(nameof(NetProcessF.UserFacebookLogin));
    }
}
