using System.Runtime.InteropServices;

namespace Torvanel.Engine;

/// <summary>One speck of an <see cref="Emitter"/>. Its angle and spin are in degrees.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Life, float Size, float Angle, float Spin, float Age = 0);

/// <summary>
/// Throws out small pictures that face the camera: rain, dust, sparks. It starts over whenever its node is switched on.
/// Pairs of values are the least and the most, between which each particle draws its own.
/// </summary>
public sealed class Emitter(Material material) : Attachment
{
    private const int MaxParticles = 4000;

    private static int emitters;

    private List<Particle> particles = [];
    private Random random = NextRandom();
    private float age;
    private float owed;

    public Material Material { get; set; } = material;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once, when <see cref="Delay"/> has passed.</summary>
    public int Burst { get; set; }

    public float Delay { get; set; }

    /// <summary>Seconds for which <see cref="Rate"/> holds.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>The size of the box around the node in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Along the node's own axes.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>A further speed, in any direction.</summary>
    public (float Min, float Max) Scatter { get; set; }

    /// <summary>In metres per second squared.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag { get; set; }

    public (float Min, float Max) Life { get; set; } = (1, 1);
    public (float Min, float Max) Size { get; set; } = (0.1f, 0.1f);

    /// <summary>Degrees per second. Particles that spin also start at any angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The size at the end of a life, as a multiple of the size at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Above 0, draws each particle as a streak as long as the way it goes in this many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>Over a life, from 0 to 1.</summary>
    public Curve<Color> Tint { get; set; } = new(Color.Lerp, (0, Color.White));

    /// <summary>True carries the particles along with the node; false leaves them behind in the world.</summary>
    public bool Carried { get; set; }

    /// <summary>In the node's space when <see cref="Carried"/>, else in the world.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    protected internal override void Reactivated() => (particles, age, owed) = ([], 0, 0);

    protected override void SeparateFrom(Attachment source) => (particles, age, owed, random) = ([], 0, 0, NextRandom());

    internal override void Advance(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles)) Fly(ref particle, seconds);
        particles.RemoveAll(particle => particle.Age >= particle.Life);

        var (before, after) = (age - Delay, age + seconds - Delay);
        age += seconds;
        if (before <= 0 && after > 0) Emit(Burst, 0);
        owed += Rate * (Math.Clamp(after, 0, Duration) - Math.Clamp(before, 0, Duration));
        Emit((int)owed, seconds);
        owed %= 1;
    }

    // Never the game's own random stream, which during a race is the race's seed.
    private static Random NextRandom() => new(Interlocked.Increment(ref emitters));

    /// <param name="spread">Births are spread over this many past seconds, so that slow frames do not emit in sheets.</param>
    private void Emit(int count, float spread)
    {
        for (var i = Math.Min(count, MaxParticles - particles.Count); i > 0; i--)
        {
            var position = Area * new Vector3(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)));
            var velocity = Velocity + AnyDirection() * Between(Scatter);
            if (!Carried) (position, velocity) = (Node.ToWorld(position), Vector3.Transform(velocity, Node.Rotation));
            var angle = Spin == default ? 0 : Between((0, 360));
            var particle = new Particle(position, velocity, Between(Life), Between(Size), angle, Between(Spin));
            Fly(ref particle, Between((0, spread)));
            if (particle.Age < particle.Life) particles.Add(particle);
        }
    }

    private void Fly(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity + Gravity * seconds) / (1 + Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
    }

    private Vector3 AnyDirection()
    {
        var height = Between((-1, 1));
        var (sin, cos) = MathF.SinCos(Between((0, MathF.Tau)));
        var level = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * level, height, sin * level);
    }

    private float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());
}
