namespace Torvanel.Client;

// The 3D stable. Horses stand in groups of three stalls; the three models always show the selected horse and the two after it.
public sealed partial class MainScrF
{
    private const int StallsInGroup = 3;
    private const float StallZ = 567;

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

    private readonly StallHorse[] stallHorses =
        [new("HorseHPmodel", "hpHorse"), new("HorseHPmodel2", "hpHorse2"), new("HorseHPmodel3", "hpHorse3")];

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

    /// <summary>The horse that model 0, 1 or 2 shows; 0 when the stable ends before it.</summary>
    private static int HorseOnModel(int model) => gSelectHorseNo + model < PubF.gHORID.Count ? gSelectHorseNo + model : 0;

    private void Init_Object()
    {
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
            foreach (var model in stallHorses) model.Node.Active = false;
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

        stallHorses[0].Node.Active = !IsAwayResting(horse) && RaceF.CheckisRacing(horse) == RaceF.NotRacing;
    }

    /// <summary>Ends any training show, and sets the view up for the selected horse and the open panel.</summary>
    private void ChangeMonitor()
    {
        lTrainingProcess = false;
        ShowOnly(gSelectHorseInfo == HorsePanel.Equipment ? ObjRanchCamera : ObjStableCamera);
        stallHorses[0].Node.Position = stallHorses[0].Node.Position with { Z = StallZ };

        if (gSelectHorseInfo == HorsePanel.Equipment)
        {
            InitHorseItem(true);
            stallHorses[^1].StandForFitting();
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
        for (var model = 0; model < StallsInGroup && HorseOnModel(model) is > 0 and var horse; model++)
        {
            stallHorses[model].Show(horse);

            var stall = SelectedStall - 1 + model;
            if (stall >= StallsInGroup) continue;

            var name = PubF.gHORName[horse];
            ObjHorseNo[stall].Text = PubF.CStr(PubF.gHORNo[horse]);
            (ObjHorseName[stall].Text, ObjHorseName[stall].FontSize) = (getDispHorseName(name), getHorseNameFontSize(name));
        }
    }

    private void ClearBoards()
    {
        foreach (var board in ObjHorseNo.Concat(ObjHorseName)) board.Text = "";
    }

    private void MoveStableCamandHorse()
    {
        foreach (var (model, stallHorse) in stallHorses.Index())
        {
            stallHorse.Node.Position = stallHorse.Node.Position with { X = StallX[SelectedStall - 1 + model] };
            if (model > 0)
                stallHorse.Node.Active = HorseOnModel(model) is > 0 and var horse && RaceF.CheckisRacing(horse) == RaceF.NotRacing;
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

        foreach (var (model, stallHorse) in stallHorses.Index())
        {
            if (stallHorse.Node.Active && HorseOnModel(model) is > 0 and var horse) stallHorse.Idle(horse, model == 0 ? AnswerPat : Fidget);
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
}
