/*
 * Shows a horse's race record and its cups in the detail panel. PrepareHorseHistory opens the cups
 * page at once when a current list is held and otherwise asks the server for one, an empty
 * gHORCupList text meaning that none is held. DrawCupsPage asks again if the horse wins while the
 * page is open. The record page works from the horse table and the race programme, and gains a
 * championship section when CheckHorseChamp admits the horse.
 */
using static Torvanel.Client.PubF;

namespace Torvanel.Client;

// The detail panel's race record and cups pages.
public sealed partial class MainScrF
{
    /// <summary>The cup history being fetched is that of the breeding farm's selected horse.</summary>
    public static bool gBreedCupList_get;

    /// <summary>
    /// The index of this event in RecordF's race event arrays.
    /// </summary>
    private const int HorseChampionship = 4;

    private readonly ButtonSet ButCupList_StartRace = new();

    public static void PrepareHorseHistory()
    {
        // Both tests are needed, because CupsAreOutdated is false for an empty list.
        if (gHORCupList[gSelectHorseNo] != "" && !CupsAreOutdated(gSelectHorseNo))
        {
            gHorseDetailScreen = DetailPage.Cups;
            return;
        }

        // Must be cleared before the request starts: a value left from a fetch for the farm would
        // make this list count as that of the farm's horse.
        gBreedCupList_get = false;
        NetProcessF.Start(nameof(NetProcessF.HorseHistory));
    }

    /// <summary>Whether a horse takes part in the horse championship that is running.</summary>
    public static bool CheckHorseChamp(int horse)
    {
        var born = StrToDate(gHORBornDate[horse]);
        var (start, end) =
            (StrToDate(RecordF.gRaceEvents_StartDate[HorseChampionship]), StrToDate(RecordF.gRaceEvents_EndDate[HorseChampionship]));
        // The birth date must lie within the event's period, both ends included, and the event
        // must not be over. There is no test for an event yet to begin, since a horse born on or
        // after the start implies that it has begun. A horse with a nonzero gHORCoinChamp_Count is
        // left out.
        if (gHORCoinChamp_Count[horse] != 0 || born < start || born > end || Clock.Now > end) return false;

        // Distance types test the horse's whole range, not an overlap, and their bounds are
        // inclusive. A range of 1400 to 2000 passes type 3 but neither 2 nor 4, while 1800 to 2000
        // passes both 3 and 4. A type not listed admits no horse.
        return RecordF.gRaceEvents_Type[HorseChampionship] switch
        {
            1 => true,
            2 => gHORMaxDistance[horse] <= 1400,
            3 => gHORMinDistance[horse] >= 1400 && gHORMaxDistance[horse] <= 2000,
            4 => gHORMinDistance[horse] >= 1800,
            5 => gHORGrade[horse] == 5,
            6 => gHORSex[horse] == "F",
            7 => gHORHHCNo[horse] == 0,
            8 => gHORGrade[horse] == 6,
            _ => false,
        };
    }

    /// <summary>A list fetched before the horse's last win lacks that cup, so it is fetched again rather than shown as it was.</summary>
    private static bool CupsAreOutdated(int horse) => gHORCupList[horse] != "" && gHORCupListWins[horse] != gHORFirst[horse];

    private static void OpenCup(int horse, int index)
    {
        // The index is the cup's position in the list read from this same text. The cup is
        // selected before the page changes, so that the history page opens on it.
        Cup.ReadAll(gHORCupList[horse])[index].SelectForReplay();
        gMainScreen = StablePage.RaceHistory;
    }

    private static void DrawSeasonTally(int horse, float top)
    {
        // The results belong to the season numbered in gHORCurRaceCount. If that is not the
        // current one they are replaced by an empty text, and every figure below becomes 0.
        var record = gHORCurRaceCount[horse] == RaceF.gRAICount ? gHORCurRecord[horse] : "";
        // Pairs each race with the character at its position and stops at the shorter of the two,
        // then groups the races by place. "1301" puts the first and fourth races under '1' and the
        // second under '3'. A place that never occurs gives an empty group, not an error.
        var runs = Programme.Races(RaceF.gRAIGroup).Zip(record).ToLookup(run => run.Second, run => run.First);
        // International wins have their own figure, so they are kept out of the class counts and
        // no win is shown twice in that row.
        int Wins(int raceClass) => runs['1'].Count(race => !race.International && race.Class == raceClass);

        HorseSheet.Wins(top, runs['1'].Count(race => race.International), Wins(RaceClass.G1), Wins(RaceClass.G2), Wins(RaceClass.G3));
        HorseSheet.Places(top + HorseSheet.RecordRowHeight, runs['1'].Count(), runs['2'].Count(), runs['3'].Count(), runs['4'].Count());
    }

