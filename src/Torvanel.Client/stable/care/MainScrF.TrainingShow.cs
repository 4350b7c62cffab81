using static Torvanel.Client.PubF;
using static Torvanel.Rules.TrainingKind;

namespace Torvanel.Client;

// The short 3D show of a training. Only the horses on the track are moved from here; the hill, walker and pool move themselves.
public sealed partial class MainScrF
{
    /// <summary>A training has been accepted, and the next frame starts its show.</summary>
    public static bool gTrainingActionStart;

    /// <summary>The rider's silks are up to date.</summary>
    public static bool gInitTrainingShirt;

    private const float ShowMs = 10000, HillShowMs = 9000;
    private const float TrackStart = 680, TrackEnd = 1000, CameraDistance = 20, OutOfSight = -1000;

    // Metres a millisecond.
    private const float GallopSpeed = 320f / 15000, PartnersLag = 3f / 10000;

    private static readonly Vector3 lRunHorseCamPos = new(850, 40, 17.94188f);
    private static Picture? TexUserShirt;

    /// <summary>Element 0 is the training horse's; 1 and 2 are its partners' bodies, made once a run.</summary>
    private static readonly Picture?[] TexTrainHorse = new Picture?[3];

    /// <summary>The partners' bodies are made.</summary>
    private static bool gInitTraingObject;

    private readonly Runner[] trackRunners = [new(0), new(1), new(2)];
    private readonly Runner hillRunner = new(4);
    private readonly Node ObjWalkMachine = Stage.Scene.Get("MachineCenterPt");
    private readonly Model ObjWalkHorseRenderer = Stage.Scene.Get<Model>("WalkhpHorse");
    private readonly Model ObjSwimHorseRenderer = Stage.Scene.Get<Model>("SwimhpHorse");

    /// <summary>The hill has its camera among its scenery, so the whole set is switched on and off.</summary>
    private readonly Node ObjClimbUpHill_Prefabs = Stage.Scene.Get("ClimbUpHill_Prefabs");

    private TrainingKind shownTraining;
    private int runnersOut;
    private Vector3 lRunHorsePos;

    /// <summary>Milliseconds of the show that are left; 0 ends it.</summary>
    private float lRanchFinishTime;

    /// <summary>How far a trial's partners have fallen behind.</summary>
    private float lRunHorseDiff;

    /// <summary>A time in tenths of a second as "5.9" or "1:15.4".</summary>
    public static string TimeMSecToStr(long tenths)
    {
        tenths = Math.Max(0, tenths);
        var (minutes, seconds) = (tenths / 600 % 60, tenths / 10 % 60);
        return minutes == 0 ? $"{seconds}.{tenths % 10}" : $"{minutes}:{seconds:00}.{tenths % 10}";
    }

    /// <summary>A trial's two sections and its whole time.</summary>
    public static string DispTrainTime(long lastSection, long total) => lastSection < 1 || total < 1
        ? ""
        : $"{TimeMSecToStr(total - lastSection)} {TimeMSecToStr(lastSection)} {TimeMSecToStr(total)}";

    /// <summary>The stable's second and third horses gallop beside the one in training; a smaller stable lends what it has.</summary>
    private static int[] TrainingPartners() => gHORID.Count switch { > 3 => [2, 3], 3 => [2, 2], 2 => [1, 1], _ => [] };

    private void Init_TrainingObject()
    {
        foreach (var runner in trackRunners) runner.TakeToTrack();

        var partners = TrainingPartners();
        if (partners.Length > 0)
        {
            if (!gInitTrainingShirt)
            {
                TexUserShirt = Prepare_UserShirtTexture(
                    gCapStyle, gCapColour0, gCapColour1, gCapColour2, gBodyStyle, gBodyColour0, gBodyColour1, gBodyColour2,
                    gSleeveStyle, gSleeveColour0, gSleeveColour1, gSleeveColour2);
                gInitTrainingShirt = true;
            }

            // Composing a body is slow, so the partners keep theirs for the run. They wear cloths 2 and 3 beside the trainee's 1,
            // so that a pair or a trial reads as three runners even when a small stable lends one horse twice.
            if (!gInitTraingObject)
            {
                for (var i = 1; i <= 2; i++)
                    TexTrainHorse[i] = new StableHorse(partners[i - 1]).Outfit.BodyFor(partners[i - 1], number: i + 1);
                gInitTraingObject = true;
            }

            var workClothes = Assets.Picture("trainer");
            foreach (var (index, runner) in trackRunners.Index())
            {
                runner.Wear(index == 0 ? TexUserShirt : workClothes);
                if (index > 0) runner.ShowCoat(partners[index - 1], TexTrainHorse[index]);
            }
        }

        hillRunner.Wear(TexUserShirt);
        ObjClimbUpHill_Prefabs.Active = false;
    }

