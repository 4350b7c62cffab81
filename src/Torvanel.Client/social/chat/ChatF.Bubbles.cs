/*
 * Lays out and draws chat messages as bubbles, one DrawMsgBox call for each, where each call
 * returns the top for the next. A call reads the gMsg arrays at its index, sizes the bubble with
 * TextWidth, draws the frame with DrawBlackBox and places the characters with LayOutText. Calls
 * must follow the order of the messages, because gLastMsgDateTime and gLastMsgUSR_ID carry the
 * previous message over and decide whether two bubbles join. LoadBubbles must have filled the
 * frame's pictures before they can appear.
 */
namespace Torvanel.Client;

// Each message as a speech bubble: the player's own on the right, everyone else's on the left, with the sender, the time, the
// text wrapped by a fixed width for each character (English between words), and the sender's titles. One sender's messages
// within a minute run together.
public static partial class ChatF
{
    /// <summary>
    /// The text may be 600 wide although lines break at 580, because the character that crosses the
    /// break keeps its place: one of 22 that starts at 575 ends at 597.
    /// </summary>
    private const int MaxTextWidth = 600, LineBreakAt = 580, LineHeight = 27, HeaderHeight = 30, TitleRowHeight = 35;
    /// <summary>
    /// 285 is what three titles need: two steps of 90, then 35 for the last icon and 70 for its
    /// count.
    /// </summary>
    private const int MinWidth = 255, MinWidthWithTitles = 285, MinuteLength = 12;

    private static readonly Color OwnTint = new(0.8f, 1, 0.8f), SystemTint = new(1, 0.9f, 0.9f);
    private static readonly Color OtherName = new(0.5f, 0, 0.5f), SystemText = new(0, 0, 0.3f), Grey = new(0.5f, 0.5f, 0.5f);
    private static readonly Color TitleCount = new(0.7f, 0.5f, 0);

    // The message laid out just before, for joining a run.
    public static string gLastMsgDateTime = "";
    /// <summary>
    /// Written at the end of each DrawMsgBox call. An empty gLastMsgDateTime means that no message
    /// came before, so the next one gets its header whatever the sender.
    /// </summary>
    public static long gLastMsgUSR_ID;

    private static Picture? TexCH_say_box_other_head_1, TexCH_say_box_other_head_2, TexCH_say_box_other_head_3;
    private static Picture? TexCH_say_box_other_body_1, TexCH_say_box_other_body_2, TexCH_say_box_other_body_3;
    private static Picture? TexCH_say_box_other_bottom_1, TexCH_say_box_other_bottom_2, TexCH_say_box_other_bottom_3;
    private static Picture? TexCH_say_box_other_arrow_1, TexCH_say_box_other_arrow;

