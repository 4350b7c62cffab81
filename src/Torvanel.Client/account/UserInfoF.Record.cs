/*
 * Draws the scrolling table of results on the right of the profile, as three titled sections of
 * icon and number pairs. Draw_Record opens the scroll area and passes one running height by
 * reference through the DrawSection calls, so each section starts where the last one ended. The
 * counters are read afresh on each drawing, and only the scroll position is kept between passes.
 */
using static Torvanel.Client.PubF;

namespace Torvanel.Client;

// The table of wins and places.
public sealed partial class UserInfoF
{
    private const int RecordRowHeight = 45;

    private readonly ScrollList recordList = new();

    private void Draw_Record()
    {
        DrawF.DrawSimpleTexture(TexMA_box_leather_bg, 680, 80, 470, 615);
        DrawF.DrawText(TxtF.User_Record, 810, 97, 210, 40, Color.Black);
        // The content height is fixed and must follow the sections: titles and pairs make 5 + 3 +
        // 5 rows, 13 x 45 = 585, which leaves 12 spare.
        using (recordList.Begin(680, 163, 590, 507, contentHeight: 597))
        {
            var top = 0;
            DrawSection(ref top, TxtF.User_ChampRecord,
                [gCurUserINT, gCurUserG1 - gCurUserINT, gCurUserG2, gCurUserG3, gCurUserFirst, gCurUserSecond, gCurUserThird,
                    gCurUserFourth]);
            DrawSection(ref top, TxtF.Record_UserWorld, [gUserCupINT, gUserCupG1 - gUserCupINT, gUserCupG2, gUserCupG3]);
            DrawSection(ref top, TxtF.User_Record,
                [gUserINT, gUserG1 - gUserINT, gUserG2, gUserG3, gUserFirst, gUserSecond, gUserThird, gUserFourth]);
        }
    }

    /// <param name="counts">In the order of the icons. The GI counters include the international wins, which are shown apart.</param>
    private static void DrawSection(ref int top, string title, ReadOnlySpan<long> counts)
    {
        ReadOnlySpan<Picture?> icons =
        [
            TexPT_icon_GIint, TexPT_icon_GI, TexPT_icon_GII, TexPT_icon_GIII,
            TexPT_icon_First, TexPT_icon_Second, TexPT_icon_Third, TexPT_icon_Fourth,
        ];
        DrawF.DrawTextScroll(title, 20, top, 437, RecordRowHeight, 26, new Color(0, 0.5f, 0));
        top += RecordRowHeight;
        // Two counts share a row, so the span needs an even length of at most 8, the number of
        // icons; a section of four uses the first four icons.
        for (var pair = 0; pair < counts.Length; pair += 2, top += RecordRowHeight)
        {
            Draw_Line(LineDirection.Horizontal, 30, top, 410);
            DrawF.DrawSimpleTexture(icons[pair], 30, top + 6, 50, 34);
            DrawNumber(counts[pair], 100, top, 132, RecordRowHeight, Align.Centre, Color.Blue);
            DrawF.DrawSimpleTexture(icons[pair + 1], pair == 0 ? 250 : 255, top + 6, 50, 34);
            DrawNumber(counts[pair + 1], 320, top, 130, RecordRowHeight, Align.Centre, Color.Blue);
        }
    }
}
