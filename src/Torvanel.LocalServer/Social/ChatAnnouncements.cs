namespace Torvanel.LocalServer;

/// <summary>The game's own voice in the chat lounge: each competition's winner, once the period has closed.</summary>
internal static class ChatAnnouncements
{
    /// <summary>A new world closes many periods at once; only the latest of them are worth telling.</summary>
    private const int AtOnce = 10;

    // By competition number, from 1; the horse competitions name the owner too.
    private static readonly string[] Keys =
    [
        "", "UserChamp_Chatroom", "UserG1Champ_Chatroom", "JockeyChampG1_Chatroom", "HorseChamp_Chatroom", "GroupChampG1_Chatroom",
        "GroupChamp_Chatroom", "UserBet_Chatroom", "UserAccBet_Chatroom", "JockeyChamp_Chatroom", "UserTopTrainerCur_Chatroom",
        "HorseTopHorseCur_Chatroom", "GroupTopGroupCur_Chatroom", "UserG2Champ_Chatroom",
    ];

    [On]
    private static void AnnounceWinners(World world, RequestArrived arrived)
    {
        var told = world.GetOrAdd<AnnouncedWinners>();
        var news = world.All<CompetitionWinner>(winner => winner.Id > told.LastWinnerId);
        if (news.Count == 0) return;

        foreach (var winner in news.OrderBy(winner => winner.Closed).ThenBy(winner => winner.Id).TakeLast(AtOnce))
        {
            if (winner.Competition < 1 || winner.Competition >= Keys.Length) continue;
            var owner = world.Find<Account>(winner.OwnerId)?.Name ?? LocalText.Empty;
            ChatRooms.Post(world, ChatRooms.Lounge, ServerText.Keyed(Keys[winner.Competition], winner.Name, owner));
        }
        told.LastWinnerId = news.Max(winner => winner.Id);
    }

    private sealed class AnnouncedWinners : Row
    {
        public long LastWinnerId { get; set; }
    }
}
