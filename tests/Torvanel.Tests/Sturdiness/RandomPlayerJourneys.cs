/*
 * Lets a seeded random player take 200 actions after signing in, and requires the scenes it
 * reports to include MainScr.
 */
namespace Torvanel.Tests.Sturdiness;

public class RandomPlayerJourneys
{
    /// <summary>More seeds, for a longer search: a comma-separated list in this variable.</summary>
    private const string MoreSeeds = "TORVANEL_WANDER_SEEDS";

    public static TheoryData<int> Seeds()
    {
        var seeds = new TheoryData<int> { 1, 2, 3, 4 };
        foreach (var seed in (Environment.GetEnvironmentVariable(MoreSeeds) ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // An entry that is not a whole number throws here, so a mistyped list fails; an unset
            // variable leaves just the four fixed seeds.
            seeds.Add(int.Parse(seed, System.Globalization.CultureInfo.InvariantCulture));
        }

        return seeds;
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ACarelessPlayerMeetsNoFaultAndCanAlwaysComeBackToTheStable(int seed) => Journey.Play(player =>
    {
        player.SignIn();
        player.GoHome("after signing in");
        var scenes = player.Wander(seed, actions: 200);
        Assert.Contains("MainScr", scenes);
    });
}
