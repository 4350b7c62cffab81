namespace Torvanel.Client;

// The flat overlay of the race: the mini map across the top, the button at the top right, the clock, the running order along
// the bottom and the player's bets, of which those now winning blink.
public partial class MainF
{
    private const int W = PubF.gScreenWidth;
    private const int Places = 10, BetTop = 688, BetEdge = 1220, BetRoom = 866;
    private static readonly Color Yellow = new(1, 0.92f, 0.016f);

    /// <summary>How far apart the mini map's markers must be for their numbers to stay apart, and the rows that they then take.</summary>
    private const int MarkerWidth = 28, MarkerHeight = 33;

    private static readonly int[] MiniMapSlots = [0, MarkerHeight, 2 * MarkerHeight];

    /// <summary>The line pitch of the sectional times under the clock.</summary>
    private const int SplitPitch = 22;

    /// <summary>Per runner: its frame, 1 to 8, of the flames on the mini map, and the milliseconds towards the next.</summary>
    public readonly int[] lMinimapOnFireNo = new int[21];

    public readonly float[] lMinimapOnFireInterval = new float[21];

    /// <summary>The blink of the winning bets: milliseconds towards the next change, and whether they show.</summary>
    public float lShrinkInterval;

    public bool lShrinkOn;

    public string lTotalTimeStr = "";

    private static int Leader => RunV.gRacRunSortHor[1];

    private static float LeaderHor => RunV.gRacRunHor[Leader];

    private static bool Mirrored => RaceCardF.gCur_RaceLeftRightTurn == 2;

    // A straight race from a gate of its own stands its field far out, so the mini map counts its rows from there.
    private static bool OwnStraightGate =>
        Course.Find(RunV.gRacLand)?.Looks.StraightStalls is not null && Course.IsStraight(RunV.gRacLand, WholeD) && D == WholeD;

    private static bool LiveRunning => RunV.gRacStatus == RaceStatus.Running && RunV.gRacMode == RaceMode.Live;

    /// <summary>The jump to the last 400 m is offered from the off until the leader gets there.</summary>
    private bool OffersLast400 => !lLast400 && LeaderHor > 0 && LeaderHor < RunV.gRacLastDistance[4];

    protected override void Draw_Main()
    {
        Draw_MiniMap();
        Draw_Button();
        Draw_BottomNo();
        Draw_BetInfo();
        Display_RacTime();
    }

    public virtual void Draw_MiniMap()
    {
        var n = RunV.gNoofRacingHorse;
        if (RunV.gRacStatus != RaceStatus.Running || RunV.gRacRunHor[RunV.gRacRunSortHor[n]] >= D * 100) return;

        // One pixel is 10 cm; the window follows the leader until the post comes into it.
        var lead = LeaderHor;
        var start = lead < 9800 ? 0 : lead < (D - 20) * 100 ? lead - 9800 : (D + 10) * 100 - W * 10;
        float Across(float distance, float width) => MathF.Min(W - width - 4 - PubF.Int(2 * (distance - start) / 20), W - width - 4);
        var leaderX = Across(lead, Width(RaceCardF.TexMM_tag[1]));

        DrawF.DrawSimpleTexture(TexMM_BG, 0, 0);
        for (var metres = 0; metres <= D; metres += 20)
        {
            var x = MathF.Min(W - 2 - PubF.Int(2 * ((D - metres) * 100 - start) / 20), W - 2);
            if (x >= 20 && x < W - 2) DrawF.DrawSimpleTexture(TexMM_Line, Mirror(x), 13);
        }

        var markers = new (int Left, int Row)[n + 1];
        var shown = new List<int>();
        for (var i = 1; i <= n; i++)
        {
            var lane = RunV.gRacRunVer[i];
            var row = OwnStraightGate ? PubF.Int(lane / 39) - 5 : Math.Min(PubF.Int(lane * 0.0625f) + 9, 64);
            if (RunV.gRacRunWind[i] > 1) Flicker(i);

            // Gaps to the leader are drawn wider than the distance lines, so that a close finish reads.
            var j = leaderX + (Across(RunV.gRacRunHor[i], Width(RaceCardF.TexMM_tag[i])) - leaderX) * 2.2f;
            if (j <= 0) continue;
            markers[i] = ((int)(j + 20), (int)row - 2);
            shown.Add(i);
        }

        // The left edge of a tag held at the map's end, where the runners stand at the off: no marker is moved out past it.
        var end = (int)(W - Width(RaceCardF.TexMM_tag[1]) - 4 + 20);
        var places = MiniMapPlaces([.. shown.Select(i => markers[i])], end);
        foreach (var (i, (t, k)) in shown.Zip(places))
        {
            var fire = RunV.gRacRunWind[i];
            if (fire <= 2) DrawF.DrawSimpleTexture(RaceCardF.TexMM_tag[i], Mirror(t), k);
            var flames = fire switch { 2 => TexMM_OnFireA, 3 => TexMM_OnFireB, 4 => TexMM_OnFireC, _ => null };
            if (flames is not null) DrawF.DrawSimpleTexture(flames[lMinimapOnFireNo[i]], Mirrored ? W - (t + 112) : t - 112, k - 16);
            if (RunV.gRacUserID[i] != 0) DrawF.DrawSimpleTexture(RaceCardF.TexMM_OtherP, Mirror(t), k);
        }

        // The numbers go over every marker, so that no runner's tag or flames behind him cover another's number.
        foreach (var (i, (t, k)) in shown.Zip(places)) DrawF.DrawSimpleTexture(RaceCardF.TexMM_No[i], Mirror(t + 2), k - 1);
    }

