namespace Torvanel.Client;

public enum InputCodeType { UserId = 1, Password = 2, InviteCode = 4, PublicMessage = 5 }

/// <summary>A popup that asks for one line of text, and closes only on a valid one or on its close icon.</summary>
public static partial class InputCodeF
{
    private const int PlainMessageLength = 60, OtherMessageLength = 30, CodeLength = 10;

    private static readonly Button ButInputCodeOK = new(), ButInputCodeClose = new();
    private static Action<string>? closed;

    public static bool gShowInputCode;

    /// <summary>The text being edited; empty after the close icon.</summary>
    public static string gShowInputResult = "";

    public static string gInputCodeTitle = "", gInputCodeDesc = "";
    public static InputCodeType gInputType;

    /// <summary>An invite code or a public message was accepted.</summary>
    public static bool gInputChange;

    /// <param name="then">Is given the result once the popup has closed.</param>
    public static void Start_InputCode(string title, string description, string text, InputCodeType type, Action<string>? then = null)
    {
        (gInputCodeTitle, gInputCodeDesc, gShowInputResult, gInputType, closed) = (title, description, text, type, then);
        (gInputChange, gShowInputCode) = (false, true);
    }

    public static void Draw_InputCode(float elapsedMs)
    {
        if (!gShowInputCode) return;

        var isMessage = gInputType == InputCodeType.PublicMessage;
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 340, 100, 600, 280, exit: true, gInputCodeTitle);
        ButInputCodeClose.Place(box);
        LoginScrF.DrawFieldRow(gInputCodeDesc, box.Left + 30, box.Top + 110);
        // A password is a secret, so its field shows a mark for each character typed.
        gShowInputResult = DrawF.InputText(
            gShowInputResult, box.Left + 240, box.Top + 110, 320, 46, isMessage ? PlainMessageLength : CodeLength, Color.Black,
            font: 1.1f, masked: gInputType == InputCodeType.Password, confirm: ButInputCodeOK);
        if (isMessage) ButInputCodeOK.Draw(ButtonStyle.Diamonds, box.Left + 420, box.Top + 210, 150, PubF.gSendPublicMsgCoin);
        else ButInputCodeOK.Draw(PubF.TexPT_btn_yes, box.Left + 490, box.Top + 210);

        if (!BuyItemF.gShowBuyItem) ControlF.HandlePopup(MouseUp);
    }

    private static void MouseUp()
    {
        if (ButInputCodeOK.Released()) CheckCodeValid();
        else if (ButInputCodeClose.Released(UiSound.Close)) Close("");
    }

    private static void CheckCodeValid()
    {
        // A type that the popup does not know has no rule that its text could pass.
        if (!Enum.IsDefined(gInputType)) return;
        if (Objection(gShowInputResult) is { } message)
        {
            MsgBoxF.Start_MsgBox(message);
            return;
        }

        gInputChange = gInputType is InputCodeType.InviteCode or InputCodeType.PublicMessage;
        Close(gShowInputResult);
    }

    private static string? Objection(string text) => gInputType switch
    {
        InputCodeType.UserId when text == "" => TxtF.getMsg("InputCode_notNull", gInputCodeDesc),
        InputCodeType.UserId when text.Length != 9 || !PubF.CheckMemberID(text) => TxtF.getMsg("User_IDError"),
        InputCodeType.UserId when (long)PubF.Val(text) == PubF.gUserID => TxtF.getMsg("User_InputTransferUser"),
        InputCodeType.Password when !PubF.CheckPassword(text) => TxtF.getMsg("User_InputPasswordError"),
        InputCodeType.InviteCode when text.Length is not (0 or CodeLength) => TxtF.getMsg("Login_InviteCodeError"),
        InputCodeType.PublicMessage when text == "" => TxtF.getMsg("Login_InputPublicMsg"),
        InputCodeType.PublicMessage when PubF.CheckisEnglish(text) =>
            text.Length > PlainMessageLength ? TxtF.getMsg("Login_InputPublicMsg_English_Error") : null,
        InputCodeType.PublicMessage when text.Length > OtherMessageLength => TxtF.getMsg("Login_InputPublicMsg_Chinese_Error"),
        _ => null,
    };

    private static void Close(string result)
    {
        (gShowInputResult, gShowInputCode) = (result, false);
        Log.Debug("InputCodeF.gShowInputResult=" + (gInputType == InputCodeType.Password ? "" : result));
        closed?.Invoke(result);
    }
}
