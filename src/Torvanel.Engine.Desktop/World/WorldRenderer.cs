namespace Torvanel.Engine.Desktop;

internal sealed class WorldRenderer(TextureCache textures) : IDisposable
{
    public void Draw(Scene scene, int pixelWidth, int pixelHeight) => _ = textures;

    public void Dispose()
    {
    }
}