    /// <summary>A label, the line that closes its cell, and its number.</summary>
    private static void DrawFigure(string label, long figure, float left, float top, float width, float figureLeft)
    {
        HorseSheet.Label(label, left, top, width, HorseSheet.RecordRowHeight);
        HorseSheet.Divide(top, HorseSheet.RecordRowHeight, left + width);
        HorseSheet.Digits(CStr(figure), figureLeft, top, Color.Blue, HorseSheet.RecordRowHeight);
    }

    private static void DrawLastTen(string places, float top)
    {
        HorseSheet.Label(TxtF.Horse_Last10Race, 20, top, 150, HorseSheet.RecordRowHeight);
        HorseSheet.Divide(top, HorseSheet.RecordRowHeight, 170);
        // One character is one race, and a shorter text leaves the rest of the row empty. "1204"
        // draws a red 1 at 180, a blue 2 at 200, a grey 0 at 220 and a grey 4 at 240.
        foreach (var (index, place) in places.Take(10).Index())
        {
            var color = place switch { '1' => Color.Red, '2' => Color.Blue, '3' => Gauges.DarkGreen, _ => Color.Grey };
            HorseSheet.Digits($"{place}", 180 + 20 * index, top, color, HorseSheet.RecordRowHeight - 1);
        }
    }

    private void DrawRecordPage(Rect view, int h)
    {
        var inChampionship = CheckHorseChamp(h);
        // The championship's points row takes 45 more at the head of the page. Everything below is
        // placed from top and so moves with it.
        var top = inChampionship ? 90 : 45;
        // The scroll height must reach past the tabs drawn at top + 491, so a new row means
        // changing this, the tabs and the rules together.
        using var page = RecordList.Begin(view, top + 491 + PageFoot);

        HorseSheet.Rule(4, top - 1, top + 129, top + 132, top + 257, top + 260, top + 435, top + 481, top + 483);
        if (inChampionship)
        {
            HorseSheet.Heading(5, $"{TxtF.Record_Horse_Champ} - {TxtF.HorseChamp_Desc[RecordF.gRaceEvents_Type[HorseChampionship]]}");
            DrawFigure(TxtF.Record_TotalPoint, gHORCurPoint[h], 20, 45, 100, 140);
        }
        else
        {
            HorseSheet.Heading(5, TxtF.User_ChampRecord);
        }

        DrawSeasonTally(h, top);
        HorseSheet.Heading(top + 133, TxtF.Record_UserWorld);
        HorseSheet.Wins(top + 173, international: null, gHORCupG1[h], gHORCupG2[h], gHORCupG3[h]);
        HorseSheet.Heading(top + 261, TxtF.User_Record);
        HorseSheet.Wins(top + 301, gHORINT[h], gHORG1[h], gHORG2[h], gHORG3[h]);
        HorseSheet.Places(top + 346, gHORFirst[h], gHORSecond[h], gHORThird[h], gHORFourth[h]);
        DrawFigure(TxtF.Horse_NoofRace, gHORNoofRace[h], 20, top + 391, 120, 170);
        HorseSheet.Divide(top + 391, HorseSheet.RecordRowHeight, 300);
        DrawFigure(TxtF.Horse_WinAmount, gHORWinAmount[h], 300, top + 391, 120, 450);
        DrawLastTen(gHORResultList[h], top + 436);
        DrawInformationTab(top + 491);
        DrawCupsTab(top + 491);
    }

    /// <summary>
    /// Runs at every draw, so the check for a request in progress keeps it from starting another
    /// each time. Until the new list arrives the old one stays on the page.
    /// </summary>
    private void DrawCupsPage(Rect view, int horse)
    {
        // The page stays open when this horse wins again; another horse's cups are asked for by the focus check.
        if (CupsAreOutdated(horse) && !gSystemProcessing && !NetProcessF.gNetProcessStart) PrepareHorseHistory();

        var cups = Cup.ReadAll(gHORCupList[horse]);
        // The height repeats the layout below: heading, one row for each cup, a gap of 10 before
        // the tabs, and the foot.
        using var page = CupList.Begin(view, HorseSheet.HeadingHeight + cups.Count * HorseSheet.RecordRowHeight + 10 + PageFoot);
        HorseSheet.Rule(-1);
        // Draws the rows with their replay buttons and gives the height where they end, which
        // places the closing rule and the tabs.
        var top = HorseSheet.Cups(cups, ButCupList_StartRace);
        HorseSheet.Rule(top, top + 2);
        DrawInformationTab(top + 10);
        DrawRecordTab(SecondTab, top + 10);
    }
}
