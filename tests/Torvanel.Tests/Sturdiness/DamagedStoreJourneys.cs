namespace Torvanel.Tests.Sturdiness;

public class DamagedStoreJourneys
{
    [Fact]
    public void ADamagedStoreIsReportedAtTheTitleAndNeverWrittenOver()
    {
        using var saved = new SavedGame();
        saved.Play(player => player.SignIn());

        // One character of the scrambled settings is wrong, as a bad disk or a careless edit would leave it.
        var file = Path.Combine(saved.Folder, new Journey().Device, FileStore.FileName);
        var text = File.ReadAllText(file);
        var at = text.IndexOf("SettingData : M ", StringComparison.Ordinal) + 20;
        File.WriteAllText(file, text[..at] + (text[at] == 'A' ? 'B' : 'A') + text[(at + 1)..]);
        var damaged = File.ReadAllBytes(file);

        saved.Play(player =>
        {
            player.Reads("Sys_StoreDamaged");
            player.Dismiss();
            player.Tap("LC_start");
            player.Tap("AsiaServer_button");
            SaveDataF.SaveSetting();
            SaveDataF.DataSave();
        });

        Assert.Equal(damaged, File.ReadAllBytes(file));
    }
}
