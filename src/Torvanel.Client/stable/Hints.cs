namespace Torvanel.Client;

/// <summary>The assistant's numbered hints, each shown once on a device.</summary>
public static class Hints
{
    // The values of PubF.gNewHint, with which a hint points at a button until it is pressed. The thousands are the hint's number.
    public const int GoToFeeding = 1001, GoToHospital = 1002, GoToNextMonth = 3001, GoToRecords = 5001;

    public static bool IsNew(int hint) => PubF.inStr(PubF.gUserNewsHint, $"/{hint}/") < 1;

    /// <summary>False when the player has seen it before.</summary>
    public static bool ShowOnce(int hint, params object[] fields)
    {
        if (!IsNew(hint)) return false;

        Mark(hint);
        Refusals.Show($"Hints_No{hint}", fields);
        return true;
    }

    /// <summary>Shows a hint that counts as seen only once it has been followed. False when it has been.</summary>
    public static bool Point(int pointer)
    {
        if (!IsNew(NumberOf(pointer))) return false;

        PubF.gNewHint = pointer;
        Refusals.Show($"Hints_No{NumberOf(pointer)}");
        return true;
    }

    /// <summary>The player has pressed a button that a hint may point at. True when one did.</summary>
    public static bool Follow(int pointer)
    {
        if (PubF.gNewHint != pointer) return false;

        PubF.gNewHint = 0;
        Mark(NumberOf(pointer));
        return true;
    }

    private static int NumberOf(int pointer) => pointer / 1000;

    private static void Mark(int hint)
    {
        PubF.gUserNewsHint += $"/{hint}/";
        SaveDataF.SaveSetting();
        SaveDataF.DataSave();
    }
}
