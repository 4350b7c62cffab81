namespace Torvanel.Client;

/// <summary>Drifts a picture across its surface, as clouds on a screen or water in a channel.</summary>
public class TextureOffSet : Script
{
    /// <summary>The texture property to scroll: "_MainTex" for the surface's picture, "_NormalTex" for its ripples.</summary>
    public string Texture = "_MainTex";

    public Vector2 uv_offset, uv_direction = new(0.5f, 0.5f);
    public Material? material;

    protected override void Start() => material = Node.Attached<Model>()?.Materials.FirstOrDefault();

    protected override void Step(float seconds)
    {
        uv_offset += uv_direction * seconds * 0.1f;
        material?.SetTextureOffset(Texture, uv_offset);
    }
}
