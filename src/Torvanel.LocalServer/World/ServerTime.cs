namespace Torvanel.LocalServer;

/// <summary>The servers keep Hong Kong time, which has no summer time to skip or repeat a season.</summary>
public static class ServerTime
{
    public static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    public static DateTime Of(DateTimeOffset moment)
    {
        var ticks = moment.ToOffset(Offset).Ticks;
        return new DateTime(ticks - ticks % TimeSpan.TicksPerSecond);
    }

    public static DateTimeOffset ToMoment(DateTime serverTime) => new(serverTime, Offset);
}
