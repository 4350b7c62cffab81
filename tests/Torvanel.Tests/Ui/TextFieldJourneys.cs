/*
 * Plays typing in dialog boxes through to the answer, so that Enter has to pass the same checks as
 * the button.
 */
using Torvanel.Tests.Support;

namespace Torvanel.Tests.Ui;

public class TextFieldJourneys
{
    // Enter in a box's text field answers as the box's confirm button does, checks and all.
    [Theory]
    [InlineData("Alex Rowan", "Sys_ConfirmInputName")]
    [InlineData("Alexandra Rowan-Whitlock", "Login_UserNameTooLong")]
    public void EnterConfirmsTheNewPlayersName(string name, string answer) => Journey.Play(player =>
    {
        NewPlayer.ReachTheNameEntry(player);
        player.Type(name);
        // With no message up before Enter, the answer read below can only come from the key.
        Assert.False(MsgBoxF.gShowMsgBox);
        player.Hit(Key.Enter);
        player.Reads(answer);
        Assert.Equal(name, PubF.gUserName);
    });

    [Fact]
    public void EnterInEitherFieldOfTheRecoveryAsksForTheAccount() => Journey.Play(player =>
    {
        player.OpenRecovery();
        player.Type("12345");
        player.Hit(Key.Enter);
        player.Dismiss("User_IDError");
        player.Type("123456789");
        // The number is accepted this time, so Enter in the second field gets as far as the
        // password.
        player.Type("short", field: 1);
        player.Hit(Key.Enter);
        player.Dismiss("User_InputPasswordError");
    });
}
