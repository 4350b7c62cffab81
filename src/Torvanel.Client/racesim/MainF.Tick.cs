using static Torvanel.Client.RunV;

namespace Torvanel.Client;

// The race as the scene runs it, frame by frame: the count-down, the gate, and one tick of 50 ms of race time every 45 ms of frames.
public partial class MainF
{
    /// <summary>Milliseconds of the count-down before the stalls open.</summary>
    public float lGateDelateCount;

    /// <summary>Whole milliseconds since the stalls began to open.</summary>
    public int lRunCountDownFlag;

    /// <summary>The stalls have opened; the scene starts each runner's jump from it.</summary>
    public bool lGateDelateOK;

    /// <summary>The scene has taken the gate away.</summary>
    public bool lGateHide;

    /// <summary>The player asked to skip to the final stretch.</summary>
    public bool lLast400;

    /// <summary>The runners moved in this frame, so the scene places them anew.</summary>
    public bool lGetOnlineValue;

    /// <summary>Frame time gathered towards the next tick.</summary>
    public float lRunInterval;

    /// <summary>Frame time between two frames of the replay.</summary>
    public float lRunReplyInterval;

    /// <summary>The running model's scratch: the code that a jockey kept followed by the one he chose, as the decision reads it.</summary>
    public string lTempAction = "";

    /// <summary>The running model's scratch: what a runner with room ahead gains by itself in a cycle.</summary>
    public float lSpAddSpeed;

    /// <summary>The post while the winner is steered home, in centimetres.</summary>
    public float lCDistance;

    /// <summary>The ticks that the planned winner still needs to the post at its present move; kept while it has no move.</summary>
    public float lTempDistance1;

    /// <summary>
    /// The race's state machine, once per frame after the scene has stored the frame's length in <see cref="gTimeElapsed"/>.
    /// </summary>
    public virtual void CalHorsePos()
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
                if (PubF.gDisplayLevel == 1) SoundF.SoundPlay(2, AudRacingStart, 0.5f, false);
                SoundF.SoundPlay(0, AudStandOpen, 1, false);
                gRacStatus = RaceStatus.GateOpening;
                return;
            case RaceStatus.GateOpening:
                lRunCountDownFlag = (int)(lRunCountDownFlag + gTimeElapsed);
                if (lRunCountDownFlag < RaceTick.GateOpening) return;
                lGateDelateOK = true;
                OpenGate();

                gRacStatus = RaceStatus.Running;
                return;
            case RaceStatus.Running:
                RaceTick.Run(this);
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
    public virtual void StartCalRunning() => RaceTick.Step(this);

    /// <summary>Moves one runner by one tick, and once a cycle lets its jockey decide and plans the cycle.</summary>
    public virtual void getHorsePosition(int lHorseNo) => RunnerStep.Step(this, lHorseNo);

    /// <summary>
    /// Takes one sample of a runner's pace and place, closes a section when it enters the next, and gives the final kick once.
    /// </summary>
    public virtual void CalHorseRunAvgSpeed(int lHorseNo, float lTempSpeed) => PaceRecord.Sample(lHorseNo, lTempSpeed);
}
