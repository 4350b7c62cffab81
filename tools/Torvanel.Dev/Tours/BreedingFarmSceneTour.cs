namespace Torvanel.Dev;

/// <summary>
/// The breeding farm's 3D scene from its camera, with the farm screen's panels laid over it where they stand: the selected horse
/// beside the detail panel, the breeding show's sire and dam, and the pair again beside the foal's page.
/// </summary>
public static class BreedSceneTour
{
    [Tour(Wordless = true)]
    public static void Farm(Player player)
    {
        var panelLeft = 520f;
        var showPanel = true;
        player.Show(Torvanel.Art.BreedScene.Build, draw: () =>
        {
            foreach (var (name, top) in new[] { ("PT_backButton2", 10), ("RH_btn_mating_Eng", 210) })
            {
                var button = Assets.Picture(name);
                Gui.DrawPicture(new Rect(1170, top, button.Width, button.Height), button);
            }
            if (!showPanel) return;
            var leather = Assets.Picture("MA_box_leather_bg");
            Gui.DrawPicture(new Rect(panelLeft, 70, leather.Width, leather.Height), leather);
        });

        var scene = Stage.Scene;
        scene.Get("HorseFHPmodel").Active = false;
        scene.Get("HorseMHPmodel").Active = false;
        player.Wait(1);
        player.Shot("breed-farm-main");

        // The breeding show: the parents alone, then beside the foal's page.
        showPanel = false;
        scene.Get("HorseHPmodel").Active = false;
        scene.Get("HorseFHPmodel").Active = true;
        scene.Get("HorseMHPmodel").Active = true;
        player.Wait(1);
        player.Shot("breed-farm-show");
        (showPanel, panelLeft) = (true, 20);
        player.Frames();
        player.Shot("breed-farm-foal");
    }

    /// <summary>The farm during the breeding show, when the most of it is in view.</summary>
    [Figure("breeding_farm_frame_ms")]
    public static double FarmFrame(Player player)
    {
        player.Show(Torvanel.Art.BreedScene.Build);
        Stage.Scene.Get("HorseHPmodel").Active = false;
        return player.FrameMilliseconds();
    }
}
