namespace Torvanel.Client;

// Which race the card is of, fetching another, and handing the race over to the racecourse.
public sealed partial class RaceCardF
{
    public const string SceneName = "RaceCard";

    public static RaceType gRaceCardRaceType;

    // A season race: its race count, race list and number, and the number under which the server keeps it.
    public static long gRaceCardCount, gRaceCardServerNo;
    public static int gRaceCardGroup, gRaceCardRacNo;

    // The race's particulars, whether they come from the programme or from the regional offer.
    public static int gCur_RaceInt, gCur_RaceClass, gCur_RaceSeries, gCur_RaceDistance, gCur_RaceLand, gCur_RaceGround;
    public static int gCur_RaceFirstCredits, gCur_RaceLeftRightTurn;
    public static string gCur_RaceRacecourse = "";

    /// <summary>The last page of the card has arrived.</summary>
    private static bool cardIsComplete;

    public static RaceId Race => new(gRaceCardCount, gRaceCardRacNo);

    public static bool IsSeasonCard => gRaceCardRaceType == RaceType.Season;

    private static bool IsCurrentRace => IsSeasonCard && Race == RaceF.CurrentRace;

    /// <summary>Whether <see cref="Open"/> can show this race without asking the server.</summary>
    public static bool Holds(RaceId race) => cardIsComplete && IsSeasonCard && race == Race;

    /// <summary>Shows a season race's card, fetching it first unless it is the one in hand.</summary>
    public static void Open(RaceId race)
    {
        if (Holds(race))
        {
            RaceF.gRaceStartCur = RaceF.CheckRacingStart();
            ShowCard();
            return;
        }

        (gRaceCardCount, gRaceCardRacNo) = race;
        gRaceCardGroup = RaceF.CheckGroupFromRacCount(race.Count);
        gRaceCardServerNo = SaveDataF.getRaceServerNo(race.Count, race.No);
        Log.Debug($"RaceCardF.gRaceCardServerNo={gRaceCardServerNo}");
        (cardIsComplete, PubF.gRaceCardLastNo) = (false, 0);
        NetProcessF.Start(nameof(NetProcessF.RaceCardDetail));
    }

    public static void ForgetCard() => (gRaceCardCount, gRaceCardGroup, gRaceCardRacNo, cardIsComplete) = (0, 1, 0, false);

    /// <summary>The last step of fetching a card.</summary>
    public static void CompleteCard()
    {
        SaveDataF.SaveRaceServerNo(gRaceCardCount, gRaceCardRacNo, (int)gRaceCardServerNo);
        SaveDataF.DataSave();
        RaceF.CalBetPay();
        (gRaceCardRaceType, cardIsComplete) = (RaceType.Season, true);
        ShowCard();
    }

    /// <summary>False while the card's race is still to start.</summary>
    public static bool RaceButtonOn() => !IsCurrentRace || PubF.getCurDateTime(Clock.Now) >= RaceF.gRaceStartTimeCur;

    /// <summary>How often a start reply that still lacks the seed or a place has been answered by asking again.</summary>
    internal static int gStartAskedAgain;

    /// <summary>A start reply may come before the server has the whole result; it is asked again at once, this often at most.</summary>
    internal const int MostStartsAskedAgain = 2;

    public static void RaceStart()
    {
        if (!RaceButtonOn())
        {
            Refusals.Show("RaceCard_NotStart");
            return;
        }

        // The season clock may lag the off by a second, in which the screen has not closed the betting yet. The stakes still
        // pending go back with the words the betting watch would have said, and the next press starts the race.
        if (HasPendingBets)
        {
            CancelPendingBets("Bet_StopCancelTempBet");
            return;
        }

        if (IsSeasonCard && !RaceF.CheckRacingStart())
        {
            PubF.gRaceCardSelectBak = 0;
            NetProcessF.Start(nameof(NetProcessF.RaceCardStart));
            return;
        }

        if (IsSeasonCard || RaceF.CheckRacingStart())
        {
            Log.Debug($"gCur_RaceInt={gCur_RaceInt}");
            Log.Debug($"gCur_RaceDistance={gCur_RaceDistance}");
            Log.Debug($"gCur_RaceLand={gCur_RaceLand}");
            Log.Debug($"gCur_RaceSeries={gCur_RaceSeries}");
        }
        else
        {
            Log.Debug("Sinlge race start");
        }

        MainF.StartSinglePlayRun(gCur_RaceInt, gCur_RaceClass, gCur_RaceDistance, gCur_RaceLand, gCur_RaceSeries);
        LoadRacecourseScene();
    }

    public static void LoadRacecourseScene()
    {
        if (Course.Find(gCur_RaceLand) is { } course) LoadingBoxF.GoScene(course.Layout.Scene);
    }

    /// <summary>The top bar with the card's race in it.</summary>
    /// <summary>Counts down only to the card's own race, never to a race of the same number in another season.</summary>
    public static void Draw_TopBar()
    {
        // An earlier race of the same number is not the next race, and shows no count-down to it.
        if (IsSeasonCard) PubF.Draw_TopBar(TopBarCount.Stable, IsCurrentRace, TopBarRace.Programme, gRaceCardGroup, gRaceCardRacNo, false);
        else PubF.Draw_TopBar(TopBarCount.Stable, isNextRace: false, TopBarRace.Regional, group: 1, raceNo: 1);
    }

    private static void ShowCard()
    {
        if (PubF.gNewUser == TutorialStep.OpenCard)
        {
            PubF.gNewUser = TutorialStep.OpenBets;
            Refusals.Show("NewUser_Betting1");
        }

        LoadingBoxF.GoScene(SceneName);
    }

    private static void TakeRaceParticulars()
    {
        if (IsSeasonCard)
        {
            var (list, no) = (gRaceCardGroup, gRaceCardRacNo);
            (gCur_RaceInt, gCur_RaceClass) = (RaceF.gRaceInt[list, no], RaceF.gRaceClass[list, no]);
            (gCur_RaceSeries, gCur_RaceDistance) = (RaceF.gRaceSeries[list, no], RaceF.gRaceDistance[list, no]);
            (gCur_RaceLand, gCur_RaceGround) = (RaceF.gRaceLand[list, no], RaceF.gRaceGround[list, no]);
            (gCur_RaceRacecourse, gCur_RaceLeftRightTurn) = (RaceF.gRaceRacecourse[list, no], RaceF.gRaceLeftRightTurn[list, no]);
            gCur_RaceFirstCredits = RaceF.gRaceFirstCredits[list, no];
            return;
        }

        (gCur_RaceInt, gCur_RaceClass) = ((int)RaceF.gRAW_Int[1], (int)RaceF.gRAW_Class[1]);
        (gCur_RaceSeries, gCur_RaceDistance) = (0, (int)RaceF.gRAW_Distance[1]);
        (gCur_RaceLand, gCur_RaceGround) = ((int)RaceF.gRAW_Land[1], (int)RaceF.gRAW_Ground[1]);
        (gCur_RaceRacecourse, gCur_RaceLeftRightTurn) = (RaceF.gRAW_Racecourse[1], (int)RaceF.gRAW_LeftRightTurn[1]);
        gCur_RaceFirstCredits = (int)RaceF.gRAW_FirstCredits[1];
        RaceF.gRaceWeather = (int)RaceF.gRAW_Weather[1];
    }
}
