/*
 * Opens the result scene directly, with a regional race appended but the card type set to None,
 * and checks that the back key changes nothing.
 */
namespace Torvanel.Tests.Racing;

public class RaceResultTests
{
    [Fact]
    public void TheBackKeyLeavesAResultOfNoKindOfCardWhereItIs() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches(MainScrF.SceneName);
        RaceCardF.gRaceCardRaceType = RaceType.None;
        RaceF.RegionalRaces.Append();
        LoadingBoxF.GoScene("RaceResult");
        player.Reaches("RaceResult");
        player.Back();
        player.Frames(5);
        Assert.Equal("RaceResult", player.Scene);
    });
}
