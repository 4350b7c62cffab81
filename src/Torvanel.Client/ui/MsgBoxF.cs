namespace Torvanel.Client;

/// <summary>Decides the controls on the last page. Any other number shows none, and only the game can close the box.</summary>
public enum MsgBoxMode
{
    Closed = 0,

    /// <summary>A tap anywhere closes it.</summary>
    Info = 1,
    YesNo = 2,

    /// <summary>Yes opens <see cref="MsgBoxF.gMessageLink"/>.</summary>
    NewVersion = 3,

    /// <summary>Only the close icon closes it.</summary>
    Error = 4,

    /// <summary>Offers something for <see cref="MsgBoxF.gMessageCoin"/> diamonds.</summary>
    Offer = 13,

    /// <summary>A server's notice with a button for the social page.</summary>
    Social = 16,
}

public enum MsgBoxResult { None = 0, Yes = 1, No = 2, Offer = 9 }

/// <summary>The one modal box for messages and questions, and the input box under it.</summary>
public static partial class MsgBoxF
{
    public static bool gShowMsgBox;
    public static string gMessage = "";
    public static MsgBoxMode gMessageMode;

    /// <summary>How the last box was closed. It stays until the next box is first drawn.</summary>
    public static MsgBoxResult gMessageResult;

    /// <summary>The next draw takes its lines from <see cref="gMessage"/>.</summary>
    public static bool gMessageRestart = true;

    public static string gMessageLink = "";
    public static long gMessageCoin;

    /// <summary>The first display line of the page that shows: 1, 6, 11 and so on.</summary>
    public static int gCurStartLine = 1;

    /// <summary>The message box's controls in screen pixels; only those drawn in the last pass can be hit.</summary>
    public static Rect ButYes, ButNo, ButGo, ButClose, ButCoin, ButUp, ButDown;

    /// <summary>The controls that the finger holds, set by <see cref="MouseDown"/> and drawn pressed.</summary>
    public static bool gMDYes, gMDNo, gMDGo, gMDSend, gMDCoin, gMDUp, gMDDown, gMDClose;

    /// <summary>Where the last press or release step found the finger.</summary>
    public static Vector2 lPressPos = ControlF.Nowhere;

    /// <summary>A control of the boxes has taken the current release.</summary>
    public static bool isPress;

    /// <summary>Set for one pass by a page whose figures stand where the assistant would.</summary>
    private static bool assistantAway;

    /// <summary>Over an open box this changes the mode but keeps the old text; <see cref="CloseMsgBox"/> first to replace it.</summary>
    /// <param name="message">Only lines that end with CR are shown.</param>
    public static void Start_MsgBox(string? message, MsgBoxMode mode = MsgBoxMode.Info) =>
        (gMessage, gMessageMode, gShowMsgBox, gCurStartLine) = (message ?? "", mode, true, 1);

    /// <summary>Closes the box unanswered: the result stays as it is.</summary>
    public static void CloseMsgBox()
    {
        (gMessageMode, gShowMsgBox, gMessageRestart) = (MsgBoxMode.Closed, false, true);

        // The next box may be asked before it is drawn (under the input box, which handles taps first): a tap then must not
        // find this box's controls still in place and answer a question that the player has not seen.
        ClearButtons();
    }

    /// <summary>Closes the box with the answer that the tap left, for the screen that asked to read once it has closed.</summary>
    private static void Answer(MsgBoxResult result)
    {
        gMessageResult = result;
        CloseMsgBox();
    }

    /// <param name="lTimeElapsed">The frame time in milliseconds, handed on to both boxes.</param>
    public static void Draw_MessageBox(float lTimeElapsed)
    {
        Draw_InputBox(lTimeElapsed);
        Draw_MsgBox(lTimeElapsed);
    }

    /// <summary>
    /// Leaves the assistant out of the box drawn in this pass, so that a message about a report does not hide the report's
    /// own figures.
    /// </summary>
    public static void KeepAssistantAway() => assistantAway = true;

    /// <param name="lTimeElapsed">The frame time in milliseconds; the box has no timer of its own.</param>
    public static void Draw_MsgBox(float lTimeElapsed)
    {
        var away = assistantAway;
        assistantAway = false;
        if (!gShowMsgBox) return;
        ClearButtons();
        if (gMessageRestart)
        {
            (gMessageRestart, gMessageResult) = (false, MsgBoxResult.None);
            LayOut();
        }

        if (!away) DrawAssistant();
        DrawF.Draw_NewBox(BoxStyle.MessageFrame, 50, 480, 1180, 240);
        DrawF.Draw_NewBox(BoxStyle.Light, 60, 490, 1160, 220);
        DrawPage();

        if (gCurStartLine > 1) ButUp = DrawF.DrawButtonDown(PubF.TexPT_btn_up, 1155, 505, 46, 46, gMDUp);
        if (OnLastPage) DrawControls();
        else
        {
            DrawF.DrawButtonDown(PubF.TexPT_btn_down, 1155, 650, 46, 46, gMDDown);
            ButDown = WholeScreen;
        }

        MouseDown();
        MouseUp();
    }

    /// <summary>While either box is shown, lights each control that the press lies on.</summary>
    public static void MouseDown()
    {
        if (!gShowMsgBox && !gShowInputBox) return;

        // The boxes have no scroll step, and one may open before any screen's has found the pointer.
        ControlF.gMouseEvent ??= Gui.Event;
        lPressPos = ControlF.MouseDownEvent();
        gMDYes = Holds(ButYes);
        gMDNo = Holds(ButNo);
        gMDGo = Holds(ButGo);
        gMDClose = Holds(ButClose);
        gMDCoin = Holds(ButCoin);
        gMDUp = Holds(ButUp);
        gMDDown = Holds(ButDown);
        gMDSend = Holds(ButSend);

        static bool Holds(Rect button) => ControlF.isMouseDown(button, lPressPos.X, lPressPos.Y);
    }

