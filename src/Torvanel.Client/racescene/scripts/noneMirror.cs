namespace Torvanel.Client;

/// <summary>A see-through surface: the main camera's view of what lies beyond the node's plane, thrown onto its material.</summary>
public class noneMirror : Mirror
{
    private const int LeftOutLayer = 8;

    public Camera? nonemirrorCam => mirrorCam;

    protected override string GetCameraName() => "noneMirror Camera";

    protected override void Start()
    {
        base.Start();
        Log.Debug($"X:: {TextureWidth} Y:: {refTex?.Height}");
        Log.Debug($"Screen.height:: {PubF.gScreenHeight} Screen.width:: {PubF.gScreenWidth}");
    }

    public override void BeforeDraw(Camera camera)
    {
        if (busy || mirrorCam is null || Node.Scene?.MainCamera is not { } viewer) return;
        busy = true;
        Follow(viewer, flip: false);
        mirrorCam.Layers = viewer.Layers & ~(1u << LeftOutLayer) & ~(1u << 31);
        mirrorCam.Render();
        Proj();
        busy = false;
    }
}
