namespace Torvanel.Client;

/// <summary>What the stable's pages say of a race, whether it is one of the programme or the regional race on offer.</summary>
internal readonly record struct RaceHeading(long No, string Name, long Distance, string Course, bool OnTurf, Picture? Grade)
{
    private const int Turf = 1;

    public static RaceHeading Regional => new(
        RaceF.gRAW_No[1], RaceF.gRAW_Desc[1], RaceF.gRAW_Distance[1], RaceF.gRAW_Racecourse[1], RaceF.gRAW_Ground[1] == Turf,
        PubF.getRaceGradeTex(RaceF.gRAW_Int[1], RaceF.gRAW_Class[1]));

    private string DistanceText => PubF.CStr(Distance) + TxtF.Horse_Meter;

    public static RaceHeading InSeason(int list, int no) => new(
        no, RaceF.gRaceDesc[list, no], RaceF.gRaceDistance[list, no], RaceF.gRaceRacecourse[list, no], RaceF.gRaceGround[list, no] == Turf,
        PubF.getRaceGradeTex(RaceF.gRaceInt[list, no], RaceF.gRaceClass[list, no]));

    /// <summary>The head of a dialog, 540 wide: a title bar, and a row with the distance and the course.</summary>
    /// <param name="valueScale">The size of the distance and the course.</param>
    public void DrawAsTable(float left, float top, float valueScale = 1)
    {
        DrawF.Draw_NewBar(BarStyle.Green, left, top, 540, 46, Name);
        DrawF.DrawSimpleTexture(Grade, left, top, 60, 46);
        DrawOnGround(TxtF.Race_Distance, DistanceText, left, top + 70, valueScale);
        DrawOnGround(TxtF.Race_Land, Course, left + 280, top + 70, valueScale);
    }

    /// <summary>The head of a result, 460 wide: the name, and under it the grade, the distance and the course.</summary>
    public void DrawAsBars(float left, float top)
    {
        var ground = OnTurf ? BarStyle.Leather : BarStyle.Grey;
        MainScrF.DrawCaptionBar(BarStyle.Sand, Name, left, top, 460);
        DrawF.DrawSimpleTexture(Grade, left, top + 43, 50, 34);
        MainScrF.DrawCaptionBar(ground, DistanceText, left + 70, top + 43, 160, 35);
        MainScrF.DrawCaptionBar(ground, Course, left + 250, top + 43, 210, 35);
    }

    private void DrawOnGround(string label, string value, float left, float top, float scale)
    {
        RaceCells.DrawLabelledBar(label, left, top, 100, 150);
        DrawF.DrawSimpleTexture(OnTurf ? PubF.Texbox_detail_7 : PubF.Texbox_detail_8, left + 100, top, 150, 46);
        DrawF.DrawText(value, left + 110, top, 140, 46, Color.White, Align.Left, scale, fit: true);
    }
}
