/*
 * Shows the racing colours in 3D by letting two scene cameras render into textures that the 2D
 * drawing then places on the page. The constructor looks up the scene's objects by name, dresses
 * the horse and starts both motion players; Wear then puts one picture on the stand's cloth and on
 * the rider. Step turns the stand and switches the horse camera, while DrawHorse draws that
 * camera's texture in its frame and also advances the idle actions.
 */
namespace Torvanel.Client;

/// <summary>The profile's two 3D views of the racing colours: on a turning stand, and on a rider.</summary>
public sealed class SilksPreview
{
    private const float DegreesPerSecond = 50;
    private const float ActionMs = 1000;

    /// <summary>
    /// A place with zero width and height is a corner, drawn without a stated size; the others are
    /// edges stretched to theirs.
    /// </summary>
    private static readonly (string Name, Rect Place)[] FramePieces =
    [
        ("head_1", new(0, 0, 0, 0)), ("head_2", new(150, 0, 213, 12)), ("head_3", new(363, 0, 0, 0)),
        ("body_1", new(0, 150, 12, 206)), ("body_2", new(501, 150, 12, 206)),
        ("bottom_1", new(0, 355, 0, 0)), ("bottom_2", new(150, 500, 213, 12)), ("bottom_3", new(363, 355, 0, 0)),
    ];

    private readonly Picture[] frame = [.. FramePieces.Select(piece => Assets.Picture("box_tv_frame_" + piece.Name))];
    private readonly Scene scene = Stage.Scene;
    private readonly RenderTexture RSShirtHorse = new(512, 512);
    private readonly MotionPlayer horse, rider;
    private float lHorseActionInterval;

    public SilksPreview()
    {
        (horse, rider) = (scene.Get<MotionPlayer>("RaceHorse1"), scene.Get<MotionPlayer>("Ridder1"));
        DressHorse(scene.Get<Model>("Horse_Model1"));
        horse.CrossFade("ShirtHorse0");
        rider.CrossFade("ShirtJockey0");
        scene.Get<Camera>("ShirtCamera").Target = RSShirt;
        scene.Get<Camera>("HorseCamera").Target = RSShirtHorse;
    }

    public RenderTexture RSShirt { get; } = new(128, 128, density: 2);

    public void Wear(Picture silks)
    {
        scene.Get<Model>("ridderCloth").Edit().Texture = silks;
        scene.Get<Model>("Ridder_Model1").Edit().Texture = silks;
    }

    /// <param name="editing">The horse is rendered only while the editor shows it.</param>
    public void Step(bool editing)
    {
        // Scaling by the frame time keeps the speed independent of the frame rate: 0.02 seconds
        // turns the cloth 1 degree.
        scene.Get("ridderCloth").Turn(Vector3.UnitZ, DegreesPerSecond * Clock.FrameSeconds);
        scene.Get<Camera>("HorseCamera").Enabled = editing;
    }

    public void DrawHorse(float left, float top)
    {
        Fidget();
        DrawF.DrawSimpleTexture(RSShirtHorse, left, top);
        foreach (var (picture, (_, place)) in frame.Zip(FramePieces))
        {
            if (place.IsEmpty) DrawF.DrawSimpleTexture(picture, left + place.X, top + place.Y);
            else DrawF.DrawSimpleTexture(picture, left + place.X, top + place.Y, place.Width, place.Height);
        }
    }

    /// <summary>The selected stable horse in its own tack, or a stock one for a player who has none.</summary>
    public static void DressHorse(Model body)
    {
        var row = MainScrF.gSelectHorseNo;
        // Row 0 does not count as a horse: with a Count of 4, only rows 1 to 3 pass.
        var hasHorse = row >= 1 && row < PubF.gHORID.Count;
        body.Edit(0).Texture = hasHorse ? PubF.Prepare_RacingHorseTexture(row) : PubF.Prepare_StockHorseTexture();
        // A hair number outside the list gives null and falls back to entry 1, which the stock
        // horse also uses.
        body.Edit(1).Texture = PubF.TexIR_HorseHair.ElementAtOrDefault(hasHorse ? (int)PubF.gHORHair[row] : 1) ?? PubF.TexIR_HorseHair[1];
    }

    /// <summary>Once a second, a chance of 4 in 20 of an idle action.</summary>
    private void Fidget()
    {
        // Runs down only while the horse is drawn; starting from 0, it lets the first pass with
        // elapsed time roll at once.
        lHorseActionInterval -= PubF.gTimeElapsed;
        if (lHorseActionInterval >= 0) return;

        lHorseActionInterval = ActionMs;
        // Next(20) gives 0 to 19, so 16 rolls return both to 0, and rolls 2 and 3 move the rider
        // alone.
        var (horseAction, riderAction) = Device.Random.Next(20) switch { 1 => (1, 1), 2 => (0, 2), 3 => (0, 3), 4 => (4, 4), _ => (0, 0) };
        horse.SetInteger("ShirtHorse", horseAction);
        rider.SetInteger("ShirtJockey", riderAction);
    }
}
