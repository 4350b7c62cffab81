namespace Torvanel.Client;

/// <summary>Small pieces that the race list, its popups and the jockey's office draw alike.</summary>
public static class RaceCells
{
    private static readonly Color SeriesGreen = new(0, 0.8f, 0);

    /// <summary>The medal for places 1 to 4; null for any other.</summary>
    public static Picture? PlaceIcon(int place) => place switch
    {
        1 => PubF.TexPT_icon_First,
        2 => PubF.TexPT_icon_Second,
        3 => PubF.TexPT_icon_Third,
        4 => PubF.TexPT_icon_Fourth,
        _ => null,
    };

    /// <summary>A programme race's distance in a table cell, on the colour of its ground.</summary>
    public static void DrawDistance(int list, int no, Rect cell)
    {
        var ground = Venue.IsDirt(RaceF.gRaceLand[list, no]) ? PubF.Texbox_detail_8 : PubF.Texbox_detail_7;
        DrawF.DrawSimpleTexture(ground, cell.X, cell.Y + 1, cell.Width, cell.Height - 2);
        DrawF.DrawTextScroll(
            $"{RaceF.gRaceDistance[list, no]}{TxtF.Horse_Meter}", cell.X, cell.Y, cell.Width, cell.Height, 23, Color.White);
    }

    public static void DrawSeriesButton(Button button, int series, float left, float top, bool highlight = false)
    {
        button.Draw(ButtonStyle.Green, left, top, 60, highlight: highlight);
        PubF.DrawNumber(series, left, top, 60, 52, Align.Centre, SeriesGreen);
    }

    /// <summary>A label in white on the dark half of a label-and-value bar. The caller draws the value.</summary>
    public static void DrawLabelledBar(
        string label, float left, float top, int labelWidth, int valueWidth, int height = 46, float scale = 0.9f)
    {
        PubF.Draw_New_HeaderDetail(2, left, top, labelWidth, valueWidth, height);
        DrawF.DrawText(label, left, top, labelWidth, height, Color.White, Align.Centre, scale, fit: true);
    }

    /// <summary>An icon and a yellow amount in the value half of a labelled bar, on a ground dark enough for yellow.</summary>
    public static void DrawAmount(Picture? icon, long amount, float left, float top, float width)
    {
        DrawF.Draw_NewBar(BarStyle.Navy, left - 6, top + 4, width + 10, 38);
        DrawF.DrawSimpleTexture(icon, left, top + 7);
        PubF.DrawNumber(amount, left + 40, top, width - 40, 46, Align.Left, Color.Yellow);
    }

    /// <summary>Where the marks of methods 1 to 4 sit from the strip's left edge: in most places a unit left of its notches.</summary>
    public static readonly int[] MarksBesideNotches = [-1, 25, 51, 77];

    /// <summary>The race card's places for the marks, each on its notch.</summary>
    public static readonly int[] MarksOnNotches = [0, 26, 52, 78];

    /// <summary>The horse list's places, on the notches but for the last.</summary>
    public static readonly int[] HorseListMarks = [0, 26, 52, 77];

    /// <summary>The strip of the four running methods, with whatever mark each method from 1 to 4 has.</summary>
    public static void DrawMethodMarks(float left, float top, Func<int, Picture?> markOf, int[]? places = null)
    {
        places ??= MarksBesideNotches;
        DrawF.DrawSimpleTexture(PubF.TexMA_style_sign_bg, left, top);
        for (var method = 1; method <= 4; method++) DrawF.DrawSimpleTexture(markOf(method), left + places[method - 1], top + 17);
    }

    public static void DrawStars(int count, float left, float top, float pitch)
    {
        for (var star = 0; star < count; star++) DrawF.DrawSimpleTexture(PubF.TexPT_star, left + pitch * star, top);
    }
}
