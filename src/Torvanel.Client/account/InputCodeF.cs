namespace Torvanel.Client;

public enum InputCodeType { UserId = 1, Password = 2, InviteCode = 4, PublicMessage = 5 }

/// <summary>A popup that asks for one line of text, and closes only on a valid one or on its close icon.</summary>
public static partial class InputCodeF
{
    private const int PlainMessageLength = 60, OtherMessageLength = 30, CodeLength = 10;

    /// <summary>The confirm button and the close icon, in screen pixels, as the last drawing placed them.</summary>
    private static Rect ButInputCodeOK, ButInputCodeClose;

    /// <summary>The confirm button is held.</summary>
    public static bool gMDInputCodeOK;

    /// <summary>The position of the last press or release, in screen pixels.</summary>
    private static Vector2 lPressPos;

    /// <summary>Enter was pressed in the text field in this pass.</summary>
    private static bool lEntered;

    public static bool gShowInputCode;

    /// <summary>The text being edited; empty after the close icon.</summary>
    public static string gShowInputResult = "";

    public static string gInputCodeTitle = "", gInputCodeDesc = "";
    public static InputCodeType gInputType;

    /// <summary>An invite code or a public message was accepted.</summary>
    public static bool gInputChange;

    /// <summary>The opener reads <see cref="gShowInputResult"/> once <see cref="gShowInputCode"/> is false again.</summary>
    public static void Start_InputCode(string title, string description, string text, InputCodeType type)
    {
        (gInputCodeTitle, gInputCodeDesc, gShowInputResult, gInputType) = (title, description, text, type);
        (gInputChange, gShowInputCode) = (false, true);
    }

    public static void Draw_InputCode(float elapsedMs)
    {
        if (!gShowInputCode) return;

        var isMessage = gInputType == InputCodeType.PublicMessage;
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 340, 100, 600, 280, exit: true, gInputCodeTitle);
        ButInputCodeClose = LoginScrF.CloseArea(box);
        LoginScrF.DrawFieldRow(gInputCodeDesc, box.Left + 30, box.Top + 110);
        // A password is a secret, so its field shows a mark for each character typed.
        gShowInputResult = DrawF.InputText(
            gShowInputResult, box.Left + 240, box.Top + 110, 320, 46, isMessage ? PlainMessageLength : CodeLength, Color.Black,
            font: 1.1f, masked: gInputType == InputCodeType.Password);
        lEntered = Gui.TextFieldSubmitted;
        ButInputCodeOK = isMessage
            ? DrawF.Draw_NewButtonDown(ButtonStyle.Diamonds, box.Left + 420, box.Top + 210, 150, gMDInputCodeOK, PubF.gSendPublicMsgCoin)
            : DrawF.DrawButtonDown(PubF.TexPT_btn_yes, box.Left + 490, box.Top + 210, gMDInputCodeOK);

        if (!BuyItemF.gShowBuyItem) ControlF.HandlePopup(MouseUp, mouseDown: MouseDown);
    }

    public static void MouseDown()
    {
        lPressPos = ControlF.gMouseDownPos;
        gMDInputCodeOK = ControlF.isMouseDown(ButInputCodeOK, lPressPos.X, lPressPos.Y);
    }

    /// <summary>Enter in the text field confirms, as the confirm button does.</summary>
    public static void MouseUp()
    {
        if (ControlF.gMouseUpPos != ControlF.Nowhere) lPressPos = ControlF.gMouseUpPos;
        if (LoginScrF.TappedOrEntered(ButInputCodeOK, lEntered, UiSound.Select)) CheckCodeValid();
        else if (ControlF.Tapped(ButInputCodeClose, UiSound.Close)) Close("");
    }

    public static void CheckCodeValid()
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
    }
}
