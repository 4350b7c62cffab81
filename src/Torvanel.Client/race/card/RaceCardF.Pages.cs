/*
 * Builds the columns of the information view, and draws the cells that need more than a number, a
 * text or an icon. InformationColumns joins the common columns, which DrawBets uses too, to those
 * of the page in lRaceCardPage. Each call builds the list anew. Most columns hold a function that
 * is given a runner's number and looks it up in the RaceF arrays, so even the figures of owners
 * and syndicates are indexed by runner.
 */
namespace Torvanel.Client;

// The seven pages of information about the runners.
public sealed partial class RaceCardF
{
    private const int HeavyWeight = 130, RecentRaces = 10;

    private static readonly Color UnplacedGrey = new(0.8f, 0.8f, 0.8f);

    private readonly Picture TexRA_style_arrow_orange = Assets.Picture("RA_style_arrow_orange");
    private readonly Picture speedTraining = Assets.Picture("PT_horse_room_bar_heading_1_icon_1");
    private readonly Picture powerTraining = Assets.Picture("PT_horse_room_bar_heading_1_icon_2");

    // By equipment code. Element 0 of the blinkers and the nose bands is the head on which they are drawn.
    private readonly Picture?[] Texequipment_foot = EquipmentPictures("foot", 12),
        Texequipment_mouth_iron = EquipmentPictures("mouth_iron", 10);
    private readonly Picture?[] Texequipment_wool = EquipmentPictures("wool", 4), Texequipment_ear = EquipmentPictures("ear", 4);
    private readonly Picture?[] Texequipment_tongue_belt = EquipmentPictures("tongue_belt", 4);
    private readonly Picture?[] Texequipment_eye = EquipmentPictures("eye", 10, first: 0);
    private readonly Picture?[] Texequipment_noisewool = EquipmentPictures("noisewool", 5, first: 0);

    /// <summary>What every page of every view begins with.</summary>
    private static RunnerColumn[] CommonColumns =>
    [
        RunnerColumn.RunnerNumber,
        RunnerColumn.Horse.Badge(PubF.TexPT_friend_bar_icon_horse_king, runner => RaceF.gRAC_HOR_TopHorse[runner] != 0),
        RunnerColumn.Stall,
        RunnerColumn.Condition,
    ];

    /// <summary>
    /// A page number outside 1 to 6 falls to the honours page, so 7 has no arm of its own and a
    /// number out of range shows that page instead of throwing.
    /// </summary>
    private RunnerColumn[] InformationColumns() =>
    [
        .. CommonColumns,
        .. lRaceCardPage switch
        {
            1 => OwnerPage(),
            2 => FormPage(),
            3 => EquipmentPage(),
            4 => BreedingPage(),
            5 => ResultsPage(),
            6 => SyndicatePage(),
            _ => HonoursPage(),
        },
    ];

    private static RunnerColumn[] OwnerPage() =>
    [
        RunnerColumn.Silks(80),
        RunnerColumn.Jockey(200),
        RunnerColumn.OwnerPhoto,
        RunnerColumn.Owner(220),
        InternationalWins(RaceF.gRAC_USR_INT, 50),
        GradeOneWins(RaceF.gRAC_USR_G1, 70),
    ];

    private RunnerColumn[] FormPage()
    {
        // The arms are tried in order, so weather 3 or 4 outranks the ground: weather 3 on ground
        // 2 shows the rain ability, weather 1 on ground 2 the dirt one. Weathers 3 and 4 differ
        // only in the heading, and whatever matches no arm takes the last.
        var (going, ability) = (RaceF.gRaceWeather, gCur_RaceGround) switch
        {
            (3, _) => (TxtF.Pub_Rain3Land, RaceF.gRAC_HOR_Rain),
            (4, _) => (TxtF.Pub_Rain4Land, RaceF.gRAC_HOR_Rain),
            (_, 2) => (TxtF.Pub_DirtLand, RaceF.gRAC_HOR_Dirt),
            _ => (TxtF.Pub_GreenLand, RaceF.gRAC_HOR_Green),
        };
        // Held in a local so that the number and its colour come from the same array. A weight of
        // 129 is white, 130 already blue.
        var carried = RaceF.gRAC_HOR_WT;
        return
        [
            RunnerColumn.Silks(90),
            new RunnerColumn(TxtF.Horse_GoodRM, 110).Over(DrawRunningMethod),
            new RunnerColumn(going, 80).Icon(runner => PubF.getAbilityTex(ability[runner])),
            new RunnerColumn(TxtF.Horse_Age, 60).Number(runner => PubF.getHorseAge(RaceF.gRAC_HOR_Age[runner])),
            new RunnerColumn(TxtF.Horse_Point, 60).Number(runner => RaceF.gRAC_HOR_Point[runner]),
            new RunnerColumn(TxtF.Race_WT, 60)
                .Number(runner => carried[runner], runner => carried[runner] >= HeavyWeight ? Color.Blue : Color.White),
            new RunnerColumn(TxtF.Race_HorseWeight, 100).Number(runner => RaceF.gRAC_HOR_Weight[runner]),
            new RunnerColumn(speedTraining, 60).Number(runner => RaceF.gRAC_HOR_NoofTrain1[runner], Color.Yellow),
            new RunnerColumn(powerTraining, 60).Number(runner => RaceF.gRAC_HOR_NoofTrain2[runner], Color.Yellow),
        ];
    }

