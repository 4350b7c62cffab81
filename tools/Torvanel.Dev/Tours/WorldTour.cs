/*
 * Photographs a sample 3D scene in four states and times its frames. The shots share one scene and
 * camera, so each state builds on the changes before it. Frames must run between a change and its
 * shot, because a shot saves the last frame played.
 */
namespace Torvanel.Dev;

public static class WorldTour
{
    [Tour(Wordless = true)]
    public static void Rendering(Player player)
    {
        // The draw lambda captures the variables themselves, so assigning them later changes what
        // the next frame draws.
        Picture? live = null, still = null;
        player.Show(SampleYard.Build, draw: () =>
        {
            Gui.DrawPicture(new Rect(20, 20, 400, 225), live);
            Gui.DrawPicture(new Rect(440, 20, 256, 256), still);
        });
        player.Wait(1.5);
        player.Shot("engine-world");

        var scene = Stage.Scene;
        var camera = scene.MainCamera!;
        // Matches the close-up's mask below: 1 << 1 is 2, the bit of layer 1 alone.
        scene.Get("Ball2").Layer = 1;
        var closeUp = scene.Add("Close-up", new Vector3(-1.9f, 0.5f, -3)).Attach(new Camera
        {
            FieldOfView = 35,
            Layers = 1 << 1,
            Backdrop = Backdrop.Color,
            Background = Color.Clear,
            Target = new RenderTexture(128, 128, density: 2),
        });
        closeUp.Render();
        // Must come before the target is replaced, or the picture just rendered is out of reach.
        still = closeUp.Target!.ReadBack();
        live = closeUp.Target = new RenderTexture(400, 225);
        (closeUp.Layers, closeUp.Backdrop, closeUp.Node.Position) = (uint.MaxValue, Backdrop.Sky, new Vector3(-7, 3, -4));
        closeUp.Node.LookAt(new Vector3(-2, 1.2f, 2));
        camera.Blur = new Blur(Radius: 1, Halvings: 2, Passes: 1);
        player.Frames();
        player.Shot("engine-world-textures");

        (live, still, camera.Blur) = (null, null, null);
        (camera.FieldOfView, camera.Node.Euler) = (14, new Vector3(-1, 12, 0));
        player.Frames();
        player.Shot("engine-world-long-lens");

        (camera.FieldOfView, camera.Node.Euler, camera.FineEdges) = (35, Vector3.Zero, false);
        SampleYard.MakeItRain(scene);
        player.Wait(1);
        player.Shot("engine-world-rain");
    }

    [Figure("sample_world_frame_ms")]
    public static double Frame(Player player)
    {
        player.Show(SampleYard.Build);
        // Removed before measuring, so the median of 60 frames leaves out the pond's cost.
        Stage.Scene.Get("Pond").Destroy();
        return player.FrameMilliseconds();
    }
}
