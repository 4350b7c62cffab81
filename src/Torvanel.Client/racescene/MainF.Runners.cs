namespace Torvanel.Client;

// Binds the runners' models, dresses them in their coats and silks, and loads the overlay's pictures.
public partial class MainF
{
    private static readonly Vector3 OutOfSight = new(0, 0, -30);

    public Picture? TexMM_BG, TexMM_Line, TexLC_btn_last_400m, TexLC_btn_skip_Chi;
    public Picture? TexRB_CPU, TexRB_Mine, TexRB_OtherP, TexRB_bottom_bar_960x32;
    public Picture? TexRB_bet_tag_P, TexRB_bet_tag_PQ, TexRB_bet_tag_Q, TexRB_bet_tag_W;
    public readonly Picture?[] TexRB_no = new Picture?[21];
    public readonly Picture?[] TexMM_OnFireA = new Picture?[21], TexMM_OnFireB = new Picture?[21], TexMM_OnFireC = new Picture?[21];

    public virtual void Prepare_HorseJockey()
    {
        for (var n = 1; n <= RunV.gNoofRacingHorse; n++)
        {
            if ((gRunHorse[n] = Required($"RaceHorse{n}")) is { } horse)
            {
                horse.Position = OutOfSight;
                horse.LocalRotation = Quaternion.Identity;
                horse.Euler += new Vector3(0, 90, 0);
                gRunHorseAnimator[n] = horse.Attached<MotionPlayer>();
            }

            if ((ObjHorseShadow[n] = Required($"HorseShadow{n}")) is { } shadow)
            {
                shadow.LocalScale = new Vector3(0.13f, 1, 0.6f);
                if (n >= 2 && ObjHorseShadow[1]?.Attached<Model>() is { } first) shadow.Attached<Model>()?.ShareMaterialsOf(first);
            }

            if ((gRunJockey[n] = Required($"Ridder{n}")) is { } jockey)
            {
                jockey.Position = OutOfSight;
                jockey.Euler += new Vector3(0, 90, 0);
                gRunJockeyAnimator[n] = jockey.Attached<MotionPlayer>();
            }
        }

        for (var a = 1; a < HorseActionNames.Length; a++) RunV.gRunHorseAction[a] = HorseActionNames[a];
        for (var a = 1; a < JockeyActionNames.Length; a++) RunV.gRunJockeyAction[a] = JockeyActionNames[a];

        for (var n = 1; n <= RunV.gNoofRacingHorse; n++)
        {
            RunV.gRacRunActionStatus[n] = 0;
            (RunV.gRacRunHorseActionNo[n], RunV.gRacRunJockeyActionNo[n]) = (0, 0);
            (RunV.gRacRunHorseLastActionNo[n], RunV.gRacRunJockeyLastActionNo[n]) = (0, 0);
            (RunV.gRacRunActionLast400[n], RunV.gRacRunStartingInterval[n]) = (false, 0);
            RunV.gRacRunRandomInterval[n] = (int)(EngineRandom() * 50) + 10;
            (RunV.gRacRunActionStaring[n], RunV.gRacRunActionFinish[n]) = (false, false);
            (RunV.gRacRunActionFinishDistance[n], RunV.gRacRunActionFinishNo[n]) = (RunV.gRacDistance * 100, 9991);
        }

        // The one draw from the race's seed: how an owner's winner celebrates a Group 1.
        RunV.gRacRandomWinAction = false;
        RunV.gRacRunActionWinPost = RunV.gRacUserID[RunV.gRacRunAIWinner[1]] != 0 ? 9993 + (int)PubF.Int(PubF.Rnd() * 4) : 9992;

        for (var n = 1; n <= RunV.gNoofRacingHorse; n++) Dress(n);
        for (var n = 1; n <= RunV.gNoofRacingHorse; n++) DressJockey(n);
    }

    public virtual void LoadPrivateTexture()
    {
        var turn = RaceCardF.gCur_RaceLeftRightTurn == 2 ? "_R" : "";
        (TexRB_CPU, TexRB_Mine, TexRB_OtherP) = (Assets.Picture("RB_CPU"), Assets.Picture("RB_Mine"), Assets.Picture("RB_OtherP"));
        for (var n = 1; n <= RunV.gNoofRacingHorse; n++) TexRB_no[n] = Assets.Picture($"RB_no{n}");
        (TexRB_bet_tag_P, TexRB_bet_tag_PQ) = (Assets.Picture("RB_bet_tag_P"), Assets.Picture("RB_bet_tag_PQ"));
        (TexRB_bet_tag_Q, TexRB_bet_tag_W) = (Assets.Picture("RB_bet_tag_Q"), Assets.Picture("RB_bet_tag_W"));
        TexRB_bottom_bar_960x32 = Assets.Picture("RB_bottom_bar_960x32");
        (TexMM_BG, TexMM_Line) = (Assets.Picture("MM_BG" + turn), Assets.Picture("MM_Line"));
        // The flames take turns every few frames once a runner catches fire, each a drawing of its own: painted now, as the
        // scene starts, they cost the run-in nothing. The sixty of them are painted side by side on the spare cores, which the scene's
        // start waits for.
        for (var i = 1; i <= 20; i++)
        {
            TexMM_OnFireA[i] = Assets.Picture($"MM_OnFireA0{i}{turn}");
            TexMM_OnFireB[i] = Assets.Picture($"MM_OnFireB0{i}{turn}");
            TexMM_OnFireC[i] = Assets.Picture($"MM_OnFireC0{i}{turn}");
        }
        Parallel.ForEach([.. TexMM_OnFireA, .. TexMM_OnFireB, .. TexMM_OnFireC], picture => _ = picture?.Artwork?.Pixels);

        TexLC_btn_last_400m = PubF.LoadTextureInLanguage("LC_btn_last_400m");
        TexLC_btn_skip_Chi = PubF.LoadTextureInLanguage("LC_btn_skip");
    }

    /// <summary>A runner's coat, mane and shadow.</summary>
    private void Dress(int n)
    {
        if ((gRunHorseRenderer[n] = Required($"Horse_Model{n}")?.Attached<Model>()) is { } body)
        {
            if (n >= 2 && gRunHorseRenderer[1] is { } first) body.ShareMaterialsOf(first);
            body.Edit(0).Texture = RaceCardF.HorseTexture(n);
            var hair = RunV.gRacHORHair[n];
            body.Edit(1).Texture = PubF.TexIR_HorseHair[hair is >= 1 and < 7 ? hair : 1];
        }

        if (ObjHorseShadow[n]?.Attached<Model>() is { } shadow) shadow.Edit().Texture = PubF.TexHorse_Shadow;
    }

    /// <summary>A jockey's silks.</summary>
    private void DressJockey(int n)
    {
        if ((gRunJockeyRenderer[n] = Required($"Ridder_Model{n}")?.Attached<Model>()) is { } silks)
            silks.Edit().Texture = RaceCardF.TexJockey[n];
    }

    /// <summary>An object that the scene must have; a missing one is reported, and the race goes on without it.</summary>
    private Node? Required(string path)
    {
        var node = scene.Find(path);
        if (node is null) Assets.ReportMissing("scene object", $"{scene.Name}/{path}");
        return node;
    }
}