    /// <summary>
    /// Only the blinkers and the nose bands name a first overlay, since only their arrays have a
    /// picture 0 to lie on. Blinkers go over the head from code 1; nose bands 1 and 2 are drawn
    /// alone, 3 to 5 over it.
    /// </summary>
    private RunnerColumn[] EquipmentPage() =>
    [
        EquipmentColumn(TxtF.Horse_NewHD[0], 110, RaceF.gRAC_HOR_HD, Texequipment_foot),
        EquipmentColumn(TxtF.Horse_NewHK[0], 90, RaceF.gRAC_HOR_HK, Texequipment_mouth_iron),
        EquipmentColumn(TxtF.Horse_NewHE[0], 90, RaceF.gRAC_HOR_HE, Texequipment_eye, firstOverlay: 1),
        EquipmentColumn(TxtF.Horse_NewShortHF, 90, RaceF.gRAC_HOR_HF, Texequipment_wool),
        EquipmentColumn(TxtF.Horse_NewHG[0], 95, RaceF.gRAC_HOR_HG, Texequipment_ear),
        EquipmentColumn(TxtF.Horse_NewHH[0], 105, RaceF.gRAC_HOR_HH, Texequipment_noisewool, firstOverlay: 3),
        EquipmentColumn(TxtF.Horse_NewHJ[0], 105, RaceF.gRAC_HOR_HJ, Texequipment_tongue_belt),
    ];

    private static RunnerColumn[] BreedingPage() =>
    [
        new RunnerColumn(TxtF.Horse_Sex, 80).Icon(runner => PubF.getSpecialHorseTex(RaceF.gRAC_HOR_Sex[runner], RaceF.gRAC_HOR_HR[runner])),
        new RunnerColumn(TxtF.Horse_Father, 300).Text(runner => RaceF.gRAC_HOR_Father[runner]),
        new RunnerColumn(TxtF.Horse_Mother, 300).Text(runner => RaceF.gRAC_HOR_Mother[runner]),
    ];

    private static RunnerColumn[] ResultsPage() =>
    [
        new RunnerColumn(TxtF.Race_ResultList, 400).Over(DrawRecentResults),
        InternationalWins(RaceF.gRAC_HOR_INT, 140),
        GradeOneWins(RaceF.gRAC_HOR_G1, 140),
    ];

    private static RunnerColumn[] SyndicatePage() =>
    [
        RunnerColumn.Syndicate(250),
        RunnerColumn.SyndicateRank(190),
        InternationalWins(RaceF.gRAC_GRP_INT, 120).ForMembers(),
        GradeOneWins(RaceF.gRAC_GRP_G1, 120).ForMembers(),
    ];