    /// <summary>Lays out and draws one message with its top here; gives the top of the next.</summary>
    public static int DrawMsgBox(int lTop, int lArrNo)
    {
        // Sender 0 marks a system message, which has colours of its own and a wider name field.
        var (sender, text, stamp) = (gMsgUSR_ID[lArrNo], gMsgText[lArrNo], gMsgDateTime[lArrNo]);
        var (own, system) = (sender == PubF.gUserID, sender == 0);
        var (tint, nameColour, textColour) = own ? (OwnTint, Grey, Color.Black)
            : system ? (SystemTint, Grey, SystemText)
            : (PubF.gDefaultColor, OtherName, Color.Black);
        var titles = (Trainer: gMsgNoofTopTrainer[lArrNo], Horse: gMsgNoofTopHorse[lArrNo], G1: gMsgNoofG1[lArrNo]);
        var width = TextWidth(text, titles.Trainer != 0 && titles.Horse != 0 && titles.G1 != 0);
        // The stamps are compared down to the minute, not by the time between them: messages two
        // seconds apart on either side of a full minute stay separate.
        var joined = PubF.Left(gLastMsgDateTime, MinuteLength) == PubF.Left(stamp, MinuteLength) && gLastMsgDateTime != ""
            && gLastMsgUSR_ID == sender;
        // Frames normally lie 9 pixels apart: one ends 33 below the final top, and the next starts
        // 42 below it (45 - 3). Moving up by 6 leaves 3 between joined ones.
        var top = joined ? lTop - 6 : lTop;
        // The player's own frames keep their right edge at 934 whatever their width: 930 - width -
        // 8 + width + 12.
        var left = own ? 930 - width : 35;
        var (view, visible) = (MsgList.Position.Y, MsgList.View.Height);

        // The frame must come before the text, or it would cover it. The height is known only
        // after the text is laid out, so this uses the value that an earlier layout of the message
        // stored.
        using (DrawF.Tint(tint)) DrawBlackBox(own ? 1 : 2, left - 8, top - 3, width + 12, (int)gMsgHeight[lArrNo]);

        var height = 0;
        if (!joined)
        {
            // Rows outside the scroll view are not drawn, but their height still counts below, or
            // the messages after them would shift.
            if (view <= top + HeaderHeight && view + visible >= top)
            {
                DrawF.DrawTextScroll(gMsgUSR_Name[lArrNo], left, top, system ? 210 : 175, 28, 19, nameColour, Align.TopLeft);
                var time = $"{PubF.Mid(stamp, 5, 2)}/{PubF.Mid(stamp, 7, 2)} {PubF.Mid(stamp, 9, 2)}:{PubF.Mid(stamp, 11, 2)}";
                DrawF.DrawTextScroll(time, left + width - 108, top, 100, 28, 18, Grey, Align.TopRight, TextSkin.English);
            }
            top += HeaderHeight;
            height = HeaderHeight;
        }

        // LayOutText moves top to the last line before the loop starts, so the first line's top is
        // kept here for the description's area.
        var textTop = top;
        foreach (var (character, x, cellTop) in LayOutText(text, left, ref top, ref height))
        {
            if (view <= cellTop + 100 && view + visible >= cellTop)
            {
                DrawF.DrawTextScroll(character, x, cellTop, CharWidth(character), 34, 22, textColour, Align.TopLeft, TextSkin.English);
            }
        }

        // The characters are drawn one by one, so the whole text is given once for the area of all
        // its lines; 34 is the height of the last line's cell.
        if (view <= top + 100 && view + visible >= textTop) DrawF.Describe(text, left, textTop, LineBreakAt + 22, top - textTop + 34);

        // In a run only the first bubble shows the titles, as only it has the header.
        if (!joined && (titles.Trainer != 0 || titles.Horse != 0 || titles.G1 != 0))
        {
            var shows = view <= top + 65 && view + visible >= top + 35;
            var iconLeft = left;
            foreach (var (icon, count, drop, moves) in new[]
            {
                (PubF.TexPT_friend_bar_icon_trainer, titles.Trainer, 37, true),
                (PubF.TexPT_friend_bar_icon_horse_king, titles.Horse, 37, true),
                (PubF.TexPT_icon_GI, titles.G1, 38, false),
            })
            {
                // A missing title takes no room: without the horse title, the G1 icon moves from
                // left + 180 to left + 90.
                if (count == 0) continue;
                if (shows)
                {
                    DrawF.DrawSimpleTexture(icon, iconLeft, top + drop, 32, 25);
                    DrawF.DrawTextScroll("x" + PubF.CStr(count), iconLeft + 35, top + 39, 70, 28, 19, TitleCount, Align.TopLeft);
                }
                if (moves) iconLeft += 90;
            }
            (height, top) = (height + TitleRowHeight, top + TitleRowHeight);
        }

        // 36 covers the frame and one line of text; height holds only what comes on top of that. A
        // header and two lines give 30 + 27 + 36 = 93.
        gMsgHeight[lArrNo] = height + 36;
        (gLastMsgDateTime, gLastMsgUSR_ID) = (stamp, sender);
        return top + 45;
    }

