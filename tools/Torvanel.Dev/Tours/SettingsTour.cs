/*
 * Shoots the settings screen, then what tapping the account reset brings up, leaving it
 * unanswered.
 */
namespace Torvanel.Dev;

public static class SettingsTour
{
    [Tour]
    public static void Settings(Player player)
    {
        player.OpenAlone("Setting");
        player.Shot("settings");
        player.Tap(TxtF.Setting_ResetAccount);
        player.Shot("settings-erase");
    }
}
