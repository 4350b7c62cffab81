/*
 * Sends the care requests for the selected horse and applies their replies. Each request method
 * sends the horse's id and any choice made; its Result_ method passes the reply to Accept with a
 * table of refusals, and goes on only when the request was accepted. Values are then read one
 * after another into the horse's row and the player's totals, so the reads must keep the order of
 * the reply, with none left out. Choices such as the training or the treatment must stand until
 * the reply is in, because they are used again there.
 */
using static Torvanel.Client.MainScrF;
using static Torvanel.Client.PubF;

namespace Torvanel.Client;

// Training, feeding, treating and equipping the selected horse. No reply names the horse: the stable takes no taps meanwhile.
public static partial class NetProcessF
{
    private static readonly Refusals HorseTrainingRefusals = new()
    {
        { 1, "Horse_AlreadyTraining", _ => StableHorse.Selected.Name },
        { 2, "Horse_RacingNow", ReadEntry },
        { 3, RefuseTrainingWithoutActionPoints },
    };

    /// <summary>
    /// A handler that is an assignment corrects the stored value and also hands it to the message.
    /// Refusal 8 reads nothing from the reply and just sets the horse's mark to 1; 9 to 11 correct
    /// a stock and offer the food.
    /// </summary>
    private static readonly Refusals HorseEatRefusals = new()
    {
        { 1, "Horse_AlreadyEat", _ => StableHorse.Selected.Name },
        { 2, "Horse_RacingNow", ReadEntry },
        { 3, Refusals.NoCredits },
        { 5, "Horse_SpecialItemExpired", reply => gHORSpecialTrain1[gSelectHorseNo] = reply.Long() },
        { 8, "Horse_Food1EatOne", _ => gHORUseFood1[gSelectHorseNo] = 1 },
        { 9, reply => RefuseFood(FoodKind.Lingzhi, out gUserFood1, reply) },
        { 10, reply => RefuseFood(FoodKind.AppleVinegar, out gUserFood15, reply) },
        { 11, reply => RefuseFood(FoodKind.Vitamins, out gUserFood16, reply) },
    };

    private static readonly Refusals HorseSpecialItemRefusals =
        new() { { 1, "User_NoSpecialPoint", reply => gSpecialPoint = reply.Int() } };

    private static readonly Refusals HorseItemRefusals = new()
    {
        { 1, RefuseAnotherDose },
        { 2, "Horse_RacingNow", ReadEntry },
        { 3, RefuseHospitalItem },
        { 4, "User_NoCoin", _ => gCoin },
    };

    private static readonly Refusals ItemUpgradeRefusals = new() { { 1, Refusals.NoCredits }, { 2, Refusals.NoCoin } };

    public static void HorseTraining() =>
        Send(StableHorse.Selected.Id, (int)gTrainingNew_Train, gTrainingNew_SingleDouble, gTrainingNew_NormalHard, gMsgUpdateTime);

    public static void Result_HorseTraining(string lData)
    {
        if (!Accept(lData, HorseTrainingRefusals, out var reply)) return;

        var horse = StableHorse.Selected;
        ReadBadges(reply);
        (MailF.gMailQty, MailF.gMailUserQty, MailF.gMailGroupQty) = (gNewMail, gNewUserMail, gNewGroupMail);
        horse.Read(reply, gHORWeight, gHORAllowTrain, gHORMinDistance, gHORMaxDistance);
        foreach (var ability in TackRules.AbilityOrder) horse.Value(ability) = reply.Long();
        // Except keeps AbilityOrder's order, so the flags are read in the same sequence as the
        // values, less the two left out.
        foreach (var ability in TackRules.AbilityOrder.Except([Ability.Speed, Ability.Stamina])) horse.Flag(ability) = reply.Long();
        horse.Read(reply, gHORFit, gHORFitNo, gHORNoofTrain1, gHORTrainMonth);
        // The kind is taken from the choice, not from the reply, so the choice must still stand;
        // TrainingStart reads it again for the show.
        gHORTrain1[horse.Row] = (int)gTrainingNew_Train;
        (gActionCount, gActionRacNo) = (reply.Long(), reply.Int());
        // The public messages begin where reading has stopped, so the fields above must all have
        // been read by now.
        PushPublicMsg(gArr, reply.Position);

        gTrainingActionStart = true;
        if (TutorialStep.Pass(TutorialStep.Train)) Refusals.Show("NewUser_StableIntro3");
        TutorialStep.Pass(TutorialStep.TrainAgain);
    }

