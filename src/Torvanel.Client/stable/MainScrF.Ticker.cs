/*
 * Scrolls the public messages through the notice bar and takes the player's own message for
 * sending. Draw_PubMsg has AdvanceTicker move the text and pick the message, then draws it inside
 * a window between the bar and the loudspeaker. Texts and posters are parallel lists in PubF, so
 * both must be trimmed alike.
 */
namespace Torvanel.Client;

// The bar through which the public messages scroll, one at a time.
public sealed partial class MainScrF
{
    /// <summary>
    /// Each message travels 1000 units at 20 ms each, so it takes 20 seconds whatever its length.
    /// The start, 400, is the window's width, so the text enters at the right edge.
    /// </summary>
    private const float TickerStart = 400, TickerEnd = -600, TickerMsPerUnit = 20;
    private const int TickerMessagesKept = 10, TickerWindowLeft = 201, TickerWindowRight = 601;

    private readonly Picture[] TexMA_notice_bar = [.. Enumerable.Range(1, 3).Select(piece => Assets.Picture($"MA_notice_bar_{piece}"))];
    private readonly Picture TexMA_notice_bar_loudspeaker = Assets.Picture("MA_notice_bar_loudspeaker");
    private readonly ScrollList tickerWindow = new();

    private float lPubMsgLeft = TickerStart;
    private int lMsgCount;

    /// <summary>Takes the result of the input popup's public-message form.</summary>
    public static void PrepareSendPublicMsg(string message)
    {
        if (message == "") return;

        gMsgSend = message;
        if (PubF.gCoin < PubF.gSendPublicMsgCoin) Refusals.Show("User_NoCoin", PubF.gCoin);
        else NetProcessF.Start("U12");
    }

    private void Draw_PubMsg()
    {
        DrawF.DrawSimpleTexture(TexMA_notice_bar[0], 168, 50);
        DrawF.DrawSimpleTexture(TexMA_notice_bar[1], 358, 50);
        DrawF.DrawSimpleTexture(TexMA_notice_bar[2], 458, 50);
        if (PubF.gMsgText.Count > 0)
        {
            // Must run before the lists are read, as it brings lMsgCount back into range.
            AdvanceTicker();
            var (poster, text) = (PubF.gMsgUSRName[lMsgCount], PubF.gMsgText[lMsgCount]);
            // The loudspeaker is drawn last, over the text's left end.
            using var view = tickerWindow.Begin(TickerWindowLeft, 45, TickerWindowRight - TickerWindowLeft, 46, contentHeight: 46);
            DrawF.DrawTextScroll(
                poster == "" ? text : $"{poster} : {text}", PubF.Int(lPubMsgLeft), 0, 3000, 60, 22, Color.Yellow, Align.Left,
                TextSkin.Chinese);
        }

        DrawF.DrawSimpleTexture(TexMA_notice_bar_loudspeaker, 158, 50);
    }

    private void AdvanceTicker()
    {
        lPubMsgLeft -= PubF.gTimeElapsed / TickerMsPerUnit;
        if (lPubMsgLeft < TickerEnd) (lPubMsgLeft, lMsgCount) = (TickerStart, lMsgCount + 1);
        if (lMsgCount < PubF.gMsgText.Count) return;

        lMsgCount = 0;
        // Trimming waits until the round is over and the index is back at 0, so no message changes
        // under the ticker midway. The front entries go: of 13 messages, the first 3.
        var surplus = Math.Max(0, PubF.gMsgText.Count - TickerMessagesKept);
        PubF.gMsgText.RemoveRange(0, surplus);
        PubF.gMsgUSRName.RemoveRange(0, surplus);
    }
}
