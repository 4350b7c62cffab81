namespace Torvanel.Dev;

/// <summary>
/// The first two shots of every race that a course can show: the field of fourteen in the gate during the count-down, and the
/// field a second after the gate has opened. Every race opens with these, whatever its course and distance.
/// </summary>
public static class StartTour
{
    private const int Field = 14;

    /// <summary>The race card's columns that say how a runner looks: coat, mane, equipment, marks and the owner's silks.</summary>
    private static readonly int[][] Looks =
    [
        RaceF.gRAC_HOR_HR, RaceF.gRAC_HOR_Hair, RaceF.gRAC_HOR_HA, RaceF.gRAC_HOR_HB, RaceF.gRAC_HOR_HC, RaceF.gRAC_HOR_HD,
        RaceF.gRAC_HOR_HE, RaceF.gRAC_HOR_HF, RaceF.gRAC_HOR_HG, RaceF.gRAC_HOR_HH, RaceF.gRAC_HOR_HI, RaceF.gRAC_HOR_HJ,
        RaceF.gRAC_HOR_HK, RaceF.gRAC_HOR_HL, RaceF.gRAC_HOR_HLColor, RaceF.gRAC_HOR_MarkColor1, RaceF.gRAC_HOR_MarkColor2,
        RaceF.gRAC_HOR_Pattern, RaceF.gRAC_HOR_PatternColor, RaceF.gRAC_HOR_LineColor,
        RaceF.gRAC_USR_BodyStyle, RaceF.gRAC_USR_BodyColour0, RaceF.gRAC_USR_BodyColour1, RaceF.gRAC_USR_BodyColour2,
        RaceF.gRAC_USR_SleeveStyle, RaceF.gRAC_USR_SleeveColour0, RaceF.gRAC_USR_SleeveColour1, RaceF.gRAC_USR_SleeveColour2,
        RaceF.gRAC_USR_CapStyle, RaceF.gRAC_USR_CapColour0, RaceF.gRAC_USR_CapColour1, RaceF.gRAC_USR_CapColour2,
    ];

    [Tour(Wordless = true)]
    public static void Starts(Player player)
    {
        player.SignIn();
        var (field, names) = FieldFromCard(player);
        foreach (var (course, distance) in Course.Races)
        {
            RaceSimulation.Card(course.Code, distance, Field, 1, new Random(course.Code * 10_000 + distance));
            Dress(field, names);
            RunV.gRacStatus = RaceStatus.NotStarted;
            RaceCardF.gCur_RaceLand = course.Code;
            RaceCardF.LoadRacecourseScene();
            player.Until(() => Stage.Screen is MainF && Stage.Scene.Name == course.Layout.Scene && RunV.gRacStatus == RaceStatus.CountDown,
                "the count-down", seconds: 60);
            player.Wait(1.5);
            var name = $"start-{course.Code:00}-{distance}";
            player.Shot($"{name}-a-gate");
            player.Until(() => RunV.gGateOpen, "the gate to open", seconds: 10);
            player.Wait(1);
            player.Shot($"{name}-b-off");
        }
    }

    /// <summary>
    /// Opens the card of a coming race with a full field, as a player would before a race, so that the runners' coats and silks,
    /// and the pictures made from them, are those of a real field rather than the blank card of the simulation.
    /// </summary>
    private static (int[][] Looks, string[] Names) FieldFromCard(Player player)
    {
        var clock = new SeasonClock(RaceF.CheckGroupFromRacCount);
        var race = Enumerable.Range(1, 8 * Programme.RacesPerSeason).Select(ahead => RaceF.CurrentRace + ahead)
            .First(race => clock.RaceOf(race).MaxRunners >= Field);
        var before = clock.StartOf(race.Previous) - PubF.getCurDateTime(Clock.Now);
        if (before > TimeSpan.Zero) player.Skip(before + TimeSpan.FromSeconds(1));
        RaceCardF.Open(race);
        player.Reaches(RaceCardF.SceneName);
        for (var n = 1; n <= Field; n++) RaceCardF.HorseTexture(n);
        return ([.. Looks.Select(column => column.ToArray())], RaceF.gRAC_HOR_Name.ToArray());
    }

    /// <summary>Gives the simulation's field the names and looks of the card's, as the race start would copy them from the card.</summary>
    private static void Dress(int[][] field, string[] names)
    {
        foreach (var (column, saved) in Looks.Zip(field)) Array.Copy(saved, column, column.Length);
        Array.Copy(names, RaceF.gRAC_HOR_Name, names.Length);
        for (var n = 1; n <= Field; n++)
        {
            (RunV.gRacHORHR[n], RunV.gRacHORHair[n]) = (RaceF.gRAC_HOR_HR[n], RaceF.gRAC_HOR_Hair[n]);
            (RunV.gRacUserBodyStyle[n], RunV.gRacUserBodyColour0[n], RunV.gRacUserBodyColour1[n], RunV.gRacUserBodyColour2[n]) =
                (RaceF.gRAC_USR_BodyStyle[n], RaceF.gRAC_USR_BodyColour0[n], RaceF.gRAC_USR_BodyColour1[n], RaceF.gRAC_USR_BodyColour2[n]);
            (RunV.gRacUserSleeveStyle[n], RunV.gRacUserSleeveColour0[n], RunV.gRacUserSleeveColour1[n], RunV.gRacUserSleeveColour2[n]) =
                (RaceF.gRAC_USR_SleeveStyle[n], RaceF.gRAC_USR_SleeveColour0[n], RaceF.gRAC_USR_SleeveColour1[n],
                    RaceF.gRAC_USR_SleeveColour2[n]);
            (RunV.gRacUserCapStyle[n], RunV.gRacUserCapColour0[n], RunV.gRacUserCapColour1[n], RunV.gRacUserCapColour2[n]) =
                (RaceF.gRAC_USR_CapStyle[n], RaceF.gRAC_USR_CapColour0[n], RaceF.gRAC_USR_CapColour1[n], RaceF.gRAC_USR_CapColour2[n]);
        }
    }
}
