namespace Torvanel.Art;

internal static class ParadeRing
{
    public const float WalkRadius = 16;

    public static void Build(Node node)
    {
        var batch = new SceneryBatch();
        batch[new Material { Color = Color.FromHex(0x5DA83A) }].Floor(Vector3.Zero, 600, 600);
        batch.AttachTo(node);
    }
}
