/*
 * Damages a file in the player's saved folder between two runs of the game, then checks what the
 * player is told and what is left on disk. Two tests spoil the settings store, one without and one
 * with an account recovery afterwards; the third spoils the purchase ledger around a paid order.
 * SavedGame ties the runs together: each Play starts the game on the same folder, and its notes
 * carry values from one run to the next.
 */
using Torvanel.LocalServer;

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
        // The marker is 16 characters long, so adding 20 lands on the fifth character after it,
        // inside the scrambled text.
        var at = text.IndexOf("SettingData : M ", StringComparison.Ordinal) + 20;
        // An A becomes B and anything else becomes A, so the character is sure to change while the
        // length stays the same.
        File.WriteAllText(file, text[..at] + (text[at] == 'A' ? 'B' : 'A') + text[(at + 1)..]);
        var damaged = File.ReadAllBytes(file);

        saved.Play(player =>
        {
            player.Reads("Sys_StoreDamaged");
            player.Dismiss();
            player.Tap("LC_start");
            player.Tap("AsiaServer_button");
            // Both saves are called directly, so the test does not depend on the game choosing to
            // save during this short run.
            SaveDataF.SaveSetting();
            SaveDataF.DataSave();
        });

        Assert.Equal(damaged, File.ReadAllBytes(file));
    }

    [Fact]
    public void AfterTheAccountIsRecoveredTheStoreIsWrittenAfreshAndTheDamagedFileIsKeptBesideIt()
    {
        using var saved = new SavedGame();
        var notes = saved.Notes;
        saved.Play(player =>
        {
            // Noted before the store is spoiled, because recovery needs them typed in by hand.
            var account = player.SignIn();
            (notes["id"], notes["password"]) = (PubF.CStr(account.UserId), account.Password);
        });

        var folder = Path.Combine(saved.Folder, new Journey().Device);
        var file = Path.Combine(folder, FileStore.FileName);
        var text = File.ReadAllText(file);
        var at = text.IndexOf("SettingData : M ", StringComparison.Ordinal) + 20;
        File.WriteAllText(file, text[..at] + (text[at] == 'A' ? 'B' : 'A') + text[(at + 1)..]);
        var damaged = File.ReadAllBytes(file);

        saved.Play(player =>
        {
            player.Reads("Sys_StoreDamaged");
            player.Dismiss();
            player.Recover(notes["id"], notes["password"]);
            player.Until(() => PubF.gHorseInfoConnected, "the recovered login", seconds: 60);
        });

        // A third start signs in without recovering, which works only if the second run wrote a
        // store that can be read.
        saved.Play(player =>
        {
            Assert.False(SaveDataF.gStoreDamaged);
            player.Tap("LC_start");
            player.Until(() => PubF.gHorseInfoConnected, "the login");
            Assert.Equal(notes["id"], PubF.CStr(PubF.gUserID));
        });
        // The bytes must equal those taken after the damage, so the copy is the spoiled file
        // itself and not a repaired one.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, "store.damaged.txt")));
    }

    [Fact]
    public void ADamagedLedgerIsToldKeptAsItIsAndItsReadableOrderIsStillCredited()
    {
        using var saved = new SavedGame();
        var notes = saved.Notes;
        saved.Play(player =>
        {
            player.SignIn();
            player.Tap("MA_btn_in_app");
            // The balance before the purchase, against which the credit is measured in the next
            // run.
            notes["diamonds"] = Diamonds(player).ToString(System.Globalization.CultureInfo.InvariantCulture);
            player.Tap("SH_btn_purchase_diamond_3");

            // Paid, and the game stops before it hears of it.
            player.Click(player.Sees("Buy").Centre);
        });

        // A line of noise before the paid order, and a line that a kill cut short after it.
        var file = Path.Combine(saved.Folder, new Journey().Device, LocalStore.FileName);
        // The last piece has no line end, so anything appended directly would run on from the cut
        // line.
        var damaged =
            System.Text.Encoding.UTF8.GetBytes("\u0000\u00ffnoise\tline\n" + File.ReadAllText(file) + "TVL.20260617-0a1b\ttvl_coin");
        File.WriteAllBytes(file, damaged);

        saved.Play(player =>
        {
            player.SignIn();
            player.Tap("MA_btn_in_app");
            player.Reads("Shop_QueryInventoryAgain");
            player.Yes();
            player.Sees(TxtF.Store_LedgerDamaged);
            // The player is told of the damage without being shown the file's name.
            Assert.DoesNotContain(player.Texts, text => text.Contains(LocalStore.FileName, StringComparison.Ordinal));
            player.Tap("Continue");
            player.Dismiss("Shop_PurchaseSendSuccess");
            // The credit is 176 in all: a noted balance of 100 must become 276. A second credit
            // for the same order would overshoot it.
            var expected = long.Parse(notes["diamonds"], System.Globalization.CultureInfo.InvariantCulture) + 88 * 2;
            Assert.Equal(expected, Diamonds(player));

            var store = (LocalStore)OutsideServices.Store!;
            Assert.True(store.IsDamaged);
            // Only the paid order was readable, and it is now marked as consumed, although the
            // ledger still counts as damaged.
            Assert.True(Assert.Single(store.Ledger).Consumed);
        });

        var now = File.ReadAllBytes(file);
        // The old bytes must still open the file untouched, so the ledger was only added to. The
        // first new byte is a line break, which parts the cut line from what follows.
        Assert.Equal(damaged, now[..damaged.Length]);
        Assert.Equal("\n", System.Text.Encoding.UTF8.GetString(now, damaged.Length, 1));
    }

    /// <summary>
    /// Read from the server's world, not from the balance the client shows.
    /// </summary>
    private static long Diamonds(Player player) => player.Server.Edit(world => world.Get<Account>(PubF.gUserID).Diamonds);
}
