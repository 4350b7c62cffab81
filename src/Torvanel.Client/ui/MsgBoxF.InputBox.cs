namespace Torvanel.Client;

public enum InputBoxType { Mail = 1, SyndicateNotice = 2 }

// The box in which the player types a mail or the syndicate's notice.
public static partial class MsgBoxF
{
    private const int MaxInputLength = 102;

    public static bool gShowInputBox;
    public static InputBoxType gInputBoxType;

    /// <summary>The next draw starts afresh.</summary>
    public static bool gInputBoxRestart = true;

    public static string gInputBoxMessage = "";
    public static long gInputBoxToUserID;
    public static string gInputBoxToUserName = "";

    /// <summary>The input box's send button and its exit icon, in screen pixels.</summary>
    public static Rect ButSend, ButCancel;

    /// <summary>Enter in the text field sends as the send button would.</summary>
    private static bool sendByKey;

    /// <param name="text">The name of a mail's receiver, or the notice as it stands.</param>
    public static void Start_InputBox(InputBoxType type, long toUserID, string text)
    {
        if (type == InputBoxType.Mail) (gInputBoxToUserID, gInputBoxToUserName) = (toUserID, text);
        else gInputBoxMessage = text;
        (gInputBoxType, gShowInputBox) = (type, true);
    }

    public static void CloseInputBox() => (gShowInputBox, gInputBoxRestart) = (false, true);

    /// <param name="lTimeElapsed">The frame time in milliseconds; the box has no timer of its own.</param>
    public static void Draw_InputBox(float lTimeElapsed)
    {
        if (!gShowInputBox) return;

        var isMail = gInputBoxType == InputBoxType.Mail;
        if (gInputBoxRestart && isMail) gInputBoxMessage = "";
        gInputBoxRestart = false;

        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 860, 520, exit: true, isMail ? TxtF.Mail_Title : TxtF.Group_PrivateNotice);
        ButCancel = DrawF.TouchArea(new Rect(box.ExitLeft, box.ExitTop, BoxPlace.ExitSize, BoxPlace.ExitSize));

        var (left, top) = (box.Left, box.Top);
        var caption = isMail ? TxtF.Mail_MailTo + gInputBoxToUserName : TxtF.Group_InputNotice;
        DrawF.Draw_NewBox(BoxStyle.Light, left + 10, top + 90, 840, 350);
        DrawF.DrawText(caption, left + 20, top + 37, 620, 60, Color.White, Align.Left);
        gInputBoxMessage = DrawF.InputText(
            gInputBoxMessage, left + 30, top + 110, 770, 300, MaxInputLength, Color.Black, Align.TopLeft, wrap: true);
        sendByKey = Gui.TextFieldSubmitted && !gShowMsgBox;
        ButSend = DrawF.Draw_NewButtonDown(ButtonStyle.Blue, left + 370, top + 455, 120, gMDSend);
        DrawF.DrawButtonDown(PubF.TexPT_icon_email, left + 408, top + 465, gMDSend);

        MouseDown();
        MouseUp();
    }

    /// <summary>The input box's controls, while no message box lies over it.</summary>
    private static void InputBoxMouseUp()
    {
        if (sendByKey || Released(ButSend, UiSound.Select))
        {
            if (sendByKey) (sendByKey, isPress) = (false, true);
            SendInput();
        }
        else if (Released(ButCancel, UiSound.Close)) CloseInputBox();
    }

    private static void SendInput()
    {
        if (gInputBoxType == InputBoxType.SyndicateNotice)
        {
            CloseInputBox();
            UserGroupF.PrepareChangeInfo(gInputBoxMessage);
        }
        else if (gInputBoxMessage != "" && TypedTextFits(gInputBoxMessage))
        {
            // The box stays up until the reply closes it, so that a failed mail need not be typed again.
            (NetProcessF.gConnectType, NetProcessF.gNetProcessStart) = ("M03", true);
        }
    }

    /// <summary>
    /// Whether words that the player typed may be sent as they stand; if not, the player is told why, and nothing is sent. A control
    /// character could add fields to the request or pass the words off as the game's own; words longer than the field holds would be
    /// cut short or refused by the server.
    /// </summary>
    public static bool TypedTextFits(string text, int longest = int.MaxValue)
    {
        if (text.Any(char.IsControl)) Refusals.Show("InputCode_Invalid");
        else if (text.Length > longest) Refusals.Show("InputCode_TooLong", longest);
        else return true;
        return false;
    }
}
