/*
 * Draws the main page of the records screen, a scrolling column of boxes for the category in
 * gRecordType, and opens the sub-page behind a box. MakeBoxes describes the boxes once, with
 * functions for whatever may change, so every drawing pass shows the current events and winners.
 * Draw_Record walks the open category's boxes, lets Draw_Box paint each one, and stores the
 * magnifier's touch area in the box's own field through its slot. OpenBox turns a box's name into
 * gRecordSubType and loads that list, which Open then finds. The gRaceEvents arrays are shared
 * state that this code reads and does not change.
 */
namespace Torvanel.Client;

/// <summary>The look of an event box: a running competition with its period, an ended season competition, a standing ranking.</summary>
public enum BoxKind { Event = 1, Ended = 2, Standing = 3 }

// The main page: one box per sub-page of the category, with its competition's cup, title, last winner and period.
public sealed partial class RecordF
{
    /// <summary>
    /// Boxes are placed by index times BoxPitch, so the third box starts at 2 * 93 = 186. The
    /// magnifier ends at 901 + 78 = 979, inside the content width of 1010.
    /// </summary>
    private const int BoxPitch = 93, MagnifierLeft = 901, ContentWidth = 1010;

    /// <summary>The size of the magnifier buttons' touch areas.</summary>
    private const int MagnifierWidth = 78, MagnifierHeight = 53;

    private static readonly Color Ink = new(0, 0, 0), WinnerInk = Color.Red;

    /// <summary>
    /// Separate from detailList, so scrolling a sub-page's list does not move the main page.
    /// </summary>
    private readonly ScrollList mainList = new();

    // The main page's scroll view: where it shows, and its content, as high as the category's boxes.
    private readonly Rect lRecordScrollDispArea = new(80, 130, 1030, 544);
    /// <summary>
    /// The height of 600 is only a start value: Draw_Record replaces it from ContentHeights before
    /// the view opens.
    /// </summary>
    private Rect lRecordScrollArea = new(0, 0, ContentWidth, 600);

    // The event boxes' magnifiers: their areas from the drawing of the pass, and their pressed looks.
    private Rect ButUserG1Champ, ButUserG2Champ, ButUserChamp, ButUserChampB, ButUserTopTrainerCur, ButUserNoofG1, ButUserFullWin;
    private Rect ButHorseChamp, ButHorseTopHorseCur, ButHorseRaceSeries;
    private Rect ButGroupG1Champ, ButGroupChamp, ButGroupTopGroupCur, ButGroupNoofG1;
    private Rect ButUserBet, ButUserAccBet, ButCurBet, ButJockeyG1Champ, ButJockeyChamp;
    /// <summary>
    /// Read through the Held slots to choose the magnifier's look; drawing does not change them.
    /// </summary>
    private bool lMDUserG1Champ, lMDUserG2Champ, lMDUserChamp, lMDUserChampB, lMDUserTopTrainerCur, lMDUserNoofG1, lMDUserFullWin;
    private bool lMDHorseChamp, lMDHorseTopHorseCur, lMDHorseRaceSeries;
    private bool lMDGroupG1Champ, lMDGroupChamp, lMDGroupTopGroupCur, lMDGroupNoofG1;
    private bool lMDUserBet, lMDUserAccBet, lMDCurBet, lMDJockeyG1Champ, lMDJockeyChamp;

    /// <summary>
    /// A box of the main page: the sub-page that its magnifier opens, what it shows, and its magnifier's area and pressed look.
    /// </summary>
    private sealed record EventBox(string SubPage, int Event, int Cup, Func<BoxKind> Kind, Func<string> Title, Func<string> Winner,
        Slot<Rect> Area, Slot<bool> Held);

    /// <summary>
    /// Kept for the life of the screen. Its lambdas refer to this instance's fields, which a field
    /// initializer may not do, so the table has to be made later.
    /// </summary>
    private EventBox[][]? boxes;

    // Made on first use: the race-event table lives in another part of the class.
    private EventBox[][] Boxes => boxes ??= MakeBoxes();

