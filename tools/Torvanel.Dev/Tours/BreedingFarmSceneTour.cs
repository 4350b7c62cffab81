namespace Torvanel.Dev;

/// <summary>
/// The breeding farm's 3D scene from its camera, with the farm screen's own panels over it, filled as a player sees them: the
/// selected horse beside its detail panel, the breeding show's sire and dam, and the pair again beside the foal's page.
/// </summary>
public static class BreedSceneTour
{
    [Tour(Wordless = true)]
    public static void Farm(Player player)
    {
        player.SignIn();
        player.OpenFarm();
        player.Shot("breed-farm-main");

        player.Tap("RH_btn_mating");
        player.Sees(TxtF.RanchSelectMHorse);
        player.Tap(BreedF.gBHO_Name[(int)BreedF.gBorn_Father_ArrNo]);
        player.Sees(TxtF.RanchSelectFHorse);
        player.Tap(BreedF.gBHO_Name[(int)BreedF.gBorn_Mother_ArrNo]);
        player.Tap(TxtF.Breed_ConfirmBorn1);
        player.Sees(TxtF.Breed_Pay);
        player.Tap("PT_btn_purchase_box", 0);
        player.Type("Morning Bloom");
        player.Tap("PT_btn_yes");
        player.Until(() => BreedF.gFinishBreedStatus == BreedF.ShowParents, "the breeding");
        player.Wait(1);
        player.Shot("breed-farm-show");
        player.Until(() => MsgBoxF.gShowMsgBox, "the comment on the foal", seconds: 10);
        player.Dismiss();
        player.Settle();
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