    /// <summary>
    /// Where the mini map's markers are drawn. A marker keeps the place that the map's scale and its lane give it unless its number
    /// would lie on another's, as the numbers of runners side by side do, which then read as one ("5113"). Such markers take the
    /// strip's top, middle and bottom rows, the one nearest to their lane that is free; when all three are taken, as they are with
    /// four or more abreast, the marker moves along the map by as little as clears it: behind the runners that it stands beside, so
    /// that none is shown ahead of the group's front, and ahead of them only where the map's end leaves no room behind, so that a
    /// field held there at the off stays on the map. The markers nearest the finish are placed first, so that those moved are the
    /// ones at the back of their group.
    /// </summary>
    /// <param name="markers">Each marker's left edge and the row of its lane, as the runners' tags are drawn, the finish towards the
    /// smaller left edges.</param>
    /// <param name="end">The left edge of a marker at the map's far end from the finish.</param>
    public static (int Left, int Row)[] MiniMapPlaces(IReadOnlyList<(int Left, int Row)> markers, int end)
    {
        static bool Covers((int Left, int Row) one, (int Left, int Row) other) =>
            Math.Abs(one.Left - other.Left) < MarkerWidth && Math.Abs(one.Row - other.Row) < MarkerHeight;

        // Drawn every frame for every runner, so it is worked out in plain loops.
        var places = markers.ToArray();
        var crowded = new List<int>();
        var placed = new List<(int Left, int Row)>(places.Length);
        for (var one = 0; one < places.Length; one++)
        {
            var alone = true;
            for (var other = 0; other < places.Length && alone; other++) alone = other == one || !Covers(places[one], places[other]);
            if (alone) placed.Add(places[one]);
            else crowded.Add(one);
        }
        crowded.Sort((a, b) => (markers[a].Left, a).CompareTo((markers[b].Left, b)));

        // Nothing is moved past the first pixel on which the map draws a marker, nor further out than its far end; the spread puts
        // the field there for a moment as the leader breaks from it, and a marker there may only come in.
        const int Near = 20;
        var lefts = new List<int>();
        var rows = new int[MiniMapSlots.Length];
        foreach (var one in crowded)
        {
            var (left, lane) = markers[one];

            // Its own place first, then beside each marker placed: behind the group before ahead of it, the nearest first.
            lefts.Clear();
            lefts.Add(left);
            foreach (var other in placed)
            {
                foreach (var shifted in (ReadOnlySpan<int>)[other.Left + MarkerWidth, other.Left - MarkerWidth])
                {
                    if (shifted >= Near && shifted <= Math.Max(end, left) && !lefts.Contains(shifted)) lefts.Add(shifted);
                }
            }
            lefts.Sort((a, b) => (a < left, Math.Abs(a - left)).CompareTo((b < left, Math.Abs(b - left))));

            // The rows nearest its lane first; of two as near, the upper.
            for (var slot = 0; slot < rows.Length; slot++) rows[slot] = slot;
            Array.Sort(rows, (a, b) => (Math.Abs(MiniMapSlots[a] - lane), a).CompareTo((Math.Abs(MiniMapSlots[b] - lane), b)));

            places[one] = FirstFree(lefts, rows, placed) ?? (left, MiniMapSlots[rows[0]]);
            placed.Add(places[one]);
        }
        return places;

        static (int Left, int Row)? FirstFree(List<int> lefts, int[] rows, List<(int Left, int Row)> placed)
        {
            foreach (var shifted in lefts)
            {
                foreach (var slot in rows)
                {
                    var place = (shifted, MiniMapSlots[slot]);
                    var free = true;
                    foreach (var other in placed) free &= !Covers(place, other);
                    if (free) return place;
                }
            }
            return null;
        }
    }

