namespace Torvanel.Art;

/// <summary>
/// The friend list's photo corner: the silks alone on a stand, photographed in each friend's colours by the scene's camera. The
/// camera draws only when it photographs: its picture behind the screen's backdrop would never be seen, and drawing it every
/// frame would keep a still screen busy.
/// </summary>
public sealed class FriendScene : IArtSet
{
    public void Register(ArtCatalog catalog) => catalog.Scene("Friend", scene =>
    {
        scene.Add("Sun", euler: new Vector3(46, 262, 0)).Attach(new Sun { Color = Color.White, Intensity = 1.2f });
        scene.Add("Studio").AddSilks("ridderCloth");
        scene.Add("Main Camera", new Vector3(0, 0, -3)).Attach(new Camera
        {
            Enabled = false,
            FieldOfView = 16,
            Backdrop = Backdrop.Color,
            Background = Color.Clear,
        });
    });
}
