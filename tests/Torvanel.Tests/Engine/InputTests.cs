/*
 * Checks how queued finger events become the touch state that Input reports. Each test queues
 * presses and releases on a Game's Events, then calls Frame, which takes them in; Input is static,
 * so the tests run through Isolated.Run.
 */
namespace Torvanel.Tests.Inputs;

public class InputTests
{
    private static readonly Vector2 Here = new(100, 100), There = new(400, 300);

    [Fact]
    public void AResetForgetsTheHoldAndWhatWasQueuedSoThatOnlyAFreshTouchCounts() => Isolated.Run(() =>
    {
        using var game = new Game();
        game.Events.Press(Here);
        game.Frame();
        Assert.True(Input.Pressed);

        // The finger that began before the reset lifts, and a tap of the old scene is still queued.
        Input.ResetInputAxes();
        Assert.Null(Input.Touch);
        game.Events.Release(Here);
        game.Events.Press(There);
        game.Events.Release(There);
        game.Frame();
        Assert.Null(Input.Touch);
        // The stale events must be used up as well as ignored, or they would surface in a later
        // frame.
        Assert.True(game.Events.IsIdle);

        game.Events.Press(There);
        game.Frame();
        Assert.Equal((TouchPhase.Began, There), (Input.Touch?.Phase, Input.Pointer));
    });

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void FingersAfterTheFirstCountOnlyWithMultiTouch(bool multiTouch, int fingers) => Isolated.Run(() =>
    {
        using var game = new Game();
        Input.MultiTouchEnabled = multiTouch;
        game.Events.Press(Here);
        game.Events.Press(There, finger: 1);
        game.Frame();
        Assert.Equal(fingers, Input.TouchCount);
        Assert.Equal((TouchPhase.Began, Here), (Input.Touch?.Phase, Input.Pointer));

        // A second finger that lifts leaves the first one's hold as it was.
        game.Events.Release(There, finger: 1);
        game.Frame();
        Assert.Equal((TouchPhase.Stationary, Here), (Input.Touch?.Phase, Input.Pointer));
        // A lifted finger is still listed, as Ended, in the frame that takes in its release;
        // without multi-touch it was not counted at all.
        Assert.Equal(multiTouch ? [TouchPhase.Ended] : Array.Empty<TouchPhase>(), Input.OtherTouches.Select(touch => touch.Touch.Phase));
    });
}
