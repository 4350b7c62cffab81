/*
 * Draws the jockey office: the preview, the paid services, the jockey's standing and his
 * abilities, with the record and rename pages that lie over them. Draw_UserJockey lays out four
 * boxes and passes three of them on to methods that place their contents from the box's corner.
 * The figures are read from PubF and OwnJockeyRules at each draw, so a change shows without any
 * refresh, while the pictures are loaded once with the screen. The buttons drawn here are the ones
 * that MouseUp reads.
 */
namespace Torvanel.Client;

public sealed partial class UserJockeyF
{
    private const int GaugeWidth = 300;

    // One for every five points of an ability.
    private static readonly string[] GradeNames = ["Empty", "E", "D", "C", "B", "A", "S", "SPlus", "SS", "SSPlus"];

    /// <summary>
    /// Keeps the order of GradeNames, on which getPowerGrade relies.
    /// </summary>
    private readonly Picture[] grades = [.. GradeNames.Select(name => Assets.Picture("Grade_" + name))];
    private readonly Picture[] abilityPictures =
        [.. Enumerable.Range(1, OwnJockeyRules.AbilityCount).Select(n => Assets.Picture($"Jockey_P{n}"))];
    private readonly Picture TexUR_office_room_bg = Assets.Picture("UR_office_room_bg");
    /// <summary>
    /// The language is read when the screen is created, so a later change of language does not
    /// alter this picture on the same screen object.
    /// </summary>
    private readonly Picture TexMA_btn_cup_record = Assets.Picture("MA_btn_cup_record" + PubF.gLangStr);
    private readonly Picture TexUG_btn_edit = Assets.Picture("UG_btn_edit");
    private readonly Picture TexUR_bar_bg = Assets.Picture("UR_bar_bg");
    private readonly Picture TexUR_bar = Assets.Picture("UR_bar");
    private readonly Picture TexUR_Power_Bar = Assets.Picture("UR_Power_Bar");
    private readonly Picture TexSJ_style_sign = Assets.Picture("SJ_style_sign");

    /// <summary>
    /// The whole-number division puts 1 to 5 on the first picture, 6 to 10 on the second, and 46 or
    /// more on the last. The clamp keeps 0 and very high values inside the array.
    /// </summary>
    private Picture getPowerGrade(long value) => grades[Math.Clamp((value - 1) / 5, 0, grades.Length - 1)];

    private void Draw_UserJockey()
    {
        var stage = DrawF.Draw_NewBox(BoxStyle.Green, 30, 70, 320, 320);
        DrawF.DrawSimpleTexture(preview, stage.Left + 10, stage.Top + 10, 300, 300);
        DrawServices(DrawF.Draw_NewBox(BoxStyle.Green, 30, 400, 320, 300));
        DrawStanding(DrawF.Draw_NewBox(BoxStyle.Green, 370, 70, 750, 250));
        DrawAbilities(DrawF.Draw_NewBox(BoxStyle.Green, 370, 330, 750, 370));
    }

    private void DrawServices(BoxPlace box)
    {
        var (left, top) = (box.Left + 20, box.Top + 20);
        DrawCaption($"{TxtF.Jockey_Point} : {PubF.gUserJockeyPoint}", left + 10, top, 200);
        DrawCaption(TxtF.Jockey_RM, left + 10, top + 40);
        RaceCells.DrawMethodMarks(left + 94, top + 32, method => HasLearnt(method) ? TexSJ_style_sign : null);
        // This price depends on gUserJockeyChangeRM and is worked out at each draw. It can be 0,
        // and the office then asks no question.
        DrawService(ButResetRM, TxtF.Jockey_ResetRM, ResetMethodPrice, top + 100);
        DrawService(ButReset, TxtF.Jockey_Reset, OwnJockeyRules.ResetSkillsPrice, top + 160);
        DrawService(ButRefill, TxtF.Jockey_Refill, OwnJockeyRules.RefillPrice, top + 220);

        void DrawService(Button button, string label, int price, float rowTop)
        {
            DrawF.DrawText(label, left, rowTop, 170, 50, Color.White, Align.Left, 0.9f, fit: true);
            button.Draw(ButtonStyle.Diamonds, left + 150, rowTop, 120, price);
        }
    }

