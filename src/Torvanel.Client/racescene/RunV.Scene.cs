namespace Torvanel.Client;

public static partial class RunV
{
    /// <summary>Set whenever a racecourse scene starts, for the 3D scenes that follow it to read and clear.</summary>
    public static bool gFirstLoad;
}