    /// <summary>
    /// The release handler of both boxes: the message box's controls while it is shown, else the input box's. A release that no
    /// control takes starts a ripple.
    /// </summary>
    public static void MouseUp()
    {
        ControlF.gMouseEvent ??= Gui.Event;
        lPressPos = ControlF.MouseUpEvent();
        isPress = false;
        if (gShowMsgBox) MessageBoxMouseUp();
        else if (gShowInputBox) InputBoxMouseUp();

        if (!isPress && ControlF.isMouseUp(PubF.ButWater, lPressPos.X, lPressPos.Y))
        {
            PubF.StartRipple(lPressPos);
            isPress = true;
        }
    }

    private static bool OnLastPage => gNoofLine < gCurStartLine + LinesPerPage;

    private static Rect WholeScreen => PubF.ARect(DrawF.WholeScreen);

    private static void ClearButtons() => ButYes = ButNo = ButGo = ButClose = ButCoin = ButUp = ButDown = default;

    private static void DrawAssistant()
    {
        const float Scale = 0.8f;
        if (PubF.TexMD_Girl is not { } assistant) return;

        // Both sides take the vertical stretch, so that she keeps her proportions.
        var (width, height) = (assistant.Width * Scale, assistant.Height * Scale);
        var place = new Rect(
            PubF.ALeft(PubF.gScreenWidth - width - 120), PubF.ATop(495 - height), PubF.AHeight(width), PubF.AHeight(height));
        Gui.DrawPicture(place, assistant);
        DrawF.Draw_NewBar(BarStyle.Claret, 1050, 448, 180, 32, PubF.gGirlName);
    }

    /// <summary>The controls of the mode, on the last page.</summary>
    private static void DrawControls()
    {
        switch (gMessageMode)
        {
            case MsgBoxMode.Info:
                DrawExitIcon(gMDClose);
                ButClose = WholeScreen;
                break;
            case MsgBoxMode.YesNo:
                ButYes = DrawF.DrawButtonDown(PubF.TexPT_btn_yes, 1000, 640, 78, 53, gMDYes);
                ButNo = DrawF.DrawButtonDown(PubF.TexPT_btn_no, 1120, 640, 78, 53, gMDNo);
                break;
            case MsgBoxMode.NewVersion:
                ButGo = DrawF.DrawButtonDown(PubF.TexPT_btn_fb, 1000, 640, 78, 53, gMDGo);
                ButYes = DrawF.DrawButtonDown(PubF.TexPT_btn_yes, 1120, 640, 78, 53, gMDYes);
                break;
            case MsgBoxMode.Error:
                // Its only way out is the exit icon, which is the go area here, so that a tap beside it is no close.
                ButGo = DrawExitIcon(gMDGo);
                break;
            case MsgBoxMode.Offer:
                ButCoin = DrawF.Draw_NewButtonDown(ButtonStyle.Diamonds, 970, 647, 150, gMDCoin, gMessageCoin);
                ButClose = DrawExitIcon(gMDClose);
                break;
            case MsgBoxMode.Social:
                ButGo = DrawF.DrawButtonDown(PubF.TexPT_btn_fb, 1020, 643, 78, 53, gMDGo);
                ButClose = DrawExitIcon(gMDClose);
                break;
        }
    }

    private static Rect DrawExitIcon(bool pressed) => DrawF.DrawButtonDown(PubF.TexPT_Box_Exit, 1155, 650, 46, 46, pressed);

    /// <summary>The message box's controls in their order; the first that the release lies on acts.</summary>
    private static void MessageBoxMouseUp()
    {
        if (gCurStartLine > 1 && Released(ButUp, UiSound.Close)) gCurStartLine -= LinesPerPage;
        else if (!OnLastPage && Released(ButDown, UiSound.Close)) gCurStartLine += LinesPerPage;
        else if (Released(ButClose, UiSound.Close)) Answer(MsgBoxResult.None);
        else if (Released(ButYes, UiSound.Select)) SayYes();
        else if (Released(ButNo, UiSound.Close)) Answer(MsgBoxResult.No);
        else if (gMessageMode is MsgBoxMode.NewVersion && Released(ButGo, UiSound.Select)) GoToSocialPage();
        else if (gMessageMode is MsgBoxMode.Error && Released(ButGo, UiSound.Close)) Answer(MsgBoxResult.None);
        else if (gMessageMode is MsgBoxMode.Offer && Released(ButCoin, UiSound.Coin)) Answer(MsgBoxResult.Offer);
        else if (gMessageMode is MsgBoxMode.Social && Released(ButGo, UiSound.Select)) OpenSocialPage();
    }

    /// <summary>Whether the release lies on the control, while no other has taken it; if so, it sounds and takes the release.</summary>
    private static bool Released(Rect button, UiSound sound)
    {
        if (isPress || !ControlF.isMouseUp(button, lPressPos.X, lPressPos.Y)) return false;

        isPress = true;
        SoundF.Play(sound);
        return true;
    }

    private static void SayYes()
    {
        if (gMessageMode != MsgBoxMode.NewVersion)
        {
            Answer(MsgBoxResult.Yes);
            return;
        }

        Answer(MsgBoxResult.None);
        Log.Debug("gMessageLink=" + gMessageLink);
        Device.OpenUrl(gMessageLink);
    }

    private static void GoToSocialPage()
    {
        Answer(MsgBoxResult.None);
        OpenSocialPage();
    }

    private static void OpenSocialPage() => FacebookF.OpenFacebook(LangF.gFacebookLink, LangF.gFacebookAppLink);
}
