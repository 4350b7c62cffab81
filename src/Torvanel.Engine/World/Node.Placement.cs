namespace Torvanel.Engine;

// Metres and degrees. Members without "Local" in their name are in world space.
public sealed partial class Node
{
    private Pose local = Pose.Identity;

    /// <summary>The local angles as they were set, because a rotation alone cannot tell (0, 180, 0) from (180, 0, 180).</summary>
    private Vector3? euler;

    private Matrix4x4? matrix;

    public Vector3 LocalPosition
    {
        get => local.Position;
        set => Place(local with { Position = value });
    }

    public Vector3 LocalScale
    {
        get => local.Scale;
        set => Place(local with { Scale = value });
    }

    public Quaternion LocalRotation
    {
        get => local.Rotation;
        set
        {
            Place(local with { Rotation = Quaternion.Normalize(value) });
            euler = null;
        }
    }

    /// <summary>Applied z, x, then y. Reads back as it was set, wrapped into [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => euler ?? Angles.ToEuler(local.Rotation);
        set
        {
            LocalRotation = Angles.FromEuler(value);
            euler = Angles.Wrap(value);
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => ParentRotation * local.Rotation;
        set => LocalRotation = Quaternion.Conjugate(ParentRotation) * value;
    }

    /// <summary>Like <see cref="LocalEuler"/>; it reads back exactly as long as no node above is turned.</summary>
    public Vector3 Euler
    {
        get => ParentRotation.IsIdentity ? LocalEuler : Angles.ToEuler(Rotation);
        set
        {
            if (ParentRotation.IsIdentity) LocalEuler = value;
            else Rotation = Angles.FromEuler(value);
        }
    }

    public Vector3 Scale => local.Scale * (Parent?.Scale ?? Vector3.One);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Local to world.</summary>
    public Matrix4x4 Matrix => matrix ??= Parent is { } above ? local.Matrix * above.Matrix : local.Matrix;

    private Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    public Vector3 ToLocal(Vector3 point) => Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    /// <summary>Moves along the node's own axes, whatever its scale.</summary>
    public void Move(Vector3 metres) => Position += Vector3.Transform(metres, Rotation);

    /// <summary>Turns about one of the node's own axes.</summary>
    public void Turn(Vector3 axis, float degrees) => LocalRotation *= Angles.About(axis, degrees);

    /// <summary>Swings the node, position and rotation both, about a world axis through a world point.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Angles.About(axis, degrees);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    /// <summary>Points the node's +z at a world point, without roll.</summary>
    public void LookAt(Vector3 target)
    {
        var way = target - Position;
        if (way == Vector3.Zero) return;
        var pitch = MathF.Atan2(-way.Y, MathF.Sqrt(way.X * way.X + way.Z * way.Z));
        Euler = Vector3.RadiansToDegrees(new Vector3(pitch, MathF.Atan2(way.X, way.Z), 0));
    }

    private void Place(Pose pose)
    {
        local = pose;
        Moved();
    }

    private void Moved()
    {
        // Working out a child's matrix works out its parent's, so below a stale node all are stale already.
        if (matrix is null) return;
        matrix = null;
        foreach (var child in children) child.Moved();
    }
}