    public virtual void Draw_Button()
    {
        if (OffersLast400) DrawF.DrawSimpleTexture(TexLC_btn_last_400m, 1100, 16);
        else if (RunV.gRacMode == RaceMode.Replay) DrawF.DrawSimpleTexture(TexLC_btn_skip_Chi, 1100, 16);
    }

    public virtual void Draw_BottomNo()
    {
        if (!LiveRunning || LeaderHor <= 0 || LeaderHor >= RunV.gRacLastDistance[1]) return;
        for (var place = 1; place <= Math.Min(Places, RunV.gNoofRacingHorse); place++)
        {
            var (runner, x) = (RunV.gRacRunSortHor[place], 93 + 113 * (place - 1));
            if (runner is < 1 or > RunV.gMaxRacingHorse) continue;
            DrawF.DrawSimpleTexture(RaceCardF.TexShirtSmall[runner], x - 20, 565, 100, 100);
            if (RunV.gRacUserID[runner] != 0) DrawF.DrawSimpleTexture(TexRB_OtherP, x, 680);
            DrawF.DrawSimpleTexture(TexRB_no[runner], x - 22, 565);

            var name = RaceF.gRAC_HOR_Name[runner];
            var english = PubF.CheckisEnglish(name);
            var font = new TextFont(0.8f, 0.8f, english ? TextSkin.Chinese : TextSkin.Language);
            if (english) name = PubF.Left(name, 9);
            // Nine wide letters, or a long name in Chinese, would run into the next runner's: such a name is narrowed to its box.
            DrawF.DrawText(name, x - 19, 647, 108, 41, Color.Black, Align.Centre, font, fit: true);
            DrawF.DrawText(name, x - 22, 645, 108, 41, Color.White, Align.Centre, font, fit: true);
        }
    }

    public virtual void Draw_HorseNo(int lLeft, int lTop, int lHorseNo, bool lDrawBall)
    {
        if (lDrawBall) DrawF.DrawSimpleTexture(RaceCardF.TexMM_tag[lHorseNo], lLeft, lTop);
        DrawF.DrawSimpleTexture(RaceCardF.TexMM_No[lHorseNo], lLeft + 2, lTop - 1);
    }

    public virtual void Display_RacTime()
    {
        if (RunV.gRacStatus != RaceStatus.Running) return;
        var skin = new TextFont(1.4f, 1.4f, TextSkin.Chinese);
        if (RunV.gRacRunResult[1] >= 1)
        {
            Shadowed(RunF.DispRacTime(RunV.gRacRunTime[RunV.gRacRunResult[1]], 2), 90, skin, Yellow, Color.Black);
            return;
        }

        lTotalTimeStr = RunF.DispRacTime(RunV.gRacTotalTime, 2);
        Shadowed(lTotalTimeStr, 90, skin, Yellow, Color.Black);
        if (LeaderHor >= D * 100) return;
        for (var k = 1; k <= RunV.Sections; k++)
        {
            if (RunV.gRacTime[k] <= 0 || (k == 4 && D <= 1200) || (k == 5 && D <= 1600) || (k == 6 && D <= 2000)) continue;
            Shadowed(RunV.gRacTimeStr[k], 125 + SplitPitch * (k - 1), new TextFont(1.1f, 1.1f, TextSkin.Chinese), Color.White, Color.Grey);
        }
    }

    private static void Shadowed(string text, float top, TextFont font, Color colour, Color shadow)
    {
        DrawF.DrawText(text, 1041, top + 1, 200, 100, shadow, Align.TopRight, font);
        DrawF.DrawText(text, 1040, top, 200, 100, colour, Align.TopRight, font);
    }

    private static float Width(Picture? picture) => picture?.Width ?? 0;

    private static int Mirror(float x) => (int)(Mirrored ? W - x : x);

    private void Flicker(int i)
    {
        if (lMinimapOnFireNo[i] == 0) lMinimapOnFireNo[i] = 1;
        lMinimapOnFireInterval[i] += RunV.gTimeElapsed;
        if (lMinimapOnFireInterval[i] <= 60) return;
        lMinimapOnFireInterval[i] %= 60;
        lMinimapOnFireNo[i] = lMinimapOnFireNo[i] % 8 + 1;
    }
}
