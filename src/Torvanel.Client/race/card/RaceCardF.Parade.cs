namespace Torvanel.Client;

// The live picture of one runner in the parade ring.
public sealed partial class RaceCardF
{
    private static readonly Rect ParadeWindow = new(30, 60, 1135, 290);

    /// <summary>The point of the parade ring's texture at which the window starts; the camera draws from there on.</summary>
    private static readonly Vector2 ParadeStart = new(430, 150);

    // A piece without a size has its own.
    private static readonly (string Name, Rect Place)[] ParadeFrame =
    [
        ("head_1", new(30, 60, 0, 0)), ("head_2", new(160, 60, 855, 12)), ("head_3", new(1015, 60, 0, 0)),
        ("bottom_1", new(30, 200, 0, 0)), ("bottom_2", new(160, 345, 855, 12)), ("bottom_3", new(1015, 200, 0, 0)),
        ("bottom_2_light", new(560, 337, 0, 0)),
    ];

    private readonly Picture[] paradeFrame = [.. ParadeFrame.Select(piece => Assets.Picture("box_tv_frame_" + piece.Name))];
    private readonly RenderTexture RTParadeRing = NewParadeRing();
    private readonly ButtonSet ButSelectHorse = new();

    private int lSelectDispHorseNo;

    private static Camera HorseCamera => Stage.Scene.Get<Camera>("HorseCamera");

    public static RenderTexture NewParadeRing() =>
        new((int)(ParadeStart.X + ParadeWindow.Width), (int)(ParadeStart.Y + ParadeWindow.Height));

    /// <summary>
    /// Points a camera at the part of the texture that the window shows, in the window's shape. The rest is never seen, so it is
    /// neither drawn nor filtered.
    /// </summary>
    public static void AimParadeCamera(Camera camera, RenderTexture texture)
    {
        var (width, height) = ((float)texture.Width, (float)texture.Height);
        camera.Target = texture;
        camera.Viewport = new Rect(ParadeStart.X / width, ParadeStart.Y / height, ParadeWindow.Width / width, ParadeWindow.Height / height);
        camera.Scissor = new Rect(0, 0, 1, 1);
    }

    public static void DrawParadeRing(RenderTexture texture) => DrawF.DrawRenderTexture(
        texture, ParadeWindow.X, ParadeWindow.Y, ParadeWindow.Width, ParadeWindow.Height, ParadeStart.X, ParadeStart.Y);

    private void OpenParade(int runner)
    {
        AimParadeCamera(HorseCamera, RTParadeRing);
        ChangeDispHorse(runner);
    }

    private void ChangeDispHorse(int runner)
    {
        lSelectDispHorseNo = runner;
        var horse = Stage.Scene.Get<Model>("hpHorse");
        horse.Edit(0).Texture = HorseTexture(runner);
        horse.Edit(1).Texture = PubF.TexIR_HorseHair.ElementAtOrDefault(RaceF.gRAC_HOR_Hair[runner]) ?? PubF.TexIR_HorseHair[1];
    }

    private void DrawParade()
    {
        DrawParadeRing(RTParadeRing);
        foreach (var (picture, (_, place)) in paradeFrame.Zip(ParadeFrame))
        {
            DrawF.DrawSimpleTexture(picture, place.IsEmpty ? place with { Width = picture.Width, Height = picture.Height } : place);
        }
    }

    private void DrawParadeRow(Rect row, int runner)
    {
        if (runner == lSelectDispHorseNo) DrawF.Draw_HighLight(row.X, row.Y, row.Width, row.Height);
        else ButSelectHorse[runner].Place(row);
    }
}
