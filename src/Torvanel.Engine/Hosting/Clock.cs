using System.Diagnostics.CodeAnalysis;

namespace Torvanel.Engine;

/// <summary>The game's only source of time.</summary>
public static class Clock
{
    /// <summary>A longer pause (a scene load, a minimised window) counts as this much, so that nothing leaps.</summary>
    private const float LongestFrame = 1 / 3f;

    private static long? lastTick;

    /// <summary>The device's own clock, which play runs on. Nothing else in the game reads the system's time.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The game's clock")]
    public static TimeProvider Device => TimeProvider.System;

    /// <summary>The clock that the game reads: <see cref="Device"/> in play, a fake one in tests and tours.</summary>
    public static TimeProvider Provider { get; set; } = Device;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    /// <summary>How fast the game's time runs: 1 as a rule, 0 while the game stands still behind another program's views.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>The game time of the frame: its real length times <see cref="TimeScale"/>.</summary>
    public static float FrameSeconds { get; private set; }

    /// <summary>The sum of all frames' real lengths so far, which sounds keep to whatever the time scale.</summary>
    public static double Seconds { get; private set; }

    public static long Frame { get; private set; }

    internal static void Tick()
    {
        var tick = Provider.GetTimestamp();
        var real = Math.Clamp((float)Provider.GetElapsedTime(lastTick ?? tick, tick).TotalSeconds, 0, LongestFrame);
        FrameSeconds = real * TimeScale;
        lastTick = tick;
        Seconds += real;
        Frame++;
    }
}
