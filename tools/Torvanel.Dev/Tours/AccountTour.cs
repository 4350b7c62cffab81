/*
 * Walks a Player through the account screens, from registering and a refused recovery to the title
 * on return and the profile page, taking a named shot at each stop. Each method is a tour of its
 * own, and within one the steps depend on the screen that the step before left open.
 */
namespace Torvanel.Dev;

public static class AccountTour
{
    [Tour]
    public static void FirstStart(Player player)
    {
        player.Wait(0.2);
        player.Shot("title");
        player.Register(player.Language == Tongue.English ? "Alex Rowan" : "馬大文");
        player.Reaches("UserInfo");
        player.Shot("profile-welcome");
        player.Dismiss();
        player.Shot("profile-first-silks");
    }

    [Tour]
    public static void Recovery(Player player)
    {
        player.Recover("123456789", "Furlong88");
        player.Shot("title-recovery-refused");
    }

    /// <summary>The title as a signed-in player finds it on coming back, in the language of the account.</summary>
    [Tour]
    public static void Returning(Player player)
    {
        player.SignIn();
        LoadingBoxF.BackScene(0);
        player.Reaches(GameClient.FirstScene);
        player.Wait(0.2);
        player.Shot("title-returning");
    }

    [Tour]
    public static void Profile(Player player)
    {
        var account = player.SignIn();
        player.Open("UserInfo");
        player.Shot("profile");

        player.TapAt(PubF.ButAddActionPoint.Centre);
        player.Shot("stamina-recovery");
        player.Tap("box_1_exit");

        player.Tap("UG_btn_edit");
        // The password form wants the old password first, so it is taken from the account that
        // SignIn returned.
        player.Type(account.Password);
        player.Shot("profile-old-password");
        player.Tap("PT_btn_yes");
        player.Shot("profile-new-password");
        player.Tap("box_1_exit");

        player.Tap(TxtF.User_ChangeShirtTitle);
        // Taps at fixed screen positions, which must follow the layout of this page.
        player.TapAt(645, 335);
        player.Tap("body_10");
        player.Shot("profile-silks-styles");
        player.TapAt(735, 335);
        player.Shot("profile-silks-colours");
    }
}
