using static Torvanel.Client.MailF;

namespace Torvanel.Client;

// The mail cache: a list of mail numbers, and one record for each.
public static partial class SaveDataF
{
    private const string MailListKey = "MList";
    private const string LineBreakMarker = "~~|!";

    /// <summary>Rebuilds the mail table with only the mails' numbers; <see cref="getMailSystemDetail"/> fills in each row.</summary>
    public static void getMailSystemList()
    {
        Mails.Clear();
        Mails.Push();
        var record = ReadRecord(MailListKey);
        record.Skip();
        for (var left = record.Count(); left > 0; left--) gMASID[Mails.Append()] = record.Long();
        PubF.gLastMailSysNo = record.Long();
        PubF.gLastMailUserNo = record.Long();
        PubF.gLastMailGroupNo = record.Long();
    }

    public static void SaveMailSystemList()
    {
        var record = WireText.Join("M", Mails.Last, gMASID.Skip(1), PubF.gLastMailSysNo, PubF.gLastMailUserNo, PubF.gLastMailGroupNo);
        Log.Debug("lMailList=" + record);
        SaveKey(MailListKey, record);
    }

    public static void getMailSystemDetail(int row)
    {
        var text = getKey(MailKey(row));
        var record = new FieldReader(PubF.gNewSave ? NewSave_ChangeStr2(text) : text);
        ColumnTable.Read(row, record, gMASSortNo, gMASDateTime, gMASType, gMASTitle, gMASDetail, gMASText);
        ColumnTable.Read(row, record, gMASFromUserID, gMASFromUserName);
        record.Skip(2);
        gMASStatus[row] = record.Long();
    }

    public static void SaveMailSystemDetail(int row)
    {
        // A colour code starts with the field separator, so even an ASCII text may need the hex form.
        var record = new FieldWriter()
            .Add(gMASSortNo[row], gMASDateTime[row], gMASType[row]).UserText(gMASTitle[row])
            .Add(gMASDetail[row]).UserText(gMASText[row])
            .Add(gMASFromUserID[row]).UserText(gMASFromUserName[row])
            .Add(0, "", gMASStatus[row])
            .ToString();
        SaveKey(MailKey(row), PubF.gNewSave ? NewSave_ChangeStr1(record) : record);
    }

    public static void DeleteMailSystemDetail(int row) => DeleteKey(MailKey(row));

    /// <summary>Hides the line breaks of a text, since the store's file is one line.</summary>
    public static string NewSave_ChangeStr1(string text)
    {
        var oneLine = text.Replace("\r", LineBreakMarker);
        Log.Debug("lData=" + oneLine);
        return oneLine;
    }

    public static string NewSave_ChangeStr2(string text) => text.Replace(LineBreakMarker, "\r");

    private static string MailKey(int row) => "MD" + PubF.CStr(gMASID[row]);
}
