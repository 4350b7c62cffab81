namespace Torvanel.LocalServer;

/// <summary>One message of a chat room. Its stamp orders the room and is what a client sends back as the last it holds.</summary>
public sealed class ChatMessage : Row
{
    [Indexed] public int Room { get; set; }

    /// <summary>Year to millisecond, 17 digits, so that texts compare as times. No two in a room are equal.</summary>
    [Indexed] public string Stamp { get; set; } = "";

    /// <summary>0 for the game's own announcements.</summary>
    public long SenderId { get; set; }

    public ServerText Text { get; set; } = ServerText.Empty;
}

/// <summary>
/// The chat rooms: a lounge that every player shares, whatever their language, and a room for each language, listed only to its
/// own players. The client goes straight into room 1 whenever the list holds it and then offers no way to another, so the rooms
/// are numbered from 2 and the player chooses one from the list. Reading needs no sign-in; writing needs two GIII wins.
/// </summary>
internal static class ChatRooms
{
    /// <summary>The room that every language shares, where the game's own announcements are made.</summary>
    public const int Lounge = 2;

    private const int LongestMessage = 100, NeededG3Wins = 2;

    /// <summary>What a client gets that holds nothing yet, and at most at once.</summary>
    private const int Recent = 50;

    private sealed record Room(int Number, LocalName Name, int Flag, int Language);

    private static readonly Room[] All =
    [
        new(Lounge, new("Owners' Lounge", "馬主會所", "马主会所"), 0, Languages.None),
        new(3, new("English Corner", "英語角", "英语角"), 4, Languages.English),
        new(4, new("Traditional Chinese", "繁體中文區", "繁体中文区"), 7, Languages.TraditionalChinese),
        new(5, new("Simplified Chinese", "簡體中文區", "简体中文区"), 10, Languages.SimplifiedChinese),
    ];

    [Handles("MSG03")]
    private static Reply RoomList(Call call)
    {
        var language = Languages.IsChinese(call.Language) ? call.Language : Languages.English;
        var rooms = All.Where(room => room.Language == Languages.None || room.Language == language).ToList();
        return Reply.Counted(rooms, room => [room.Number, room.Name, room.Flag, 0]);
    }

    [Handles("MSG04")]
    private static Reply RoomMsgSend(Call call)
    {
        var world = call.World;
        var (room, seen) = (RoomOf(call.Int()), call.Text());
        // The name and titles that the client sends are its own copy: the stored ones are shown.
        call.Skip(4);
        var words = TypedText.Checked(call.UserText(), LongestMessage);
        // The request carries no password, so at least the sender must be a player who has earned the right to write.
        var sender = call.Account;
        if (sender.Record[RaceTallyRecord.G3] < NeededG3Wins) throw Refusal.Invalid();

        Post(world, room, ServerText.Plain(words), sender);
        return Since(world, room, seen);
    }

    [Handles("MSG05")]
    private static Reply RoomMsgGet(Call call)
    {
        var room = RoomOf(call.Int());
        return Since(call.World, room, call.Text());
    }

    /// <summary>Adds a message to a room; without a sender it is one of the game's announcements.</summary>
    public static void Post(World world, int room, ServerText text, Account? sender = null)
    {
        var latest = world.Latest<ChatMessage>(1, message => message.Room == room);
        var stamp = Stamp(world.Now);
        // Two messages in one millisecond, or a clock set back, still give each a later stamp than the one before.
        if (latest is [var last] && string.CompareOrdinal(stamp, last.Stamp) <= 0) stamp = Next(last.Stamp);
        world.Add(new ChatMessage { Room = room, Stamp = stamp, SenderId = sender?.Id ?? 0, Text = text });
    }

    private static int RoomOf(int room) => All.Any(known => known.Number == room) ? room : throw new Refusal(1);

    private static Reply Since(World world, int room, string seen)
    {
        var messages = seen == ""
            ? world.Latest<ChatMessage>(Recent, message => message.Room == room).AsEnumerable().Reverse()
            : world.All<ChatMessage>(message => message.Room == room).Where(message => string.CompareOrdinal(message.Stamp, seen) > 0)
                .OrderBy(message => message.Stamp, StringComparer.Ordinal).Take(Recent);
        return [.. messages.Select(message => Record(world, message))];
    }

    private static Reply Record(World world, ChatMessage message)
    {
        var sender = message.SenderId == 0 ? null : world.Find<Account>(message.SenderId);
        var titles = sender is null ? (TopTrainer: 0, TopHorse: 0) : CompetitionHistory.Titles(world, sender.Id);
        return
        [
            message.Stamp, message.SenderId, 0, sender?.Name ?? LocalText.Empty, titles.TopTrainer, titles.TopHorse,
            sender?.Record[RaceTallyRecord.G1] ?? 0, message.Text,
        ];
    }

    private static string Stamp(DateTime time) => time.ToString("yyyyMMddHHmmssfff", System.Globalization.CultureInfo.InvariantCulture);

    private static string Next(string stamp) =>
        DateTime.TryParseExact(stamp, "yyyyMMddHHmmssfff", System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.None, out var time) ? Stamp(time.AddMilliseconds(1)) : stamp + "1";
}
