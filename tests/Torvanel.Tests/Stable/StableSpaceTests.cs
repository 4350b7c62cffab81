namespace Torvanel.Tests.Stable;

public class StableSpaceTests
{
    // Nothing in the game opens the dialog, and until something does it shows nothing, even when its flag is set.
    [Fact]
    public void TheStableSpaceDialogDrawsNothing() => Journey.Play(player =>
    {
        player.ShowScreen();
        AddSpaceF.Start_HorseAddSpace();
        player.Frames(2);
        player.DoesNotSee(TxtF.User_MaxHorse);
        player.DoesNotSee("PT_backButton2");
    });
}
