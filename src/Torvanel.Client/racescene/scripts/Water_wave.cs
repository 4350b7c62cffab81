namespace Torvanel.Client;

/// <summary>A small water surface that four sine waves move, with its ripple picture drifting across it.</summary>
public class Water_wave : Script
{
    public Vector3[] vertices = [];
    public float mytime;
    public float waveFrequency1 = 0.3f, waveFrequency2 = 0.5f, waveFrequency3 = 0.9f, waveFrequency4 = 1.5f;

    /// <summary>The centre of the first wave; the other three are centred on these vertices.</summary>
    public Vector3 v_zero;

    public int index1 = 10, index2 = 30, index3 = 80;
    public float Speed = 1, Height = 1;
    public Vector2 uv_offset, uv_direction = new(0.5f, 0.5f);
    /// <summary>The model that holds the mesh, the water's own copy of that mesh, and the model's shared material.</summary>
    public Model? filter;

    public Mesh? mesh;
    public Material? material;

    /// <summary>Damping of waves 2 to 4, which breathes between 25 and 50 at these rates per second.</summary>
    public float d1 = 25, d2 = 35, d3 = 40, d1speed = 1, d2speed = 1, d3speed = 1;

    protected override void Start()
    {
        if ((filter = Node.Attached<Model>()) is null) return;
        filter.Mesh = mesh = filter.Mesh.Clone();
        vertices = [.. mesh.Positions];
        material = filter.Materials.FirstOrDefault();
    }

    protected override void Step(float seconds)
    {
        if (mesh is null) return;
        mytime += seconds * Speed;
        for (var j = 0; j < vertices.Length; j++) mesh.Positions[j] = vertices[j] with { Y = WaveHeight(j) };

        Breathe(ref d1, ref d1speed, seconds);
        Breathe(ref d2, ref d2speed, seconds);
        Breathe(ref d3, ref d3speed, seconds);

        // Kept between 1 and 2, so that the offset never grows without end.
        if (uv_offset.X > 1) uv_offset.X -= 1;
        if (uv_offset.Y > 1) uv_offset.Y -= 1;
        if (uv_offset.X < 1) uv_offset.X += 1;
        if (uv_offset.Y < 1) uv_offset.Y += 1;
        uv_offset += uv_direction * seconds * 0.1f;
        material?.SetTextureOffset("_NormalTex", uv_offset);

        mesh.Reshaped();
    }

    public float WaveHeight(int j)
    {
        float Ground(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
        // A mesh with fewer vertices than a wave's centre number centres that wave on its last vertex, rather than failing.
        Vector3 Centre(int index) => vertices[Math.Clamp(index, 0, vertices.Length - 1)];
        var vertex = vertices[j];
        var r0 = Vector2.Distance(new Vector2(vertex.X, vertex.Z), new Vector2(v_zero.X, v_zero.Y));
        var (r1, r2, r3) = (Ground(vertex, Centre(index1)), Ground(vertex, Centre(index2)), Ground(vertex, Centre(index3)));
        return MathF.Sin(mytime + r0 * waveFrequency1 * MathF.PI) / 30 * Height
            + MathF.Sin(mytime + r1 * waveFrequency2 * MathF.PI) / d1 * Height
            + MathF.Sin(mytime + r2 * waveFrequency3 * MathF.PI) / d2 * Height
            + MathF.Sin(mytime + r3 * waveFrequency4 * MathF.PI) / d3 * Height;
    }

    private static void Breathe(ref float divisor, ref float speed, float seconds)
    {
        divisor += seconds * speed;
        if (divisor >= 50) (divisor, speed) = (50, -1);
        else if (divisor <= 25) (divisor, speed) = (25, 1);
    }
}