    /// <summary>
    /// Places each character of a bubble's text. The character that crosses the break stays on its line and the next begins a new
    /// one, unless that splits an English word, whose start then moves on with it.
    /// </summary>
    private static List<(string Character, int X, int Top)> LayOutText(string text, int left, ref int top, ref int height)
    {
        var characters = Characters(text).ToList();
        var placed = new List<(string Character, int X, int Top)>();
        // lineStart is the index in placed of the current line's first character.
        var (x, lineStart) = (left, 0);
        foreach (var (index, character) in characters.Index())
        {
            var cell = CharWidth(character);
            placed.Add((character, x, top));
            // At 570 from the left, a character of 13 would end at 583, past 580: it stays there,
            // and the code below opens the next line.
            if (x + cell <= left + LineBreakAt)
            {
                x += cell;
                continue;
            }

            (top, height, x) = (top + LineHeight, height + LineHeight, left);
            var line = placed[lineStart..].Select(shown => shown.Character).ToList();
            // The number of characters at the line's end that belong to a word running on into the
            // next character; null stands for the end of the text.
            var carried = WordWrap.Carried(line, index + 1 < characters.Count ? characters[index + 1] : null);
            lineStart = placed.Count - carried;
            // Carried characters were already placed on the old line, so they are placed again
            // from the left. Three of 13 each leave x at left + 39 for the next character; with
            // none carried, x stays at left.
            for (var moved = lineStart; moved < placed.Count; moved++)
            {
                placed[moved] = (placed[moved].Character, x, top);
                x += CharWidth(placed[moved].Character);
            }
        }

        return placed;
    }

    /// <summary>A nine-piece frame; type 1 puts the tail on the right.</summary>
    public static void DrawBlackBox(int lType, int lLeft, int lTop, int lWidth, int lHeight)
    {
        // The side pieces keep their pictures' own widths, while the middle is stretched to lWidth
        // - 40. The right edge therefore meets lWidth only if the left and right pieces are 20
        // wide each.
        var (corner, edge) = (DrawF.WidthOf(TexCH_say_box_other_head_1), DrawF.WidthOf(TexCH_say_box_other_body_1));
        var (middleWidth, middleHeight) = (lWidth - 40, lHeight - 40);
        DrawF.DrawSimpleTexture(TexCH_say_box_other_head_1, lLeft, lTop);
        DrawF.DrawSimpleTexture(TexCH_say_box_other_head_2, lLeft + corner, lTop, middleWidth, DrawF.HeightOf(TexCH_say_box_other_head_2));
        DrawF.DrawSimpleTexture(TexCH_say_box_other_head_3, lLeft + corner + middleWidth, lTop);
        DrawF.DrawSimpleTexture(TexCH_say_box_other_body_1, lLeft, lTop + 20, DrawF.WidthOf(TexCH_say_box_other_body_1), middleHeight);
        DrawF.DrawSimpleTexture(TexCH_say_box_other_body_2, lLeft + edge, lTop + 20, middleWidth, middleHeight);
        DrawF.DrawSimpleTexture(
            TexCH_say_box_other_body_3, lLeft + edge + middleWidth, lTop + 20, DrawF.WidthOf(TexCH_say_box_other_body_3), middleHeight);
        var (bottom, bottomCorner) = (lTop + lHeight - 20, DrawF.WidthOf(TexCH_say_box_other_bottom_1));
        DrawF.DrawSimpleTexture(TexCH_say_box_other_bottom_1, lLeft, bottom);
        DrawF.DrawSimpleTexture(
            TexCH_say_box_other_bottom_2, lLeft + bottomCorner, bottom, middleWidth, DrawF.HeightOf(TexCH_say_box_other_bottom_2));
        DrawF.DrawSimpleTexture(TexCH_say_box_other_bottom_3, lLeft + bottomCorner + middleWidth, bottom);
        // Both tails sit 27 above the frame's lower edge; the right one overlaps the frame by 2.
        if (lType == 1) DrawF.DrawSimpleTexture(TexCH_say_box_other_arrow_1, lLeft + lWidth - 2, lTop + lHeight - 27);
        else DrawF.DrawSimpleTexture(TexCH_say_box_other_arrow, lLeft - 14, lTop + lHeight - 27);
    }

