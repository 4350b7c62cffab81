namespace Torvanel.Tests.Support;

/// <summary>The first steps of a player who starts the game for the first time.</summary>
internal static class NewPlayer
{
    /// <summary>From the title, on the Asian server in English, past the assistant's greeting to the box that asks for a name.</summary>
    public static void ReachTheNameEntry(Player player)
    {
        player.Tap("LC_start");
        player.Tap("AsiaServer_button");
        player.Tap("English");
        player.Dismiss();
        player.Tap("PT_btn_yes");
        player.Tap("PT_btn_yes");
    }
}
