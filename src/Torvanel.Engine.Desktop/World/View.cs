namespace Torvanel.Engine.Desktop;

/// <summary>What one camera sees in one drawing, and in what light.</summary>
internal sealed class View
{
    /// <summary>Sunlight is warm and the shade blue; on level ground the two add up to white.</summary>
    private static readonly Vector3 Daylight = new(0.80f, 0.71f, 0.55f);

    private readonly Vector4[] sides;

    public View(Camera camera, Scene scene, float aspect)
    {
        (Camera, Aspect, Seconds) = (camera, aspect, scene.Age);
        var placement = camera.Node.Matrix;
        (Eye, Right, Up, Forward) = (placement.Translation, Axis(placement, 0), Axis(placement, 1), Axis(placement, 2));
        WorldToClip = camera.WorldToClip(aspect);
        var m = Matrix4x4.Transpose(WorldToClip);
        // A scissor, or the share that is looked at, narrows the sides to its own, from x and y of -1 and 1 in clip space to
        // those of its edges.
        var whole = new Rect(0, 0, 1, 1);
        var part = (camera.Scissor ?? whole).Intersect(camera.LookedAt ?? whole).Intersect(whole);
        var (left, right, bottom, top) = (2 * part.X - 1, 2 * part.Right - 1, 1 - 2 * part.Bottom, 1 - 2 * part.Y);
        sides = [m.X - left * m.W, right * m.W - m.X, m.Y - bottom * m.W, top * m.W - m.Y, m.W + m.Z, m.W - m.Z];

        Air = camera.Atmosphere ?? scene.Atmosphere;
        SkyLight = Linear(Air.SkyLight * Air.Ambient);
        GroundLight = Linear(Air.GroundLight * Air.Ambient);
        var sun = camera.Sun ?? scene.Shown<Sun>().FirstOrDefault();
        ToSun = -sun?.Node.Forward ?? Vector3.UnitY;
        SunLight = sun is null ? Vector3.Zero : Linear(sun.Color) * Daylight * sun.Intensity;
    }

    public Camera Camera { get; }
    public float Aspect { get; }
    public float Seconds { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 WorldToClip { get; }
    public Atmosphere Air { get; }
    public Vector3 ToSun { get; }

    // Lights are linear, so that they add up as light does.
    public Vector3 SunLight { get; }
    public Vector3 SkyLight { get; }
    public Vector3 GroundLight { get; }

    public bool Shows(Node node) => (Camera.Layers >> node.Layer & 1) != 0;

    /// <summary>False only when the box, in the world, is wholly outside the view.</summary>
    public bool Sees(Bounds box)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), box.Size / 2);
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, centre) < -Vector3.Dot(Vector3.Abs(side.AsVector3()), half)) return false;
        }
        return true;
    }

    /// <summary>The share of the view's height that a length covers at a place.</summary>
    public float Coverage(float metres, Vector3 place) => metres * Camera.Zoom / (2 * MathF.Max(Vector3.Distance(Eye, place), 0.01f));

    private static Vector3 Axis(Matrix4x4 placement, int row) => Vector3.Normalize(placement.GetRow(row).AsVector3());

    private static Vector3 Linear(Color color) => new(MathF.Pow(color.R, 2.2f), MathF.Pow(color.G, 2.2f), MathF.Pow(color.B, 2.2f));
}
