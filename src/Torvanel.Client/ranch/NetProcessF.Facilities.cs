/*
 * Sends the requests to upgrade a facility, collect its yield or finish its construction, and
 * stores the replies in PubF. No reply names its facility: levels and finish dates go to
 * gSelectEquipment, which must still hold the facility that was sent. Times arrive as an offset
 * from now and are kept as date strings, which RanchF compares with the clock.
 */
using static Torvanel.Client.RanchF;

namespace Torvanel.Client;

// Raising a facility, finishing its construction at once, and collecting what the tower and the riding track have made.
public static partial class NetProcessF
{
    /// <summary>
    /// Codes 2 and 3 carry the facility's level and remaining time, so the client's copy is
    /// corrected before the message appears.
    /// </summary>
    private static readonly Refusals UserEquUpgradeRefusals = new()
    {
        { 1, Refusals.NoCredits },
        { 2, reply => ShowConstruction(reply, "EquUpgrade_MaxLevel") },
        { 3, reply => ShowConstruction(reply, "EquUpgrade_WaitLevel") },
    };

    private static readonly Refusals UserEquSpeedRefusals = new() { { 1, Refusals.NoCoin } };

    /// <summary>A date that sorts before every other, so that the construction counts as finished.</summary>
    private static readonly string Finished = PubF.DateToStr(DateTime.MinValue);

    public static void UserEquUpgrade() => Send(gSelectEquipment);

    public static void Result_UserEquUpgrade(string lData)
    {
        if (!Accept(lData, UserEquUpgradeRefusals, out var reply)) return;

        PubF.gCredits = reply.Long();
        var left = ReadConstruction(reply);
        ReadYieldTimes(reply);
        MsgBoxF.Start_MsgBox(TxtF.getMsg("EquUpgrade_Finish", PubF.getRemindTime(left)));
    }

    public static void UserEquGift() => Send(gSelectEquipment);

    public static void Result_UserEquGift(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        // At most one box is shown: coins come before experience, and when both are below 1 the
        // state is updated silently.
        var (coins, experience) = (reply.Long(), reply.Long());
        (PubF.gCredits, PubF.gUJO_Level) = (reply.Long(), reply.Int());
        PubF.gUSR_Equ_FinishTime[gSelectEquipment] = PubF.DateToStr(FromNow(reply.Long()));
        ReadYieldTimes(reply);
        if (coins >= 1) MsgBoxF.Start_MsgBox(TxtF.getMsg("EquUpgrade_GetGift1", PubF.CStr(coins)));
        else if (experience >= 1) MsgBoxF.Start_MsgBox(TxtF.getMsg("EquUpgrade_GetGift2", PubF.CStr(experience)));
    }

    public static void UserEquSpeed() => Send(gSelectEquipment, gSelectUpgradeCoin);

    public static void Result_UserEquSpeed(string lData)
    {
        if (!Accept(lData, UserEquSpeedRefusals, out var reply)) return;

        PubF.gCoin = reply.Long();
        // Only the date changes; the level stays as the last reply gave it. RanchF.IsBuilding then
        // returns false.
        PubF.gUSR_Equ_FinishTime[gSelectEquipment] = Finished;
        MsgBoxF.Start_MsgBox(TxtF.getMsg("EquUpgrade_Finish1"));
    }

    private static void ShowConstruction(FieldReader reply, string key)
    {
        ReadConstruction(reply);
        Refusals.Show(key);
    }

    /// <summary>The chosen facility's level and the end of its construction; returns the seconds left.</summary>
    private static long ReadConstruction(FieldReader reply)
    {
        // The level comes before the seconds in the reply, so these two reads can't be swapped.
        PubF.gUSR_Equ_Level[gSelectEquipment] = reply.Int();
        var left = reply.Long();
        PubF.gUSR_Equ_FinishTime[gSelectEquipment] = PubF.DateToStr(FromNow(left));
        return left;
    }

    /// <summary>
    /// The tower's date comes first, then the riding track's. RanchF.IsDue measures the time
    /// elapsed from them.
    /// </summary>
    private static void ReadYieldTimes(FieldReader reply)
    {
        PubF.gUSR_Equ_GiftTime9 = PubF.DateToStr(FromNow(reply.Long()));
        PubF.gUSR_Equ_GiftTime10 = PubF.DateToStr(FromNow(reply.Long()));
    }
}
