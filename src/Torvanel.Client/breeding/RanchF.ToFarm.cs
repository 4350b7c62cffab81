namespace Torvanel.Client;

// Moving the selected ranch horse straight to the breeding farm. No control of the ranch offers it yet.
public sealed partial class RanchF
{
    // Below the real price, which the server checks.
    private const int DiamondsToAskForFarmPlace = 15;

    /// <summary>A full farm is first offered more places; the horse stays where it is until the move is asked again.</summary>
    public static void HorseToBornProcess()
    {
        if (gRanchSelect < 1 || gRanchSelect > Horses.Last) return;
        if (PubF.gBornHorse >= PubF.gMaxBornHorse)
        {
            MsgBoxF.Offer(TxtF.getMsg("Breed_FullAddSpace", PubF.CStr(PubF.gMaxBornHorse)), PubF.gRanchAddBornSpaceCoin, () =>
            {
                if (PubF.gCoin >= DiamondsToAskForFarmPlace) NetProcessF.Start(nameof(NetProcessF.RanchAddBornSpace));
                else Refusals.Show("User_NoCoin", PubF.gCoin);
            });
            return;
        }

        var name = gRanchName[(int)gRanchSortNo[gRanchSelect]];
        MsgBoxF.Confirm(TxtF.getMsg("Breed_ConfirmHorseToBorn", name), () => NetProcessF.Start(nameof(NetProcessF.RanchToBorn)));
    }
}
