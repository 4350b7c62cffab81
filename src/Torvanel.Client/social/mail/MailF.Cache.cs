namespace Torvanel.Client;

/// <summary>The mail boxes: the game's own mail, mail from other players, and the syndicate's.</summary>
public enum MailBoxNo { System = 1, User = 2, Group = 3 }

// The mails as this device keeps them: all that ever arrived, until the player deletes them. The server is never told of a
// delete, and its last numbers never go down, so a deleted mail does not come back.
public sealed partial class MailF
{
    /// <summary>The mail has been fetched since the last login or reset.</summary>
    public static bool gConnectMail;

    /// <summary>The new mails of each box, as the tabs' badges show them until the tab is opened.</summary>
    public static int gMailQty, gMailUserQty, gMailGroupQty;

    /// <summary>The box shown, and the box that the next fetch opens.</summary>
    public static int gMailScreen = 1, gMailDefaultScreen = 1;

    /// <summary>The row of the mail being opened.</summary>
    public static int gMailSystemArrNo;

    public static void PushMailSystem() => Mails.Push();

    public static void ClearMailSystem() => Mails.Clear();

    /// <summary>Forgets a mail, on this device only.</summary>
    public static void DeleteMailSystem(int row)
    {
        SaveDataF.DeleteMailSystemDetail(row);
        Mails.RemoveAt(row);
    }

    /// <summary>Rebuilds the table from the store, at every login.</summary>
    public static void LoadMailFromPP()
    {
        SaveDataF.getMailSystemList();
        foreach (var row in Mails.Rows) SaveDataF.getMailSystemDetail(row);
        SortMailSystem();
    }

    /// <summary>Newest first, by the date texts; mails of one time keep the order in which they arrived.</summary>
    public static void SortMailSystem()
    {
        var rows = Mails.Last;
        if (Mails.Count == 0) return;
        gMASSortNo.Fill(0);
        for (var row = 1; row <= rows; row++)
        {
            var rank = 1;
            for (var other = 1; other <= rows; other++)
            {
                if (other != row && string.CompareOrdinal(gMASDateTime[other], gMASDateTime[row]) > 0) rank++;
            }
            rank = Math.Min(rank, rows);
            while (gMASSortNo[rank] != 0 && rank < rows) rank++;
            gMASSortNo[rank] = row;
        }
    }

    /// <summary>Deletes every read mail of the box shown; false when there was none.</summary>
    public static bool DeleteAllMailSystem()
    {
        var deleted = false;
        for (var row = Mails.Last; row >= 1; row--)
        {
            if (gMASType[row] != gMailScreen || gMASStatus[row] != 1) continue;
            DeleteMailSystem(row);
            deleted = true;
        }
        return deleted;
    }

    /// <summary>The screen's delete: one mail by its row, or with 0 every read mail of the box shown.</summary>
    public static void DeleteSystemMessage(int row)
    {
        if (row > 0) DeleteMailSystem(row);
        else if (!DeleteAllMailSystem())
        {
            Refusals.Show("Mail_NoReadMail");
            return;
        }
        SaveDataF.SaveMailSystemList();
        SaveDataF.DataSave();
        SortMailSystem();
    }

    /// <summary>Opens the mail of a row: fetches the text of an unread system mail, or shows what is held.</summary>
    public static void OpenMail(int row)
    {
        gMailSystemArrNo = row;
        if (gMASStatus[row] == 0 && gMASDetail[row] == 1)
        {
            NetProcessF.Start("M02");
            return;
        }

        if (gMASStatus[row] == 0)
        {
            gMASStatus[row] = 1;
            SaveDataF.SaveMailSystemDetail(row);
            SaveDataF.DataSave();
            MsgBoxF.Start_MsgBox(gMASTitle[row] + "\r");
        }
        // A read system mail that came without a text of its own shows its title again, rather than an empty box.
        else if (gMASType[row] == (int)MailBoxNo.System) ShowText(row, gMASText[row] != "" ? gMASText[row] : gMASTitle[row] + "\r");
        else MsgBoxF.Start_MsgBox(gMASTitle[row] + "\r");
    }

    /// <summary>A mail's text, with the way to the game's social page when it is a system mail and the player can use it.</summary>
    public static void ShowText(int row, string text)
    {
        var social = gMASType[row] == (int)MailBoxNo.System && PubF.gAllowUserRecover;
        MsgBoxF.Start_MsgBox(text, social ? MsgBoxMode.Social : MsgBoxMode.Info);
    }
}
