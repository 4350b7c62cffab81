namespace Torvanel.Client;

/// <summary>Which horses the top bar counts.</summary>
public enum TopBarCount { None = 0, Ranch = 1, StableMain = 2, Stable = 3, BreedingFarm = 4 }

/// <summary>Where the top bar's race comes from.</summary>
public enum TopBarRace { None = 0, Programme = 1, Regional = 2 }

// The status bar along the top edge, and the other furniture that pages share.
public static partial class PubF
{
    /// <summary>The stable calls this when it starts, so a new player cannot wander off to the shop before seeing it.</summary>
    public static void PlaceTopBarButtons() =>
        (ButAddActionPoint, ButAddCredits, ButAddCoin) = (ARect(770, 0, 130, 40), ARect(930, 0, 110, 40), ARect(1070, 0, 110, 40));

    /// <summary>For a screen's tap handler: acts on the add buttons and says whether one was tapped.</summary>
    /// <param name="coinSound">What the coin count plays; the syndicate screen goes to the shop from it in silence.</param>
    public static bool TopBarReleased(UiSound coinSound = UiSound.Select)
    {
        if (ControlF.Tapped(ButAddActionPoint)) RecoverAPF.Start_RecoverAP();
        else if (ControlF.Tapped(ButAddCredits) || ControlF.Tapped(ButAddCoin, coinSound)) LoadingBoxF.GoScene("Shop");
        else return false;
        return true;
    }

    /// <summary>The bar with the programme's next race, as most screens show it.</summary>
    public static void Draw_TopBar(TopBarCount count = TopBarCount.Stable, bool addButtons = true) =>
        Draw_TopBar(count, true, TopBarRace.Programme, RaceF.gRAIGroup, RaceF.gRAIRacNo, addButtons);

    /// <param name="isNextRace">Whether to count down to the race.</param>
    /// <param name="raceNo">For a regional race, its position in the regional lists.</param>
    public static void Draw_TopBar(TopBarCount count, bool isNextRace, TopBarRace source, int group, int raceNo, bool addButtons = true)
    {
        DrawF.DrawSimpleTexture(TexPT_bar_top, 0, 0);
        DrawCounter(TexPT_bar_top_energy, 743, $"{getCurActionPoint()}/{gMaxActionPoint}", 775, 90, Color.Yellow);
        DrawAddButton(868);
        DrawCounter(TexPT_bar_top_diamond, 895, CStr(gCoin), 945, 55, Color.Yellow);
        DrawAddButton(1002);
        DrawCounter(TexPT_bar_top_coin, 1030, CStr(gCredits), 1072, 81, Color.Yellow);
        DrawAddButton(1152);
        DrawHorseCount(count);

        var going = source switch { TopBarRace.Programme => RaceF.gRaceWeather, TopBarRace.Regional => RaceF.gRAW_Weather[raceNo], _ => 0 };
        RaceF.getCurRaceInfo();
        DrawRaceCountdown(isNextRace && source == TopBarRace.Programme);
        if (source == TopBarRace.Programme)
        {
            DrawRaceTag(raceNo, RaceF.gRaceInt[group, raceNo], RaceF.gRaceClass[group, raceNo]);
            Draw_RaceName(group, raceNo, 147, 7);
        }
        else if (source == TopBarRace.Regional)
        {
            DrawRaceTag(RaceF.gRAW_No[raceNo], RaceF.gRAW_Int[raceNo], RaceF.gRAW_Class[raceNo]);
            DrawF.DrawText(RaceF.gRAW_Desc[raceNo], 147, 0, 254, 40, Color.White, Align.Left, 0.9f);
        }

        DrawGoing(going);

        void DrawAddButton(int left)
        {
            if (addButtons) DrawF.DrawSimpleTexture(TexPT_bar_top_add_btn, left, 10, 30, 30);
        }
    }

    /// <summary>The icon of a graded race; null for the lower classes.</summary>
    public static Picture? getRaceGradeTex(long international, long raceClass) =>
        international == 1 ? TexPT_icon_GIint
            : raceClass switch { 6 => TexPT_icon_GIII, 7 => TexPT_icon_GII, 8 => TexPT_icon_GI, _ => null };

