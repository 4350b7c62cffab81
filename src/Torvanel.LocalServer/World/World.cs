using System.Security.Cryptography;

namespace Torvanel.LocalServer;

/// <summary>The game's state of record as one transaction sees it. Change the rows that it gives; saving follows by itself.</summary>
public sealed partial class World
{
    private readonly Database database;
    private Dice? luck;
    private RaceId? currentRace;

    internal World(GameServer server, Database database)
    {
        this.database = database;
        Server = server;
        Now = server.Now;
    }

    /// <summary>Server time, which stands still for the whole transaction.</summary>
    public DateTime Now { get; }

    public DateOnly Today => DateOnly.FromDateTime(Now);

    /// <summary>The race that is next to start.</summary>
    public RaceId CurrentRace => currentRace ??= Schedule.Clock.CurrentRace(Now);

    /// <summary>When the world was made.</summary>
    public DateTime Began => Origin.Began;

    /// <summary>For what is decided once, such as a draw at the auction. The same seed and the same play give the same luck.</summary>
    public Dice Luck => luck ??= DiceFor("luck", ++Origin.LuckyTransactions);

    internal GameServer Server { get; }

    internal bool HasEnded { get; set; }

    private WorldOrigin Origin => Get<WorldOrigin>(1);

    /// <summary>For what must come out the same whenever it is asked for, such as <c>DiceFor("field", race.Ordinal)</c>.</summary>
    public Dice DiceFor(string purpose, params ReadOnlySpan<long> keys) => new(Origin.Seed, purpose, keys);

    /// <summary>Times travel as seconds from the moment of the reply; negative for the past.</summary>
    public int SecondsUntil(DateTime time) => DateText.SecondsBetween(Now, time);

    /// <summary>Runs every <see cref="OnAttribute"/> method that takes this type, and hands back what they may have filled in.</summary>
    public TEvent Raise<TEvent>(TEvent raised)
    {
        foreach (var hook in Features.Hooks<TEvent>.All) hook(this, raised);
        return raised;
    }

    /// <summary>
    /// What has fallen due since the last request. It is not what the request asked for, so a row that it cannot read holds up
    /// only the part of it that needs that row, and never the request.
    /// </summary>
    internal void CatchUp(RequestArrived arrived) => DoWhatCanBeDone(
        [.. Features.Hooks<RequestArrived>.All.Select(hook =>
            ($"{hook.Method.DeclaringType!.Name}.{hook.Method.Name}", (Action)(() => hook(this, arrived))))]);

    internal void CreateIfNew()
    {
        if (Find<WorldOrigin>(1) is not null) return;
        if (!database.IsNew) throw database.Damaged("it holds no world");
        Add(new WorldOrigin { Id = 1, Began = Now, Seed = Server.Options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue) });
        Cast.Create(this);
        Raise(new WorldCreated());
    }

    /// <summary>Made once with the world, and read by every transaction: a file without it holds no world.</summary>
    internal sealed class WorldOrigin : Row
    {
        public long Seed { get; set; }
        public DateTime Began { get; set; }
        public long LuckyTransactions { get; set; }
    }
}
