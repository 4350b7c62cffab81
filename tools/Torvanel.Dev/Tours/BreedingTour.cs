namespace Torvanel.Dev;

public static class BreedingTour
{
    /// <summary>A ranch horse's pedigree in its three views, and the ability detail of its sire.</summary>
    [Tour]
    public static void Pedigree(Player player)
    {
        player.SignIn();
        PubF.gFirstGoRanch = 9;
        player.Tap("MA_btn_room");
        player.Reaches("Ranch");
        player.Tap("RH_btn_horse_data_overseas");
        BreedInfoF.Start_BreedInfo(BreedInfoF.StableOrRanch, (int)RanchF.gRanchHHCNo[1], RanchF.gRanchName[1], 0, "", 0, 0);
        player.Sees(TxtF.Breed_FM);
        player.Shot("pedigree-family-tree");
        player.Tap(TxtF.Breed_Series);
        player.Shot("pedigree-bloodline");
        player.Tap(TxtF.Breed_Ability);
        player.Shot("pedigree-ability");
        player.Tap("UR_btn_detail", 0);
        player.Shot("pedigree-ability-detail");
        player.Tap("MA_btn_no_w46_box_leather");
        player.Tap("box_4_exit");
    }
}