    // The tutorial waits only while a feeding is really on its way, so that one that fails can be confirmed again.
    public static void HorseEat()
    {
        TutorialStep.Pass(TutorialStep.Feed, TutorialStep.FeedAgain);
        Send(StableHorse.Selected.Id, (int)gTrainingNew_Eat, gMsgUpdateTime);
    }

    public static void Result_HorseEat(string lData)
    {
        if (!Accept(lData, HorseEatRefusals, out var reply))
        {
            // Takes back the step that HorseEat moved on, which needs Feed and FeedAgain to come
            // right before Fed and FedAgain.
            if (gNewUser is TutorialStep.Fed or TutorialStep.FedAgain) gNewUser--;
            return;
        }

        var horse = StableHorse.Selected;
        horse.Read(reply, gHORWeight, gHORAllowTrain, gHORMinDistance, gHORMaxDistance, gHORFit, gHORFitNo);
        horse.Read(reply, gHORNoofTrain2, gHOREatMonth, gHORUseFood1);
        (gUserFood1, gUserFood15, gUserFood16, gCredits) = (reply.Int(), reply.Int(), reply.Int(), reply.Long());
        horse.Read(reply, gHORSpecialTrain1);
        gDailyEventsCount[31] = reply.Int();
        horse.Read(reply, gHORPeriod);
        PushPublicMsg(gArr, reply.Position);

        // The lingzhi stays chosen. A horse has only one, and the server refuses a second.
        if (gTrainingNew_Eat == FoodKind.Lingzhi) Refusals.Show("Hospital_Food1_Finish");

        if (TutorialStep.Pass(TutorialStep.Fed)) Refusals.Show("NewUser_StableIntro3_1");
        else if (MoveTutorial(TutorialStep.FedAgain, TutorialStep.OpenHospital)) Refusals.Show("NewUser_StableIntro4");
    }

    public static void HorseSpecialItem() => Send(StableHorse.Selected.Id);

    /// <summary>
    /// Tuple values are evaluated from left to right, so the points are read before the horse's
    /// value; swapping them would mix up the two fields.
    /// </summary>
    public static void Result_HorseSpecialItem(string lData)
    {
        if (!Accept(lData, HorseSpecialItemRefusals, out var reply)) return;
        (gSpecialPoint, gHORSpecialTrain1[gSelectHorseNo]) = (reply.Int(), reply.Long());
    }

    public static void HorseItem() => Send(StableHorse.Selected.Id, (int)gTrainingNew_Hospital, gMsgUpdateTime);

    public static void Result_HorseItem(string lData)
    {
        if (!Accept(lData, HorseItemRefusals, out var reply)) return;

        var horse = StableHorse.Selected;
        // Must come before the reads below, which overwrite the values it keeps.
        KeepValuesBeforeTreatment(horse);
        // Reads one stock for each number from Calcium to TeaserFruit. An item added in between
        // makes the loop read one more field and shifts what follows.
        for (var item = Treatment.Calcium; item <= Treatment.TeaserFruit; item++) gUserItem[(int)item] = reply.Int();
        horse.Read(reply, gHORUseItem1, gHORUseItem2, gHORUseItem3, gHORUseItem4);
        foreach (var ability in StableHorse.Abilities)
        {
            // The flag is raised only by a change: 40 becoming 42 is stored with flag 1, while
            // another 40 leaves the older flag alone.
            var value = reply.Long();
            if (value != horse.Value(ability)) (horse.Value(ability), horse.Flag(ability)) = (value, 1);
        }

        // The limits follow after all the values, so this loop cannot be merged with the one
        // above.
        foreach (var ability in StableHorse.Abilities) horse.Limit(ability) = reply.Long();
        horse.Read(reply, gHORMinDistance, gHORMaxDistance, gHORBornFlag);
        gDailyEventsCount[30] = reply.Int();
        PushPublicMsg(gArr, reply.Position);
        (gTrainingNew_Hospital, gTrainingNew_Hospital_Result) = (Treatment.None, true);
    }

