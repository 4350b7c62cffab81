using Torvanel.Art;
using Torvanel.Client;

namespace Torvanel.Dev;

/// <summary>The ranch map with its facilities grown to several levels, and the auction's reveal at several moments.</summary>
public static class RanchArtTour
{
    /// <summary>Where the ranch writes each facility's label: its text position and the height of its box.</summary>
    private static readonly (float X, float Y, float Height)[] Labels =
    [
        (250, 472, 62), (430, 573, 69), (440, 107, 94), (720, 327, 109), (530, 437, 129), (600, 40, 106), (1000, 216, 116), (230, 218, 111),
        (765, 100, 65), (60, 344, 95),
    ];

    [Tour(Wordless = true)]
    public static void RanchMap(Player player)
    {
        PubF.gLang = (int)player.Language;
        LangF.ChangeLang();
        TxtF.Init_Language();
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

            // The labels in the ranch's own style and place, so that the map is seen as the player sees it.
            foreach (var (number, (x, y, height)) in Labels.Index())
            {
                var text = $"LV {levels[number]}  {TxtF.gEquDeac[number + 1]}";
                DrawF.DrawText(text, x - 20, y + 22, 300, height, Color.Black, Align.Left, 0.9f);
                DrawF.DrawText(text, x - 22, y + 20, 300, height, Color.White, Align.Left, 0.9f);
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

    /// <summary>A ten-horse draw whose best horse has seven stars, and a one-horse draw of three, each seen at its high points.</summary>
    [Tour(Wordless = true)]
    public static void AuctionReveal(Player player)
    {
        player.Show(AuctionScene.Build);
        Reveal(player, "ten", [3, 5, 4, 7, 3, 6, 5, 4, 3, 5], best: 4, coat: 2, mane: 2, role: 0,
            [0.9, 2.3, 3.3, 4.5, 5.4, 6.3, 7.4, 9, 11.5, 14.8]);
        Reveal(player, "one", [4], best: 1, coat: 9, mane: 4, role: 1, [2, 5.5, 8, 12]);
    }

    /// <summary>The reveal at its busiest, as ten horses' stars give way to the best one's burst and the flash.</summary>
    [Figure("auction_reveal_frame_ms")]
    public static double RevealFrame(Player player)
    {
        player.Show(AuctionScene.Build);
        Prepare([7, 7, 6, 7, 6, 7, 7, 6, 7, 7], best: 1, coat: 2, mane: 2);
        player.Wait(4.6);
        return player.FrameMilliseconds();
    }

    /// <summary>Does what the auction does when a draw comes back: the effects by grade, and the best horse's coat and mane.</summary>
    private static void Prepare(int[] grades, int best, int coat, int mane)
    {
        var scene = Stage.Scene;
        void Switch(string node, bool on) => scene.Get(node).Active = on;
        string[] effects = ["3Star_Particle System", "5Star_Particle System", "7Star_Particle System"];
        void Effects(string star, int grade)
        {
            foreach (var (rank, effect) in effects.Index()) Switch($"{star}/{effect}", rank == (grade < 5 ? 0 : grade == 5 ? 1 : 2));
        }

        Switch("BuyHorseFXFullGroup", true);
        Switch("BuyHorseFX_S2", true);
        var horse = scene.Get<Model>("hpHorse");
        horse.Edit(0).Texture = PubF.Prepare_HorseTexture(coat);
        horse.Edit(1).Texture = Assets.Picture($"IR_HorseHair{mane}");
        Switch("BuyHorseFX_S2", false);
        Switch("BuyHorseFX_S3", false);
        Switch("BuyHorseFXFullGroup", false);
        Switch("BuyHorseFXFullGroup", true);
        Switch("RollStarAll", true);
        for (var slot = 1; slot <= 10; slot++)
        {
            Switch("RollOutStar" + slot, slot <= grades.Length);
            if (slot <= grades.Length) Effects("RollOutStar" + slot, grades[slot - 1]);
        }

        Switch("RollStarAll", false);
        Switch("RollOutStar_S2", true);
        Effects("RollOutStar_S2", grades[best - 1]);
        Switch("RollOutStar_S2", false);
    }

    /// <summary>Prepares a reveal, then waits through it, taking a shot at each moment and playing the stars as the game does.</summary>
    private static void Reveal(Player player, string name, int[] grades, int best, int coat, int mane, int role, double[] moments)
    {
        var scene = Stage.Scene;
        void Switch(string node, bool on) => scene.Get(node).Active = on;
        Prepare(grades, best, coat, mane);
        var shown = false;
        var elapsed = 0.0;
        foreach (var moment in moments)
        {
            while (elapsed < moment)
            {
                player.Frames();
                elapsed += player.FrameLength.TotalSeconds;
                if (shown || !scene.Get("BuyHorseFX_S3").Active) continue;
                shown = true;
                var grade = grades[best - 1];
                scene.Get<MotionPlayer>("UIGroup").CrossFade($"UI_Animation {Math.Clamp(grade, 3, 7)}");
                for (var star = 1; star <= 7; star++)
                {
                    foreach (var (suffix, wanted) in new[] { ("_P", 1), ("_B", 2), ("_Y", 0) })
                    {
                        Switch($"StarA{star}{suffix}", role == wanted || (wanted == 0 && role is not 1 and not 2));
                    }
                }
            }

            player.Shot(FormattableString.Invariant($"auction-reveal-{name}-{moment:0.0}s"));
        }
    }
}
