using static Torvanel.Client.RunV;

namespace Torvanel.Client;

// The race as the scene runs it, frame by frame: the count-down, the gate, and one tick of 50 ms of race time every 45 ms of frames.
public sealed partial class MainF
{
    /// <summary>Milliseconds of the count-down before the stalls open.</summary>
    public static float lGateDelateCount;

    /// <summary>Whole milliseconds since the stalls began to open.</summary>
    public static int lRunCountDownFlag;

    /// <summary>The stalls have opened; the scene starts each runner's jump from it.</summary>
    public static bool lGateDelateOK;

    /// <summary>The scene has taken the gate away.</summary>
    public static bool lGateHide;

    /// <summary>The player asked to skip to the final stretch.</summary>
    public static bool lLast400;

    /// <summary>The runners moved in this frame, so the scene places them anew.</summary>
    public static bool lGetOnlineValue;

    /// <summary>Frame time gathered towards the next tick.</summary>
    public static float lRunInterval;

    /// <summary>Frame time between two frames of the replay.</summary>
    public static float lRunReplyInterval;

    /// <summary>Readies the tick for a new race, as the race's variables are reset when the racecourse starts.</summary>
    public static void ClearTickState()
    {
        (lGateDelateCount, lRunCountDownFlag, lGateDelateOK, lGateHide, lLast400, lGetOnlineValue) = (0, 0, false, false, false, false);
        (lRunInterval, lRunReplyInterval, gGateOpen) = (0, 0, false);
        RunnerStep.Reset();
    }

    /// <summary>
    /// The race's state machine, once per frame after the scene has stored the frame's length in <see cref="gTimeElapsed"/>.
    /// </summary>
    public static void CalHorsePos()
    {
        if (gRacMode == RaceMode.Replay)
        {
            if (gRacStatus != RaceStatus.Running) return;
            lRunInterval += gTimeElapsed;
            if (lRunInterval < lRunReplyInterval) return;
            lRunInterval -= lRunReplyInterval;
            getReplayRunningValue();
            lRunReplyInterval = RaceTick.TickGate;
            RunF.SortHorse();
            return;
        }

        if (gRacMode != RaceMode.Live) return;
        switch (gRacStatus)
        {
            case RaceStatus.CountDown:
                lGateDelateCount += gTimeElapsed;
                if (lGateDelateCount < RaceTick.CountDown) return;
                if (PubF.gDisplayLevel == 1) SoundF.SoundPlay(2, RaceTick.Showing?.AudRacingStart, 0.5f, false);
                SoundF.SoundPlay(0, RaceTick.Showing?.AudStandOpen, 1, false);
                gRacStatus = RaceStatus.GateOpening;
                return;
            case RaceStatus.GateOpening:
                lRunCountDownFlag = (int)(lRunCountDownFlag + gTimeElapsed);
                if (lRunCountDownFlag < RaceTick.GateOpening) return;
                lGateDelateOK = true;
                RaceTick.Showing?.OpenGate();

                gRacStatus = RaceStatus.Running;
                return;
            case RaceStatus.Running:
                RaceTick.Run();
                return;
            case RaceStatus.Finished:
                SoundF.StopAllSound();
                ReadyReplay();
                return;
        }
    }

    /// <summary>
    /// One tick for the whole field, in planned order, and the runners that crossed the line in it placed by when they did.
    /// </summary>
    public static void StartCalRunning() => RaceTick.Step();

    /// <summary>Moves one runner by one tick, and once a cycle lets its jockey decide and plans the cycle.</summary>
    public static void getHorsePosition(int lHorseNo) => RunnerStep.Step(lHorseNo);

    /// <summary>
    /// Takes one sample of a runner's pace and place, closes a section when it enters the next, and gives the final kick once.
    /// </summary>
    public static void CalHorseRunAvgSpeed(int lHorseNo, float lTempSpeed) => PaceRecord.Sample(lHorseNo, lTempSpeed);
}
