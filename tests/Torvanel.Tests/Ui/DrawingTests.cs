/*
 * Checks what the drawing helpers of PubF and DrawF put on the screen, from pulsing pictures and
 * countdowns to star cells, table rows and badges. A test hands its drawing code to
 * player.ShowScreen inside Journey.Play, moves time on where that matters, and reads the result
 * back from Gui.Drawn or through the player. The helpers work on static fields, so a test sets the
 * ones it depends on, such as the table headers or the race offer, before it draws.
 */
namespace Torvanel.Tests.Ui;

public class DrawingTests
{
    [Fact]
    public void ThePulseAdvancesOncePerFrameAtASteadyFrameRate() => Journey.Play(player =>
    {
        player.ShowScreen(() =>
        {
            DrawF.DrawSimpleTexture(PubF.TexPT_star, 0, 0, pulse: true);
            DrawF.DrawTextureShrink(PubF.TexPT_star, 50, 0, speed: 9);
        });
        player.Frames();
        var before = Gui.Drawn[0].Color.A;
        player.Frames(2);

        // Two frames add 0.25, so the pulse gains 0.125 a frame. Both stars must show it: a pulse
        // stepped by the draw call would run twice as fast with two stars on the screen.
        Assert.All(Gui.Drawn, star => Assert.Equal(before + 0.25f, star.Color.A, 0.001f));
    });

    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(-9, "0:00")]
    [InlineData(75, "1:15")]
    [InlineData(754, "12:34")]
    [InlineData(3725, "01:02:05")]
    public void CountdownsSpellTheTimeLeft(int seconds, string expected) => Journey.Play(player =>
    {
        // Times beyond an hour go to the long form, which pads the hours: 3725 seconds are 1 hour,
        // 2 minutes and 5 seconds. The short form holds a time already past, -9, at 0:00.
        Func<DateTime, DateTime, float, float, long> draw = seconds > 3600 ? PubF.DrawLongRemindTime : PubF.DrawRemindTime;
        player.ShowScreen(() => draw(Clock.Now, Clock.Now.AddSeconds(seconds), 100, 100));

        // The digits are pictures, so the text is rebuilt from their names, with PT_digi_dot as
        // the colon. Anything else in view would spoil the string.
        Assert.Equal(expected, string.Concat(player.InView.Select(seen => seen.What["PT_digi_".Length..].Replace("dot", ":"))));
    });

    [Fact]
    public void TheTopBarTicksOnceBeforeTheLastHalfMinute() => Journey.Play(player =>
    {
        player.ShowScreen(() => PubF.Draw_TopBar());
        player.Skip(RaceF.gRaceStartTimeCur - Clock.Now - TimeSpan.FromSeconds(33));
        player.Until(() => SoundF.AudSource[0]!.Clip == SoundF.AudLast5Sec, "the tick");

        Assert.InRange(PubF.gRaceRemindSec, 29, 31);
        player.Sees(RaceF.gRaceDesc[RaceF.gRAIGroup, RaceF.gRAIRacNo]);
    });

    [Fact]
    public void ARegionalRacesBarShowsNoCountdownKeepsNoSecondsAndSoundsNoTick() => Journey.Play(player =>
    {
        RaceF.ClearRaceWorldList();
        var offer = RaceF.RegionalRaces.Append();
        (RaceF.gRAW_No[offer], RaceF.gRAW_Desc[offer], PubF.gRaceRemindSec) = (76, "Fernhill Stakes", 99);
        player.ShowScreen(() => PubF.Draw_TopBar(TopBarCount.Stable, isNextRace: false, TopBarRace.Regional, 1, 1));
        player.Skip(RaceF.gRaceStartTimeCur - Clock.Now - TimeSpan.FromSeconds(45.5));
        player.Frames();

        // A standing 0:00, not the 0:45 left to the programme's race.
        player.Sees("Fernhill Stakes");
        // 0:00 holds three zeros; a count of 45 seconds would show a 4 and a 5.
        Assert.Equal(3, player.FindAll("PT_digi_0").Count());
        Assert.False(player.CanSee("PT_digi_4") || player.CanSee("PT_digi_5"));

        player.Until(() => RaceF.gRaceStartTimeCur - Clock.Now < TimeSpan.FromSeconds(27), "the last half minute", seconds: 30);
        // The 99 set at the start has survived, so the regional bar did not write the seconds even
        // inside the last half minute.
        Assert.Equal(99, PubF.gRaceRemindSec);
        Assert.NotEqual(SoundF.AudLast5Sec, SoundF.AudSource[0]?.Clip);
    });

    [Theory]
    [InlineData(0, 7, 80)]
    [InlineData(1, 6, 40)]
    [InlineData(2, 7, 99)]
    [InlineData(0, 5, 0)]
    public void AListsStarsAndTheirPercentageStayInsideTheRarityCell(int born, int grade, int percent) => Journey.Play(player =>
    {
        const float CellLeft = 370, CellWidth = 230;
        ScrollList list = new();
        player.ShowScreen(() =>
        {
            using var view = list.Begin(0, 100, 1280, 100, 100);
            PubF.DrawHorseStarInCell(born, grade, percent, CellLeft, CellWidth, 0);
        });

        var drawn = player.InView.Where(seen => seen.What.Contains("star", StringComparison.OrdinalIgnoreCase) || seen.What.EndsWith('%'))
            .ToList();
        // Without this count the check of the places would also pass on an empty list.
        Assert.True(drawn.Count >= grade, "the stars are drawn");
        var cell = new Rect(PubF.ALeft(CellLeft), 0, PubF.ALeft(CellWidth), 720);
        Assert.All(drawn, seen => Assert.True(seen.Place.X >= cell.X && seen.Place.Right <= cell.Right, $"{seen.What} at {seen.Place}"));
    });

    [Fact]
    public void ATableRowKeepsItsCellsAndHidesOnlyAPlainZero() => Journey.Play(player =>
    {
        float end = 0;
        player.ShowScreen(() =>
        {
            PubF.ClearHeaderArr();
            PubF.SetHeaderArr("Name", 200);
            PubF.SetHeaderArr("Wins", 100);
            PubF.Draw_New_Bar_Heading(1, 50, 0);
            PubF.SetDetailArr(0, "Comet");
            foreach (var (line, wins) in new[] { "0", "00" }.Index())
            {
                // The name was set once, before the loop, and appears in both rows, so drawing a
                // row must not clear the cells.
                PubF.SetDetailArr(1, wins, CellKind.NumberUnlessZero);
                end = PubF.Draw_New_Bar_Detail(1, line, highlight: false, 50, 60 + line * 60);
            }
        });

        Assert.Equal(["Name", "Wins", "Comet", "Comet", "00"], player.Texts);
        // Columns of 200 and 100 that start at 50 end at 350; the second spans 250 to 350 and
        // centres its text at 300.
        Assert.Equal((350, 300), (end, player.Sees("00").Centre.X));
    });

    [Fact]
    public void BadgesFollowTheirBandsAndOnlyPicturesWithWordsAreReloaded() => Journey.Play(player =>
    {
        player.ShowScreen();
        // The pairs stand on either side of a band's edge: 5 and 6 part F3 from F2, 90 and 91 part
        // A1 from S, 105 and 106 part SS1 from SSS.
        int[] abilities = [-3, 5, 6, 90, 91, 105, 106, 999];
        Assert.Equal("F3 F3 F2 A1 S SS1 SSS SSS",
            string.Join(' ', abilities.Select(value => PubF.getAbilityTex(value).Name.Split('_')[^1])));

        var bar = PubF.TexPT_bar_top;
        PubF.gLangStr = "_Chi";
        PubF.LoadPublicTexture();
        Assert.Same(bar, PubF.TexPT_bar_top);
        Assert.Equal(("PT_btn_help_Chi", "Gameicon_Event_Chi"), (PubF.TexPT_btn_help.Name, PubF.TexGameicon_Event_Sim.Name));
    });

    [Fact]
    public void ATextTooLongForItsCellIsNarrowedToStayInside() => Journey.Play(player =>
    {
        const string Name = "Morning Glory of the Western Isles";
        player.ShowScreen(() =>
        {
            PubF.ClearHeaderArr();
            PubF.SetHeaderArr("Name", 160);
            PubF.SetHeaderArr("Wins", 100);
            PubF.Draw_New_Bar_Heading(1, 50, 0);
            PubF.SetDetailArr(0, Name);
            PubF.SetDetailArr(1, "12");
            PubF.Draw_New_Bar_Detail(1, 1, highlight: false, 50, 60);
        });

        var place = player.Sees(Name);
        // The first column runs from 50 to 50 + 160 = 210, and both edges pass through PubF.ALeft
        // before the comparison.
        Assert.InRange(place.X, PubF.ALeft(50), PubF.ALeft(210));
        Assert.InRange(place.Right, PubF.ALeft(50), PubF.ALeft(210));
    });
}