    public static void Draw_RaceName(int group, int raceNo, float left, float top)
    {
        var name = RaceF.gRaceDesc[group, raceNo];
        if (DrawF.IsScrolling)
        {
            DrawF.DrawTextScroll(name, left, top - 10, 250, 44, LangF.gRaceNameSize, Color.White, Align.Left, defaultColor: Gui.Color);
        }
        else
        {
            DrawF.DrawText(name, left, top - 10, 250, 44, Color.Yellow, Align.Left, 0.9f, defaultColor: Gui.Color);
        }
    }

    /// <summary>A hairline.</summary>
    public static void Draw_Line(LineDirection direction, float left, float top, float length)
    {
        if (direction == LineDirection.Horizontal) DrawF.DrawSimpleTexture(TexMA_box_leather_inside_separate, left, top, length, 1);
        else DrawF.DrawSimpleTexture(TexMA_box_leather_inside_separate_2, left, top, 1, length);
    }

    /// <summary>
    /// The standard page box with its title. The page tells whether it scrolls, its colour and which of its column pages is shown;
    /// the box itself is the same for all of them, and the column page is counted on the page's own page button.
    /// </summary>
    public static void DrawHeader(
        string? title, bool scrollBar, Color defaultColor, int curPage, int maxPage, Align align = Align.Centre) =>
        DrawF.Draw_NewBox(BoxStyle.Titled, align == Align.Left ? 0 : 60, 70, 1050, 620, exit: false, title, align);

    private static void DrawCounter(Picture? tag, int tagLeft, string number, int numberLeft, int numberWidth, Color color)
    {
        DrawF.DrawSimpleTexture(tag, tagLeft, 0);
        DrawNumber(number, numberLeft, 6, numberWidth, 30, Align.Centre, color);
    }

    private static void DrawHorseCount(TopBarCount count)
    {
        switch (count)
        {
            case TopBarCount.StableMain or TopBarCount.Stable:
                var horses = gHORID.Count - 1;
                DrawCounter(
                    TexPT_number_horse_tag_race, 606, horses > 0 ? $"{MainScrF.gSelectHorseNo}/{horses}" : "", 662, 70, Color.White);
                break;
            case TopBarCount.Ranch:
                DrawCounter(TexPT_number_horse_tag, 567, $"{gRanchHorse}/{gMaxRanchHorse}", 625, 104, Color.White);
                break;
            case TopBarCount.BreedingFarm:
                DrawCounter(TexPT_number_horse_tag_mating, 567, $"{gBornHorse}/{gMaxBornHorse}", 625, 104, Color.White);
                break;
        }
    }

    /// <param name="running">
    /// The bar shows the programme's next race, and keeps its seconds for the screen below; any other race, a regional one
    /// included, shows 0:00.
    /// </param>
    private static void DrawRaceCountdown(bool running)
    {
        var now = getCurDateTime(Clock.Now);
        var seconds = (int)DrawRemindTime(now, running ? RaceF.gRaceStartTimeCur : now, -12, 8);
        if (!running) return;

        // One tick warns that the last half minute is about to begin.
        gRaceRemindSec = seconds;
        if (seconds is < 29 or > 31 || (gLast5SoundInterval += gTimeElapsed) < 2000) return;

        gLast5SoundInterval -= 2000;
        SoundF.SoundPlay(SoundF.EffectChannel, SoundF.AudLast5Sec, 0.04f, loop: false);
    }

    private static void DrawRaceTag(long number, long international, long raceClass)
    {
        DrawNumber(number, 59, 6, 30, 30, Align.Centre, Color.White);
        DrawF.DrawSimpleTexture(getRaceGradeTex(international, raceClass), 90, 2, 50, 34);
    }

    private static void DrawGoing(long going)
    {
        DrawF.DrawSimpleTexture(TexPT_info_tag_weather, 430, 0);
        if (going is < 1 or > 4) return;

        var icon = going switch { 3 => TexPT_info_tag_weather_2, 4 => TexPT_info_tag_weather_3, _ => TexPT_info_tag_weather_1 };
        DrawF.DrawSimpleTexture(icon, 433, 2);
        DrawF.DrawText(TxtF.Weather_Str[going], 473, 3, 80, 34, Color.White, font: (0.75f, 0.8f));
    }
}