    /// <summary>
    /// The cups are grouped by the source of their counts, not by number: 1, 2, 10 and 13 read the
    /// USR arrays, 5, 6 and 12 the GRP arrays. The number only picks the picture, so it must be
    /// kept in step with the array beside it.
    /// </summary>
    private static RunnerColumn[] HonoursPage()
    {
        return
        [
            Title(PubF.TexPT_friend_bar_icon_trainer, RaceF.gRAC_USR_NoofTopTrainer),
            Title(PubF.TexPT_friend_bar_icon_horse_king, RaceF.gRAC_USR_NoofTopHorse),
            Title(PubF.TexPT_friend_bar_icon_organization, RaceF.gRAC_GRP_NoofTopGroup),
            Cup(1, RaceF.gRAC_USR_TopCup1), Cup(2, RaceF.gRAC_USR_TopCup2), Cup(10, RaceF.gRAC_USR_TopCup10),
            Cup(13, RaceF.gRAC_USR_TopCup13),
            Cup(5, RaceF.gRAC_GRP_TopCup5), Cup(6, RaceF.gRAC_GRP_TopCup6), Cup(12, RaceF.gRAC_GRP_TopCup12),
        ];

        static RunnerColumn Title<T>(Picture icon, T[] counts) => new RunnerColumn(icon, 75).Number(runner => counts[runner], Color.Yellow);

        static RunnerColumn Cup(int cup, int[] counts) =>
            new RunnerColumn(PubF.TexPT_Cup[cup], 65, 55, 55).Number(runner => counts[runner], Color.Yellow);
    }

    private static RunnerColumn InternationalWins<T>(T[] wins, int width) =>
        new RunnerColumn(PubF.TexPT_icon_GIint, width, 50, 34).Number(runner => wins[runner], Color.Yellow);

    private static RunnerColumn GradeOneWins<T>(T[] wins, int width) =>
        new RunnerColumn(PubF.TexPT_icon_GI, width, 50, 34).Number(runner => wins[runner]);

    /// <param name="firstOverlay">From this code on, the pictures lie over picture 0.</param>
    private static RunnerColumn EquipmentColumn(string title, int width, int[] codes, Picture?[] pictures,
        int firstOverlay = int.MaxValue) =>
        new RunnerColumn(title, width).Over((cell, runner) =>
        {
            var code = codes[runner];
            // Code 0 leaves the cell empty, even where a picture 0 exists. So does a code past the
            // end: the foot pictures stop at 12, so 13 draws nothing.
            if (code < 1 || code >= pictures.Length) return;

            // Centres the tile by whole-number division: a width of 110 gives 30, a width of 95
            // gives 22.
            var tile = new Rect(cell.X + (width - 50) / 2, cell.Y + 5, 50, 50);
            // The head has to be drawn first, or it would cover the equipment. The default of
            // int.MaxValue is never reached, as the code is below the array's length by now.
            if (code >= firstOverlay) DrawF.DrawSimpleTexture(pictures[0], tile);
            DrawF.DrawSimpleTexture(pictures[code], tile);
        });

    /// <summary>
    /// The last code is included, so 12 gives 13 elements. Codes below the first one keep a null
    /// element, so that the index still equals the code.
    /// </summary>
    private static Picture?[] EquipmentPictures(string kind, int last, int first = 1) =>
        [.. Enumerable.Range(0, last + 1).Select(code => code < first ? null : Assets.Picture($"equipment_{kind}_{code}"))];

    private static void DrawRecentResults(Rect cell, int runner)
    {
        const int Pitch = 35;
        foreach (var (index, place) in RaceF.gRAC_HOR_ResultList[runner].Take(RecentRaces).Index())
        {
            var left = cell.X + Pitch * index;
            // Places are characters, not numbers. Only 1, 2 and 3 have a colour of their own; any
            // other character is drawn as it stands, in grey.
            var color = place switch { '1' => Color.Yellow, '2' => Color.Red, '3' => Color.Green, _ => UnplacedGrey };
            // The dash leads every result but the first. Measured from the cell, the first result
            // is at 30, then come a dash at 47 and the second result at 65.
            if (index > 0) PubF.DrawNumber("-", left + 12, cell.Y, Pitch, cell.Height, Align.Left, UnplacedGrey);
            PubF.DrawNumber(place.ToString(), left + 30, cell.Y, Pitch, cell.Height, Align.Left, color);
        }
    }

    private void DrawRunningMethod(Rect cell, int runner)
    {
        var ordered = RaceF.OrderedMethod(runner);
        // An order outranks the horse's own method and is what turns the arrow orange: own method
        // 2 with 4 ordered marks 4 in orange. PresetJockeyGuide prefers the order in the same way.
        var (shown, arrow) = ordered > 0 ? (ordered, TexRA_style_arrow_orange) : (RaceF.OwnMethod(runner), PubF.TexMA_style_arrow1);
        RaceCells.DrawMethodMarks(cell.X + 4, cell.Y, method => method == shown ? arrow : null, RaceCells.MarksOnNotches);
    }
}
