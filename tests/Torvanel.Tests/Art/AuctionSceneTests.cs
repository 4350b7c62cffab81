/*
 * Checks the auction's reveal: the stars' flight, the burst of the best horse's star, the switch
 * to the display stage, the star row and the sound. The constructor builds the scene with its
 * stages and effects off. Draw then repeats the switching the auction does for a result, and Run
 * advances time so that a test can look at a chosen moment. Draw must come before Run, as it
 * restarts the reveal.
 */
using Torvanel.Art;
using Torvanel.Engine;

namespace Torvanel.Tests.Art;

/// <summary>The reveal scene, set up the way the auction sets it up for each draw.</summary>
public class AuctionSceneTests
{
    /// <summary>
    /// In the order of Rank, whose result indexes this array.
    /// </summary>
    private static readonly string[] Effects = ["3Star_Particle System", "5Star_Particle System", "7Star_Particle System"];

    private readonly Scene scene = new("BuyHorse");

    public AuctionSceneTests()
    {
        AuctionScene.Build(scene);
        foreach (var name in new[] { "BuyHorseFX_S2", "BuyHorseFX_S3", "RollStarAll", "BuyHorseFXFullGroup" }) Switch(name, false);
        foreach (var slot in Slots.Append("RollOutStar_S2")) Effect(slot, grade: 0);
    }

    private static IEnumerable<string> Slots => Enumerable.Range(1, 10).Select(slot => "RollOutStar" + slot);

