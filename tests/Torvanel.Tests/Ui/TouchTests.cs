/*
 * Plays touches, drags and wheel turns against small screens built for the purpose, to fix what
 * counts as a tap and who receives it. Each test gives ShowScreen a callback that places the
 * controls and others that read them, then compares what was recorded after each gesture.
 * Positions carry over within a test, so the gestures depend on their order.
 */
namespace Torvanel.Tests.Ui;

public class TouchTests
{
    [Fact]
    public void ATapActsOnceOnTheFirstButtonAndADragIsNoTap() => Journey.Play(player =>
    {
        Button front = new(), behind = new();
        var taps = "";
        var shown = true;
        player.ShowScreen(
            () =>
            {
                if (shown) front.Place(100, 100, 200, 100);
                // Both buttons cover the same rectangle, so only the order of placing decides
                // which one gets the tap.
                behind.Place(100, 100, 200, 100);
            },
            () => taps += (front.Released() ? "F" : "") + (behind.Released() ? "B" : ""));

        player.Hold(new Vector2(150, 150), () => Assert.True(front.Pressed));
        player.Frames();
        Assert.False(front.Pressed);
        // Ten on both axes is still a tap, though the distance is about 14; the 11 on one axis
        // below is a drag. The limit therefore holds for each axis, not for the distance.
        player.Drag(new Vector2(150, 150), new Vector2(160, 140));
        Assert.Equal("FF", taps);

        player.Drag(new Vector2(150, 150), new Vector2(161, 150));
        Assert.Equal("FF", taps);
        player.DoesNotSee("PT_touch_ripple_1");

        shown = false;
        player.TapAt(150, 150);
        Assert.Equal("FFB", taps);

        // This is exactly on the left edge of the button: the ripple appears, but no tap is
        // counted.
        player.Click(new Vector2(100, 150));
        Assert.Equal(new Vector2(100, 150), player.Sees("PT_touch_ripple_1").Centre);
        Assert.Equal("FFB", taps);
    });

    [Fact]
    public void AListIsDraggedFlungAndWheeledAndItsRowsAreHitOnlyWhereTheyShow() => Journey.Play(player =>
    {
        ScrollList list = new(), neighbour = new();
        var rows = new ButtonSet();
        // Rows count from 1, so 0 means that none has been chosen.
        var chosen = 0;
        player.FrameLength = TimeSpan.FromMilliseconds(20);
        player.ShowScreen(
            () =>
            {
                neighbour.Begin(800, 100, 400, 300, 6000).Dispose();
                using var view = list.Begin(100, 100, 400, 300, 6000);
                foreach (var (row, top) in list.Rows(100, 60))
                {
                    DrawF.DrawText($"Row {row}", 0, top, 400, 60, Color.White);
                    rows[row].Place(0, top, 400, 60);
                }
            },
            () => chosen = rows.Released(out var row) ? row : chosen,
            () =>
            {
                neighbour.Drag();
                list.Drag();
            });

        player.Drag(new Vector2(300, 300), new Vector2(300, 260));
        // A drag of 40 scrolls 80, and a second later it is still 80: without a fling the list
        // does not glide on.
        player.Wait(1);
        Assert.Equal(80, list.Position.Y);

        // Row 2 reaches 20 above the list.
        player.TapAt(300, 90);
        Assert.Equal(0, chosen);
        player.Tap("Row 4");
        Assert.Equal(4, chosen);

        // The last step of 5 scrolls 10, and the glide is 20 times that.
        player.Drag(new Vector2(300, 300), new Vector2(300, 260), fling: true);
        player.Wait(1);
        // 80 from before, 80 for this drag and 200 of glide make 360.
        Assert.InRange(list.Position.Y, 360, 365);
        Assert.Equal(0, neighbour.Position.Y);

        player.ScrollTo("Row 30", new Vector2(300, 250));
        // Turning back far enough stops at 0 exactly, and row 4 stays chosen because scrolling
        // picks nothing.
        player.Wheel(new Vector2(300, 250), -99);
        Assert.Equal((0, 4), (list.Position.Y, chosen));
    });

    [Fact]
    public void AHoldThatEndsUnseenDoesNotTurnTheNextTapIntoADrag() => Journey.Play(player =>
    {
        Button button = new();
        var taps = 0;
        player.ShowScreen(() => button.Place(900, 500, 200, 100), () => taps += button.Released() ? 1 : 0);

        // The hold begins while the screen takes touches and ends behind the loading overlay, which the screen waits under.
        player.Hold(new Vector2(100, 100), () => LoadingBoxF.gShowLoadingBox = true);
        player.Until(() => !LoadingBoxF.gShowLoadingBox, "the overlay to go");

        // Were the press at (100, 100) still remembered, this tap would look like a drag of 900
        // across.
        player.TapAt(1000, 550);
        Assert.Equal(1, taps);
    });

    [Fact]
    public void DuringATutorialStepATapOverTheHorseListMakesNoRipple() => Journey.Play(player =>
    {
        player.ShowScreen();
        HorseListF.Start_HorseList();
        var beside = new Vector2(1220, 400);

        PubF.gNewUser = TutorialStep.OtherHorse;
        // The same point is clicked in both halves, so the tutorial step alone makes the
        // difference.
        player.Click(beside);
        player.DoesNotSee("PT_touch_ripple_1");

        PubF.gNewUser = TutorialStep.None;
        player.Click(beside);
        player.Sees("PT_touch_ripple_1");
    });
}
