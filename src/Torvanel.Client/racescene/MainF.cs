namespace Torvanel.Client;

/// <summary>
/// The racecourse: one screen for every course scene of the course table. It sets the race off when the scene starts, runs the
/// race, places and films the runners every frame, and hands over to the result after the replay of the finish.
/// </summary>
[RacecourseScreen]
public partial class MainF : ScreenBase
{
    public const string GateName = "PlayGround_HK_StartPointGate";
    private const string ResultScene = "RaceResult";
    private const float MainFieldOfView = 30;

    /// <summary>The body texture of each runner, shared with the race card's parade, which composes some of them first.</summary>
    public static readonly Picture?[] TexHorse = new Picture?[RunV.gMaxRacingHorse + 1];

    private readonly Scene scene;

    // Each runner's horse, jockey and shadow, the models that wear its coat and silks, and the two state machines.
    public readonly Node?[] gRunHorse = Runners<Node>(), gRunJockey = Runners<Node>(), ObjHorseShadow = Runners<Node>();
    public readonly Model?[] gRunHorseRenderer = Runners<Model>(), gRunJockeyRenderer = Runners<Model>();
    public readonly MotionPlayer?[] gRunHorseAnimator = Runners<MotionPlayer>(), gRunJockeyAnimator = Runners<MotionPlayer>();

    /// <summary>Where each runner was last placed, and its angles.</summary>
    public readonly Vector3[] lHorsePos = new Vector3[RunV.gMaxRacingHorse + 1], lHorseRot = new Vector3[RunV.gMaxRacingHorse + 1];

    public Node? lLightObject;

    /// <summary>The scene has handed over to the result.</summary>
    public bool lRacingFinish;

    public MainF() : this(Stage.Scene)
    {
    }

    /// <summary>A racecourse run in a scene of one's own, as the checks of the courses do.</summary>
    public MainF(Scene scene) => this.scene = scene;

    /// <summary>The racecourse sets its channels up itself, once its runners are dressed.</summary>
    protected override int SoundChannels => 0;

    private static T?[] Runners<T>() where T : class => new T?[RunV.gMaxRacingHorse + 1];

    /// <summary>The scene-start sequence. The seeded stream is drawn from in this order on every device.</summary>
    protected override void Init()
    {
        PubF.gRndSeed = PubF.gRndServerSeed;
        Log.Debug("Init_TrackPoint");
        Init_TrackPoint();
        ShatinScr_Start();
        SetGatePos();

        RunV.gRacStatus = RaceStatus.NotStarted;
        for (var n = 1; n <= RunV.gNoofRacingHorse; n++) RunF.CalHorseRunningValue(n);

        SetDisplayLevel();
        LoadPrivateTexture();
        Init_Variable();
        Init_Sound();
        Init_Button();
        Prepare_HorseJockey();
        SoundF.Prepare_AudioChannel(PubF.gDisplayLevel != 0 ? 4 : 2);
        PrepareScenery();

        RunV.gRacMode = RaceMode.Live;
        RunV.gRacStatus = RaceStatus.CountDown;
    }

    /// <summary>The per-frame step.</summary>
    protected override void Advance()
    {
        RunV.gTimeElapsed = Clock.FrameSeconds * 1000;
        if (RunV.gRacStatus == RaceStatus.NotStarted) return;
        ShatinScr_RenderAll();
    }

    public virtual void ShatinScr_Start()
    {
        RunF.InitRunVariable();
        RaceF.Prepare_Winner();

        if (scene.MainCamera is { } camera)
        {
            camera.Node.Position = RunV.gMainCamPos;
            camera.Node.LocalRotation = Quaternion.Identity;
            camera.FieldOfView = MainFieldOfView;
        }

        SetWeather();
    }

    public virtual void Init_Variable()
    {
        RunV.gFirstLoad = true;
        RunV.gTimeElapsed = 0;
        for (var n = 1; n <= RunV.gMaxRacingHorse; n++)
        {
            (lHorsePos[n], lHorseRot[n]) = (new Vector3(350 + 150 * (n - 1), 32, 0), new Vector3(0, 180, 0));
            (lHorseLRRotY[n], lHorseLRRotZ[n], lHorseLRBoomMoveZ[n], lHorseLRBoomZ[n]) = (0, 0, 0, 0);
            (RunV.gRacRunSortHor[n], RunV.gRacRunSortVer[n]) = (0, 0);
        }

        (lGateDelateOK, RunV.gGateOpen, lGateDelateCount, lGateHide) = (false, false, 0, false);
        (lCCOldStatus, lCCStatus, lRunCountDownFlag, lTempAction) = (0, 0, 0, "");
        (lLastPeopleSoundVolume, lLastPeopleSoundVolume2, lLastPeopleSoundUpDown, lLastPeopleRandomInterval) = (0, 0, 0, 0);
    }

    /// <summary>One frame of the race: the state machine, then the runners, the sounds, the camera and the gate.</summary>
    public virtual void ShatinScr_RenderAll()
    {
        lGetOnlineValue = true;
        CalHorsePos();

        // In the running state the runners stand still between ticks, so that their work follows the ticks, not the frames.
        if (lGetOnlineValue) PlaceRunners();

        if (RunV.gRacStatus > 5) getViewerCam();

        if (!lGateHide)
        {
            lGateHide = RacecourceF.SetGateHide();
            if (lGateHide) gGateObject?.Destroy();
        }
    }

    /// <summary>Puts every runner where the race has it, with its shadow, its moves and its pace, and then plays the sounds.</summary>
    public void PlaceRunners()
    {
        for (var n = 1; n <= RunV.gNoofRacingHorse; n++)
        {
            CalActualHorPosition_New(n, false, 0, 0);
            var euler = new Vector3(lHorseRot[n].X, lHorseRot[n].Y + 90, lHorseRot[n].Z);
            foreach (var node in (ReadOnlySpan<Node?>)[gRunHorse[n], gRunJockey[n]])
            {
                if (node is null) continue;
                node.Position = lHorsePos[n];
                node.LocalRotation = Quaternion.Identity;
                node.Euler = euler;
            }

            Draw_HorseShadow(n);
            ChangeAnimationAction(n);
            ChangeAnimationSpeed(n);
        }

        SoundControl();
    }

    /// <summary>Leaves for the result, once.</summary>
    public virtual void Draw_Photo()
    {
        if (lRacingFinish) return;
        PubF.gRndSeed = "";
        lRacingFinish = true;
        LoadingBoxF.GoScene(ResultScene);
    }
}
