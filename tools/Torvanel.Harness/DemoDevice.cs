using Torvanel.LocalServer;

namespace Torvanel.Harness;

public static class DemoDevice
{
    /// <summary>Writes the local store as if this account had been played here for weeks, past every tutorial and hint.</summary>
    public static void Remember(DemoAccount account, Tongue language)
    {
        SaveDataF.CheckNewSave();
        (PubF.gUserID, PubF.gPWD, PubF.gLang) = (account.UserId, account.Secret, (int)language);
        (LoginScrF.gSelectServer, SoundF.gBGMusic, SoundF.gSoundOpen, PubF.gDisplayLevel) = (LoginScrF.AsiaServer, 1, 1, 1);
        (PubF.gJockeyHelp1, PubF.gJockeyHelp2, PubF.gFirstGoRanch) = (1, 1, 99);
        PubF.gUserNewsHint = string.Concat(Enumerable.Range(1, 30).Select(hint => $"/{hint}/"));
        SaveDataF.SaveSetting();
        SaveDataF.DataSave();
    }
}
