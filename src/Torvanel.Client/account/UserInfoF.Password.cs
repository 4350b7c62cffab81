namespace Torvanel.Client;

// The two ways to make an account recoverable: a password, and the link to the social network.
public sealed partial class UserInfoF
{
    public static string gUserOldPassword = "", gUserNewPassword = "", gUserNewPassword2 = "";

    /// <summary>The social login that is being linked. The account shows as linked only once the server has agreed.</summary>
    public static string gLinkingFBID = "";

    private readonly Button ButChangePWDConfirm = new(), ButChangePWDCancel = new();

    internal static void ClosePasswordPage()
    {
        gUserOldPassword = gUserNewPassword = gUserNewPassword2 = "";
        gUserInfoScreen = ProfilePage.Profile;
    }

    private static void StartPasswordChange()
    {
        gUserOldPassword = gUserNewPassword = gUserNewPassword2 = "";
        if (PubF.gUserSetPassword == 0)
        {
            gUserInfoScreen = ProfilePage.Password;
            return;
        }

        InputCodeF.Start_InputCode(TxtF.User_InputOldPassword, TxtF.User_Password, "", InputCodeType.Password, typed =>
        {
            if (typed != "") (gUserOldPassword, gUserInfoScreen) = (typed, ProfilePage.Password);
        });
    }

    private void Draw_NewPassword()
    {
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 340, 100, 600, 280, exit: true, TxtF.User_ChangePassword);
        ButChangePWDCancel.Place(box);
        gUserNewPassword = Field(TxtF.User_InputNewPassword, gUserNewPassword, box.Top + 80);
        gUserNewPassword2 = Field(TxtF.User_InputNewPassword2, gUserNewPassword2, box.Top + 140);
        ButChangePWDConfirm.Draw(PubF.TexPT_btn_yes, box.Left + 490, box.Top + 210);

        string Field(string label, string text, float top)
        {
            LoginScrF.DrawFieldRow(label, box.Left + 30, top);
            // A password is a secret: the field shows a mark for each character typed, never the characters themselves.
            return DrawF.InputText(text, box.Left + 240, top, 320, 46, 30, Color.Black, masked: true);
        }
    }

    private void TapPassword()
    {
        if (ButChangePWDConfirm.Released(UiSound.Close)) PrepareSendPassword();
        else if (ButChangePWDCancel.Released(UiSound.Close)) ClosePasswordPage();
    }

    private static void PrepareSendPassword()
    {
        if (!PubF.CheckPassword(gUserNewPassword) || !PubF.CheckPassword(gUserNewPassword2)) Refusals.Show("User_InputPasswordError");
        else if (gUserNewPassword != gUserNewPassword2) Refusals.Show("User_PasswordNotMatch");
        else NetProcessF.Start(nameof(NetProcessF.UserChangePassword));
    }

    private static void PollSocialLogin()
    {
        if (New_ResultLogger.TakeLogin() is not { } socialId) return;

        gLinkingFBID = socialId;
        NetProcessF.Start(nameof(NetProcessF.UserFacebookLogin));
    }
}
