namespace Torvanel.Engine.Desktop;

/// <summary>One triangle, in clip space, that covers the whole viewport.</summary>
internal sealed class ScreenTriangle : IDisposable
{
    private readonly GpuMesh buffers = new(new Mesh([new(-1, -1, 1), new(3, -1, 1), new(-1, 3, 1)], [0, 1, 2]));

    public void Draw() => buffers.Draw(0);

    public void Dispose() => buffers.Dispose();
}