    private void DrawStanding(BoxPlace box)
    {
        var (left, top) = (box.Left + 20, box.Top + 30);
        RaceCells.DrawLabelledBar(TxtF.Jockey_Name, left, top, 150, 250);
        DrawF.DrawText(PubF.gUJO_Name, left + 160, top, 250, 46, new Color(0.3f, 0.3f, 0.3f), Align.Left, 0.9f, fit: true);
        ButChangeName.Draw(TexUG_btn_edit, left + 356, top + 4);

        var stamina = PubF.getCurFitPoint();
        // The cast keeps the fraction: between whole numbers, anything short of full stamina would
        // divide to 0 and show an empty gauge.
        DrawGauge(TxtF.Jockey_AllowTrain, TexUR_Power_Bar, (float)stamina / OwnJockeyRules.FullStamina, $"{stamina}%", left, top + 70, 150);

        DrawCaption($"{TxtF.Jockey_Level2} : {PubF.gUJO_Grade}", left + 10, top + 120, 150);
        RaceCells.DrawStars(OwnJockeyRules.Stars(PubF.gUJO_Grade), left + 180, top + 130, 30);

        // At the top level no level needs anything more: the caption reads the EXP over 0, and the gauge stays full.
        var needed = (long)PubF.getMaxLevel(PubF.gUJO_Grade);
        var share = needed > 0 ? (float)PubF.gUJO_Level / needed : 1;
        DrawGauge(TxtF.Jockey_EXP, TexUR_bar, share, $"{PubF.gUJO_Level}/{needed}", left, top + 165);
        ButUpLevel.Draw(ButtonStyle.Blue, left + 420, top + 155, 150);
        DrawF.DrawText(TxtF.Jockey_Upgrade, left + 420, top + 155, 150, 50, Color.Black);
    }

    /// <summary>
    /// The trough is drawn first, the bar on it and the caption over both. The trough is 4 larger
    /// each way and begins 2 earlier, which leaves a rim of 2 around a full bar.
    /// </summary>
    private void DrawGauge(string label, Picture bar, float share, string caption, float left, float top, int labelWidth = 260)
    {
        DrawCaption(label, left + 10, top, labelWidth);
        DrawF.DrawSimpleTexture(TexUR_bar_bg, left + 96, top + 6, GaugeWidth + 4, 32);
        // A share of 0.25 gives a bar 75 wide. The clamp matters for EXP, which may exceed what
        // the next level needs and would otherwise run past the trough.
        DrawF.DrawSimpleTexture(bar, left + 98, top + 8, (int)(Math.Clamp(share, 0, 1) * GaugeWidth), 28);
        DrawF.DrawText(caption, left + 98, top + 8, GaugeWidth, 28, Color.White, font: 0.9f);
    }

    private void DrawAbilities(BoxPlace box)
    {
        (string Name, string Effect)[] labels =
        [
            (TxtF.Jockey_P1, TxtF.Jockey_PA1), (TxtF.Jockey_P2, TxtF.Jockey_PA2), (TxtF.Jockey_P3, TxtF.Jockey_PA3),
            (TxtF.Jockey_P4, TxtF.Jockey_PA4), (TxtF.Jockey_P5, TxtF.Jockey_PA5), (TxtF.Jockey_P6, TxtF.Jockey_PA6),
            (TxtF.Jockey_P7, TxtF.Jockey_PA7), (TxtF.Jockey_P8, TxtF.Jockey_PA8),
        ];
        // The order of the labels is the order of the abilities, so it must agree with
        // abilityPictures and Ability.
        foreach (var (index, (name, effect)) in labels.Index())
        {
            // Four tiles to a row: ability 6 has index 5, so it goes to the second column of the
            // second row, at box.Left + 220 and box.Top + 190.
            var (left, top) = (box.Left + 50 + 170 * (index % 4), box.Top + 20 + 170 * (index / 4));
            // Buttons and abilities are numbered from 1, labels and pictures from 0.
            var (tile, value) = (ButP[index + 1], Ability(index + 1));
            // The same button is drawn twice on one spot, first with the grade as background and
            // then with the ability's picture on top.
            tile.Draw(getPowerGrade(value), left, top, 150, 145);
            tile.Draw(abilityPictures[index], left, top, 150, 145);
            DrawF.DrawText($"{value}/{OwnJockeyRules.AbilityLimit}", left, top + 4, 135, 30, Color.Red, Align.TopRight, 0.8f);
            DrawF.DrawText(name, left, top + 110, 150, 30, Color.Black, font: (0.75f, 0.9f), fit: true);
            DrawF.DrawText(effect, left, top + 140, 150, 30, Color.White, font: 0.8f);
        }
    }

