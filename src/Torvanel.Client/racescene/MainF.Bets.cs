/*
 * Draws, from Draw_Main, the runners and pairs the player has bet on, in four sections from left
 * to right: wins, places, quinellas and quinella places. One x cursor runs through them, so each
 * section starts where the last ended, and a crowded strip leaves later ones out. Bets that match
 * the current running order blink together, on a timer and flag kept between frames.
 */
namespace Torvanel.Client;

// The strip of the player's confirmed bets, along the very bottom of the race.
public partial class MainF
{
    private const float BlinkMilliseconds = 500;

    public virtual void Draw_BetInfo()
    {
        if (!LiveRunning || LeaderHor <= 0 || LeaderHor >= RunV.gRacLastDistance[1]) return;
        lShrinkInterval += RunV.gTimeElapsed;
        // The remainder carries over so that the beat does not drift: 490 ms plus a 16 ms frame
        // flips the flag and keeps 6.
        if (lShrinkInterval >= BlinkMilliseconds) (lShrinkOn, lShrinkInterval) = (!lShrinkOn, lShrinkInterval - BlinkMilliseconds);

        var n = RunV.gNoofRacingHorse;
        var runners = Enumerable.Range(1, n).ToArray();
        // Each pair comes once, lower number first: three runners give (1,2), (1,3) and (2,3). The
        // pair tables are read only that way round.
        var pairs = runners.SelectMany(j => runners.Where(k => k > j).Select(k => (J: j, K: k))).ToArray();
        var wins = runners.Where(r => RaceCardF.gBetConfirmWinCredits[r] > 0).ToArray();
        var places = runners.Where(r => RaceCardF.gBetConfirmPlaceCredits[r] > 0).ToArray();
        var quinellas = pairs.Where(p => RaceCardF.gBetConfirmQCredits[p.J, p.K] > 0).ToArray();
        var quinellaPlaces = pairs.Where(p => RaceCardF.gBetConfirmPQCredits[p.J, p.K] > 0).ToArray();
        if (wins.Length + places.Length + quinellas.Length + quinellaPlaces.Length == 0) return;

        DrawF.DrawSimpleTexture(TexRB_bottom_bar_960x32, 0, BetTop, W, 32);
        // Entry 0 is skipped; these are the runners now lying first, second and third.
        var first = RunV.gRacRunSortHor[1..4];
        var x = 5;
        if (wins.Length > 0)
        {
            DrawF.DrawSimpleTexture(TexRB_bet_tag_W, 5, BetTop);
            x = 39;
            foreach (var runner in wins)
            {
                if (runner != Leader || lShrinkOn) Draw_HorseNo(x, BetTop, runner, true);
                // The cursor moves on even while a number is blinked off, so its neighbours stay
                // put.
                x += 32;
            }

            x += 5;
        }

        if (places.Length > 0)
        {
            if (x <= BetRoom)
            {
                DrawF.DrawSimpleTexture(TexRB_bet_tag_P, x, BetTop);
                x += 34;
                foreach (var runner in places)
                {
                    if (!first.Contains(runner) || lShrinkOn) Draw_HorseNo(x, BetTop, runner, true);
                    x += 32;
                    if (x > BetEdge) break;
                }
            }

            x += 5;
        }

        if (quinellas.Length > 0)
        {
            // Either order wins: with 5 leading 2, the pair (2,5) blinks.
            x = DrawPairs(x, TexRB_bet_tag_Q, 34, quinellas, pair => first[..2].Contains(pair.J) && first[..2].Contains(pair.K));
            x += 5;
        }

        if (quinellaPlaces.Length > 0)
            DrawPairs(x, TexRB_bet_tag_PQ, 42, quinellaPlaces, pair => first.Contains(pair.J) && first.Contains(pair.K));
    }

    /// <summary>The winning pairs come first and blink; then the others. Each first runner's pairs stop at the right edge.</summary>
    private int DrawPairs(int x, Picture? tag, int tagWidth, (int J, int K)[] pairs, Func<(int J, int K), bool> winning)
    {
        if (x > BetRoom) return x;
        DrawF.DrawSimpleTexture(tag, x, BetTop);
        x += tagWidth;
        // Winning pairs go first, so they get the room before the strip fills.
        foreach (var wins in (bool[])[true, false])
        {
            foreach (var group in pairs.Where(pair => winning(pair) == wins).GroupBy(pair => pair.J))
            {
                foreach (var (j, k) in group)
                {
                    if (!wins || lShrinkOn)
                    {
                        Draw_HorseNo(x, BetTop, j, true);
                        Draw_HorseNo(x + 24, BetTop, k, true);
                    }

                    x += 59;
                    if (x > BetEdge) break;
                }
            }
        }

        return x;
    }
}
