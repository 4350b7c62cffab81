/*
 * Draws the result page of the selected horse's last race and handles its replay and close
 * buttons. Draw_HorseResult lays out the names and the race heading, then leaves the money to
 * DrawEarnings and the finishing place to DrawPlaceTag. They work from the static gResult_ fields,
 * which must be filled before the page opens. Whether the race was regional decides the jockey,
 * the heading and whether a replay is offered. Closing may bring a tutorial message or a hint, and
 * returns to the main page.
 */
namespace Torvanel.Client;

// The page on the selected horse's last race: its place, what the race made of it, and what it earned.
public sealed partial class MainScrF
{
    private const int ResultLeft = 70, ResultTop = 65, EarningsLeft = 680, EarningsPitch = 32;

    private readonly Picture TexRR_tag_result_no_bg = Assets.Picture("RR_tag_result_no_bg");
    private readonly Picture TexRR_tag_result_w = Assets.Picture("RR_tag_result_w");
    /// <summary>
    /// The index is the digit itself, so DrawPlaceTag can pick a picture straight from the number.
    /// </summary>
    private readonly Picture[] TexRR_tag_result_no =
        [.. Enumerable.Range(0, 10).Select(digit => Assets.Picture($"RR_tag_result_no_{digit}"))];
    private readonly Button ButResultClose = new(), ButRaceStart = new();

    /// <summary>
    /// Taken from the race card, not from the result, so the card's type must belong to the same
    /// race as the gResult_ fields.
    /// </summary>
    private static bool ResultIsRegional => RaceCardF.gRaceCardRaceType == RaceType.Regional;

    /// <summary>0 for the player's own.</summary>
    private static long ResultJockey => ResultIsRegional ? RaceListF.gSelectJockeyID : PubF.gHORRegisterJOC_ID[gSelectHorseNo];

    /// <param name="textWidth">The part of the bar that the caption is centred in: all of it unless given.</param>
    internal static void DrawCaptionBar(
        BarStyle style, string caption, float left, float top, float width = 100, float height = 40, float? textWidth = null)
    {
        DrawF.Draw_NewBar(style, left, top, width, height);
        // Giving textWidth also turns fitting on; a caption that has the whole bar is drawn
        // without it.
        DrawF.DrawText(caption, left, top, textWidth ?? width, height, DrawF.CaptionColour(style), font: 0.9f, fit: textWidth is not null);
    }

    private void Draw_HorseResult()
    {
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.DeepNavy, 1200, 630, exit: true);
        ButResultClose.Place(box);
        MsgBoxF.KeepAssistantAway();
        if (PubF.gNewUser == TutorialStep.CloseResult)
        {
            DrawF.DrawTextureShrink(PubF.TexPT_btn_light, box.ExitLeft, box.ExitTop, BoxPlace.ExitSize, BoxPlace.ExitSize,
                DrawF.TutorialPulse);
        }

        DrawF.DrawSimpleTexture(TexRR_tag_result_no_bg, ResultLeft + 524, 10);
        // A replay is looked up by race count and number, and a regional race has no race count,
        // so it gets no button.
        if (!ResultIsRegional) DrawReplayButton(ButRaceStart, ResultLeft + 815, ResultTop - 5);
        DrawF.Draw_New_Separate(LineDirection.Horizontal, box.Left, ResultTop + 40, 1200);
        DrawName(TxtF.Horse_Name, PubF.gHORName[gSelectHorseNo], ResultTop + 60);
        DrawName(TxtF.Race_JockeyName, JockeyF.NameOf(ResultJockey, otherwise: PubF.gUJO_Name), ResultTop + 100);
        DrawF.Draw_New_Separate(LineDirection.Horizontal, box.Left, ResultTop + 135, 1200);
        DrawChanges(gSelectHorseNo);

