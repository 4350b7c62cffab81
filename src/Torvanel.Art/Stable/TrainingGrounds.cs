namespace Torvanel.Art;

/// <summary>
/// The places of the training shows, far enough apart that no camera sees another's set: the gallops with their gate, the
/// hill, the walker and the pool.
/// </summary>
internal static class TrainingGrounds
{
    public static void Build(Scene scene)
    {
        TrainingTrack.Build(scene);
        var sets = scene.Add("TrainingSets");
        HillGallop.Build(sets);
        HorseWalker.Build(sets);
        SwimmingPool.Build(sets);
    }
}
