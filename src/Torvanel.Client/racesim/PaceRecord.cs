/*
 * Samples a runner's speed and place section by section, then turns that record into one boost of
 * top speed and power for the last 400 m. Band picks the section for each reading that Sample
 * takes, and entering the next section makes CloseSection turn the previous sums into averages.
 * FinalKick reads those averages and marks the runner, so that it runs once. The state sits in
 * static arrays indexed by runner, which must be reset before another race.
 */
using System.Runtime.CompilerServices;
using static Torvanel.Client.RunV;

namespace Torvanel.Client;

/// <summary>How each runner has been running, section by section, and the final kick that it earns by it 400 m out.</summary>
internal static class PaceRecord
{
    /// <summary>
    /// Bounds are centimetres from the start, so nothing before 200 m is sampled.
    /// </summary>
    private static readonly float[] ShortFirstSection = [20000, 30000, 60000, 100000, 140000, 180000, 220000];
    private static readonly float[] LongFirstSection = [20000, 40000, 80000, 120000, 160000, 200000, 240000];
    private static readonly float[] MileAndAFurlong = [20000, 45000, 85000, 125000, 165000];

    /// <inheritdoc cref="MainF.CalHorseRunAvgSpeed"/>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Sample(int lHorseNo, float lTempSpeed)
    {
        var h = lHorseNo;
        var (d, m) = (gRacRunHor[h], gRacHORMaxSpeed[h]);
        var bonus = 0;
        // A band of -1 skips the sampling but not the kick test at the end.
        var band = FinalStretch <= d && d <= gRacLastDistance[4] ? -1 : Band(d);
        if (band >= 0)
        {
            // The mark is 130 under the runner's maximum: at a maximum of 1700, a speed of 1600
            // adds 30 to both totals, while 1550 adds -20 to the speeds only.
            var above = lTempSpeed - (m - 130);
            // Holds the open section's index plus one. Left at 0, it would never equal the band
            // below, and no section would close.
            if (band == 0 && gRacRunAvgSpeedCurPart[h] == 0) gRacRunAvgSpeedCurPart[h] = 1;
            if (band >= 1 && gRacRunAvgSpeedCurPart[h] == band) bonus = CloseSection(h, band);
            if (band <= 4)
            {
                PaceSpeeds[band][h] += above;
                if (above > 0) PaceExcesses[band][h] += above;
                PacePlaces[band][h] += RunF.SortHorseHOR(h);
            }

            gRacRunAvgSpeedCount[h] += 1;
        }

        // Must follow the closing of a section: at 1200 m the bound 80000 is also 400 m out, so
        // both can fall in one call.
        if (gRacRunWind[h] == 0 && d > gRacLastDistance[4]) FinalKick(h, bonus);
    }

    private static int Band(float d)
    {
        var bounds = (int)gRacDistance switch
        {
            1000 or 1100 or 1300 or 1400 or 1800 or 1900 or 2200 => ShortFirstSection,
            1200 or 1500 or 1600 or 1700 or 2000 or 2100 or 2400 or 2500 => LongFirstSection,
            1650 => MileAndAFurlong,
            _ => [],
        };
        for (var j = 0; j < bounds.Length - 1; j++)
        {
            // A shared bound belongs to the earlier section.
            if (bounds[j] <= d && d <= bounds[j + 1]) return j;
        }

        return -1;
    }

    // A section run at or a little below a comfortable pace earns top power.
    private static int CloseSection(int h, int section)
    {
        var k = section - 1;
        if (gRacRunAvgSpeedCount[h] > 0)
        {
            // Speeds and places become averages; the excess stays a sum.
            PaceSpeeds[k][h] /= gRacRunAvgSpeedCount[h];
            PacePlaces[k][h] /= gRacRunAvgSpeedCount[h];
        }

        (gRacRunAvgSpeedCount[h], gRacRunAvgSpeedCurPart[h]) = (0, section + 1);
        var bonus = RunF.getPacingStatusPoint(PaceSpeeds[k][h], PaceExcesses[k][h], PacePlaces[k][h], gRacHORRMPos[h]) switch
        {
            1 => 10,
            3 => 20,
            _ => 0,
        };
        gRacRunCurTopPower[h] += bonus;
        return bonus;
    }