    [Fact]
    public void TheDisplayStageComesOnByItselfAndStaysOnUntilTheNextDraw()
    {
        Draw([4, 7, 5], best: 2);
        Run(AuctionScene.DisplayAt - 0.1f);
        Assert.False(scene.Get("BuyHorseFX_S3").IsShown);
        Assert.True(scene.Get("BuyHorseFX_S2").IsShown);

        // Steps from 0.1 s before the switch to 0.1 s after it.
        Run(0.2f);
        Assert.True(scene.Get("BuyHorseFX_S3").IsShown);
        Assert.False(scene.Get("BuyHorseFX_S2").IsShown);
        Assert.True(scene.Get("hpHorse").IsShown);
        Assert.True(scene.Get<Camera>("MainCamera1").Enabled && scene.Get("MainCamera1").IsShown);

        // Runs a whole further reveal length, which would expose a stage that loops or switches
        // itself off.
        Run(AuctionScene.Length);
        Assert.True(scene.Get("BuyHorseFX_S3").IsShown);

        Draw([3], best: 1);
        Run(0.1f);
        Assert.False(scene.Get("BuyHorseFX_S3").IsShown);
        Assert.True(scene.Get("BuyHorseFX_S2").IsShown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void EachDrawnHorseHasAStarThatFliesWithTheSparksOfItsGrade(int horses)
    {
        // Grades cycle from 3 to 7, so ten horses give 3, 4, 5, 6, 7 twice over and use all three
        // effects.
        var grades = Enumerable.Range(0, horses).Select(i => 3 + i % 5).ToArray();
        Draw(grades, best: 1);
        var seen = Slots.ToDictionary(slot => slot, _ => false);
        for (var time = 0f; time < AuctionScene.DisplayAt; time += 0.05f)
        {
            Run(0.05f);
            // Once seen, a slot stays marked, since stars appear and vanish at different times. A
            // star scaled to zero is switched on but not visible, so it does not count.
            foreach (var slot in Slots.Where(slot => scene.Get(slot).IsShown && scene.Get(slot).LocalScale.X > 0)) seen[slot] = true;
        }

        Assert.Equal(Slots.Take(horses), seen.Where(entry => entry.Value).Select(entry => entry.Key));
        // Drawn again to set the reveal back to its start, so the launch time below counts from
        // zero.
        Draw(grades, best: 1);
        Run(AuctionScene.LaunchOf(horses) + 0.3f);
        // Zip stops at the shorter list, so slots without a horse are not checked.
        foreach (var (slot, grade) in Slots.Zip(grades))
        {
            Assert.NotEmpty(scene.Get<Emitter>($"{slot}/{Effects[Rank(grade)]}").Particles.ToArray());
        }
    }

    [Fact]
    public void TheBestHorsesStarBurstsBeforeTheHorseIsShown()
    {
        // best counts from 1, so 2 picks the grade 6 horse, whose rank of 2 means the 7Star
        // effect.
        Draw([3, 6], best: 2);
        Run(5.2f);
        Assert.True(scene.Get("RollOutStar_S2").IsShown);
        Assert.NotEmpty(scene.Get<Emitter>("RollOutStar_S2/7Star_Particle System").Particles.ToArray());
        Run(4);
        Assert.False(scene.Get("RollOutStar_S2").IsShown);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    public void TheStarRowShowsAsManyStarsAsTheGrade(int grade)
    {
        Draw([grade], best: 1);
        Run(AuctionScene.DisplayAt + 0.1f);
        // The grade picks the clip, and three seconds let its stars finish growing before they are
        // counted.
        scene.Get<MotionPlayer>("UIGroup").CrossFade($"UI_Animation {grade}");
        Run(3);
        var shown = Enumerable.Range(1, 7).Where(star => scene.Get($"StarA{star}Img").LocalScale.X > 0.1f);
        Assert.Equal(Enumerable.Range(1, grade), shown);
        Assert.All(["_B", "_P", "_Y"], colour => Assert.NotNull(scene.Find($"StarA7{colour}")?.Attached<Model>()));
    }

    [Fact]
    public async Task TheRevealSoundIsLevelAndSwellsIntoTheHorsesEntrance()
    {
        var samples = await new ArtCatalog().FindSound("BuyHorse")!.Samples;
        // Mean absolute amplitude between two times in seconds, which are turned into sample
        // positions by the sample rate.
        float Loudness(float from, float to) =>
            samples[(int)(from * SoundClip.SampleRate)..(int)(to * SoundClip.SampleRate)].Select(Math.Abs).Average();

        // The peak is loud but stays below 1, where samples would clip.
        Assert.InRange(samples.Max(Math.Abs), 0.8f, 0.95f);
        // Starting and ending near silence avoids a click.
        Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.01f);
        Assert.True(Loudness(0.5f, 2) < Loudness(4.5f, 6), "The roll swells.");
        Assert.True(Loudness(4.5f, 6) < Loudness(AuctionScene.DisplayAt - 0.1f, AuctionScene.DisplayAt + 1),
            "The horse arrives with a crash.");
    }

    private static int Rank(int grade) => grade < 5 ? 0 : grade == 5 ? 1 : 2;

    /// <summary>What the auction does when a draw comes back, before the reveal's first frame.</summary>
    private void Draw(int[] grades, int best)
    {
        Switch("BuyHorseFXFullGroup", true);
        Switch("BuyHorseFX_S2", true);
        Switch("BuyHorseFX_S2", false);
        Switch("BuyHorseFX_S3", false);
        // Both stages are off by now; switching the group off and on restarts its motion from
        // zero, and that motion brings on BuyHorseFX_S2.
        Switch("BuyHorseFXFullGroup", false);
        Switch("BuyHorseFXFullGroup", true);
        Switch("RollStarAll", true);
        // Slots past the number of horses are switched off and lose their effect, so a ten-horse
        // draw leaves nothing behind for a smaller one.
        foreach (var (i, slot) in Slots.Index())
        {
            Switch(slot, i < grades.Length);
            Effect(slot, i < grades.Length ? grades[i] : 0);
        }

        Switch("RollStarAll", false);
        Switch("RollOutStar_S2", true);
        Effect("RollOutStar_S2", grades[best - 1]);
        Switch("RollOutStar_S2", false);
    }

    private void Effect(string star, int grade)
    {
        // At most one effect is on: grade 6 gives only the third, and grade 0 gives none.
        foreach (var (rank, effect) in Effects.Index()) Switch($"{star}/{effect}", grade > 0 && rank == Rank(grade));
    }

    private void Switch(string name, bool on) => scene.Get(name).Active = on;

    private void Run(float seconds)
    {
        // The last step is cut short so the total matches: 0.12 s runs as 0.05, 0.05 and 0.02.
        for (var step = 0f; step < seconds; step += 0.05f) scene.Step(Math.Min(0.05f, seconds - step));
    }
}
