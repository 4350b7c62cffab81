namespace Torvanel.Engine;

/// <summary>The game's only source of time.</summary>
public static class Clock
{
    /// <summary>A longer pause (a scene load, a minimised window) counts as this much, so that nothing leaps.</summary>
    private const float LongestFrame = 1 / 3f;

    private static long? lastTick;

    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static float FrameSeconds { get; private set; }

    /// <summary>The sum of all frames so far.</summary>
    public static double Seconds { get; private set; }

    public static long Frame { get; private set; }

    internal static void Tick()
    {
        var tick = Provider.GetTimestamp();
        FrameSeconds = Math.Clamp((float)Provider.GetElapsedTime(lastTick ?? tick, tick).TotalSeconds, 0, LongestFrame);
        lastTick = tick;
        Seconds += FrameSeconds;
        Frame++;
    }
}
