/*
 * Prepares the 3D scene behind the office's preview: Init_ShirtObject dresses horse and rider,
 * starts their motions and turns the camera's output to the preview texture, which Draw_UserJockey
 * shows as a picture.
 */
namespace Torvanel.Client;

// The 3D view of the jockey, in the player's silks, on the stable's selected horse.
public sealed partial class UserJockeyF
{
    private readonly RenderTexture preview = new(300, 300, density: 2);

    private void Init_ShirtObject()
    {
        var scene = Stage.Scene;
        SilksPreview.DressHorse(scene.Get<Model>("Horse_Model1"));
        scene.Get<MotionPlayer>("RaceHorse1").CrossFade("ShirtHorse0");
        scene.Get<MotionPlayer>("Ridder1").CrossFade("ShirtJockey0");
        scene.Get<Camera>("HorseCamera").Target = preview;
        UpdateUserShirtTexture();
    }

    /// <summary>
    /// Builds the texture from the silks as they are now; a later change needs another call.
    /// </summary>
    private static void UpdateUserShirtTexture() => Stage.Scene.Get<Model>("Ridder_Model1").Edit().Texture = PubF.Prepare_UserShirtTexture(
        PubF.gCapStyle, PubF.gCapColour0, PubF.gCapColour1, PubF.gCapColour2,
        PubF.gBodyStyle, PubF.gBodyColour0, PubF.gBodyColour1, PubF.gBodyColour2,
        PubF.gSleeveStyle, PubF.gSleeveColour0, PubF.gSleeveColour1, PubF.gSleeveColour2);
}
