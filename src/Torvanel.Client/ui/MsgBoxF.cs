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

    private static readonly Button ButYes = new(), ButNo = new(), ButGo = new(), ButClose = new();

    /// <summary>Set for one pass by a page whose figures stand where the assistant would.</summary>
    private static bool assistantAway;
    private static readonly Button ButCoin = new(), ButUp = new(), ButDown = new();

    /// <summary>Over an open box this changes the mode but keeps the old text; <see cref="CloseMsgBox"/> first to replace it.</summary>
    /// <param name="message">Only lines that end with CR are shown.</param>
    public static void Start_MsgBox(string? message, MsgBoxMode mode = MsgBoxMode.Info) =>
        (gMessage, gMessageMode, gShowMsgBox, gCurStartLine) = (message ?? "", mode, true, 1);

    /// <summary>Closes the box unanswered: the result stays as it is, and whoever asked is not called back.</summary>
    public static void CloseMsgBox()
    {
        Waiting.Clear();
        (gMessageMode, gShowMsgBox, gMessageRestart) = (MsgBoxMode.Closed, false, true);
    }

    public static void Draw_MessageBox()
    {
        Draw_InputBox();
        Draw_MsgBox();
    }

    /// <summary>
    /// Leaves the assistant out of the box drawn in this pass, so that a message about a report does not hide the report's
    /// own figures.
    /// </summary>
    public static void KeepAssistantAway() => assistantAway = true;

    public static void Draw_MsgBox()
    {
        var away = assistantAway;
        assistantAway = false;
        if (!gShowMsgBox) return;
        if (gMessageRestart)
        {
            (gMessageRestart, gMessageResult) = (false, MsgBoxResult.None);
            LayOut();
        }

        if (!away) DrawAssistant();
        DrawF.Draw_NewBox(BoxStyle.MessageFrame, 50, 480, 1180, 240);
        DrawF.Draw_NewBox(BoxStyle.Light, 60, 490, 1160, 220);
        DrawPage();

        if (gCurStartLine > 1) ButUp.Draw(PubF.TexPT_btn_up, 1155, 505);
        if (gNoofLine < gCurStartLine + LinesPerPage) DrawControls();
        else DrawForWholeScreen(ButDown, PubF.TexPT_btn_down);
        HandleTaps(MouseUp);
    }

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

    private static void DrawControls()
    {
        switch (gMessageMode)
        {
            case MsgBoxMode.Info:
                DrawForWholeScreen(ButClose, PubF.TexPT_Box_Exit);
                break;
            case MsgBoxMode.YesNo:
                ButYes.Draw(PubF.TexPT_btn_yes, 1000, 640, 78, 53);
                ButNo.Draw(PubF.TexPT_btn_no, 1120, 640, 78, 53);
                break;
            case MsgBoxMode.NewVersion:
                ButGo.Draw(PubF.TexPT_btn_fb, 1000, 640, 78, 53);
                ButYes.Draw(PubF.TexPT_btn_yes, 1120, 640, 78, 53);
                break;
            case MsgBoxMode.Offer:
                ButCoin.Draw(ButtonStyle.Diamonds, 970, 647, 150, gMessageCoin);
                break;
            case MsgBoxMode.Social:
                ButGo.Draw(PubF.TexPT_btn_fb, 1020, 643, 78, 53);
                break;
        }

        if (gMessageMode is MsgBoxMode.Error or MsgBoxMode.Offer or MsgBoxMode.Social) ButClose.Draw(PubF.TexPT_Box_Exit, 1155, 650);
    }

    private static void DrawForWholeScreen(Button button, Picture icon)
    {
        button.Draw(icon, 1155, 650);
        button.Place(DrawF.WholeScreen);
    }

    private static void HandleTaps(Action mouseUp)
    {
        // The boxes have no scroll step, and one may open before any screen's has found the pointer.
        ControlF.gMouseEvent ??= Gui.Event;
        ControlF.HandleTaps(mouseUp);
    }

    private static void MouseUp()
    {
        if (ButUp.Released(UiSound.Close)) gCurStartLine -= LinesPerPage;
        else if (ButDown.Released(UiSound.Close)) gCurStartLine += LinesPerPage;
        else if (ButClose.Released(UiSound.Close)) Answer(MsgBoxResult.None);
        else if (ButYes.Released()) SayYes();
        else if (ButNo.Released(UiSound.Close)) Answer(MsgBoxResult.No);
        else if (ButCoin.Released(UiSound.Coin)) Answer(MsgBoxResult.Offer);
        else if (ButGo.Released()) OpenSocialPage();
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

    private static void OpenSocialPage()
    {
        if (gMessageMode == MsgBoxMode.NewVersion) Answer(MsgBoxResult.None);
        FacebookF.OpenFacebook(LangF.gFacebookLink, LangF.gFacebookAppLink);
    }
}
