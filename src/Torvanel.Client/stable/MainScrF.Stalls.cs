namespace Torvanel.Client;

// The 3D stable. Horses stand in groups of three stalls; the three models always show the selected horse and the two after it.
public sealed partial class MainScrF
{
    private const int StallsInGroup = 3;
    private const float StallZ = 567;

    /// <summary>From this fatigue on, a horse hangs its head and lists show the figure in red.</summary>
    public const int TiredFrom = 90;

    private const string StallParameter = "StableHorse", IdleState = "StablesIdleA", TiredState = "StablesLittleTired";

    // Values of the stall parameter; 2 to 8 start the idle action of that number.
    private const int StallRest = 0, BecomeTired = 11, Recover = 111;

    // A stall's idle state in gAnimatorPlay: idle, an action asked for, the action playing, tired.
    private const int StallIdle = 0, ActionAsked = 1, Acting = 2, StallTired = 3;

    /// <summary>Metres per second.</summary>
    private const float GlideSpeed = 30;

    /// <summary>The x of the three stalls, and of the first two of the next group.</summary>
    private static readonly float[] StallX = [22.34f, 27.39f, 32.41f, 42.94f, 47.9f];

    /// <summary>
    /// 1 to 3 face the stalls. 0 and 4 face the neighbouring groups, which look the same, so the jump back does not show.
    /// </summary>
    private static readonly Vector3[] lStableCamPos =
        [.. new[] { 5.35f, 15.45f, 20.82f, 26f, 36f }.Select(x => new Vector3(x, 1.51f, 572.88f))];

    private readonly Node ObjStableCamera = Stage.Scene.Get("StableCamera"), ObjRanchCamera = Stage.Scene.Get("RanchCamera");
    private readonly Node ObjRaceCamera = Stage.Scene.Get("RaceCamera");
    private readonly Node ObjWalkCamera = Stage.Scene.Get("WalkingCam"), ObjSwimCamera = Stage.Scene.Get("SwimCamera");
    private readonly Node gGateObject = Stage.Scene.Get("PlayGround_HK_StartPointGate");

    // Stall model 1 always shows the selected horse, 2 the next and 3 the one after, each with its coat and hair on its renderer.
    private readonly Node ObjHorseHPmodel = Stage.Scene.Get("HorseHPmodel"), ObjHorseHPmodel2 = Stage.Scene.Get("HorseHPmodel2");
    private readonly Node ObjHorseHPmodel3 = Stage.Scene.Get("HorseHPmodel3");
    private readonly Model ObjHorseRenderer = Stage.Scene.Get<Model>("hpHorse"), ObjHorseRenderer2 = Stage.Scene.Get<Model>("hpHorse2");
    private readonly Model ObjHorseRenderer3 = Stage.Scene.Get<Model>("hpHorse3");

    /// <summary>The animators of stall models 1 to 3, from index 1; and the one that poses the horse of the equipment view.</summary>
    private readonly MotionPlayer[] lStableHorseAnimator = new MotionPlayer[StallsInGroup + 1];
    private readonly MotionPlayer lStableHorseRanchAnimator = Stage.Scene.Get("HorseHPmodel3").Get<MotionPlayer>();

    /// <summary>Each stall's idle action, running or asked for (0 none, 2 to 8), and its idle state, from index 1.</summary>
    private readonly int[] gAnimatorActionNo = new int[StallsInGroup + 1], gAnimatorPlay = new int[StallsInGroup + 1];

    private readonly WorldText[] ObjHorseNo = Boards("HorseNo"), ObjHorseName = Boards("HorseName");

    // The position that the camera is heading for, and the one at which it last came to rest.
    private int lStableCamFoucs = 1, lStableCamPrevFoucs = 1;
    private Vector3 lStableTempCamPos;

    // What the stalls were last dressed for.
    private int gSelectOldHorseNo;
    private long gSelectOldHorseID;
    private HorsePanel gSelectOldHorseInfo;

    /// <summary>The selected horse has been patted and has yet to answer.</summary>
    private bool gAnimatorTounch;

    /// <summary>The selected horse's stall, 1 to 3.</summary>
    private static int SelectedStall => (gSelectHorseNo + StallsInGroup - 1) % StallsInGroup + 1;

    private bool CameraAtRest => lStableCamPrevFoucs == lStableCamFoucs;

    private static WorldText[] Boards(string name) =>
        [.. Enumerable.Range(1, StallsInGroup).Select(stall => Stage.Scene.Get<WorldText>($"{name}{stall}"))];