    public static void ItemUpgrade() => Send(
        StableHorse.Selected.Id, gSelectItemHA, gSelectItemHB, gSelectItemHC, gSelectItemHD, gSelectLineColour, gSelectFaceColour1,
        gSelectFaceColour2, gSelectItemHE, gSelectItemHF, gSelectItemHG, gSelectItemHH, gSelectItemHI, gSelectItemHJ, gSelectItemHK,
        gSelectItemHL, gSelectLegColour, (int)gChangeItem);

    public static void Result_ItemUpgrade(string lData)
    {
        // The services' reports go by this spelling.
        const string Tracked = "Euqipment Changed";
        if (!Accept(lData, ItemUpgradeRefusals, out var reply)) return;

        (gCredits, gCoin) = (reply.Long(), reply.Long());
        (gDailyEventsCount[4], gDailyEventsCount[6]) = (reply.Int(), reply.Int());
        StableHorse.Selected.ReadSlots(reply);
        StableHorse.Selected.Read(reply, gHORHLColor, gHORLineColor, gHORMarkColor1, gHORMarkColor2);
        gChangeItem = TackSlot.None;
        Refusals.Show("Item_UpgradeFinish");
        FlurryF.Flurry_logEvent(Tracked);
        AppsFlyerF.AppsFlyer_Events(Tracked);
    }

    /// <summary>Takes the race that a refusal says the selected horse is entered in, and gives the horse's name.</summary>
    private static string ReadEntry(FieldReader reply)
    {
        var horse = StableHorse.Selected;
        horse.Read(reply, gHORRegisterRaceCount, gHORRegisterRaceNo, gHORRegisterJOC_ID);
        // The group is worked out from the race count just stored, so this must follow the read.
        gHORRegisterGroup[horse.Row] = RaceF.CheckGroupFromRacCount(gHORRegisterRaceCount[horse.Row]);
        return horse.Name;
    }

    /// <summary>
    /// Can be reached although PrepareTraining found enough points, when the figures here differ
    /// from the server's. The fresh ones are stored before recovery opens.
    /// </summary>
    private static void RefuseTrainingWithoutActionPoints(FieldReader reply)
    {
        (gActionCount, gActionRacNo) = (reply.Long(), reply.Int());
        RecoverAPF.Start_RecoverAP();
    }

    /// <summary>
    /// The out argument is the stock field itself, so the server's figure is already in place when
    /// OfferFood runs.
    /// </summary>
    private static void RefuseFood(FoodKind food, out int stock, FieldReader reply)
    {
        stock = reply.Int();
        OfferFood(food);
    }

    private static void RefuseAnotherDose(FieldReader reply)
    {
        Refusals.Show("Hospital_UseItem", TxtF.Horse_Item[(int)gTrainingNew_Hospital], reply.Int());
        // Read second, as the number shown in the message comes first in the reply. UsesLeft gives
        // a reference, so this writes the horse's own count.
        StableHorse.Selected.UsesLeft(gTrainingNew_Hospital) = reply.Long();
    }

    private static void RefuseHospitalItem(FieldReader reply)
    {
        gUserItem[(int)gTrainingNew_Hospital] = reply.Int();
        OfferHospitalItem(gTrainingNew_Hospital);
    }
}
