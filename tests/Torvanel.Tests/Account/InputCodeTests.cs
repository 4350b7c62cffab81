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
        player.Tap("PT_btn_yes");
        while (MsgBoxF.gShowMsgBox) player.Dismiss();
        Assert.Equal(staysOpen, InputCodeF.gShowInputCode);
    });
}
