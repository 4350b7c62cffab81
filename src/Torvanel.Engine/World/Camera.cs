namespace Torvanel.Engine;

public enum Backdrop
{
    Sky,

    /// <summary><see cref="Camera.Background"/>; with alpha 0, a render texture stays transparent around what is drawn.</summary>
    Color,

    /// <summary>Draws over what earlier cameras drew, and in front of all of it.</summary>
    Keep,
}

/// <summary>Softens a camera's picture: shrinks it by 2 to the power <paramref name="Halvings"/>, then blurs it both ways.</summary>
public readonly record struct Blur(float Radius, int Halvings, int Passes);

/// <summary>Looks along its node's +z. Every enabled, shown camera draws each frame: those with a target first, then by depth.</summary>
public sealed class Camera : Attachment
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 5000;

    /// <summary>A higher one draws later, over the others.</summary>
    public int Depth { get; set; }

    /// <summary>The share of the screen or target that it fills, from the top left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>
    /// The share of the viewport, from its top left, that is drawn; the rest of the target keeps what it held, and nothing that
    /// lies wholly outside it is drawn. For a picture of which only a part is ever looked at, as a pond's reflection is seen only
    /// through the pond. Null draws the whole viewport.
    /// </summary>
    public Rect? Scissor { get; set; }

    /// <summary>
    /// The share of the viewport, from its top left, of which anything is ever looked at, as a lake's reflection is seen only
    /// where the lake lies in the picture. The whole viewport is still cleared, and its sky painted, but nothing that lies wholly
    /// outside this share is drawn, which leaves the share itself as it would be. Null: all of it is looked at.
    /// </summary>
    public Rect? LookedAt { get; set; }

    public Backdrop Backdrop { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>Bit n shows the nodes of <see cref="Node.Layer"/> n.</summary>
    public uint Layers { get; set; } = uint.MaxValue;

    /// <summary>Null draws to the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// Layers whose solid things stand still and keep their looks, like the scenery behind a small live view. They are drawn once
    /// and kept, depth and all, until the view, its light or its size changes; what moves, the sky and what is see-through are
    /// drawn over them every frame, so the picture is the same as if everything were drawn anew. Not for a camera that keeps
    /// what others drew.
    /// </summary>
    public uint StillLayers { get; set; }

    /// <summary>Replaces the scene's, for a scene that holds several places.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>Replaces the scene's, for a scene that holds several places.</summary>
    public Sun? Sun { get; set; }

    /// <summary>In the world. Whatever lies behind it is left out, as a mirror leaves out what is behind the glass.</summary>
    public Plane? ClipPlane { get; set; }

    /// <summary>
    /// Multisampling, which keeps thin rails from flickering. Without a graphics card it adds about 40% to a frame; false then
    /// settles for an edge filter that costs next to nothing.
    /// </summary>
    public bool FineEdges { get; set; } = true;

    public Blur? Blur { get; set; }

    /// <summary>Draws into <see cref="Target"/> now, whether enabled or not. Without a window it does nothing.</summary>
    public void Render()
    {
        if (Target is null) throw new InvalidOperationException($"{Node.Name} has no target to render into.");
        RenderTexture.Device?.Render(this);
    }

    /// <summary>
    /// Replaces the projection that the field of view, the near and far distances and the picture's shape make, as an oblique one
    /// (<see cref="ObliqueProjection"/>) does. Null goes back to that one.
    /// </summary>
    public Matrix4x4? Projection { get; set; }

    /// <summary>
    /// Takes a world point into the camera's own space, with x to the right, y up and z ahead, as its node stands but without
    /// its scale.
    /// </summary>
    public Matrix4x4 WorldToCamera
    {
        get
        {
            var placement = Node.Matrix;
            var (forward, up) = (Vector3.TransformNormal(Vector3.UnitZ, placement), Vector3.TransformNormal(Vector3.UnitY, placement));
            var rotation = Angles.Facing(forward, up);
            return Matrix4x4.CreateTranslation(-placement.Translation) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        }
    }

    /// <summary>
    /// Takes a point of the camera's own space to clip space: <see cref="Projection"/>, or else the perspective of the field of
    /// view between the near and far distances. Clip w is the distance ahead.
    /// </summary>
    /// <param name="aspect">Width over height.</param>
    public Matrix4x4 ProjectionFor(float aspect) => Projection ?? new Matrix4x4(
        Zoom / aspect, 0, 0, 0,
        0, Zoom, 0, 0,
        0, 0, (Far + Near) / (Far - Near), 1,
        0, 0, -2 * Far * Near / (Far - Near), 0);

    /// <summary>Takes a world point to clip space, with x to the right, y up and z from -1 (near) to 1 (far).</summary>
    /// <param name="aspect">Width over height.</param>
    public Matrix4x4 WorldToClip(float aspect) => WorldToCamera * ProjectionFor(aspect);

    /// <summary>
    /// This camera's projection with its near plane moved onto a plane, as a mirror leaves out what lies behind the glass without
    /// any cost per vertex: the far plane tilts to meet it, so that depth still runs from -1 to 1 between the two. x, y and w are
    /// those of the projection. A plane that does not lie ahead of the camera cannot be a near plane, and leaves it as it is.
    /// </summary>
    /// <param name="plane">
    /// In the camera's own space (<see cref="WorldToCamera"/>): what lies on the side that its normal points to is kept.
    /// </param>
    /// <param name="aspect">Width over height.</param>
    public Matrix4x4 ObliqueProjection(Vector4 plane, float aspect)
    {
        var projection = ProjectionFor(aspect);
        if (plane.W >= 0 || !Matrix4x4.Invert(projection, out var toCamera)) return projection;

        // The far corner of the view on the side of the plane's normal; the tilted far plane passes through it.
        var corner = Vector4.Transform(new Vector4(MathF.Sign(plane.X), MathF.Sign(plane.Y), 1, 1), toCamera);
        var w = new Vector4(projection.M14, projection.M24, projection.M34, projection.M44);
        var z = plane * (2 * Vector4.Dot(w, corner) / Vector4.Dot(plane, corner)) - w;
        (projection.M13, projection.M23, projection.M33, projection.M43) = (z.X, z.Y, z.Z, z.W);
        return projection;
    }

    /// <summary>Where a world point appears: x and y run 0 to 1 from the top left, and z is metres ahead (negative behind).</summary>
    public Vector3 ToView(Vector3 point, float aspect)
    {
        var clip = Vector4.Transform(point, WorldToClip(aspect));
        return new Vector3(0.5f + clip.X / clip.W / 2, 0.5f - clip.Y / clip.W / 2, clip.W);
    }

    /// <summary>How many half view heights a metre covers at one metre's distance.</summary>
    public float Zoom => 1 / MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 0.1f, 179)) / 2);
}