    /// <summary>
    /// The outer index is gRecordType, hence the empty entry for 0, and the inner order is the
    /// order on screen. Event picks the period's dates, while the cup and the winner use the
    /// numbers written in each entry, so changing one does not move the others. Event 0 is not
    /// looked up, because those boxes are not of kind Event; Cup 0 means no picture. The slots
    /// return references to the fields, so assigning to Area() changes the field itself.
    /// </summary>
    private EventBox[][] MakeBoxes() =>
    [
        [],
        [
            new("UserG1Champ", RaceEvent.TrainerG1, 2, Always, () => TxtF.Record_User_G1Champ, () => gRaceEvents_USR_Name[2],
                () => ref ButUserG1Champ, () => ref lMDUserG1Champ),
            new("UserG2Champ", RaceEvent.TrainerG2, 13, Always, () => TxtF.Record_User_G2Champ, () => gRaceEvents_USR_Name[13],
                () => ref ButUserG2Champ, () => ref lMDUserG2Champ),
            new("UserChamp", RaceEvent.TrainerChamp, 1, Always, () => TxtF.Record_User_Champ + " A", () => gRaceEvents_USR_Name[1],
                () => ref ButUserChamp, () => ref lMDUserChamp),
            new("UserChampB", RaceEvent.TrainerChamp, 1, Always, () => TxtF.Record_User_Champ + " B", () => gRaceEvents_USR_NameB[1],
                () => ref ButUserChampB, () => ref lMDUserChampB),
            new("UserTopTrainerCur", RaceEvent.TopTrainer, 10, () => Season(RaceEvent.TopTrainer),
                () => IsRunning(RaceEvent.TopTrainer) ? TxtF.Record_User_TopTrainerChamp : TxtF.Record_User_TopTrainerCur,
                () => gRaceEvents_USR_Name[10],
                () => ref ButUserTopTrainerCur, () => ref lMDUserTopTrainerCur),
            new("UserNoofG1", 0, 0, Standing, () => TxtF.Record_User_NoofG1, () => "",
                () => ref ButUserNoofG1, () => ref lMDUserNoofG1),
            new("UserFullWin", 0, 0, Standing, () => TxtF.Record_User_FullWinRecord, () => "",
                () => ref ButUserFullWin, () => ref lMDUserFullWin),
        ],
        [
            new("HorseChamp", RaceEvent.HorseChamp, 4, Always, HorseChampTitle, () => Both(gRaceEvents_HOR_Name[4],
                gRaceEvents_USR_Name[4]),
                () => ref ButHorseChamp, () => ref lMDHorseChamp),
            new("HorseTopHorseCur", RaceEvent.TopHorse, 11, () => Season(RaceEvent.TopHorse),
                () => IsRunning(RaceEvent.TopHorse) ? TxtF.Record_Horse_TopofHorseChamp : TxtF.Record_Horse_TopofHorseCur,
                () => Both(gRaceEvents_HOR_Name[11], gRaceEvents_USR_Name[11]),
                () => ref ButHorseTopHorseCur, () => ref lMDHorseTopHorseCur),
            new("HorseRaceSeries", 0, 0, Standing, () => TxtF.Record_Horse_SeriesRecord, () => "",
                () => ref ButHorseRaceSeries, () => ref lMDHorseRaceSeries),
        ],
        [
            new("GroupG1Champ", RaceEvent.SyndicateG1, 5, Always, () => TxtF.Record_Group_G1Champ,
                () => Both(gRaceEvents_GRP_Name[5], gRaceEvents_USR_Name[5]),
                () => ref ButGroupG1Champ, () => ref lMDGroupG1Champ),
            new("GroupChamp", RaceEvent.SyndicateChamp, 6, Always, () => TxtF.Record_Group_Champ,
                () => Both(gRaceEvents_GRP_Name[6], gRaceEvents_USR_Name[6]),
                () => ref ButGroupChamp, () => ref lMDGroupChamp),
            new("GroupTopGroupCur", RaceEvent.TopSyndicate, 12, () => Season(RaceEvent.TopSyndicate),
                () => IsRunning(RaceEvent.TopSyndicate) ? TxtF.Record_Group_TopofGroupChamp : TxtF.Record_Group_TopofGroupCur,
                () => Both(gRaceEvents_GRP_Name[12], gRaceEvents_USR_Name[12]),
                () => ref ButGroupTopGroupCur, () => ref lMDGroupTopGroupCur),
            new("GroupNoofG1", 0, 0, Standing, () => TxtF.Record_Group_NoofG1, () => "",
                () => ref ButGroupNoofG1, () => ref lMDGroupNoofG1),
        ],
        [
            new("UserBet", RaceEvent.BestBets, 7, Always, () => TxtF.Record_UserBet, () => gRaceEvents_USR_Name[7],
                () => ref ButUserBet, () => ref lMDUserBet),
            new("UserAccBet", RaceEvent.AccumulatedBets, 8, Always, () => TxtF.Record_UserAccBet, () => gRaceEvents_USR_Name[8],
                () => ref ButUserAccBet, () => ref lMDUserAccBet),
            new("CurBet", 0, 0, () => BoxKind.Ended, () => TxtF.Record_CurBet, () => "",
                () => ref ButCurBet, () => ref lMDCurBet),
        ],
        [
            new("JockeyG1Champ", RaceEvent.JockeyG1, 9, Always, () => TxtF.Record_Jockey_G1Champ,
                () => Both(gRaceEvents_GRP_Name[3], gRaceEvents_USR_Name[3]),
                () => ref ButJockeyG1Champ, () => ref lMDJockeyG1Champ),
            new("JockeyChamp", RaceEvent.JockeyChamp, 3, Always, () => TxtF.Record_Jockey_Champ,
                () => Both(gRaceEvents_GRP_Name[9], gRaceEvents_USR_Name[9]),
                () => ref ButJockeyChamp, () => ref lMDJockeyChamp),
        ],
    ];

