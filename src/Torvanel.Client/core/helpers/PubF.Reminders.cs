/*
 * Cancels first, then schedules five reminders, 1 to 60 days out, and saves only after the loop
 * has stored their identifiers.
 */
namespace Torvanel.Client;

public static partial class PubF
{
    /// <summary>Schedules the five notifications that invite an absent player back.</summary>
    public static void Remain_Notification()
    {
        (long Days, string Text)[] reminders =
            [(1, TxtF.Pub_Notice1), (3, TxtF.Pub_Notice2), (7, TxtF.Pub_Notice3), (30, TxtF.Pub_Notice4), (60, TxtF.Pub_Notice5)];

        EtceteraF.CancelNotification(0);
        foreach (var (index, (days, text)) in reminders.Index())
        {
            // Index counts from 0, so places 1 to 5 are filled: the 3-day reminder passes 259200
            // seconds and lands in place 2.
            EtceteraF.gSchID[index + 1] = (int)EtceteraF.ScheduleNotification(days * SecondsPerDay, LangF.gFBDspName, text);
        }
        SaveDataF.SaveSetting();
        SaveDataF.DataSave();
    }
}
