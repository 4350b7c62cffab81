namespace Torvanel.Client;

// The records about the player that several replies share. A parser that is given a position returns the position after its record.
public static partial class NetProcessF
{
    /// <summary>The player's own jockey. An ID of 0 ends the record and leaves the other values as they were.</summary>
    public static int FillJockeyInfo(int position)
    {
        var record = new FieldReader(PubF.gArr, position);
        PubF.gUJO_ID = record.Long();
        if (PubF.gUJO_ID != 0) ReadJockey(new RecordValues<OwnJockeyRecord>(record, from: OwnJockeyRecord.Name));
        Log.Debug($"PubF.gUJO_ID={PubF.gUJO_ID}");
        Log.Debug($"PubF.gUJO_Name={PubF.gUJO_Name}");
        return record.Position;
    }

    /// <summary>Adds messages to the ticker and saves the time of the newest.</summary>
    public static int PushPublicMsg(IReadOnlyList<string> fields, int position)
    {
        var record = new FieldReader(fields, position);
        var count = record.Count();
        if (count == 0) return record.Position;

        PubF.gMsgUpdateTime = record.Text();
        for (; count > 0; count--)
        {
            PubF.gMsgText.Add(record.UserText());
            PubF.gMsgUSRName.Add(record.UserText());
        }
        SaveDataF.SaveSetting();
        SaveDataF.DataSave();
        return record.Position;
    }

    /// <summary>The player's special items.</summary>
    public static int UserItemFromStr(int position)
    {
        var record = new FieldReader(PubF.gArr, position);
        var slots = record.Count() + 1;
        if (slots == 1) return record.Position;

        (PubF.gUSIID, PubF.gUSIColor) = (new long[slots], new Color[slots]);
        (PubF.gUSIType, PubF.gUSIEyeNo, PubF.gUSIPatternNo) = (new int[slots], new int[slots], new int[slots]);
        for (var slot = 1; slot < slots; slot++)
        {
            PubF.gUSIID[slot] = record.Long();
            PubF.gUSIType[slot] = record.Int();
            PubF.gUSIColor[slot] = PubF.StrToColor(record.Text());
            PubF.gUSIEyeNo[slot] = record.Int();
            PubF.gUSIPatternNo[slot] = record.Int();
        }
        return record.Position;
    }

    /// <summary>Reads the banners' count, base address and records. Those for which there is no picture slot are dropped.</summary>
    public static void ReadBanners(FieldReader reply)
    {
        PubF.Banners.Clear();
        var count = reply.Count();
        PubF.gSysLink = reply.Text();
        for (; count > 0; count--)
        {
            // The banner pictures have a fixed number of slots: a banner past them could be neither fetched nor shown.
            var row = PubF.Banners.Append(reply);
            if (row > Limits.Banners) PubF.Banners.RemoveAt(row);
            else Log.Debug($"PubF.gEVK_Link[x]={PubF.gSysLink}{PubF.gEVK_Link[row]}{PubF.gLangStr}.png");
        }
    }

    private static void ReadJockey(RecordValues<OwnJockeyRecord> jockey)
    {
        PubF.gUJO_Name = jockey.UserText(OwnJockeyRecord.Name);
        (PubF.gUJO_Fit_Count, PubF.gUJO_Fit_RAC_No) = (jockey.Long(OwnJockeyRecord.FitCount), jockey.Int(OwnJockeyRecord.FitRacNo));
        (PubF.gUJO_Level, PubF.gUJO_LevelPer) = (jockey.Int(OwnJockeyRecord.Level), jockey.Int(OwnJockeyRecord.LevelPer));
        PubF.gUJO_Grade = jockey.Int(OwnJockeyRecord.Grade);
        (PubF.gUJO_RM1, PubF.gUJO_RM2) = (jockey.Int(OwnJockeyRecord.RM1), jockey.Int(OwnJockeyRecord.RM2));
        (PubF.gUJO_RM3, PubF.gUJO_RM4) = (jockey.Int(OwnJockeyRecord.RM3), jockey.Int(OwnJockeyRecord.RM4));
        PubF.gUJO_NoofRace = jockey.Long(OwnJockeyRecord.NoofRace);
        (PubF.gUJO_Int, PubF.gUJO_G1, PubF.gUJO_G2, PubF.gUJO_G3, PubF.gUJO_First, PubF.gUJO_Second, PubF.gUJO_Third, PubF.gUJO_Fourth,
            PubF.gUJO_Lost) = jockey.Tally(OwnJockeyRecord.Tally);
        PubF.gUJO_CurRaceCount = jockey.Long(OwnJockeyRecord.CurRaceCount);
        PubF.gUJO_CurRecord = jockey.Text(OwnJockeyRecord.CurRecord);
        PubF.gUJO_CurRaceRecord = jockey.Text(OwnJockeyRecord.CurRaceRecord);
        PubF.gUJO_CurPoint = jockey.Int(OwnJockeyRecord.CurPoint);
        (PubF.gUJO_P1, PubF.gUJO_P2) = (jockey.Long(OwnJockeyRecord.P1), jockey.Long(OwnJockeyRecord.P2));
        (PubF.gUJO_P3, PubF.gUJO_P4) = (jockey.Long(OwnJockeyRecord.P3), jockey.Long(OwnJockeyRecord.P4));
        (PubF.gUJO_P5, PubF.gUJO_P6) = (jockey.Long(OwnJockeyRecord.P5), jockey.Long(OwnJockeyRecord.P6));
        (PubF.gUJO_P7, PubF.gUJO_P8) = (jockey.Long(OwnJockeyRecord.P7), jockey.Long(OwnJockeyRecord.P8));
    }
}
