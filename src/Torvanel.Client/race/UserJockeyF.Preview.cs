namespace Torvanel.Client;

// The 3D view of the jockey, in the player's silks, on the stable's selected horse.
public sealed partial class UserJockeyF
{
    private readonly RenderTexture preview = new(300, 300, density: 2);

    private void Init_ShirtObject()
    {
        var scene = Stage.Scene;
        scene.Get<MotionPlayer>("RaceHorse1").CrossFade("ShirtHorse0");
        scene.Get<MotionPlayer>("Ridder1").CrossFade("ShirtJockey0");
        scene.Get<Camera>("HorseCamera").Target = preview;
    }
}