    private void TrainingStart(int horse)
    {
        (shownTraining, lTrainingProcess, runnersOut) = (gTrainingNew_Train, true, 0);
        lRanchFinishTime = shownTraining switch { Spell or None => 0, Hill => HillShowMs, _ => ShowMs };
        lRunHorsePos =
            new Vector3(TrackStart, 0, shownTraining switch { TurfGallop => -25, DirtGallop => -69, TurfTrial => -22, _ => -54 });

        var outfit = new StableHorse(horse).Outfit;
        switch (shownTraining)
        {
            case Spell or None:
                break;
            case Hill:
                ShowOnly(ObjClimbUpHill_Prefabs);
                hillRunner.Start(horse, speed: 1.2f, urged: false);
                break;
            case Walker:
                ShowOnly(ObjWalkCamera);
                outfit.Dress(ObjWalkHorseRenderer, horse);

                // Switching the machine on starts its round afresh.
                ObjWalkMachine.Active = false;
                ObjWalkMachine.Active = true;
                break;
            case Swim:
                ShowOnly(ObjSwimCamera);
                new StableHorse(horse).ShowOn(ObjSwimHorseRenderer);
                break;
            default:
                ShowOnly(ObjRaceCamera);
                StartTrackWork(horse);
                break;
        }
    }

    private void StartTrackWork(int horse)
    {
        var trial = shownTraining is TurfTrial or DirtTrial;
        var urged = !trial && gTrainingNew_NormalHard == TrainingRules.Enhanced;
        (runnersOut, lRunHorseDiff) = (trial ? 3 : gTrainingNew_SingleDouble, 0);

        for (var i = 0; i < runnersOut; i++) trackRunners[i].Start(i == 0 ? horse : null, speed: 1.1f, urged);

        gGateObject.Position = trial ? lRunHorsePos : gGateObject.Position with { Y = OutOfSight };
        if (trial)
        {
            var gate = gGateObject.Get<ClipPlayer>();
            gate.Stop();
            gate.Play("OpenGate");
        }

        Training_SetCamera();
    }

    private void Training_SetCamera()
    {
        if (runnersOut == 0) return;

        var trial = shownTraining is TurfTrial or DirtTrial;
        ReadOnlySpan<Vector3> offsets = [Vector3.Zero, new(trial ? -lRunHorseDiff : -0.6f, 0, 1.5f), new(-lRunHorseDiff - 0.6f, 0, 2.8f)];
        for (var i = 0; i < trackRunners.Length; i++)
        {
            trackRunners[i].MoveTo(i < runnersOut ? lRunHorsePos + offsets[i] : new(0, OutOfSight, 0));
        }

        ObjRaceCamera.Position = MovePointBetweenVector(lRunHorseCamPos, lRunHorsePos, CameraDistance);
        ObjRaceCamera.LookAt(lRunHorsePos);
        ObjRaceCamera.Get<Camera>().FieldOfView = 20;
    }

    private void TrainingRun()
    {
        // A spell has no show: the view never changed, and the panels come back in the next frame.
        if (shownTraining is Spell or None)
        {
            lTrainingProcess = false;
            return;
        }

        lRanchFinishTime -= gTimeElapsed;
        lRunHorsePos.X += gTimeElapsed * GallopSpeed;
        lRunHorseDiff += gTimeElapsed * PartnersLag;
        if (lRanchFinishTime > 0 && lRunHorsePos.X <= TrackEnd) return;

        lTrainingProcess = false;
        ShowOnly(ObjStableCamera);
    }

    /// <summary>A horse and its rider, whose nodes' names end in the same number.</summary>
    private sealed class Runner(int number)
    {
        private static readonly Vector3 AlongTrack = new(0, 90, 0);

        private readonly Node horse = Stage.Scene.Get($"RaceHorse{number}"), rider = Stage.Scene.Get($"Ridder{number}");
        private readonly Node? shadow = Stage.Scene.Find($"HorseShadow{number}");
        private readonly Model coat = Stage.Scene.Get<Model>($"Horse_Model{number}");
        private readonly Model silks = Stage.Scene.Get<Model>($"Ridder_Model{number}");

        public void Wear(Picture? colours) => silks.Edit().Texture = colours;

        public void TakeToTrack()
        {
            horse.Euler = rider.Euler = shadow!.Euler = AlongTrack;
            shadow.LocalScale = new Vector3(0.13f, 1, 0.6f);
            shadow.Get<Model>().Edit().Texture = TexHorse_Shadow;
            MoveTo(new Vector3(0, 0, -30));
        }

        public void ShowCoat(int stableHorse, Picture? body) => new StableHorse(stableHorse).ShowOn(coat, body);

        /// <param name="stableHorse">The horse to dress; null for a partner, who wears what it was given at the scene's start.</param>
        public void Start(int? stableHorse, float speed, bool urged)
        {
            if (stableHorse is { } dressed) new StableHorse(dressed).Outfit.Dress(coat, dressed);
            Play(horse, "RaceHSAddSp03");
            Play(rider, urged ? "RidAddSp03LFGA" : "RidAddSp03");

            void Play(Node node, string state)
            {
                var motion = node.Get<MotionPlayer>();
                motion.CrossFade(state);
                motion.Speed = speed;
            }
        }

        public void MoveTo(Vector3 place)
        {
            horse.Position = rider.Position = place;
            shadow?.Position = place + new Vector3(0, 0.01f, 0);
        }
    }
}
