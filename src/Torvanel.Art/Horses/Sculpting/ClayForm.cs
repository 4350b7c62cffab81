namespace Torvanel.Art;

/// <summary>One lump of a sculpture, known by its signed distance: negative inside, in metres.</summary>
internal abstract record ClayForm
{
    /// <summary>The width over which this form melts into those laid before it.</summary>
    public float Blend { get; init; } = 0.03f;

    /// <summary>Takes clay away instead of adding it.</summary>
    public bool Carves { get; init; }

    public abstract float Distance(Vector3 point);

    /// <summary>The distance to a whole sculpture, whose forms describe its right half (x above 0).</summary>
    public static float Distance(ReadOnlySpan<ClayForm> forms, Vector3 point)
    {
        point = Folded(point);
        var distance = 1f;
        foreach (var form in forms)
        {
            var own = form.Distance(point);
            distance = form.Carves ? -Melt(-distance, own, form.Blend) : Melt(distance, own, form.Blend);
        }
        return distance;
    }

    /// <summary>The matching point of the right half. The fold is rounded so that the halves meet without a crease.</summary>
    public static Vector3 Folded(Vector3 point) => point with { X = MathF.Sqrt(point.X * point.X + 0.0001f) };

    protected static float Melt(float a, float b, float width)
    {
        var overlap = MathF.Max(width - MathF.Abs(a - b), 0) / width;
        return MathF.Min(a, b) - overlap * overlap * width / 4;
    }
}

/// <summary>An ellipsoid, for the belly of a muscle or a knob of bone. A positive tilt leans its top forward.</summary>
internal sealed record ClayBall(Vector3 Centre, Vector3 Radii, float Tilt = 0) : ClayForm
{
    private readonly Quaternion upright = Easing.Pitch(-Tilt);

    public override float Distance(Vector3 point)
    {
        var scaled = Vector3.Transform(point - Centre, upright) / Radii;
        var length = scaled.Length() + 1e-6f;
        return length * (length - 1) / ((scaled / Radii).Length() + 1e-6f);
    }
}

/// <summary>A tapering rod with round ends, for a tendon, a ridge or a groove.</summary>
internal sealed record ClayRod(Vector3 From, Vector3 To, float FromRadius, float ToRadius) : ClayForm
{
    public override float Distance(Vector3 point)
    {
        var along = To - From;
        var t = Math.Clamp(Vector3.Dot(point - From, along) / along.LengthSquared(), 0, 1);
        return (point - From - along * t).Length() - float.Lerp(FromRadius, ToRadius, t);
    }
}

/// <summary>
/// Egg-shaped slices strung along an axis that lies in the side view. A slice is given by its two edges measured along
/// <c>across</c>, the x of its middle, its half width, and how much wider it is towards its second edge.
/// </summary>
internal sealed record ClayLoft : ClayForm
{
    private const int Samples = 256;
    private readonly (Vector4 Slice, float Egg)[] samples = new (Vector4, float)[Samples + 1];
    private readonly Vector3 origin, axis, across;
    private readonly float first, last;

    public ClayLoft(Vector3 origin, Vector3 axis, Vector3 across, Stations slices)
    {
        (this.origin, this.axis, this.across, first, last) = (origin, axis, across, slices.First, slices.Last);
        for (var i = 0; i <= Samples; i++)
        {
            var at = float.Lerp(first, last, (float)i / Samples);
            var (low, high) = (slices.At(at, 1), slices.At(at, 2));
            samples[i] = (new Vector4(slices.At(at, 3), (low + high) / 2, slices.At(at, 4), (high - low) / 2), slices.At(at, 5));
        }
    }

    /// <summary>The radius of the rim at either end.</summary>
    public float Rounding { get; init; } = 0.05f;

    /// <summary>The middle of the slice that a point lies in.</summary>
    public Vector3 Middle(Vector3 point)
    {
        var along = Vector3.Dot(point - origin, axis);
        var slice = samples[(int)Place(along)].Slice;
        return origin + axis * along + Vector3.UnitX * slice.X + across * slice.Y;
    }

    public override float Distance(Vector3 point)
    {
        point -= origin;
        var along = Vector3.Dot(point, axis);
        var place = Place(along);
        var (here, next) = (samples[(int)place], samples[(int)place + 1]);
        var slice = Vector4.Lerp(here.Slice, next.Slice, place - (int)place);
        var up = (Vector3.Dot(point, across) - slice.Y) / slice.W;
        var radii = new Vector2(slice.Z * (1 + here.Egg * Math.Clamp(up, -1, 1)), slice.W);
        var scaled = new Vector2((point.X - slice.X) / radii.X, up + 1e-5f);
        var (length, gradient) = (scaled.Length(), (scaled / radii).Length());

        // Where the slices grow or shift quickly the surface is nearer than it is within the slice.
        var change = (next.Slice - here.Slice) * (Samples / (last - first));
        var drift = new Vector2(change.X, change.Y) + new Vector2(change.Z, change.W) * scaled / length;
        var slope = Vector2.Dot(scaled / radii / gradient, drift);
        var side = length * (length - 1) / gradient / MathF.Sqrt(1 + slope * slope);
        return -Melt(-side, -MathF.Max(first - along, along - last), Rounding);
    }

    private float Place(float along) => Math.Clamp((along - first) / (last - first) * Samples, 0, Samples - 0.001f);
}
