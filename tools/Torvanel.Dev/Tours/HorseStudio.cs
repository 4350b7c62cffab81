using Torvanel.Art;

namespace Torvanel.Dev;

/// <summary>A horse and jockey on a lawn, photographed many times over onto one sheet.</summary>
internal sealed class HorseStudio
{
    private readonly Player player;
    private readonly List<(Rect Place, Picture Photo, string Caption)> photos = [];
    private readonly Camera camera = new() { Enabled = false, FieldOfView = 18 };

    public HorseStudio(Player player, HorseRole role, bool ridden)
    {
        this.player = player;
        player.Show(scene =>
        {
            AddLawn(scene);
            scene.Add("Camera").Attach(camera);
            scene.Root.AddRunner(1, role);
            scene.Get("Ridder1").Active = ridden;
        }, Draw);
    }

    public static Model Horse => Stage.Scene.Get<Model>("Horse_Model1");
    public static Model Jockey => Stage.Scene.Get<Model>("Ridder_Model1");

    /// <summary>Stripes a metre wide, against which a sliding hoof would show.</summary>
    public static void AddLawn(Scene scene)
    {
        var stripes = ArtCatalog.Vector("lawn", 64, 64, canvas =>
        {
            canvas.Clear(Palette.Rgb(0x5DA83A));
            canvas.Fill(Shape.Rect(0, 0, 64, 32), Palette.Rgb(0x549C33));
        });
        var lawn = new MeshBuilder { TileSize = 2 }.Floor(Vector3.Zero, 3000, 3000).Build();
        scene.Add("Lawn").Attach(new Model(lawn, new Material { Texture = new Picture(stripes) }));
        scene.Add("Sun", euler: new Vector3(42, -125, 0)).Attach(new Sun());
    }

    /// <summary>Holds "RaceHorse1" or "Ridder1" at a share of a state's clip.</summary>
    public static void Pose(string node, string state, float share)
    {
        var motion = Stage.Scene.Get<MotionPlayer>(node);
        motion.CrossFade(state);
        (motion.Speed, motion.Time) = (0, motion.Graph.States[state].Seconds * share);
    }

    /// <summary>Aims the camera.</summary>
    /// <param name="bearing">0 from the front, 90 from the horse's right.</param>
    /// <param name="height">The metres that the picture covers from top to bottom.</param>
    public void View(float bearing, float height = 2.75f, float y = 1.2f, float z = 0.55f, float rise = 5)
    {
        camera.Node.Euler = new Vector3(rise, bearing + 180, 0);
        camera.Node.Position = new Vector3(0, y, z) - Vector3.Transform(Vector3.UnitZ, camera.Node.Rotation) * (height / 2 * camera.Zoom);
    }

    /// <summary>
    /// Fills the screen with a photograph for each subject. <paramref name="arrange"/> sets one up and returns its caption.
    /// </summary>
    public void Sheet<T>(string name, int columns, IEnumerable<T> subjects, Func<T, string> arrange)
    {
        var all = subjects.ToList();
        var (width, height) = (1280 / columns, 720 / ((all.Count + columns - 1) / columns));
        camera.Target = new RenderTexture(width, height, density: 2);
        photos.Clear();
        foreach (var (i, subject) in all.Index())
        {
            var caption = arrange(subject);
            camera.Render();
            photos.Add((new Rect(i % columns * width, i / columns * height, width, height), camera.Target.ReadBack(), caption));
        }
        player.Frames();
        player.Shot(name);
    }

    private void Draw()
    {
        var scale = new Vector2(Screen.Bounds.Width / 1280, Screen.Bounds.Height / 720);
        foreach (var (place, photo, caption) in photos)
        {
            var cell = new Rect(place.X * scale.X, place.Y * scale.Y, place.Width * scale.X, place.Height * scale.Y);
            Gui.DrawPicture(cell, photo);
            Gui.Label(cell, caption, new TextStyle { FontSize = 13, Alignment = TextAlign.LowerLeft });
        }
    }
}
