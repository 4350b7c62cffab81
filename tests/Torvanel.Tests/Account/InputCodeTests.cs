/*
 * Plays the code entry popup through a simulated player, checking when confirming closes it, how
 * its button reacts to a finger, and that Enter confirms too.
 */
namespace Torvanel.Tests.Accounts;

public class InputCodeTests
{
    // Only a text that passes its type's check closes the popup; a type without a check has none to pass.
    [Theory]
    [InlineData(3, "abc", true)]
    [InlineData(9, "abc", true)]
    [InlineData((int)InputCodeType.InviteCode, "abc", true)]
    [InlineData((int)InputCodeType.InviteCode, "ABCDE12345", false)]
    public void ConfirmingClosesThePopupOnlyOnAValidText(int type, string text, bool staysOpen) => Journey.Play(player =>
    {
        player.ShowScreen();
        InputCodeF.Start_InputCode("Title", "Code", text, (InputCodeType)type);
        player.Frames();
        // A refused text brings up message boxes over the popup; they are dismissed first, so that
        // the assertion sees the popup's own state.
        player.Tap("PT_btn_yes");
        while (MsgBoxF.gShowMsgBox) player.Dismiss();
        Assert.Equal(staysOpen, InputCodeF.gShowInputCode);
    });

    [Fact]
    public void TheConfirmButtonLooksPressedUnderAFingerAndEnterConfirmsAsItDoes() => Journey.Play(player =>
    {
        player.ShowScreen();
        InputCodeF.Start_InputCode("Title", "Code", "abc", InputCodeType.InviteCode);
        var yes = player.Sees("PT_btn_yes");
        // A touch 40 below the button's edge misses it, so it stays in place; one at its centre
        // moves it down by 2.
        player.Hold(new Vector2(yes.Centre.X, yes.Bottom + 40), () => Assert.Equal(yes.Y, player.Sees("PT_btn_yes").Y));
        player.Hold(yes.Centre, () => Assert.Equal(yes.Y + 2, player.Sees("PT_btn_yes").Y));
        // Letting go at the centre confirmed "abc", which the invite code check refuses, so the
        // popup is still open for typing.
        player.Dismiss("Login_InviteCodeError");

        player.Type("ABCDE12345");
        player.Hit(Key.Enter);
        Assert.Equal((false, "ABCDE12345"), (InputCodeF.gShowInputCode, InputCodeF.gShowInputResult));
    });
}
