namespace Torvanel.Art;

/// <summary>The syndicate screen's stand, on which each member's silks are photographed for the member list.</summary>
public sealed class SyndicateScene : IArtSet
{
    public void Register(ArtCatalog catalog) => catalog.Scene("UserGroup", scene =>
    {
        scene.Add("Directional light", euler: new Vector3(42, 25, 0)).Attach(new Sun { Color = Color.White, Intensity = 1.2f });
        var studio = scene.Add("Studio");
        studio.AddSilks("ridderCloth");
        // The scene's own camera draws only when it photographs the silks: behind the screen's pictures nothing it shows is seen, and
        // drawing it every frame would keep a still screen busy.
        studio.Add("Main Camera", new Vector3(0, 0, -3)).Attach(new Camera
        {
            Enabled = false,
            FieldOfView = 16,
            Backdrop = Backdrop.Color,
            Background = Color.Clear,
        });
    });
}
