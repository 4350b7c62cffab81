/*
 * Passes replies built by hand to NetProcessF.Result_HorseEat, without sending a request. Each
 * test must therefore first set what the request would have left behind: the connect type H08 and
 * the food chosen or the tutorial step that waits.
 */
namespace Torvanel.Tests.Stable;

/// <summary>The feeding reply, handed straight to its handler.</summary>
public class CareReplyTests
{
    [Fact]
    public void ALingzhiFromTheHospitalStaysChosenOnceItIsGiven() => Journey.Play(player =>
    {
        player.SignIn();
        var horse = MainScrF.gSelectHorseNo;
        (MainScrF.gTrainingNew_Eat, MainScrF.gTrainingNew_Hospital) = (FoodKind.Lingzhi, Treatment.Lingzhi);
        NetProcessF.gConnectType = "H08";

        // The 900 in the reply becomes the new credits and "11415" the horse's period.
        NetProcessF.Result_HorseEat(
            WireText.Join(ReplyStatus.Success, 1100, 20, 1200, 1600, 80, 0, 3, PubF.gNoofWeek, 1, 0, 2, 2, 900, 0, 5, "11415", 0));

        player.Dismiss("Hospital_Food1_Finish");
        Assert.Equal((FoodKind.Lingzhi, Treatment.Lingzhi), (MainScrF.gTrainingNew_Eat, MainScrF.gTrainingNew_Hospital));
        Assert.Equal(("11415", 1L, 900L), (PubF.gHORPeriod[horse], PubF.gHORUseFood1[horse], PubF.gCredits));
    });

    // The step that waits for the reply lets no button be pressed, so a refusal must give the confirm back.
    [Theory]
    [InlineData(TutorialStep.Fed, TutorialStep.Feed)]
    [InlineData(TutorialStep.FedAgain, TutorialStep.FeedAgain)]
    public void AFeedingRefusedInTheTutorialGoesBackToTheStepThatConfirms(int waiting, int confirming) => Journey.Play(player =>
    {
        player.SignIn();
        (PubF.gNewUser, NetProcessF.gConnectType) = (waiting, "H08");
        NetProcessF.Result_HorseEat(WireText.Join(ReplyStatus.Refused, 3, 4));
        // A refusal still brings the purse up to date: its last figure, 4, becomes the credits
        // although nothing was fed.
        Assert.Equal((confirming, 4L), (PubF.gNewUser, PubF.gCredits));
    });
}