    /// <summary>
    /// Content height by gRecordType, with one entry for each entry of Boxes; a new category needs
    /// both. Only the 709 of category 1 is taller than the view's 544.
    /// </summary>
    private static readonly int[] ContentHeights = [0, 709, 308, 308, 220, 308];

    /// <summary>
    /// For competitions whose box keeps the Event look even between two runs; the period text then
    /// tells whether one is running, over or ahead.
    /// </summary>
    private static BoxKind Always() => BoxKind.Event;

    private static BoxKind Standing() => BoxKind.Standing;

    /// <summary>
    /// A season competition changes its look with its state: while it runs the box shows a period,
    /// and afterwards it is an Ended box without one. The title functions of these boxes test the
    /// same IsRunning, so look and title change together.
    /// </summary>
    private static BoxKind Season(int e) => IsRunning(e) ? BoxKind.Event : BoxKind.Ended;

    /// <summary>
    /// With both names empty the result is " ()", not an empty string; Draw_Box tests for exactly
    /// that form, so a change of the brackets here must be made there too.
    /// </summary>
    private static string Both(string name, string owner) => $"{name} ({owner})";

    /// <summary>
    /// The range test keeps the index into HorseChamp_Desc between 1 and 8; with any other type,
    /// such as 0, the title stands without a suffix.
    /// </summary>
    private static string HorseChampTitle() => gRaceEvents_Type[4] is >= 1 and <= 8
        ? TxtF.Record_Horse_Champ + "-" + TxtF.HorseChamp_Desc[gRaceEvents_Type[4]]
        : TxtF.Record_Horse_Champ;

    private static string CategoryTitle => gRecordType switch
    {
        RecordCategory.Horse => TxtF.Record_HorseRecordTitle,
        RecordCategory.Syndicate => TxtF.Record_GroupRecordTitle,
        RecordCategory.Bet => TxtF.Record_BetRecordTitle,
        RecordCategory.Jockey => TxtF.Record_JockeyRecordTitle,
        _ => TxtF.Record_UserRecordTitle,
    };

    private void Draw_Record()
    {
        // The two zeros stand where Draw_List passes the current and the last page: the main page
        // is not split into pages.
        PubF.DrawHeader(CategoryTitle, true, PubF.gDefaultColor, 0, 0);
        // A 1 is drawn on the category's button, 15 below its top, while that category's season
        // competition runs, whichever category is open.
        if (IsRunning(RaceEvent.TopTrainer)) PubF.DrawQty(1, PubF.gLButton2.X, PubF.gLButton2.Y + 15);
        if (IsRunning(RaceEvent.TopHorse)) PubF.DrawQty(1, PubF.gLButton3.X, PubF.gLButton3.Y + 15);
        if (IsRunning(RaceEvent.TopSyndicate)) PubF.DrawQty(1, PubF.gLButton4.X, PubF.gLButton4.Y + 15);

        lRecordScrollArea.Height = ContentHeights[gRecordType];
        // The view stays open until the method returns, so anything drawn after the loop would
        // still belong to the scrolled content.
        using var view = mainList.Begin(lRecordScrollDispArea, lRecordScrollArea.Size);
        foreach (var (index, box) in Boxes[gRecordType].Index())
        {
            // Counted from the top of the content, not of the screen.
            var top = index * BoxPitch;
            var cup = box.Cup > 0 ? PubF.TexPT_Cup[box.Cup] : null;
            Draw_Box(box.Kind(), 1, top, box.Event, cup, box.Title(), box.Winner());
            DrawF.DrawButtonDown(TexRD_btn_img_magnifier, MagnifierLeft, top + 18, box.Held());
            // The same corner as the picture above, so the spot that takes the tap follows the
            // magnifier when either is moved.
            box.Area() = DrawF.TouchArea(new Rect(MagnifierLeft, top + 18, MagnifierWidth, MagnifierHeight));
        }
    }

