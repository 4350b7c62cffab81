namespace Torvanel.Client;

// The pictures that tell the runners apart. They are made once for each card, and the race and its result use them too.
public sealed partial class RaceCardF
{
    private const int SilksSize = 128, RightHanded = 2;

    // By runner number: the silks as the jockey wears them, and as the lists show them; the tag in the cap's colour, and its number.
    public static readonly Picture[] TexJockey = new Picture[Slots], TexShirtSmall = new Picture[Slots];
    public static readonly Picture[] TexMM_tag = new Picture[Slots], TexMM_No = new Picture[Slots];

    /// <summary>Lies over the tag of the player's own runners, or of other players'.</summary>
    public static Picture? TexMM_Mine, TexMM_OtherP;

    /// <summary>
    /// The card that the pictures were made for: its kind, and for a season card its race, for a regional card its country, race
    /// and horse. A card that arrives voids the kind, since the race alone does not name the runners: a regional race offered
    /// again for the same horse comes with other computer runners, and a season race gains entries while its card is kept.
    /// </summary>
    public static RaceType gTexRaceType;

    public static long gTexCount;
    public static int gTexGroup = 1, gTexRacNo, gTexCountry, gTexHorseNo;

    /// <summary>Takes the card shown as the pictures' card; true when it is another than the one they were made for.</summary>
    public static bool TakeSilksKey()
    {
        switch (gRaceCardRaceType)
        {
            case RaceType.Season when gTexRaceType != RaceType.Season || gTexCount != gRaceCardCount || gTexRacNo != gRaceCardRacNo:
                (gTexRaceType, gTexCount, gTexRacNo) = (RaceType.Season, gRaceCardCount, gRaceCardRacNo);
                gTexGroup = RaceF.CheckGroupFromRacCount(gTexCount);
                return true;
            case RaceType.Regional when gTexRaceType != RaceType.Regional || gTexCountry != RaceF.gRAW_CurCountry ||
                                        gTexRacNo != RaceListF.gSelectWorldRacNo || gTexHorseNo != MainScrF.gSelectHorseNo:
                (gTexRaceType, gTexCountry) = (RaceType.Regional, RaceF.gRAW_CurCountry);
                (gTexRacNo, gTexHorseNo) = (RaceListF.gSelectWorldRacNo, MainScrF.gSelectHorseNo);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A runner's number marker, as the rows of a scroll view draw it.</summary>
    public static void Draw_HorseNo(int lLeft, int lTop, int lHorseNo, bool lDrawBall) =>
        Draw_HorseNo(lLeft, lTop, lHorseNo, lDrawBall, lScroll: true);

    /// <summary>A runner's number marker: its tag in the cap's colour with the owner's ring, if asked for, and its number.</summary>
    /// <param name="lScroll">True inside a scroll view whose GUI matrix maps design units, false at the screen's level.</param>
    public static void Draw_HorseNo(int lLeft, int lTop, int lHorseNo, bool lDrawBall, bool lScroll)
    {
        if (lHorseNo is < 1 or > RaceF.MaxRunners) return;

        if (lDrawBall)
        {
            var ring =
                RunnerTable.OwnerOf(lHorseNo) switch { RowOwner.Player => TexMM_Mine, RowOwner.OtherPlayer => TexMM_OtherP, _ => null };
            DrawF.DrawSimpleTexture(TexMM_tag[lHorseNo], lLeft, lTop, scroll: lScroll);
            DrawF.DrawSimpleTexture(ring, lLeft, lTop, scroll: lScroll);
        }

        DrawF.DrawSimpleTexture(TexMM_No[lHorseNo], lLeft + 2, lTop - 1, scroll: lScroll);
    }

    /// <summary>A runner's coat, saddle cloth and equipment, composed when first asked for.</summary>
    public static Picture HorseTexture(int n) => MainF.TexHorse[n] ??= PubF.Prepare_HorseTexture(
        RaceF.gRAC_HOR_HR[n], 0, 0, 0, 0, 0, lRacingHorse: true, PubF.getClothColor(gCur_RaceInt, gCur_RaceClass, gCur_RaceSeries), n,
        RaceF.gRAC_HOR_MarkColor1[n], RaceF.gRAC_HOR_MarkColor2[n], RaceF.gRAC_HOR_Pattern[n], RaceF.gRAC_HOR_PatternColor[n],
        RaceF.gRAC_HOR_LineColor[n], RaceF.gRAC_HOR_HA[n], RaceF.gRAC_HOR_HD[n], RaceF.gRAC_HOR_HE[n], RaceF.gRAC_HOR_HF[n],
        RaceF.gRAC_HOR_HG[n], RaceF.gRAC_HOR_HH[n], RaceF.gRAC_HOR_HI[n], RaceF.gRAC_HOR_HJ[n], RaceF.gRAC_HOR_HK[n],
        RaceF.gRAC_HOR_HL[n], RaceF.gRAC_HOR_HLColor[n], RaceF.gRAC_HOR_HC[n]);

    /// <summary>
    /// What the silks camera renders into; it belongs to the card's scene. Two pixels a unit keep the silks sharp on large screens.
    /// </summary>
    private readonly RenderTexture RSShirtSmall = new(SilksSize, SilksSize, density: 2);

    private void PrepareShirtTexture()
    {
        Log.Debug(nameof(PrepareShirtTexture));
        Array.Clear(MainF.TexHorse);

        var turn = gCur_RaceLeftRightTurn == RightHanded ? "_R" : "";
        (TexMM_Mine, TexMM_OtherP) = (Assets.Picture("MM_Mine" + turn), Assets.Picture("MM_OtherP" + turn));
        // Every slot, not only the runners': the race scene and the result look up markers by any runner number.
        for (var n = 1; n <= RaceF.MaxRunners; n++)
        {
            TexMM_No[n] = Assets.Picture($"MM_No{n}");
            TexMM_tag[n] = Assets.Picture("MM_tag" + turn);
            PubF.TexAddcolor(TexMM_tag[n], ComHorseF.getJockeyColor(RaceF.gRAC_USR_CapColour0[n]));
            TexJockey[n] = PubF.Prepare_UserShirtTexture(
                RunV.gRacUserCapStyle[n], RunV.gRacUserCapColour0[n], RunV.gRacUserCapColour1[n], RunV.gRacUserCapColour2[n],
                RunV.gRacUserBodyStyle[n], RunV.gRacUserBodyColour0[n], RunV.gRacUserBodyColour1[n], RunV.gRacUserBodyColour2[n],
                RunV.gRacUserSleeveStyle[n], RunV.gRacUserSleeveColour0[n], RunV.gRacUserSleeveColour1[n], RunV.gRacUserSleeveColour2[n],
                SilksSize, SilksSize);
        }

        PhotographSilks();
    }

    /// <summary>Dresses the scene's dummy in each runner's silks in turn, under a plain white light.</summary>
    private void PhotographSilks()
    {
        var scene = Stage.Scene;
        var (light, camera) = (scene.Get<Sun>("Directional light"), scene.Get<Camera>("ShirtCamera"));
        var daylight = (light.Color, light.Intensity);
        (light.Color, light.Intensity) = (Color.White, 1.2f);

        camera.Target = RSShirtSmall;
        for (var runner = 1; runner <= RaceF.MaxRunners; runner++)
        {
            scene.Get<Model>("ridderCloth").Edit().Texture = TexJockey[runner];
            camera.Render();
            TexShirtSmall[runner] = RSShirtSmall.ReadBack();
        }

        (light.Color, light.Intensity) = daylight;
    }
}
