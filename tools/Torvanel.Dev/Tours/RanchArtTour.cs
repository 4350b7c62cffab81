using Torvanel.Art;

namespace Torvanel.Dev;

/// <summary>The ranch map with its facilities grown to several levels, and the auction's reveal at several moments.</summary>
public static class RanchArtTour
{
    [Tour(Wordless = true)]
    public static void RanchMap(Player player)
    {
        var levels = new int[10];
        player.Show(draw: () =>
        {
            var scale = new Vector2(Screen.Bounds.Width / 1280, Screen.Bounds.Height / 720);
            Rect Scaled(float x, float y, float width, float height) => new(x * scale.X, y * scale.Y, width * scale.X, height * scale.Y);
            Gui.DrawPicture(Scaled(0, 0, 1280, 720), Assets.Picture("pasture_bulding_bg"));
            foreach (var (number, (name, place)) in FacilityArt.Facilities.Index())
            {
                var level = levels[number];
                var stage = level switch { 0 => 0, <= 3 => 1, <= 8 => 2, _ => 3 };
                Gui.DrawPicture(Scaled(place.Left, place.Top, place.Width, place.Height), Assets.Picture($"{name}_lv{stage}"));
            }
        });
        foreach (var (name, level) in new[] { ("empty", 0), ("level-1", 1), ("level-5", 5), ("level-9", 9) })
        {
            Array.Fill(levels, level);
            player.Frames();
            player.Shot("ranch-map-" + name);
        }

        levels = [0, 2, 4, 9, 1, 6, 3, 9, 5, 0];
        player.Frames();
        player.Shot("ranch-map-mixed");
    }
}
