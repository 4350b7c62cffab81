namespace Torvanel.Harness;

/// <summary>Reading the message box to its end, and answering it.</summary>
public static class MessageSteps
{
    public static void Dismiss(this Player player) => player.Answer("PT_Box_Exit");

    public static void Yes(this Player player) => player.Answer("PT_btn_yes");

    public static void No(this Player player) => player.Answer("PT_btn_no");

    /// <summary>Expects the message with this key, whatever is inserted in it.</summary>
    public static void Reads(this Player player, string key)
    {
        const string Field = "\uE000";
        var parts = TxtF.getMsg(key, [.. Enumerable.Repeat(Field, 13)]).Split(Field);
        player.Until(
            () => MsgBoxF.gShowMsgBox && parts.All(part => MsgBoxF.gMessage.Contains(part, StringComparison.Ordinal)), $"message {key}");
        player.Settle();
    }

    /// <summary>Expects the message with this key, and closes it.</summary>
    public static void Dismiss(this Player player, string key)
    {
        player.Reads(key);
        player.Dismiss();
    }

    private static void Answer(this Player player, string button)
    {
        player.Until(() => MsgBoxF.gShowMsgBox, "a message");
        player.Settle();

        // The box is drawn last, so the frontmost of its buttons tells whether there is another page.
        while (player.InView.LastOrDefault(seen => seen.What == button || seen.What == "PT_btn_down").What == "PT_btn_down")
        {
            player.Tap("PT_btn_down");
        }

        player.Tap(button);
    }
}