        DrawF.Draw_New_Separate(LineDirection.Vertical, 650, box.Top + 60, 558);
        var race = ResultIsRegional ? RaceHeading.Regional : RaceHeading.InSeason(gResult_Group, gResult_RacNo);
        // The race number is yellow, which cannot be read on the sand bar of the race's name: it sits on navy.
        DrawF.Draw_NewBar(BarStyle.Navy, EarningsLeft, ResultTop + 60, 50, 40);
        PubF.DrawNumber(race.No, EarningsLeft, ResultTop + 60, 50, 40, Align.Centre, Color.Yellow);
        race.DrawAsBars(EarningsLeft + 60, ResultTop + 60);
        DrawEarnings();
        // Comes last because it draws the tag's ground again, over the lines and bars drawn since,
        // and then the place on top.
        DrawPlaceTag();

        static void DrawName(string label, string name, float top)
        {
            DrawCaptionBar(BarStyle.Leather, label, ResultLeft, top);
            DrawF.DrawText(name, ResultLeft + 110, top, 430, 40, Color.White, Align.Left, fit: true);
        }
    }

    private void DrawPlaceTag()
    {
        DrawF.DrawSimpleTexture(TexRR_tag_result_no_bg, ResultLeft + 524, 10);
        // First place has a picture of its own. From 10 on two digits are drawn: 12 gives 12 / 10
        // % 10 = 1 and 12 % 10 = 2. The last case is reached only by 2 to 9, and a place of 0
        // leaves the tag blank.
        switch (gResult_RunNo)
        {
            case 1:
                DrawF.DrawSimpleTexture(TexRR_tag_result_w, ResultLeft + 523, 35);
                break;
            case >= 10:
                DrawF.DrawSimpleTexture(TexRR_tag_result_no[gResult_RunNo / 10 % 10], ResultLeft + 538, 20);
                DrawF.DrawSimpleTexture(TexRR_tag_result_no[gResult_RunNo % 10], ResultLeft + 590, 20);
                break;
            case > 1:
                DrawF.DrawSimpleTexture(TexRR_tag_result_no[gResult_RunNo], ResultLeft + 564, 20);
                break;
        }
    }

    private static void DrawEarnings()
    {
        DrawF.Draw_New_Separate(LineDirection.Vertical, 970, 260, 404);
        DrawF.Draw_New_Separate(LineDirection.Vertical, 1094, 260, 404);
        // PubF gathers the columns until the heading is drawn, so they are cleared first, or
        // columns set for another table would stay in.
        PubF.ClearHeaderArr();
        PubF.SetHeaderArr(TxtF.Result_Title, 318);
        PubF.SetHeaderArr(PubF.TexPT_Credits_icon, 124);
        PubF.SetHeaderArr(PubF.TexPT_Coin_icon, 124);
        PubF.Draw_New_Bar_Heading(1, EarningsLeft - 18, ResultTop + 146);

        // The range check keeps the index within the hired jockeys; the player's own, 0, shows 0%.
        // The share appears only in the label, while the amount deducted comes ready in
        // gResult_ReduceJockeyCredits.
        var feeShare = ResultJockey >= 1 && ResultJockey <= JockeyF.gNoofJockey ? JockeyF.gJOCPer[ResultJockey] : 0;
        List<Earning> earnings =
        [
            new(TxtF.Result_WinCreditsCoin, gResult_WinCredits, gResult_WinCoin),
            new($"{TxtF.Result_ReduceJockeyCredits} ({feeShare}%)", gResult_ReduceJockeyCredits, Deducted: true, Indented: true),
            new(TxtF.Result_SpecialCreditsCoin, gResult_SpecialCredits, gResult_SpecialCoin),
            new(TxtF.Result_FullWinCreditsCoin, gResult_FullWinCredits, gResult_FullWinCoin),
            new(TxtF.Result_GroupCreditsCoin, gResult_GroupCredits),
            new("   " + TxtF.Result_ReduceGroupCredits, gResult_ReduceGroupCredits, Deducted: true),
        ];
        // Only lines with neither credits nor coins go; one with 0 credits and 5 coins stays.
        // Deductions are held as positive amounts, so they pass the same test.
        earnings.RemoveAll(line => line is { Credits: <= 0, Coin: <= 0 });

        var top = ResultTop + 216;
        // Jockey points can be earned without any prize, so they are drawn on this path too, at a
        // fixed height.
        if (earnings.Count == 0)
        {
            new Earning(TxtF.Result_NoWin, 0).Draw(top);
            DrawJockeyPoints(ResultTop + 271);
            return;
        }

        foreach (var line in earnings)
        {
            line.Draw(top);
            top += EarningsPitch;
        }

        // Deductions are subtracted here because they are stored as positive amounts: 1000 won,
        // less 100 for the jockey, gives 900. Coins are simply added, as no deducted line carries
        // them.
        var credits = earnings.Sum(line => line.Deducted ? -line.Credits : line.Credits);
        DrawF.Draw_New_Separate(LineDirection.Horizontal, 650, top, 590);
        new Earning(TxtF.Result_TotalPrize, credits, earnings.Sum(line => line.Coin)).Draw(top + 20);
        DrawF.Draw_New_Separate(LineDirection.Horizontal, 650, top + 52, 590);
        DrawJockeyPoints(top + 75);
    }

    private static void DrawJockeyPoints(float top)
    {
        if (gResult_AddJockeyPoint <= 0) return;

        // Credits of 0 make Draw write the label alone; the points then go into the credits column
        // in green, apart from the yellow money.
        new Earning(TxtF.Jockey_JockeyPoint, 0).Draw(top);
        PubF.DrawNumber(gResult_AddJockeyPoint, EarningsLeft + 300, top, 110, EarningsPitch, Align.Right, Color.Green);
    }

    private void HorseResultMouseUp()
    {
        if (ButRaceStart.Released()) PrepareRaceCard(gResult_RacCount, gResult_RacNo);
        else if (ButResultClose.Released(UiSound.Close)) CloseHorseResult();
    }

    private static void CloseHorseResult()
    {
        // The regional test stands before the class look-up, so a regional race's group and number
        // are never used as indexes into the season's classes.
        var wonSeasonG1 = gResult_RunNo == 1 && !ResultIsRegional && RaceF.gRaceClass[gResult_Group, gResult_RacNo] == RaceClass.G1;
        // At most one of these is shown. Hints.Point stands before wonSeasonG1, so outside the
        // tutorial it is called whether or not the race was won; swapping the two would limit it
        // to G1 wins.
        if (TutorialStep.Pass(TutorialStep.CloseResult)) Say("NewUser_HorseItem1");
        else if (!TutorialStep.Running && !Hints.Point(Hints.GoToRecords) && wonSeasonG1) Hints.ShowOnce(12, PubF.gUserName);

        SaveDataF.DeleteOldRaceResult();
        gMainScreen = StablePage.Main;
    }

    /// <param name="Indented">Set 10 further in, and 10 narrower.</param>
    private readonly record struct Earning(string Label, long Credits, long Coin = 0, bool Deducted = false, bool Indented = false)
    {
        /// <summary>
        /// Amounts of zero or less are left out, which lets the no-win and jockey point lines use
        /// this as a plain label.
        /// </summary>
        public void Draw(float top)
        {
            // Moving the label in by 10 and narrowing it by 10 keeps its right end in place: 690 +
            // 290 and 700 + 280 both give 980.
            var indent = Indented ? 10 : 0;
            DrawF.DrawText(Label, EarningsLeft + 10 + indent, top, 290 - indent, EarningsPitch, Color.White, Align.Left, 0.8f);
            if (Deducted) PubF.DrawNumber("-", EarningsLeft + 310, top, 20, EarningsPitch, Align.Left, Color.Yellow);
            if (Credits > 0) PubF.DrawNumber(Credits, EarningsLeft + 300, top, 110, EarningsPitch, Align.Right, Color.Yellow);
            if (Coin > 0) PubF.DrawNumber(Coin, EarningsLeft + 420, top, 110, EarningsPitch, Align.Right, Color.Yellow);
        }
    }
}