    /// <summary>The horse that stall model 1, 2 or 3 shows; 0 when the stable ends before it.</summary>
    private static int HorseOnModel(int model) => gSelectHorseNo + model - 1 < PubF.gHORID.Count ? gSelectHorseNo + model - 1 : 0;

    private Node StallModel(int model) => model switch { 1 => ObjHorseHPmodel, 2 => ObjHorseHPmodel2, _ => ObjHorseHPmodel3 };

    private Model StallRenderer(int model) => model switch { 1 => ObjHorseRenderer, 2 => ObjHorseRenderer2, _ => ObjHorseRenderer3 };

    private void Init_Object()
    {
        for (var model = 1; model <= StallsInGroup; model++) lStableHorseAnimator[model] = StallModel(model).Get<MotionPlayer>();
        foreach (var animator in lStableHorseAnimator.Skip(1).Append(lStableHorseRanchAnimator)) Pose(animator, IdleState, StallRest);
        ShowCamera(ObjStableCamera);
        var gate = gGateObject.Get<ClipPlayer>();
        gate.SetLooping("idle", true);
        gate.SetLooping("OpenGate", false);
        gate.Play("idle");
    }

    /// <summary>Switches one view on, a camera or the hill with its own, and the others off.</summary>
    private void ShowOnly(Node view)
    {
        ShowCamera(view);
        ObjClimbUpHill_Prefabs.Active = view == ObjClimbUpHill_Prefabs;
    }

    private void ShowCamera(Node camera)
    {
        Node[] cameras = [ObjStableCamera, ObjRanchCamera, ObjRaceCamera, ObjWalkCamera, ObjSwimCamera];
        foreach (var view in cameras) view.Active = view == camera;
    }

    private void ChangeFocusHorse(int horse)
    {
        if (!HasHorses)
        {
            foreach (var model in new[] { ObjHorseHPmodel, ObjHorseHPmodel2, ObjHorseHPmodel3 }) model.Active = false;
            ClearBoards();
            return;
        }

        // Another horse takes the same row when the selected one leaves.
        var shown = (horse, PubF.gHORID[horse], gSelectHorseInfo);
        if (shown != (gSelectOldHorseNo, gSelectOldHorseID, gSelectOldHorseInfo))
        {
            (gSelectOldHorseNo, gSelectOldHorseID, gSelectOldHorseInfo) = shown;
            ChangeMonitor();

            // The cups page that stays open shows the new horse's cups, fetched first when they are not held.
            if (gHorseDetailScreen == DetailPage.Cups) PrepareHorseHistory();
        }

        ObjHorseHPmodel.Active = !IsAwayResting(horse) && RaceF.CheckisRacing(horse) == RaceF.NotRacing;
    }

    /// <summary>Ends any training show, and sets the view up for the selected horse and the open panel.</summary>
    private void ChangeMonitor()
    {
        lTrainingProcess = false;
        ShowOnly(gSelectHorseInfo == HorsePanel.Equipment ? ObjRanchCamera : ObjStableCamera);
        ObjHorseHPmodel.Position = ObjHorseHPmodel.Position with { Z = StallZ };

        if (gSelectHorseInfo == HorsePanel.Equipment)
        {
            InitHorseItem(true);
            Pose(lStableHorseRanchAnimator, "HorseItemIdle", StallRest);
        }
        else
        {
            DressStalls();
        }

        (gTrainingNew_Hospital, gTrainingNew_Hospital_Result) = (Treatment.None, false);
    }

    private void DressStalls()
    {
        ClearBoards();
        for (var model = 1; model <= StallsInGroup && HorseOnModel(model) is > 0 and var horse; model++)
        {
            DressStall(model, horse);

            var stall = SelectedStall - 2 + model;
            if (stall >= StallsInGroup) continue;

            var name = PubF.gHORName[horse];
            ObjHorseNo[stall].Text = PubF.CStr(PubF.gHORNo[horse]);
            (ObjHorseName[stall].Text, ObjHorseName[stall].FontSize) = (getDispHorseName(name), getHorseNameFontSize(name));
        }
    }

    /// <summary>Takes the coat, mane and bearing of a row of the stable table; the stall's idle starts over.</summary>
    private void DressStall(int model, int horse)
    {
        new StableHorse(horse).ShowOn(StallRenderer(model));
        (gAnimatorPlay[model], gAnimatorActionNo[model]) = (StallIdle, 0);
        if (IsTired(horse)) Pose(lStableHorseAnimator[model], TiredState, BecomeTired);
        else Pose(lStableHorseAnimator[model], IdleState, StallRest);
    }

