namespace Torvanel.Client;

/// <summary>
/// A mirror in the plane of its node, such as wet ground or a pond: before a camera draws the node, it draws the world as seen
/// from below that plane and throws the picture onto the node's material.
/// </summary>
/// <remarks>
/// Matrices here act on row vectors, as the engine's do: a product applies its left factor first, and the translation that a
/// column would hold lies in the fourth row.
/// </remarks>
public class Mirror : Script
{
    /// <summary>The reflection is 800 pixels wide whatever the screen, to keep the extra drawing small.</summary>
    public const int TextureWidth = 800;

    private const uint TopLayer = 1u << 31;

    /// <summary>The camera whose view is mirrored; the main camera when none.</summary>
    public Camera? RefCamera;

    public RenderTexture? refTex;
    public float farClipPlane = 1000;
    /// <summary>The mirror camera's world-to-local matrix, its projection, their product onto the picture, and the bias.</summary>
    public Matrix4x4 world2MirCam, projM, cm, correction;

    /// <summary>A layer that the reflection leaves out.</summary>
    public int IgronLayerOffset;

    /// <summary>False copies the view instead, clipped at the plane.</summary>
    public bool Flip = true;

    /// <summary>Which of the material's two reflections this one fills: 1 or 2.</summary>
    public int MaterialTextureID, MaterialProjID;

    public Camera? mirrorCam;
    public Node? mirrorCamTransform, mtransform;
    public bool busy;
    public Material? material;

    /// <summary>The two reflections of a material each have a picture and a projection.</summary>
    protected virtual void SetShaderPropertyID() => (MaterialTextureID, MaterialProjID) = (1, 1);

    protected virtual string GetCameraName() => "Mirror Camera";

    /// <summary>A reflection sized to the screen's shape.</summary>
    public static RenderTexture ScreenShaped() =>
        new(TextureWidth, (int)MathF.Ceiling((float)PubF.gScreenHeight * TextureWidth / PubF.gScreenWidth));

    /// <summary>Maps clip space, -1 to 1, onto a picture, 0 to 1.</summary>
    public static Matrix4x4 Bias()
    {
        var bias = Matrix4x4.Identity;
        (bias.M41, bias.M42, bias.M43, bias.M44) = (0.5f, 0.5f, 0.5f, 1);
        (bias.M11, bias.M22, bias.M33) = (0.5f, 0.5f, 0.5f);
        return bias;
    }

    protected override void Start()
    {
        if (mirrorCam is not null) return;
        SetShaderPropertyID();
        mtransform = Node;
        mirrorCamTransform = Node.Add(GetCameraName());
        mirrorCam = mirrorCamTransform.Attach(new Camera { Enabled = false, Target = refTex = ScreenShaped() });
        material = Node.Attached<Model>()?.Materials.FirstOrDefault();
        Show();
        correction = Bias();
    }

    protected override void Step(float seconds) => Show();

    public override void BeforeDraw(Camera camera)
    {
        if (busy || mirrorCam is null || refTex is null) return;
        busy = true;
        if ((RefCamera ?? Node.Scene?.MainCamera) is { } viewer)
        {
            Follow(viewer);
            mirrorCam.Far = farClipPlane;
            mirrorCam.Layers = viewer.Layers & ~(1u << IgronLayerOffset) & ~TopLayer;
            mirrorCam.Render();
            Proj();
        }

        busy = false;
    }

    /// <summary>The settings, the place, the turn and the projection of the mirror camera, from the camera that it mirrors.</summary>
    protected void Follow(Camera viewer, bool flip = true)
    {
        var (camera, node) = (mirrorCam!, mirrorCamTransform!);
        (camera.FieldOfView, camera.Near, camera.Far, camera.Viewport) = (viewer.FieldOfView, viewer.Near, viewer.Far, viewer.Viewport);
        (camera.Backdrop, camera.Background, camera.FineEdges) = (viewer.Backdrop, viewer.Background, viewer.FineEdges);
        (camera.Atmosphere, camera.Sun) = (viewer.Atmosphere, viewer.Sun);

        var local = Node.ToLocal(viewer.Node.Position);
        var turn = Angles.ToEuler(Quaternion.Conjugate(Node.Rotation) * viewer.Node.Rotation);
        var mirrored = flip && Flip;
        node.LocalPosition = mirrored ? local with { Y = -local.Y } : local;
        node.LocalScale = Vector3.One;
        node.LocalEuler = mirrored ? new Vector3(-turn.X, turn.Y, -turn.Z) : turn;

        // A viewer below the plane would give a near distance of 0 or less, which turns the picture inside out: it keeps a small one.
        var up = Node.Up;
        camera.Near = MathF.Max(0.05f, Vector3.Dot(up, viewer.Node.Position - Node.Position) + (mirrored ? 0.05f : 0));

        // What lies behind the plane is left out by the viewer's projection with its near plane moved onto the plane.
        camera.Projection = viewer.ObliqueProjection(CameraSpacePlane(camera, Node.Position, up, 1), AspectOf(viewer));
    }

    /// <summary>
    /// A plane in the camera's own space, through a point a little below <paramref name="position"/>, facing along
    /// <paramref name="normal"/> times <paramref name="side"/>: x, y and z its normal, w its offset.
    /// </summary>
    public static Vector4 CameraSpacePlane(Camera camera, Vector3 position, Vector3 normal, float side)
    {
        var toCamera = camera.WorldToCamera;
        var point = Vector3.Transform(position - 0.1f * normal, toCamera);
        var facing = Vector3.Normalize(Vector3.TransformNormal(normal, toCamera)) * side;
        return new Vector4(facing, -Vector3.Dot(point, facing));
    }

    /// <summary>The shape of the picture that a camera draws on the screen, width over height.</summary>
    public static float AspectOf(Camera viewer) =>
        PubF.gScreenWidth * viewer.Viewport.Width / (PubF.gScreenHeight * viewer.Viewport.Height);

    /// <summary>
    /// The projection for the material: from the world into the mirror camera's space, by its projection with w taken from the
    /// depth ahead, and onto the picture.
    /// </summary>
    protected void Proj()
    {
        var camera = mirrorCam!;
        Matrix4x4.Invert(mirrorCamTransform!.Matrix, out world2MirCam);
        projM = camera.ProjectionFor(AspectOf(camera));
        projM.M34 = 1;
        cm = world2MirCam * projM * correction;
        Show(cm);
    }

    private Matrix4x4 lastProjection = Matrix4x4.Identity;

    /// <summary>Puts the picture back on the material in every frame, as other scripts may have changed it.</summary>
    private void Show(Matrix4x4? projection = null)
    {
        if (material is null || refTex is null) return;
        lastProjection = projection ?? lastProjection;
        if (MaterialTextureID == 2) (material.SecondReflection, material.ToSecondReflection) = (refTex, lastProjection);
        else (material.Reflection, material.ToReflection) = (refTex, lastProjection);
    }
}

/// <summary>A second mirror on the same material, as where a surface reflects two ways.</summary>
public class Mirror_2 : Mirror
{
    protected override void SetShaderPropertyID() => (MaterialTextureID, MaterialProjID) = (2, 2);

    protected override string GetCameraName() => "Mirror Camera 2";
}
