/*
 * Handles horses leaving the stable, added stalls, and a horse's comment and cup history. The
 * request methods send an id, a plan or a text, and the Result_ methods store the outcome;
 * retirement and the move to the farm both end in RemoveSelectedHorse, once the reply has been
 * read. The cup history serves stable and farm alike: gBreedCupList_get chooses between them on
 * sending and again on receiving, so it must not change in between.
 */
using static Torvanel.Client.MainScrF;
using static Torvanel.Client.PubF;

namespace Torvanel.Client;

// Retirement, the move to the breeding farm, more stalls, and a horse's comment and cup history.
public static partial class NetProcessF
{
    private static readonly Refusals HorseRetireRefusals = new() { { 1, "Horse_RetireRegistered", ReadEntry } };

    private static readonly Refusals HorseToBornRefusals = new()
    {
        { 1, "Horse_RetireRegistered", ReadEntry },
        { 2, RefuseFullFarm },
        { 3, "Breed_HorseToBornOnly" },
        { 4, "Breed_Win1G1ToRecover" },
        { 5, "Breed_CoinChamp" },
        { 6, "Breed_Win1G1ToBorn2" },
    };

    private static readonly Refusals HorseAddSpaceRefusals = new()
    {
        { 1, Refusals.NoCoin },
        { 2, "Horse_SpaceFull", reply => (gMaxHorse, gExpiredRace) = (reply.Int(), reply.Int()) },
    };

    /// <summary>
    /// Goes from the chosen place in the list through the sort order to the stored row: place 2
    /// with gBHO_SortNo[2] = 5 is row 5. Being a ref, it can be assigned to.
    /// </summary>
    private static ref string FarmCupList => ref BreedF.gBHO_CupList[BreedF.gBHO_SortNo[BreedF.gBHO_Select]];

    public static void HorseRetire() => Send(StableHorse.Selected.Id);

    public static void Result_HorseRetire(string lData)
    {
        if (!Accept(lData, HorseRetireRefusals, out var reply)) return;
        (gHorse, gCredits, gDailyEventsCount[32]) = (reply.Int(), reply.Long(), reply.Int());
        RemoveSelectedHorse();
    }

    public static void HorseToBorn() => Send(StableHorse.Selected.Id);

    /// <summary>
    /// ChangeBornHorseInfo picks up at reply.Position, so the four counts have to be read before
    /// it.
    /// </summary>
    public static void Result_HorseToBorn(string lData)
    {
        if (!Accept(lData, HorseToBornRefusals, out var reply)) return;
        (gHorse, gBornHorse) = (reply.Int(), reply.Int());
        (gDailyEventsCount[32], gDailyEventsCount[39]) = (reply.Int(), reply.Int());

        // A farm that has not been visited yet will fetch its whole list.
        if (gBornHorseListConnected) ChangeBornHorseInfo(reply.Position, add: 1, row: 0);
        RemoveSelectedHorse();
    }

    public static void HorseAddSpace()
    {
        Send(AddSpaceF.gHorseAddSpacePlan);
        Log.Debug("gConnectCheckKey=" + gConnectCheckKey);
    }

    public static void Result_HorseAddSpace(string lData)
    {
        var outcome = Examine(lData, HorseAddSpaceRefusals, out var reply);
        if (outcome == ReplyOutcome.Success) (gCoin, gMaxHorse, gExpiredRace) = (reply.Long(), reply.Int(), reply.Int());
        // A refusal whose code is not in the table, say 7, leaves the page open, as does a reply
        // that is being resent; success and refusals 1 and 2 close it.
        var unexplained = outcome == ReplyOutcome.Refused && !HorseAddSpaceRefusals.Contains((int)Val(reply[0]));
        if (outcome != ReplyOutcome.Resending && !unexplained) AddSpaceF.gCloseAddSpace = true;
    }

    public static void HorseComment() => Send(StableHorse.Selected.Id, gStrToUTF8(gHorseComment));

    public static void Result_HorseComment(string lData)
    {
        // Nothing is read from the reply; what is stored is gHorseComment, which must still hold
        // the text that was sent.
        if (Accept(lData, out _)) gHORComment[gSelectHorseNo] = gHorseComment;
    }

    public static void HorseHistory() =>
        Send(gBreedCupList_get ? BreedF.gBHO_HOR_ID[BreedF.gBHO_SortNo[BreedF.gBHO_Select]] : StableHorse.Selected.Id);

    public static void Result_HorseHistory(string lData)
    {
        if (!Accept(lData, out _))
        {
            // A cups page that stayed open would ask again at once.
            if (!gBreedCupList_get && gHorseDetailScreen == DetailPage.Cups) gHorseDetailScreen = DetailPage.Information;
        }
        else if (gBreedCupList_get)
        {
            FarmCupList = gGDArr[1];
            Log.Debug("BreedF.gBHO_CupList[BreedF.gBHO_SortNo[BreedF.gBHO_Select]]=" + FarmCupList);
            (BreedF.gBreedFMHorseDetail, BreedF.gBreedCupList_Update) = (1, true);
        }
        else
        {
            (gHORCupList[gSelectHorseNo], gHORCupListWins[gSelectHorseNo]) = (gGDArr[1], gHORFirst[gSelectHorseNo]);
            gHorseDetailScreen = DetailPage.Cups;
        }
    }

    private static void RefuseFullFarm(FieldReader reply)
    {
        (gBornHorse, gMaxBornHorse) = (reply.Int(), reply.Int());
        Refusals.Show("Breed_Full", gMaxBornHorse);
    }

    private static void RemoveSelectedHorse()
    {
        // The deletion goes by gSelectHorseNo, which must still name the departing horse, so it
        // comes first.
        DeleteHorseInfo(gSelectHorseNo);
        ClearCareChoices();
        gUpdateStableCam = true;
    }
}
