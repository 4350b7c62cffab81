namespace Torvanel.Client;

/// <summary>The race-event number of each of the thirteen competitions, the index of the race-event table.</summary>
public static class RaceEvent
{
    public const int TrainerChamp = 1, TrainerG1 = 2, JockeyG1 = 3, HorseChamp = 4, SyndicateG1 = 5, SyndicateChamp = 6;
    public const int BestBets = 7, AccumulatedBets = 8, JockeyChamp = 9, TopTrainer = 10, TopHorse = 11, TopSyndicate = 12;
    public const int TrainerG2 = 13;
    public const int Count = 13;

    /// <summary>Dates that the server sends as "none".</summary>
    public const long NoDate = -9999;
}

// The race-event table: periods, types, double-score horses, reward texts and last winners of the thirteen competitions,
// indexed by race-event number. The dates are device-local texts made from the server's relative seconds.
public sealed partial class RecordF
{
    private const int EventSlots = RaceEvent.Count + 1, HorseSlots = RaceEvent.Count + 2, DoubleScoreHorses = 6;

    public static string gRaceEvents_RefreshTime = "";

    public static readonly string[] gRaceEvents_StartDate = PubF.Texts(EventSlots), gRaceEvents_EndDate = PubF.Texts(EventSlots);
    public static readonly string[] gRaceEvents_X2Date = PubF.Texts(EventSlots), gRaceEvents_NextStartDate = PubF.Texts(EventSlots);
    public static readonly string[] gRaceEvents_GiftList = PubF.Texts(EventSlots);
    public static readonly string[] gRaceEvents_USR_Name = PubF.Texts(EventSlots), gRaceEvents_USR_NameB = PubF.Texts(EventSlots);
    public static readonly string[] gRaceEvents_HOR_Name = PubF.Texts(EventSlots), gRaceEvents_GRP_Name = PubF.Texts(EventSlots);
    public static readonly int[] gRaceEvents_Type = new int[EventSlots];

    /// <summary>The double-score horses of each event, 1 to 6: grade, name and coat.</summary>
    public static readonly int[][] gRaceEvents_Grade = Grid(), gRaceEvents_HR = Grid();

    public static readonly string[][] gRaceEvents_Name =
        [.. Enumerable.Range(0, DoubleScoreHorses + 1).Select(_ => PubF.Texts(HorseSlots))];

    // The prizes of the current top lists, shown while their events are not running.
    public static long gTopTrainerCredits, gTopTrainerCredits2, gTopTrainerCredits3, gTopHorseCredits, gTopGroupCredits;
    public static int gTopTrainerCoin, gTopTrainerCoin2, gTopTrainerCoin3, gTopHorseCoin, gTopGroupCoin;

    private static int[][] Grid() => [.. Enumerable.Range(0, DoubleScoreHorses + 1).Select(_ => new int[HorseSlots])];

    /// <summary>Asks for the table unless it is fresh: at most once an hour.</summary>
    public static void Load_RaceEvents()
    {
        if (IsFresh(gRaceEvents_RefreshTime)) return;
        NetProcessF.Start(nameof(NetProcessF.RaceEvents));
    }

    /// <summary>Empties the table; the refresh time and the prizes stay.</summary>
    public static void InitRaceEvents()
    {
        for (var e = 1; e <= RaceEvent.Count; e++)
        {
            (gRaceEvents_StartDate[e], gRaceEvents_EndDate[e], gRaceEvents_X2Date[e], gRaceEvents_NextStartDate[e]) = ("", "", "", "");
            (gRaceEvents_GiftList[e], gRaceEvents_USR_Name[e], gRaceEvents_USR_NameB[e]) = ("", "", "");
            (gRaceEvents_HOR_Name[e], gRaceEvents_GRP_Name[e], gRaceEvents_Type[e]) = ("", "", 0);
            for (var h = 1; h <= DoubleScoreHorses; h++) (gRaceEvents_Grade[h][e], gRaceEvents_Name[h][e],
                gRaceEvents_HR[h][e]) = (0, "", 0);
        }
    }

    /// <summary>Whether an event runs: its start before now and its end after it, both strictly.</summary>
    public static bool IsRunning(int e)
    {
        var now = PubF.DateToStr(Clock.Now);
        return string.CompareOrdinal(gRaceEvents_StartDate[e], now) < 0 && string.CompareOrdinal(gRaceEvents_EndDate[e], now) > 0;
    }

    /// <summary>Whether a date-time stamp still holds.</summary>
    private static bool IsFresh(string stamp) => stamp != "" && string.CompareOrdinal(stamp, PubF.DateToStr(Clock.Now)) >= 0;

    /// <summary>Reads one event record of 29 fields; a number outside 1 to 13 skips it whole.</summary>
    public static void ReadRaceEvent(FieldReader reply)
    {
        var e = reply.Int();
        if (e is < 1 or > RaceEvent.Count)
        {
            reply.Skip(28);
            return;
        }
        gRaceEvents_StartDate[e] = RelativeDate(reply.Long());
        gRaceEvents_EndDate[e] = RelativeDate(reply.Long());
        gRaceEvents_X2Date[e] = RelativeDate(reply.Long());
        gRaceEvents_NextStartDate[e] = RelativeDate(reply.Long());
        gRaceEvents_Type[e] = reply.Int();
        for (var h = 1; h <= DoubleScoreHorses; h++)
        {
            (gRaceEvents_Grade[h][e], gRaceEvents_Name[h][e], gRaceEvents_HR[h][e]) = (reply.Int(), reply.UserText(), reply.Int());
        }
        gRaceEvents_GiftList[e] = reply.Text();
        (gRaceEvents_USR_Name[e], gRaceEvents_USR_NameB[e]) = (reply.UserText(), reply.UserText());
        (gRaceEvents_HOR_Name[e], gRaceEvents_GRP_Name[e]) = (reply.UserText(), reply.UserText());
        Log.Debug($"{e}-{gRaceEvents_EndDate[e]}");
    }

    private static string RelativeDate(long seconds) =>
        seconds == RaceEvent.NoDate ? "" : PubF.DateToStr(PubF.SecondsAfter(Clock.Now, seconds));
}
