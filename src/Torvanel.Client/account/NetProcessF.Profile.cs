/*
 * Each change is sent by one method and applied by its Result_ partner only once Accept has passed
 * the reply. Until then the new silks or social ID wait in UserInfoF, so a refusal does not save
 * the silks. Refusals run through the tables below, which share their closing steps with the
 * success path for passwords. An accepted change of silks also moves a new player on in the
 * tutorial.
 */
namespace Torvanel.Client;

// Changes to the profile: racing colours, password and the link to the social network.
public static partial class NetProcessF
{
    private const int ChangeSilksMission = 29;
    private const int SocialLoginMission = 23;

    /// <summary>
    /// Also used for the paid public message.
    /// </summary>
    private static readonly Refusals NoCoinRefusal = new() { { 1, Refusals.NoCoin } };

    /// <summary>
    /// Code 1 says that the old password did not match, which means that the account has one, so
    /// the flag is raised even though the change failed. Code 2 tells nothing about that.
    /// </summary>
    private static readonly Refusals UserChangePasswordRefusals = new()
    {
        { 1, _ => EndPasswordChange("User_OldPasswordNotMatch", passwordExists: true) },
        { 2, _ => EndPasswordChange("User_InputPasswordError", passwordExists: false) },
    };

    /// <summary>
    /// Code 1 brings the ID to keep in place of the one tried; code 2 brings none, so the link is
    /// emptied.
    /// </summary>
    private static readonly Refusals UserFacebookLoginRefusals = new()
    {
        { 1, reply => RefuseLink("User_FacebookLoginRegisterError1", linked: reply.Text()) },
        { 2, _ => RefuseLink("User_FacebookLoginRegisterError2", linked: "") },
    };

    public static void UserChangeShirt()
    {
        var silks = UserInfoF.gSendSilks;
        Send(0, silks[SilksPiece.Cap], 0, silks[SilksPiece.Body], 0, silks[SilksPiece.Sleeves], PubF.gNewUser);
    }

    public static void Result_UserChangeShirt(string lData)
    {
        if (!Accept(lData, NoCoinRefusal, out var reply)) return;

        (PubF.gCoin, PubF.gDailyEventsCount[ChangeSilksMission]) = (reply.Long(), reply.Int());
        UserInfoF.gSendSilks.Save();
        UserInfoF.gDiamondButton = MainScrF.gInitTrainingShirt = false;
        // Tested before the step is advanced below: only a player choosing the first silks goes on
        // to buy a horse, without the finishing message.
        if (PubF.gNewUser != TutorialStep.ChoosingFirstSilks)
        {
            Refusals.Show("User_ChangeShirtFinish");
            return;
        }

        PubF.gNewUser = TutorialStep.Buy;
        PubF.gHorseInfoConnected = true;
        LoadingBoxF.GoScene("BuyHorse");
    }

    public static void UserChangePassword() => Send(Secret(UserInfoF.gUserOldPassword), Secret(UserInfoF.gUserNewPassword));

    public static void Result_UserChangePassword(string lData)
    {
        // A refusal has already closed the page through its table entry, so only success is
        // handled here.
        if (Accept(lData, UserChangePasswordRefusals, out _)) EndPasswordChange("User_ChangePasswordSuccess", passwordExists: true);
    }

    public static void UserFacebookLogin()
    {
        Log.Debug("lSendData FBID =" + UserInfoF.gLinkingFBID);
        Send(UserInfoF.gLinkingFBID);
    }

    public static void Result_UserFacebookLogin(string lData)
    {
        if (!Accept(lData, UserFacebookLoginRefusals, out var reply)) return;

        // The ID is taken from the request's own field, not from the reply, so that field must
        // stay unchanged until the answer comes.
        FacebookF.gFBMeID = UserInfoF.gLinkingFBID;
        PubF.gDailyEventsCount[SocialLoginMission] = reply.Int();
        Refusals.Show("User_FacebookLoginRegisterSuccess");
    }

    private static void EndPasswordChange(string messageKey, bool passwordExists)
    {
        UserInfoF.ClosePasswordPage();
        // The flag is only ever raised here: false means leave it alone, not clear it.
        if (passwordExists) PubF.gUserSetPassword = 1;
        Refusals.Show(messageKey);
    }

    private static void RefuseLink(string messageKey, string linked)
    {
        FacebookF.gFBMeID = linked;
        // The name goes only when no ID is left; with an ID from the reply it stays.
        if (linked == "") FacebookF.gFBMeName = "";
        Refusals.Show(messageKey);
    }
}