    private static void FinalKick(int h, int pacingBonus)
    {
        var d = gRacRunHor[h];
        // Is -1 if no section was opened, which leaves the average place at 0.
        var closed = Math.Min(gRacRunAvgSpeedCurPart[h] - 1, 5);
        float place = 0, excess = 0;
        for (var k = 0; k < closed; k++) place += PacePlaces[k][h];
        if (closed > 0) place /= closed;
        // Unlike the places, this includes a section that is still open.
        for (var k = 0; k < 5; k++) excess += PaceExcesses[k][h];

        var fire = RaceF.gRAC_HOR_Fire[h];
        gRacRunWind[h] = fire is >= 2 and <= 4 ? fire : 1;
        gRacRunCurTopPower[h] += fire switch
        {
            2 => 60,
            3 => 80,
            4 => gRacDistance <= 1400 ? 90 : 110,
            _ => excess == 0 ? 30 : 0,
        };

        var method = gRacHORRunningMethod[h];
        var behind = gRacRunHor[RunF.FindHorsePos(1)] - d;
        // From 2000 behind, method 4 gains 57 and method 1 gains 36. Other methods count this
        // call's pacing bonus a second time.
        var chase = method switch
        {
            1 => PubF.Int(behind / 55),
            2 => PubF.Int(behind / 50),
            3 => PubF.Int(behind / 40),
            4 => PubF.Int(behind / 35),
            _ => pacingBonus,
        };
        gRacRunCurTopPower[h] += Math.Min(chase, 200);

        var lengths = PubF.Int(behind / 320);
        // Negative under five lengths: the leader gets -7.5, cut to -7, and so loses top speed.
        var sprint = Math.Min((int)((lengths - 5) * 1.5f), 8);

        var target = gRacHORRMPos[h];
        var held = (int)PubF.Int(place);
        // Peaks at three places behind the target, then drops back to 15.
        gRacRunCurTopPower[h] += held < target ? 0 : (held - target) switch
        {
            0 => 5,
            1 => 10,
            2 => 15,
            3 => 20,
            _ => 15,
        };

        // An average of 9 becomes 6, which changes the speed and weather gains below but not the
        // comparison above.
        if ((int)gRacDistance == 1000 && place > 0) place = PubF.Int(2 * place / 3);
        gRacHORMaxSpeed[h] += sprint + (method is >= 1 and <= 4 ? method * 10 + 10 : 0);
        gRacHORMaxSpeed[h] += (int)PubF.Int(place);

        gRacRunCurTopPower[h] += FieldBonus(h, method);
        gRacRunCurTopPower[h] += WeatherBonus((int)PubF.Int(place));
        // Copied last, to include both raises above.
        gRacRunCurMaxSpeed[h] = gRacHORMaxSpeed[h];
    }

    // A front runner does well in a field of closers, and a closer in a field of front runners.
    private static int FieldBonus(int h, int method)
    {
        int leaders = 0, prominent = 0, midfield = 0, closers = 0;
        for (var i = 1; i <= gNoofRacingHorse; i++)
        {
            if (i == h) continue;
            switch (gRacHORRunningMethod[i])
            {
                case 1: leaders++; break;
                case 2: prominent++; break;
                case 3: midfield++; break;
                case 4: closers++; break;
            }
        }

        // Five leaders, one prominent and one midfield rival make 10, so a closer gets 30, plus 15
        // for the single rival at the back.
        var sum = leaders + 2 * prominent + 3 * midfield + 4 * closers;
        var (first, second, third, fourth) = sum switch
        {
            >= 7 and <= 9 => (0, 10, 30, 40),
            >= 10 and <= 12 => (0, 0, 20, 30),
            >= 23 and <= 25 => (10, 10, 0, 0),
            >= 26 and <= 28 => (20, 20, 10, 0),
            _ => (0, 0, 0, 0),
        };
        var front = leaders + prominent;
        var back = midfield + closers;
        return method switch
        {
            1 => first + (front == 1 ? 10 : front == 0 ? 15 : 0),
            2 => second + (front == 0 ? 15 : 0),
            3 => third + (back == 1 ? 15 : back == 0 ? 20 : 0),
            4 => fourth + (back == 1 ? 15 : back == 0 ? 20 : 0),
            _ => 0,
        };
    }

    /// <summary>
    /// Place 0, when no section closed, earns nothing.
    /// </summary>
    private static int WeatherBonus(int place) => (gRacWeather, place) switch
    {
        (1, 1 or 2) => 20,
        (1, 3 or 4) => 15,
        (1, 5 or 6) => 10,
        (2 or 3 or 4, 7 or 8) => 10,
        (2 or 3 or 4, >= 9 and <= 11) => 15,
        (2 or 3 or 4, >= 12 and <= 14) => 20,
        (5 or 6, 3 or 4) => 10,
        (5 or 6, 5 or 6) => 15,
        (5 or 6, 7 or 8) => 20,
        _ => 0,
    };
}
