/*
 * Plays the pedigree views and the breeding farm, both through a whole breeding and through the
 * cases in which the farm turns the player away. The farm tours start in OpenFarmOf, which changes
 * the demo account on the server and only then signs in, so that the client starts from the
 * changed stable. From there each tour taps its way forward, checks by Sees, Reads or Until that
 * the expected step was reached, and takes its shots.
 */
using Torvanel.LocalServer;

namespace Torvanel.Dev;

public static class BreedingTour
{
    /// <summary>A ranch horse's pedigree in its three views, and the ability detail of its sire.</summary>
    [Tour]
    public static void Pedigree(Player player)
    {
        player.SignIn();
        player.OpenRanch();
        player.Tap("RH_btn_horse_data_overseas");
        // Number and name both come from index 1 of the ranch arrays, so that they belong to the
        // same horse.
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
        player.Tap("box_2_exit");
    }

    /// <summary>The farm with a stallion that won cups: its detail, the list's four pages, and a breeding to the foal's page.</summary>
    [Tour]
    public static void Farm(Player player)
    {
        OpenFarmOf(player, account =>
        {
            // The demo stable must hold at least one horse, or the index throws. Moving that horse
            // to the farm as a fully ready stallion gives the tour cups to show.
            var champion = account.Horses(HorsePlace.Stable)[0];
            (champion.Role, champion.Readiness, champion.Place) = (BreedingRole.Stallion, 100, HorsePlace.Farm);
        });
        player.Shot("farm");
        player.Tap("BN_btn_blood_relationship_2");
        player.Sees(TxtF.Breed_FM);
        player.Shot("farm-pedigree");
        player.Tap("box_2_exit");

        player.Tap("MA_btn_training_cup");
        player.Sees(TxtF.Horse_WinRace);
        player.Shot("farm-cups");
        player.Tap("MA_btn_replay_result", 0);
        player.Sees(TxtF.Race_RaceReplay);
        player.Shot("farm-cup-race");
        player.Tap("box_2_exit");
        player.Tap(TxtF.Horse_Info);

        player.Tap("RA_btn_horse_view");
        player.Shot("farm-list");
        // Page 1 is the farm-list shot above, so three taps bring up pages 2 to 4. One more tap
        // after the loop leaves page 4 before the retire button is used.
        foreach (var page in new[] { 2, 3, 4 })
        {
            player.Tap("PT_btn_Detail");
            player.Shot($"farm-list-page-{page}");
        }
        player.Tap("PT_btn_Detail");
        player.Tap("MA_memu_table_btn_2");
        player.Shot("farm-retire");
        // Declines the retirement, so that the farm still has its horses for the breeding below.
        player.No();
        player.Tap("box_1_exit");

        player.Tap("RH_btn_mating");
        player.Sees(TxtF.RanchSelectMHorse);
        player.Shot("farm-choose-sire");
        // The label to tap is read from the client's own selection, so no horse's name is written
        // into the tour.
        player.Tap(BreedF.gBHO_Name[(int)BreedF.gBorn_Father_ArrNo]);
        player.Sees(TxtF.RanchSelectFHorse);
        player.Shot("farm-choose-dam");
        player.Tap(BreedF.gBHO_Name[(int)BreedF.gBorn_Mother_ArrNo]);
        player.Sees(TxtF.Breed_ConfirmBorn1);
        player.Shot("farm-foal-chart");
        player.Tap(TxtF.Breed_Ability);
        player.Shot("farm-foal-chart-abilities");
        player.Tap(TxtF.Breed_ConfirmBorn1);
        player.Sees(TxtF.Breed_Pay);
        player.Shot("farm-payment");
        player.Tap("PT_btn_purchase_box", 0);
        player.Type("Morning Bloom");
        player.Shot("farm-naming");
        player.Tap("PT_btn_yes");
        // Waits for the client's status instead of a fixed time, and the second after it lets the
        // show get under way before the shot.
        player.Until(() => BreedF.gFinishBreedStatus == BreedF.ShowParents, "the breeding");
        player.Wait(1);
        player.Shot("farm-breeding-show");
        player.Until(() => MsgBoxF.gShowMsgBox, "the comment on the foal", seconds: 10);
        player.Settle();
        player.Shot("farm-foal-comment");
        player.Dismiss();
        player.Shot("farm-foal");
        player.Tap("MA_btn_no_w46_box_leather");
    }

    /// <summary>A farm without horses, out of the breeding season.</summary>
    [Tour]
    public static void EmptyFarm(Player player)
    {
        OpenFarmOf(player, account =>
        {
            account.Horses(HorsePlace.Farm).ForEach(horse => horse.Place = HorsePlace.Retired);
            // Moves the calendar four months on from the demo's week, which must land outside the
            // breeding season for Breed_MonthError2 to appear.
            account.Week += 4 * GameCalendar.WeeksPerMonth;
        });
        player.Shot("farm-empty");
        player.Tap("RH_btn_mating");
        player.Reads("Breed_MonthError2");
        player.Shot("farm-out-of-season");
        player.Dismiss();
    }

    /// <summary>The two breedings that the farm refuses in season: without the price, and with no stall for the foal.</summary>
    [Tour]
    public static void RefusedBreeding(Player player)
    {
        // With 79 diamonds and no BreedingNom the refusal comes as soon as mating is tapped,
        // before a sire can be chosen.
        OpenFarmOf(player, account => (account[Goods.Diamonds], account[Goods.BreedingNom]) = (79, 0));
        player.Tap("RH_btn_mating");
        player.Reads("User_NoBreedCoin");
        player.Shot("farm-no-price");
        player.Dismiss();
    }

    [Tour]
    public static void FullStableBreeding(Player player)
    {
        // Leaves no stall free: a stable of six horses gets six stalls. This refusal comes only
        // once the pair is confirmed, so the tour has to choose a sire and a dam first.
        OpenFarmOf(player, account => account.Stalls = account.Horses(HorsePlace.Stable).Count);
        player.Tap("RH_btn_mating");
        player.Tap(BreedF.gBHO_Name[(int)BreedF.gBorn_Father_ArrNo]);
        player.Sees(TxtF.RanchSelectFHorse);
        player.Tap(BreedF.gBHO_Name[(int)BreedF.gBorn_Mother_ArrNo]);
        player.Tap(TxtF.Breed_ConfirmBorn1);
        player.Reads("Horse_Full");
        player.Shot("farm-stable-full");
        player.Dismiss();
    }

    /// <summary>Signs in to the demo stable after changing it on the server, and opens its breeding farm.</summary>
    private static void OpenFarmOf(Player player, Action<Account> change)
    {
        // Opening the demo account comes first because its UserId finds the account to edit.
        var demo = DemoAccount.Open(player.Server);
        player.Server.Edit(world => change(world.Get<Account>(demo.UserId)));
        player.SignIn();
        player.OpenFarm();
    }
}
