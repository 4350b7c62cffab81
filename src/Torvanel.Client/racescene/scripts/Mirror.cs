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

    /// <summary>
    /// How far, as a share of the picture, the ripples push the surface's reading of the reflection aside (half a unit of push
    /// by 0.05), with a few pixels more for the smoothing of the picture's edges and the reading between pixels.
    /// </summary>
    private const float RippleReach = 0.035f;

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

    /// <summary>The material's properties that take the picture and its projection.</summary>
    public int MaterialTextureID, MaterialProjID;

    public Camera? mirrorCam;
    public Node? mirrorCamTransform, mtransform;
    public bool busy;
    public Material? material;

    protected virtual void SetShaderPropertyID() =>
        (MaterialTextureID, MaterialProjID) = (Material.PropertyId("_RefTex"), Material.PropertyId("_ProjMat"));

    protected virtual string GetCameraName() => "Mirror Camera";

    /// <summary>A camera under the node that draws only when asked, into a picture sized to the screen's shape.</summary>
    public static (Camera Camera, RenderTexture Picture) MakeCamera(Node node, string name)
    {
        var picture = new RenderTexture(TextureWidth, (int)MathF.Ceiling((float)PubF.gScreenHeight * TextureWidth / PubF.gScreenWidth));
        return (node.Add(name).Attach(new Camera { Enabled = false, Target = picture }), picture);
    }

    /// <summary>Maps clip space, -1 to 1, onto the picture, 0 to 1.</summary>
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
        (mirrorCam, refTex) = MakeCamera(Node, GetCameraName());
        mirrorCamTransform = mirrorCam.Node;
        material = Node.Attached<Model>()?.Materials.FirstOrDefault();
        material?.SetTexture(MaterialTextureID, refTex);
        correction = Bias();
    }

    /// <summary>Puts the picture back on the material in every frame, as other scripts may have changed it.</summary>
    protected override void Step(float seconds) => material?.SetTexture(MaterialTextureID, refTex);

    public override void BeforeDraw(Camera camera)
    {
        if (busy || mirrorCam is null || mirrorCamTransform is null) return;
        busy = true;
        if ((RefCamera ?? Node.Scene?.MainCamera) is { } viewer)
        {
            CopyView(viewer, mirrorCam);
            mirrorCam.Far = farClipPlane;
            mirrorCam.Layers = viewer.Layers & ~(1u << IgronLayerOffset) & ~TopLayer;

            var (local, turn) = Relative(viewer);
            mirrorCamTransform.LocalPosition = Flip ? local with { Y = -local.Y } : local;
            mirrorCamTransform.LocalScale = Vector3.One;
            mirrorCamTransform.LocalEuler = Flip ? new Vector3(-turn.X, turn.Y, -turn.Z) : turn;
            mirrorCam.Near = NearDistance(viewer, Node, Flip ? 0.05f : 0);

            var plane = CameraSpacePlane(mirrorCam, Node.Position, Node.Up, 1);
            mirrorCam.Projection = viewer.ObliqueProjection(plane, AspectOf(viewer));
            mirrorCam.LookedAt = LookedAt(mirrorCam, Node, AspectOf(mirrorCam));
            mirrorCam.Render();
            Proj();
            material?.SetMatrix(MaterialProjID, cm);
        }

        busy = false;
    }

    /// <summary>Where the viewer stands and how it is turned in the node's own space.</summary>
    private (Vector3 Position, Vector3 Euler) Relative(Camera viewer) =>
        (Node.ToLocal(viewer.Node.Position), Angles.ToEuler(Quaternion.Conjugate(Node.Rotation) * viewer.Node.Rotation));

    /// <summary>The settings of the camera that is followed, which the mirror camera draws with.</summary>
    public static void CopyView(Camera viewer, Camera camera)
    {
        (camera.FieldOfView, camera.Near, camera.Far, camera.Viewport) = (viewer.FieldOfView, viewer.Near, viewer.Far, viewer.Viewport);
        (camera.Backdrop, camera.Background, camera.FineEdges) = (viewer.Backdrop, viewer.Background, viewer.FineEdges);
        (camera.Atmosphere, camera.Sun) = (viewer.Atmosphere, viewer.Sun);
    }

    /// <summary>
    /// The viewer's height over the plane, plus a margin. A viewer below the plane would give a near distance of 0 or less, which
    /// turns the picture inside out: it keeps a small one.
    /// </summary>
    public static float NearDistance(Camera viewer, Node plane, float margin) =>
        MathF.Max(0.05f, Vector3.Dot(plane.Up, viewer.Node.Position - plane.Position) + margin);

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

    /// <summary>
    /// The part of a reflection's picture that its surface ever reads: where the surface's mesh falls in the camera's view,
    /// widened by the ripples' reach. Nothing else of the picture is looked at, so what cannot fall there need not be drawn. Null,
    /// the whole picture, while the surface has no model or a point of it lies behind the camera.
    /// </summary>
    public static Rect? LookedAt(Camera camera, Node surface, float aspect)
    {
        if (surface.Attached<Model>() is not { } model) return null;
        var toClip = surface.Matrix * camera.WorldToClip(aspect);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in model.Mesh.Positions)
        {
            var clip = Vector4.Transform(new Vector4(point, 1), toClip);
            if (clip.W <= camera.Near) return null;
            var at = new Vector2(clip.X, -clip.Y) / clip.W;
            (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
        }
        if (least.X > most.X) return null;
        return Rect.Between((least + Vector2.One) / 2 - new Vector2(RippleReach), (most + Vector2.One) / 2 + new Vector2(RippleReach));
    }

    /// <summary>The shape of the picture that a camera draws on the screen, width over height.</summary>
    public static float AspectOf(Camera viewer) =>
        PubF.gScreenWidth * viewer.Viewport.Width / (PubF.gScreenHeight * viewer.Viewport.Height);

    /// <summary>
    /// The projection for the material: from the world into the mirror camera's space, by its projection with w taken from the
    /// depth ahead, and onto the picture.
    /// </summary>
    public static (Matrix4x4 World2MirCam, Matrix4x4 ProjM, Matrix4x4 Cm) Projection(Camera camera, float aspect, Matrix4x4 correction)
    {
        Matrix4x4.Invert(camera.Node.Matrix, out var world2MirCam);
        var projM = camera.ProjectionFor(aspect);
        projM.M34 = 1;
        return (world2MirCam, projM, world2MirCam * projM * correction);
    }

    protected void Proj() => (world2MirCam, projM, cm) = Projection(mirrorCam!, AspectOf(mirrorCam!), correction);
}

/// <summary>A second mirror on the same material, as where a surface reflects two ways.</summary>
public class Mirror_2 : Mirror
{
    protected override void SetShaderPropertyID() =>
        (MaterialTextureID, MaterialProjID) = (Material.PropertyId("_RefTex2"), Material.PropertyId("_ProjMat2"));

    protected override string GetCameraName() => "Mirror Camera 2";
}
