namespace Torvanel.Client;

// The reveal after a draw: a roll of star bursts, one a horse with an effect by its grade, then the best horse on display. The
// scene's own timeline switches the display stage on; until it does, a tap cannot end the show, which ends by itself at 15 s.
public sealed partial class BuyHorseF
{
    private const float RevealMs = 15_000;

    private static readonly string[] Particles = ["3Star_Particle System", "5Star_Particle System", "7Star_Particle System"];

    // A piece without a size has its own.
    private static readonly (string Name, Rect Place)[] TvFrame =
    [
        ("head_1", new(410, 70, 0, 0)), ("head_2", new(560, 70, 440, 12)), ("head_3", new(1000, 70, 0, 0)),
        ("body_1", new(410, 220, 12, 113)), ("body_2", new(1138, 220, 12, 113)),
        ("bottom_1", new(410, 333, 0, 0)), ("bottom_2", new(560, 478, 440, 12)), ("bottom_3", new(1000, 333, 0, 0)),
        ("bottom_2_light", new(742, 476, 0, 0)),
    ];

    private readonly Picture[] tvFrame = [.. TvFrame.Select(piece => Assets.Picture("box_tv_frame_" + piece.Name))];
    private readonly RenderTexture RTBuyHorse = new((int)TvScreen.Width, (int)TvScreen.Height);
    private SoundClip? lBuyHorseSound;

    private Node fullGroup = null!, rollStage = null!, displayStage = null!, rollStarAll = null!, burst = null!, starRow = null!;
    private Node[] rollOutStars = [];

    /// <summary>The next pass of the reveal is its first, which sets the show up.</summary>
    private bool lPlayFirstTime;

    private float lFullDisplayInterval;

    /// <summary>The star row plays again once the display stage is up.</summary>
    private bool lPlayStarAnimator;

    private static Camera RevealCamera => Stage.Scene.Get<Camera>("MainCamera1");

    private bool DisplayStageIsUp => displayStage.IsShown;

    private void Init_Object()
    {
        var scene = Stage.Scene;
        (fullGroup, rollStage, displayStage) = (scene.Get("BuyHorseFXFullGroup"), scene.Get("BuyHorseFX_S2"), scene.Get("BuyHorseFX_S3"));
        (rollStarAll, burst, starRow) = (scene.Get("RollStarAll"), scene.Get("RollOutStar_S2"), scene.Get("UIGroup"));
        rollOutStars = [.. Enumerable.Range(1, Limits.BoughtHorses).Select(slot => scene.Get("RollOutStar" + slot))];

        rollStage.Active = displayStage.Active = rollStarAll.Active = fullGroup.Active = false;
        foreach (var star in rollOutStars)
        {
            star.Active = false;
            SetParticles(star, grade: 0);
        }
    }

    /// <summary>Switches on the one effect of a grade: below 5, 5, or above; grade 0 switches all three off.</summary>
    private static void SetParticles(Node star, int grade)
    {
        var lit = grade switch { 0 => -1, < 5 => 0, 5 => 1, _ => 2 };
        foreach (var (index, name) in Particles.Index())
        {
            if (star.Find(name) is { } particle) particle.Active = index == lit;
        }
    }

    /// <summary>
    /// Restarts the show for the horses of the draw. The grade is that of the horse shown, and goes unused: each star's effect
    /// is chosen from its own horse's grade in the slots.
    /// </summary>
    private void PrepareAnimation(int lGrade, int lHR, int lHair)
    {
        fullGroup.Active = rollStage.Active = true;
        ChangeHorseTex(lHR, lHair);
        RevealCamera.Target = null;
        rollStage.Active = displayStage.Active = fullGroup.Active = false;
        fullGroup.Active = rollStarAll.Active = true;

        foreach (var (index, star) in rollOutStars.Index())
        {
            var slot = index + 1;
            star.Active = slot <= gSelectNoofBuy;
            SetParticles(star, slot <= gSelectNoofBuy ? Math.Max(1, gBuyHorseGrade[slot]) : 0);
        }

        rollStarAll.Active = false;
        burst.Active = true;
        SetParticles(burst, Math.Max(1, gBuyHorseGrade[gSelectNo]));
        burst.Active = false;
        lPlayFirstTime = false;
    }

    private void ChangeHorseTex(int lHR, int lHair)
    {
        var horse = Stage.Scene.Get<Model>("hpHorse");
        if (lHair < 1 || lHair >= PubF.TexIR_HorseHair.Length) lHair = 1;
        horse.Edit(0).Texture = PubF.Prepare_HorseTexture(lHR);
        horse.Edit(1).Texture = PubF.TexIR_HorseHair[lHair];
        PlayStarAnimator();
        lPlayStarAnimator = true;
    }

    /// <summary>The row of grade stars in the colour of the horse's role: pink for a broodmare, blue for a stallion.</summary>
    private void PlayStarAnimator()
    {
        var (grade, role) = (gBuyHorseGrade[gSelectNo], gBuyHorseBorn[gSelectNo]);
        starRow.Get<MotionPlayer>().CrossFade($"UI_Animation {(grade is >= 4 and <= 7 ? grade : 3)}");
        var shown = role switch { 1 => "_P", 2 => "_B", _ => "_Y" };
        for (var star = 1; star <= 7; star++)
        {
            if (starRow.Find($"StarA{star}Img") is { } image) image.Active = true;
            foreach (var colour in (string[])["_B", "_P", "_Y"])
            {
                if (starRow.Find($"StarA{star}{colour}") is { } variant) variant.Active = colour == shown;
            }
        }
    }

    /// <summary>Runs in every pass: the star row plays again once the display stage is up.</summary>
    private void ReplayStarAnimator()
    {
        if (!lPlayStarAnimator || !DisplayStageIsUp) return;
        PlayStarAnimator();
        lPlayStarAnimator = false;
    }

    private void Draw_FullScreenAnimation()
    {
        if (lPlayFirstTime)
        {
            PrepareAnimation(gBuyHorseGrade[gSelectNo], gBuyHorseHR[gSelectNo], gBuyHorseHair[gSelectNo]);
            SoundF.SoundPlay(SoundF.EffectChannel, lBuyHorseSound, SoundF.gSoundVolume, loop: false);
        }

        lFullDisplayInterval += PubF.gTimeElapsed;
        if (lFullDisplayInterval >= RevealMs) EndReveal();
    }

    private void EndReveal()
    {
        (gFullDisplay, lFullDisplayInterval) = (false, 0);
        NewUserMessage();
    }
}