    /// <summary>The width of one character in design pixels; every character outside printable ASCII takes 22.</summary>
    public static int CharWidth(string lChar) => lChar.Length == 1 ? CharWidth(lChar[0]) : 22;

    /// <summary>
    /// The first matching arm wins, so characters with a width of their own must stand before the
    /// ranges: 'w' gives 16 but 'a' 13, 'I' gives 9 but 'A' 16. Measuring, wrapping and drawing all
    /// use these widths and must keep doing so, or the text would leave its frame.
    /// </summary>
    private static int CharWidth(char character) => character switch
    {
        '\'' or 'i' or 'j' or 'l' => 7,
        '!' or ',' or ':' or ';' or 'I' or 'f' or 't' or '`' or '|' => 9,
        ' ' or 'r' => 10,
        '1' => 11,
        'J' or 'x' or 'y' or 'z' => 12,
        '^' => 13,
        '#' or '$' or '+' or '<' or '=' or '>' or '?' or 'F' or 'L' => 14,
        '&' or 'E' or 'P' or 'S' or 'T' or 'Y' or '~' => 15,
        'G' or 'H' or 'O' or 'Q' or 'U' or 'w' => 16,
        'M' or 'm' => 17,
        '%' or 'W' => 20,
        '@' => 24,
        >= 'A' and <= 'Z' => 16,
        >= '0' and <= '9' or >= 'a' and <= 'z' => 13,
        >= ' ' and <= '~' => 11,
        _ => 22,
    };

    /// <summary>The bubble's text width: the sum of the characters', within the bounds of a bubble.</summary>
    public static int TextWidth(string text, bool allTitles)
    {
        // Measured as if on one line: ten letters 'a' make 130 and are raised to 255, fifty make
        // 650 and are cut to 600, which LayOutText then wraps.
        var width = Characters(text).Sum(CharWidth);
        return width > MaxTextWidth ? MaxTextWidth : Math.Max(width, allTitles ? MinWidthWithTitles : MinWidth);
    }

    /// <summary>One text for each character as the reader sees it, so that a character outside the basic plane stays whole.</summary>
    private static IEnumerable<string> Characters(string text)
    {
        // A text element can span several chars, such as a surrogate pair or a letter with a
        // combining mark. It then counts as one character and takes a width of 22.
        var parts = System.Globalization.StringInfo.GetTextElementEnumerator(text);
        while (parts.MoveNext()) yield return parts.GetTextElement();
    }

    /// <summary>
    /// The caller decides how a name becomes a picture; a loader that returns null empties the
    /// fields.
    /// </summary>
    private static void LoadBubbles(Func<string, Picture?> load)
    {
        (TexCH_say_box_other_head_1, TexCH_say_box_other_head_2, TexCH_say_box_other_head_3) =
            (load("CH_say_box_other_head_1"), load("CH_say_box_other_head_2"), load("CH_say_box_other_head_3"));
        (TexCH_say_box_other_body_1, TexCH_say_box_other_body_2, TexCH_say_box_other_body_3) =
            (load("CH_say_box_other_body_1"), load("CH_say_box_other_body_2"), load("CH_say_box_other_body_3"));
        (TexCH_say_box_other_bottom_1, TexCH_say_box_other_bottom_2, TexCH_say_box_other_bottom_3) =
            (load("CH_say_box_other_bottom_1"), load("CH_say_box_other_bottom_2"), load("CH_say_box_other_bottom_3"));
        (TexCH_say_box_other_arrow_1, TexCH_say_box_other_arrow) = (load("CH_say_box_other_arrow_1"), load("CH_say_box_other_arrow"));
    }
}
