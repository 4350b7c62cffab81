/*
 * Checks how the racecourse shares materials between scenery objects. Each test builds a bare
 * scene of nodes and models, hands it to a MainF and calls one method, then compares materials by
 * reference, since two separate materials with equal settings would not count as shared.
 */
namespace Torvanel.Tests.RaceScene;

public class ScenerySharingTests
{
    [Fact]
    public void EveryObjectOfANameTakesTheSourcesMaterialsAndANameOfItsOwnSoThatASecondSearchFindsNone() => Isolated.Run(() =>
    {
        var scene = new Scene("Racecourse");
        var source = scene.Add("Lugger_W_RA01_Source").Attach(new Model(new Mesh([]), new Material(), new Material()));
        var boards = Enumerable.Range(0, 3).Select(i => scene.Add(i == 1 ? "Track" : "Rails").Add("Lugger_TurnB01"))
            .Select(node => node.Attach(new Model(new Mesh([]), new Material(), new Material()))).ToList();
        var racecourse = new MainF(scene);

        racecourse.SharedMaterialSameName(source.Node, "Lugger_TurnB01", null);
        // The first call renamed every match, so this one finds nothing called Lugger_TurnB01 and
        // the numbers stay at 1 to 3.
        racecourse.SharedMaterialSameName(source.Node, "Lugger_TurnB01", null);

        Assert.Equal(["Lugger_TurnB01_SM1", "Lugger_TurnB01_SM2", "Lugger_TurnB01_SM3"], boards.Select(board => board.Node.Name).Order());
        Assert.All(boards, board => Assert.Same(source.Materials[1], board.Materials[1]));

        // With a node passed in, that node is renamed whatever the name argument says, and its
        // suffix carries no number.
        racecourse.SharedMaterialSameName(source.Node, "", boards[0].Node);
        Assert.EndsWith("_SM", boards[0].Node.Name, StringComparison.Ordinal);

        // A source without a model leaves the scene as it was.
        var lamp = scene.Add("Lamp").Attach(new Model(new Mesh([]), new Material()));
        racecourse.SharedMaterialSameName(scene.Add("Empty"), "Lamp", null);
        Assert.Equal("Lamp", lamp.Node.Name);
    });

    [Fact]
    public void TheReducedLevelFlattensEveryPatchOfTheRailsAndTheyGoOnSharingOneMaterial() => Isolated.Run(() =>
    {
        // The level has to be set before Prepare_Lugger, which takes no argument for it.
        PubF.gDisplayLevel = 0;
        var scene = new Scene("Racecourse");
        var rails = scene.Add("PlayGround_HK_SaiTin_Track").Add("Lugger_W_RA01");
        var shared = new Material();
        var patches = Enumerable.Range(0, 3).Select(_ => rails.Attach(new Model(new Mesh([]), shared))).ToList();
        var post = rails.Attach(new Model(new Mesh([]), new Material()));

        new MainF(scene).Prepare_Lugger();

        Assert.All(patches.Append(post), patch => Assert.False(patch.Materials[0].Lit));
        Assert.All(patches, patch => Assert.Same(patches[0].Materials[0], patch.Materials[0]));
        Assert.NotSame(patches[0].Materials[0], post.Materials[0]);
        // The patches end up on one unlit material of their own while the one they started with
        // stays lit, so flattening must not write to the original.
        Assert.True(shared.Lit);
    });
}
