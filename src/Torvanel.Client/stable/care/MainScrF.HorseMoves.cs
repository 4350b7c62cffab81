using static Torvanel.Client.PubF;

namespace Torvanel.Client;

// A horse's two ways out of the stable, and its trainer's comment.
public sealed partial class MainScrF
{
    /// <summary>The comment being sent.</summary>
    public static string gHorseComment = "";

    private const int NoRole = 0, Broodmare = 1, Stallion = 2;

    // Below the real price, which the server checks.
    private const int DiamondsToAskForFarmPlace = 15;

    private readonly Picture TexMA_btn_training_retire = Assets.Picture("MA_btn_training_retire");
    private readonly Picture TexMA_btn_training_mating = Assets.Picture("MA_btn_training_mating");
    private readonly Button ButHorseRetire = new(), ButHorseBorn = new();

    public static void PrepareHorseComment() => NetProcessF.Start(nameof(NetProcessF.HorseComment));

    /// <summary>A GI winner without a breeding role is kept there too, as a recovery horse.</summary>
    private static bool QualifiesForFarm(int horse) => gHORBorn[horse] switch
    {
        NoRole => gHORG1[horse] != 0,
        Stallion => gHORG1[horse] != 0 && gHORBornFlag[horse] == 100,
        _ => gHORBornFlag[horse] == 100,
    };

    private void AskToRetire(StableHorse horse) => AskToLeave(
        horse,
        gHORBorn[horse.Row] switch { Broodmare => "Horse_ConfirmRetire1", Stallion => "Horse_ConfirmRetire2", _ => "Horse_ConfirmRetire" },
        ref lConfirmRetire);

    private void AskToSendToFarm(StableHorse horse)
    {
        if (gBornHorse >= gMaxBornHorse)
        {
            Question.Offer(ref lConfirmAddBornSpace, TxtF.getMsg("Breed_FullAddSpace", CStr(gMaxBornHorse)), gRanchAddBornSpaceCoin);
            return;
        }

        var question = gHORBorn[horse.Row] switch
        {
            Broodmare => "Horse_ConfirmToBreed",
            Stallion => "Horse_ConfirmToBreed2",
            _ => "Horse_ConfirmToRecoverHorse",
        };
        AskToLeave(horse, question, ref lConfirmBorn);
    }

    /// <summary>A horse entered in a race stays; for any other the question waits in its flag for the answer.</summary>
    private static void AskToLeave(StableHorse horse, string question, ref bool flag)
    {
        if (horse.IsEntered) Refusals.Show("Horse_RetireRegistered", horse.Name);
        else Question.Ask(ref flag, TxtF.getMsg(question, horse.Name));
    }

    private static void BuyFarmPlace()
    {
        if (gCoin >= DiamondsToAskForFarmPlace) NetProcessF.Start("B16");
        else Refusals.Show("User_NoCoin", gCoin);
    }

    private void DrawExitTab(int horse, float top)
    {
        var toFarm = QualifiesForFarm(horse);
        var (button, style) = toFarm ? (ButHorseBorn, ButtonStyle.Pink) : (ButHorseRetire, ButtonStyle.Red);
        var (icon, label) = toFarm && gHORBorn[horse] != NoRole
            ? (TexMA_btn_training_mating, TxtF.Horse_BornFlag)
            : (TexMA_btn_training_retire, TxtF.Horse_Retire);
        HorseSheet.Tab(button, style, icon, label, 396, top, width: 170, touchRaise: TabTouchRaise);
    }
}
