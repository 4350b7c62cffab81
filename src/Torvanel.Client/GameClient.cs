namespace Torvanel.Client;

/// <summary>The client's entry point.</summary>
public static class GameClient
{
    public const string FirstScene = "LoginScr";

    private static Scrambler? scrambler;

    public static Deployment Deployment { get; private set; } = new();

    internal static Scrambler Scrambler => scrambler ?? throw new InvalidOperationException("GameClient.Configure has not been called.");

    /// <summary>Called once, before the first scene.</summary>
    public static void Configure(Deployment deployment)
    {
        scrambler = new Scrambler(deployment.ScramblerKeys);
        Deployment = deployment;
        LangF.UseSystemServers(deployment);
        TxtF.SupportEmail = deployment.SupportAddress;
        (FlurryF.ApiKey, AppsFlyerF.DeveloperKey) = (deployment.AnalyticsKey, deployment.AttributionKey);
    }

    /// <summary>Called at the start of every frame, whatever the scene.</summary>
    public static void Step()
    {
        NetF.Step();
        NewFBF.Step();
    }
}
