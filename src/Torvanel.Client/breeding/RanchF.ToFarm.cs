namespace Torvanel.Client;

// Moving the selected ranch horse straight to the breeding farm. No control of the ranch offers it yet.
public sealed partial class RanchF
{
    // Below the real price, which the server checks.
    private const int DiamondsToAskForFarmPlace = 15;

    /// <summary>Which of the move's two questions the open message box asks: more farm places, or the move itself.</summary>
    private static bool lConfirmAddBornSpace, lConfirmHorseToBorn;

    /// <summary>A full farm is first offered more places; the horse stays where it is until the move is asked again.</summary>
    public static void HorseToBornProcess()
    {
        if (gRanchSelect < 1 || gRanchSelect > Horses.Last) return;
        if (PubF.gBornHorse >= PubF.gMaxBornHorse)
        {
            Question.Offer(
                ref lConfirmAddBornSpace, TxtF.getMsg("Breed_FullAddSpace", PubF.CStr(PubF.gMaxBornHorse)), PubF.gRanchAddBornSpaceCoin);
            return;
        }

        var name = gRanchName[(int)gRanchSortNo[gRanchSelect]];
        Question.Ask(ref lConfirmHorseToBorn, TxtF.getMsg("Breed_ConfirmHorseToBorn", name));
    }

    /// <summary>The answers to the move's questions, read once their box has closed.</summary>
    private static void CheckHorseToBornAnswers()
    {
        if (Question.Answer(ref lConfirmHorseToBorn) == MsgBoxResult.Yes) NetProcessF.Start(nameof(NetProcessF.RanchToBorn));
        if (Question.Answer(ref lConfirmAddBornSpace) != MsgBoxResult.Offer) return;

        if (PubF.gCoin >= DiamondsToAskForFarmPlace) NetProcessF.Start(nameof(NetProcessF.RanchAddBornSpace));
        else Refusals.Show("User_NoCoin", PubF.gCoin);
    }
}