    private void Draw_Record()
    {
        DrawF.DrawSimpleTexture(PubF.TexMA_box_leather_bg, 680, 80, 470, 615);
        DrawF.DrawSimpleTexture(PubF.TexMA_btn_no_w46_box_leather, 1130, 50);
        ButRecordClose.Place(1130, 50, 46, 46);
        DrawF.DrawText(TxtF.User_Record, 810, 97, 210, 40, Color.Black, font: 0.9f);

        // Positions from here on are within the scrolling sheet, no longer on the screen.
        using var view = recordSheet.Begin(680, 163, 590, 507, contentHeight: 240);
        foreach (var y in (int[])[7, 47, 92, 137, 182, 227, 230]) PubF.Draw_Line(LineDirection.Horizontal, 13, y, 437);
        foreach (var x in (int[])[100, 232, 315]) PubF.Draw_Line(LineDirection.Vertical, x, 47, 180);
        DrawF.DrawTextScroll(TxtF.User_Record, 20, 8, 437, 40, 24, new Color(0, 0.5f, 0));

        (Picture? Icon, long Count)[] counts =
        [
            (PubF.TexPT_icon_GIint, PubF.gUJO_Int), (PubF.TexPT_icon_GI, PubF.gUJO_G1 - PubF.gUJO_Int),
            (PubF.TexPT_icon_GII, PubF.gUJO_G2), (PubF.TexPT_icon_GIII, PubF.gUJO_G3),
            (PubF.TexPT_icon_First, PubF.gUJO_First), (PubF.TexPT_icon_Second, PubF.gUJO_Second),
            (PubF.TexPT_icon_Third, PubF.gUJO_Third), (PubF.TexPT_icon_Fourth, PubF.gUJO_Fourth),
        ];
        // gUJO_Int has a cell of its own, so it is taken off gUJO_G1 in the next one: with 5 and
        // 2, the cells show 2 and 3.
        foreach (var (index, (icon, count)) in counts.Index())
        {
            // Two counts share a row: index 5 falls in the third row, at 143, on the right.
            var top = 53 + 45 * (index / 2);
            // The left numbers start at 100 and are 132 wide, so they end at the upright line at
            // 232. The icon at index 1 stands 5 further left than those below it.
            var (iconLeft, countLeft, countWidth) = index % 2 == 0 ? (30, 100, 132) : (index == 1 ? 250 : 255, 320, 130);
            DrawF.DrawSimpleTexture(icon, iconLeft, top, 50, 34);
            PubF.DrawNumber(count, countLeft, top - 5, countWidth, 45, Align.Centre, Color.Blue);
        }
    }

    private void Draw_InputName()
    {
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Navy, 340, 100, 600, 200, exit: true);
        ButCloseInputName.Place(box);
        RaceCells.DrawLabelledBar(TxtF.Jockey_Name, box.Left + 30, box.Top + 60, 200, 330, scale: 1);
        // The edited text is stored and passed in again at the next draw, which is how typing is
        // kept between draws.
        gChangeJockeyName =
            DrawF.InputText(gChangeJockeyName, box.Left + 240, box.Top + 60, 270, 46, 30, Color.Black, confirm: ButConfirmInputName);
        ButConfirmInputName.Draw(ButtonStyle.Diamonds, box.Left + 410, box.Top + 130, 150, OwnJockeyRules.RenamePrice);
    }

    private static void DrawCaption(string text, float left, float top, int width = 260) =>
        DrawF.DrawText(text, left, top, width, 46, Color.White, Align.Left, 0.8f);
}
