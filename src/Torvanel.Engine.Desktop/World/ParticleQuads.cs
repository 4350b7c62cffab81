/*
 * Rebuilds the quads from the particles on each Draw, in arrays that are reused, and sends them
 * through one GpuMesh in batches. Indices and UVs are fixed when it is made; only positions and
 * colors change.
 */
namespace Torvanel.Engine.Desktop;

/// <summary>Turns an emitter's particles into quads that face the camera, in world space.</summary>
internal sealed class ParticleQuads : IDisposable
{
    private const int Batch = 1024;
    /// <summary>
    /// In the order in which Draw writes a quad's positions: bottom left, top left, top right,
    /// bottom right, with V growing downwards.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];

    private readonly Vector3[] positions = new Vector3[Batch * 4];
    private readonly Rgba[] colors = new Rgba[Batch * 4];
    private readonly GpuMesh buffers;

    public ParticleQuads()
    {
        int[] quad = [0, 1, 2, 0, 2, 3];
        // Each quad's six indices point at its own four vertices: index 8 gives 8 / 6 * 4 +
        // quad[2] = 6.
        buffers = new GpuMesh(new Mesh(positions, [.. Enumerable.Range(0, Batch * 6).Select(i => i / 6 * 4 + quad[i % 6])])
        {
            UVs = [.. Enumerable.Range(0, Batch * 4).Select(i => Corners[i % 4])],
        });
    }

    public void Draw(Emitter emitter, View view)
    {
        var toWorld = emitter.Carried ? emitter.Node.Matrix : Matrix4x4.Identity;
        var count = 0;
        foreach (var particle in emitter.Particles)
        {
            var centre = Vector3.Transform(particle.Position, toWorld);
            var lived = particle.Age / particle.Life;
            // Size 2 with Growth 3, halfway through life: 2 * 2 / 2 = 2.
            var half = particle.Size * float.Lerp(1, emitter.Growth, lived) / 2;
            var (right, up) = Sides(particle, Vector3.TransformNormal(particle.Velocity, toWorld) * emitter.Streak, half, view);
            ((Span<Vector3>)[centre - right - up, centre - right + up, centre + right + up, centre + right - up])
                .CopyTo(positions.AsSpan(count * 4));
            colors.AsSpan(count * 4, 4).Fill(Rgba.From(emitter.Tint.At(lived)));
            // 2500 particles go out as 1024, 1024 and, after the loop, 452.
            if (++count < Batch) continue;
            Flush(count);
            count = 0;
        }
        if (count > 0) Flush(count);
    }

    public void Dispose() => buffers.Dispose();

    /// <summary>From a quad's centre to the middles of its right and top edges.</summary>
    private static (Vector3 Right, Vector3 Up) Sides(Particle particle, Vector3 streak, float half, View view)
    {
        var seen = new Vector2(Vector3.Dot(streak, view.Right), Vector3.Dot(streak, view.Up));
        var length = seen.Length();
        // Turns the quad's up along the streak as seen: (3, 4) has length 5, so sin is 0.6 and cos
        // 0.8. A streak too short to divide by, such as one straight at the camera, leaves the
        // particle's own angle.
        var (sin, cos) = length > 1e-5f ? (seen.X / length, seen.Y / length) : MathF.SinCos(float.DegreesToRadians(particle.Angle));
        return ((view.Right * cos - view.Up * sin) * half, (view.Right * sin + view.Up * cos) * MathF.Max(half, length / 2));
    }

    private void Flush(int count)
    {
        // Empty normals keep those already sent. Quads left from a fuller batch stay in the
        // buffers, so the draw stops at this count.
        buffers.Reshape(positions.AsSpan(0, count * 4), []);
        buffers.Recolor(colors.AsSpan(0, count * 4));
        buffers.Draw(0, triangles: count * 2);
    }
}