    private static bool IsTired(int horse) => PubF.gHORAllowTrain[horse] >= TiredFrom;

    private static void Pose(MotionPlayer animator, string state, int parameter)
    {
        animator.CrossFade(state);
        animator.SetInteger(StallParameter, parameter);
    }

    private void ClearBoards()
    {
        foreach (var board in ObjHorseNo.Concat(ObjHorseName)) board.Text = "";
    }

    private void MoveStableCamandHorse()
    {
        for (var model = 1; model <= StallsInGroup; model++)
        {
            var node = StallModel(model);
            node.Position = node.Position with { X = StallX[SelectedStall - 2 + model] };
            if (model > 1) node.Active = HorseOnModel(model) is > 0 and var horse && RaceF.CheckisRacing(horse) == RaceF.NotRacing;
        }

        ObjStableCamera.Position = lStableTempCamPos;
    }

    private void GlideCamera()
    {
        if (gUpdateStableCam)
        {
            gUpdateStableCam = false;
            if (gSelectHorseNo > 0) RestCameraAt(SelectedStall);
            return;
        }

        if (CameraAtRest) return;

        var way = lStableCamPos[lStableCamFoucs] - lStableTempCamPos;
        var step = GlideSpeed * Clock.FrameSeconds;
        if (way.Length() <= step)
        {
            RestCameraAt(lStableCamFoucs switch { < 1 => StallsInGroup, > StallsInGroup => 1, var stall => stall });
            return;
        }

        lStableTempCamPos += Vector3.Normalize(way) * step;
        MoveStableCamandHorse();
    }

    private void RestCameraAt(int stall)
    {
        lStableCamPrevFoucs = lStableCamFoucs = stall;
        lStableTempCamPos = lStableCamPos[stall];
        MoveStableCamandHorse();
    }

    private void PatHorse()
    {
        gAnimatorTounch = true;
        SoundF.SoundPlay(SoundF.EffectChannel, PubF.RndOver(2) == 1 ? SoundF.AudHorseSound1 : SoundF.AudHorseSound2, 0.3f, loop: false);
    }

    private void RandomHorseAnimation()
    {
        if (!HasHorses) return;

        for (var model = 1; model <= StallsInGroup; model++)
        {
            var horse = HorseOnModel(model);
            if (StallModel(model).Active && horse > 0) IdleStall(model, horse, model == 1 ? AnswerPat : Fidget);
        }

        int AnswerPat()
        {
            if (!gAnimatorTounch) return 0;

            gAnimatorTounch = false;
            Log.Debug("Touch Move");
            return PubF.RndOver(3) + 2;
        }

        static int Fidget() => PubF.Int(PubF.Rnd() * 210) == 8 ? PubF.RndOver(7) + 1 : 0;
    }

    /// <param name="chooseAction">Asked in each frame in which the horse has nothing to do; 0 for no action.</param>
    private void IdleStall(int model, int horse, Func<int> chooseAction)
    {
        var animator = lStableHorseAnimator[model];
        animator.Speed = gAnimatorPlay[model] == StallTired || gAnimatorActionNo[model] is 6 or 8 ? 0.5f : 1;
        if (gAnimatorActionNo[model] == 0) FollowFatigue(model, horse);

        switch (gAnimatorPlay[model])
        {
            case Acting when animator.IsPlaying(IdleState):
                (gAnimatorPlay[model], gAnimatorActionNo[model]) = (StallIdle, 0);
                break;
            case ActionAsked when animator.IsPlaying($"StablesIdle{gAnimatorActionNo[model]}"):
                animator.SetInteger(StallParameter, StallRest);
                gAnimatorPlay[model] = Acting;
                break;
            case StallIdle when (gAnimatorActionNo[model] = chooseAction()) > 0:
                animator.SetInteger(StallParameter, gAnimatorActionNo[model]);
                gAnimatorPlay[model] = ActionAsked;
                break;
        }
    }

    private void FollowFatigue(int model, int horse)
    {
        var animator = lStableHorseAnimator[model];
        if (IsTired(horse))
        {
            if (!animator.IsPlaying(TiredState)) animator.SetInteger(StallParameter, BecomeTired);
            gAnimatorPlay[model] = StallTired;
        }
        else if (animator.IsPlaying(IdleState))
        {
            gAnimatorPlay[model] = StallIdle;
        }
        else if (animator.IsPlaying(TiredState))
        {
            animator.SetInteger(StallParameter, Recover);
        }
    }
}
