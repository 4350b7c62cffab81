using static Torvanel.Client.RunV;

namespace Torvanel.Client;

// The finish once more: the frames recorded over the last 200 m, played at the pace at which they were run.
public partial class MainF
{
    /// <summary>Switches the finished race to its replay and shows the first frame.</summary>
    public virtual void ReadyReplay()
    {
        gRacControlView = false;
        (gRacReplayHorCount, gRacReplayVerCount, gRacReplayImageNoCount, gRacReplayCurSpeedCount) = (0, 0, 0, 0);
        (lGateDelateOK, gGateOpen, lGateHide) = (false, false, false);
        (lRunInterval, lRunReplyInterval) = (0, RaceTick.TickGate);
        gRacCountDown = 0;
        for (var i = 1; i <= gNoofRacingHorse; i++) gRacRunActionFinish[i] = false;
        (gRacMode, gRacStatus) = (RaceMode.Replay, RaceStatus.Running);
        getReplayRunningValue();
    }

    /// <summary>
    /// Shows the next frame of the replay, or leaves for the result once it is used up or the third runner is well past the post.
    /// </summary>
    public virtual void getReplayRunningValue()
    {
        if (gRacReplayHorCount > gRacReplayHorArr.Count - 1)
        {
            gRacReplayHorArr.Clear();
            gRacReplayVerArr.Clear();
            gRacReplayImageNoArr.Clear();
            gRacReplayCurSpeedArr.Clear();
            Draw_Photo();
            return;
        }

        for (var i = 1; i <= gNoofRacingHorse; i++)
        {
            gRacRunHor[i] = gRacReplayHorArr[(int)gRacReplayHorCount++];
            gRacRunVer[i] = gRacReplayVerArr[(int)gRacReplayVerCount++];
            gRacRunImageNo[i] = (int)gRacReplayImageNoArr[(int)gRacReplayImageNoCount++];
            gRacRunCurSpeed[i] = gRacReplayCurSpeedArr[(int)gRacReplayCurSpeedCount++];
        }

        gRacRunTheFastestHorseNo = RunF.FindTheFastestHorseNo();

        // A field of fewer than three ends on its last runner.
        if (gRacRunHor[gRacRunSortHor[Math.Min(3, gNoofRacingHorse)]] >= (gRacDistance + 20) * 100) Draw_Photo();
    }
}