    /// <summary>
    /// Only the background follows left; the cup, the texts and the period have fixed horizontal
    /// places.
    /// </summary>
    private void Draw_Box(BoxKind kind, float left, float top, int e, Picture? cup, string title, string winner)
    {
        var background = kind switch
        {
            BoxKind.Event => TexRD_GI_grand_prix_box,
            BoxKind.Ended => TexRD_GI_grand_prix_box_green,
            _ => TexRD_GI_grand_prix_box_blue,
        };
        DrawF.DrawSimpleTexture(background, left, top);
        // The cup covers 20 to 90, so the text starts at 105 beside it, or at 15 when there is no
        // cup.
        var textLeft = cup is null ? 15 : 105;
        if (cup is not null) DrawF.DrawSimpleTexture(cup, 20, top + 8, 70, 70);
        // " ()" is the bracketed form of a winner without names; a box without a picture has no bracketed winner.
        if (cup is null ? winner != "" : winner is not ("" or " ()"))
        {
            // With a winner, title and winner share the box as two lines, 33 apart; without one,
            // the title gets the whole height of 88.
            DrawF.DrawTextScroll(title, textLeft, top + 8, 440, 44, 25, Ink, Align.Left);
            DrawF.DrawTextScroll(TxtF.Record_LastWinner + winner, textLeft, top + 41, 440, 44, 22, WinnerInk, Align.Left);
        }
        else DrawF.DrawTextScroll(title, textLeft, top, 440, 88, 25, Ink, Align.Left);

        if (kind == BoxKind.Event) Draw_RecordEventPeriod(top, e);
    }

    /// <summary>
    /// Picks one of three texts by comparing dates as strings, which holds only while the event
    /// dates have the same fixed-width, year-first form as PubF.DateToStr gives. For a period from
    /// the 5th to the 20th of a month, the 3rd shows the start alone, the 10th start and end, and
    /// the 21st the next start.
    /// </summary>
    private static void Draw_RecordEventPeriod(float top, int e)
    {
        var now = PubF.DateToStr(Clock.Now);
        var (start, end, next) = (gRaceEvents_StartDate[e], gRaceEvents_EndDate[e], gRaceEvents_NextStartDate[e]);
        void Line(string text, float x, float y, float width, TextSkin skin = TextSkin.Language) =>
            DrawF.DrawTextScroll(text, x, y, width, 44, 22, Ink, Align.Centre, skin, wrap: true);
        // Keeps eleven characters from position 6, which leaves out the year at the front and
        // whatever follows the minutes.
        string Short(string date) => PubF.Mid(date, 6, 11);

        // An event without an end date counts as over. One that ends at this very moment does not,
        // as the comparison is strict.
        if (end == "" || string.CompareOrdinal(end, now) < 0)
        {
            Line(TxtF.Race_NextStart, 695, top + 2, 200);
            // Without a known next date a "coming soon" text takes its place.
            if (next == "") Line(TxtF.Race_ChampComeSoon, 695, top + 42, 200);
            else Line(Short(next), 695, top + 42, 200, TextSkin.Chinese);
        }
        else if (string.CompareOrdinal(start, now) <= 0)
        {
            Line(TxtF.Race_Start, 630, top + 2, 90);
            Line(Short(start), 695, top + 2, 200, TextSkin.Chinese);
            Line(TxtF.Race_End, 630, top + 42, 90);
            Line(PubF.TimeStrFromSec(end), 695, top + 42, 200, TextSkin.Chinese);
        }
        else
        {
            Line(TxtF.Race_Start, 695, top + 2, 200);
            Line(Short(start), 695, top + 42, 200, TextSkin.Chinese);
        }
    }

    /// <summary>
    /// Takes the SubPage name of a box. The race group and gRecordSubType are set before
    /// Load_Record, so that it runs with the new choice.
    /// </summary>
    private void OpenBox(string box)
    {
        // Boxes A and B open the same sub-page and differ only in the race group, 1 for A and 2
        // for B. The list and its history get the same group, so both start on the side that was
        // tapped.
        if (box is "UserChamp" or "UserChampB")
        {
            gRecordUserChamp_RacGroup = gRecordUserChampHistory_RacGroup = box == "UserChamp" ? 1 : 2;
            box = "UserChamp";
        }
        gRecordSubType = box;
        Load_Record();
    }
}
