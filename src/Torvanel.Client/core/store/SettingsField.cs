namespace Torvanel.Client;

/// <summary>Positions in the settings record that <see cref="SaveDataF.CheckNewSave"/> returns. The gaps are fillers.</summary>
public static class SettingsField
{
    public const int Language = 0;
    public const int DisplayLevel = 2;
    public const int Music = 3;
    public const int Sound = 4;
    public const int UserId = 6;
    public const int Password = 8;
    public const int Assistant = 9;

    /// <summary>The first of five.</summary>
    public const int Reminders = 10;

    public const int TickerTime = 15;
    public const int HintsShown = 16;
    public const int JockeyHelp1 = 17;
    public const int JockeyHelp2 = 18;
    public const int RanchHelp = 19;
    public const int ServerChoice = 20;
}
