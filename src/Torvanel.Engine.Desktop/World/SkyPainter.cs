using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>Fills whatever has not been drawn with a graded sky and drifting clouds.</summary>
internal sealed class SkyPainter(TextureCache textures, Samplers samplers, ScreenTriangle triangle) : IDisposable
{
    private const int Side = 1024;
    private const float DriftPerSecond = 0.0012f;

    private static readonly Picture Clouds = new(new Artwork("clouds", Side, Side, (_, _) => PaintClouds()));

    private readonly ShaderProgram program = new("sky");

    /// <summary>
    /// Paints the part of the viewport where a ray may rise above the horizon. The rest has been cleared to the haze, which is
    /// what the sky is there, so a shot that looks down at the ground costs nothing here.
    /// </summary>
    /// <param name="area">The viewport, in pixels.</param>
    /// <param name="drawn">The part of the viewport that is drawn, in pixels.</param>
    /// <param name="clipped">The scissor test keeps drawing inside <paramref name="drawn"/>, and must go on doing so.</param>
    public void Draw(View view, (int X, int Y, int Width, int Height) area, (int X, int Y, int Width, int Height) drawn, bool clipped)
    {
        var (right, up) = (view.Right * view.Aspect / view.Camera.Zoom, view.Up / view.Camera.Zoom);
        var skyline = Skyline(view.Forward, right, up);
        if (skyline >= 1) return;

        // A row of margin, for pixels whose centre lies just below the line.
        var bottom = Math.Max(drawn.Y, area.Y + Math.Max(0, (int)MathF.Floor((skyline + 1) / 2 * area.Height) - 1));
        var top = drawn.Y + drawn.Height;
        if (top <= bottom) return;
        Rlgl.Scissor(drawn.X, bottom, drawn.Width, top - bottom);
        Rlgl.EnableScissorTest();
        Paint(view, right, up);
        Rlgl.Scissor(drawn.X, drawn.Y, drawn.Width, drawn.Height);
        if (!clipped) Rlgl.DisableScissorTest();
    }

    public void Dispose() => program.Dispose();

    /// <summary>Starts painting the clouds in the background, so that the first sky, usually the stable's, finds them ready.</summary>
    public static void PaintAhead() => ThreadPool.QueueUserWorkItem(_ => _ = Clouds.Pixels);

    /// <summary>
    /// The height in the viewport, from -1 at the bottom to 1 at the top, below which every ray points under the horizon.
    /// The ray through a point is forward + right x + up y, so its rise is least at one of the side edges.
    /// </summary>
    private static float Skyline(Vector3 forward, Vector3 right, Vector3 up)
    {
        if (up.Y <= 1e-6f) return -1;
        var lowest = MathF.Min(-(forward.Y + right.Y) / up.Y, -(forward.Y - right.Y) / up.Y);
        return Math.Clamp(lowest, -1, 1);
    }

    private void Paint(View view, Vector3 right, Vector3 up)
    {
        var air = view.Air;
        program.Use();
        program.SetTexture("clouds", 0, textures.ForModel(Clouds).Id, samplers.Repeating);
        program.Set("forward", view.Forward);
        program.Set("right", right);
        program.Set("up", up);
        program.Set("haze", air.Haze);
        program.Set("lowSky", air.LowSky);
        program.Set("highSky", air.HighSky);
        program.Set("cloudLight", air.CloudLight);
        program.Set("cloudShade", air.CloudShade);
        program.Set("cover", air.CloudCover);
        program.Set("drift", view.Seconds * DriftPerSecond % 1);
        triangle.Draw();
    }

    /// <summary>
    /// A band of sky that wraps both ways. Red is how thick the cloud is, and green how much light reaches it, which is less
    /// where more cloud lies above.
    /// </summary>
    private static Bitmap PaintClouds()
    {
        var (thickness, bulk) = (new float[Side, Side], new float[Side, Side]);
        var (n7, n13, n251) = (new Lattice(7), new Lattice(13), new Lattice(251));
        var (p19, p47, p109) = (new Lattice(19), new Lattice(47), new Lattice(109));
        // Painted once, soon after the window opens, long before the runtime would optimise this loop and its helpers by itself.
        Parallel.For(0, Side, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (y) =>
        {
            for (var x = 0; x < Side; x++)
            {
                var place = new Vector2(x, y) / Side;
                bulk[x, y] = Noise(place, n7) * 0.24f + Noise(place, n13) * 0.36f + Puffs(place, p19) * 0.2f;
                thickness[x, y] = bulk[x, y] + Puffs(place, p47) * 0.1f + Puffs(place, p109) * 0.05f + Noise(place, n251) * 0.04f;
            }
        });

        var bitmap = new Bitmap(Side, Side);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var above = (y + Side - 16) % Side;
                var light = 0.62f + (bulk[x, y] - bulk[x, above]) * 2.8f + (thickness[x, y] - thickness[x, (y + Side - 4) % Side]) * 1.6f;
                bitmap[x, y] = Rgba.From(new Color((thickness[x, y] - 0.5f) * 1.8f + 0.5f, light, 0));
            }
        }
        return bitmap;
    }

    /// <summary>Smooth noise from 0 to 1 that repeats after so many cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Noise(Vector2 place, Lattice lattice)
    {
        place *= lattice.Cells;
        var (x, y) = ((int)place.X, (int)place.Y);
        var within = place - new Vector2(x, y);
        var eased = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(
            float.Lerp(lattice[x, y], lattice[x + 1, y], eased.X),
            float.Lerp(lattice[x, y + 1], lattice[x + 1, y + 1], eased.X), eased.Y);
    }

    /// <summary>Round heaps, 1 at the top, around one scattered point per cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Puffs(Vector2 place, Lattice lattice)
    {
        place *= lattice.Cells;
        var nearest = 1f;
        for (var y = (int)place.Y - 1; y <= (int)place.Y + 1; y++)
        {
            for (var x = (int)place.X - 1; x <= (int)place.X + 1; x++)
            {
                var point = new Vector2(x + lattice[x, y], y + lattice[y, x + 7]);
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, place) * 1.8f);
            }
        }
        return 1 - nearest;
    }

    private static float Hash(int x, int y, int cells)
    {
        var bits = (uint)((x + cells) % cells * 374761393 + (y + cells) % cells * 668265263 + cells * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }

    /// <summary>
    /// The hash of every point of a lattice that wraps after so many cells, worked out once, since the band asks for each thousands of
    /// times.
    /// </summary>
    private sealed class Lattice
    {
        private readonly float[] values;

        public Lattice(int cells)
        {
            Cells = cells;
            values = new float[cells * cells];
            for (var x = 0; x < cells; x++)
            {
                for (var y = 0; y < cells; y++) values[x * cells + y] = Hash(x, y, cells);
            }
        }

        public int Cells { get; }

        public float this[int x, int y]
        {
            [MethodImpl(MethodImplOptions.AggressiveOptimization)]
            get => values[Wrap(x) * Cells + Wrap(y)];
        }

        private int Wrap(int at) => (uint)at < (uint)Cells ? at : (at % Cells + Cells) % Cells;
    }
}
