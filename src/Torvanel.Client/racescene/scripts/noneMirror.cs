namespace Torvanel.Client;

/// <summary>
/// A see-through surface: the main camera's view, clipped at the node's plane, thrown onto its material. Unlike a mirror it always
/// follows the main camera, does not flip, and keeps the main camera's far distance.
/// </summary>
public class noneMirror : Script
{
    private const int LeftOutLayer = 8;

    private static readonly int TextureProperty = Material.PropertyId("_RefTex"), MatrixProperty = Material.PropertyId("_ProjMat");

    public RenderTexture? refTex;

    /// <summary>The camera's world-to-local matrix, its projection, their product onto the picture, and the bias.</summary>
    public Matrix4x4 world2MirCam, projM, cm, correction;

    public Camera? nonemirrorCam;
    public bool busy;
    public Material? material;

    protected override void Start()
    {
        if (nonemirrorCam is not null) return;
        (nonemirrorCam, refTex) = Mirror.MakeCamera(Node, "noneMirror Camera");
        material = Node.Attached<Model>()?.Materials.FirstOrDefault();
        material?.SetTexture(TextureProperty, refTex);
        correction = Mirror.Bias();
        Log.Debug($"X:: {Mirror.TextureWidth} Y:: {refTex.Height}");
        Log.Debug($"Screen.height:: {PubF.gScreenHeight} Screen.width:: {PubF.gScreenWidth}");
    }

    protected override void Step(float seconds) => material?.SetTexture(TextureProperty, refTex);

    public override void BeforeDraw(Camera camera)
    {
        if (busy || nonemirrorCam is not { } seeing || Node.Scene?.MainCamera is not { } viewer) return;
        busy = true;
        Mirror.CopyView(viewer, seeing);
        seeing.Layers = viewer.Layers & ~(1u << LeftOutLayer) & ~(1u << 31);
        seeing.Node.LocalPosition = Node.ToLocal(viewer.Node.Position);
        seeing.Node.LocalEuler = Angles.ToEuler(Quaternion.Conjugate(Node.Rotation) * viewer.Node.Rotation);
        seeing.Near = Mirror.NearDistance(viewer, Node, margin: 0);

        var plane = Mirror.CameraSpacePlane(seeing, Node.Position, Node.Up, 1);
        seeing.Projection = viewer.ObliqueProjection(plane, Mirror.AspectOf(viewer));
        seeing.Render();
        (world2MirCam, projM, cm) = Mirror.Projection(seeing, Mirror.AspectOf(seeing), correction);
        material?.SetMatrix(MatrixProperty, cm);
        busy = false;
    }
}
