namespace Torvanel.Harness;

/// <summary>Following the tutorial by what it shows: its messages, and the one button that it lights.</summary>
public static class TutorialSteps
{
    /// <summary>The glow that the tutorial draws over the button that it wants pressed.</summary>
    public const string Light = "PT_btn_light";

    // A new player stays in the game, and declines to try a failed exchange again.
    private static string[] Declined => [TxtF.getMsg("Sys_QuitGame"), TxtF.getMsg("Sys_DataTransferError")];

    /// <summary>Where the frontmost lit button is, if one is in view.</summary>
    public static Rect? LitButton(this Player player) =>
        player.InView.LastOrDefault(seen => seen.What == Light) is { What: not null } lit ? lit.Place : null;

    /// <summary>The first silks are the one step that lights nothing: their editor's free confirm button is the way on.</summary>
    private static bool ChoosesFirstSilks(this Player player) =>
        PubF.gNewUser == TutorialStep.ChoosingFirstSilks && player.CanSee(TxtF.TrainingNew_Confirm);

    /// <summary>
    /// Plays from wherever the tutorial stands to its end: closes each message, answers yes to each question and taps the lit
    /// button, waiting meanwhile. Fails when nothing is offered for <paramref name="patience"/> seconds of game time.
    /// </summary>
    /// <param name="before">Runs before the first action at each step, with the step.</param>
    /// <returns>The steps met, in order, each once.</returns>
    /// <param name="until">Stops early, before the first action at the step that it names.</param>
    public static List<int> FollowTutorial(this Player player, Action<int>? before = null, double patience = 240, int until = -1)
    {
        var steps = new List<int> { PubF.gNewUser };
        var (waited, tries) = (0.0, 0);
        while (PubF.gNewUser != 0 && PubF.gNewUser != until)
        {
            var acted = MsgBoxF.gShowMsgBox || player.LitButton() is not null || player.ChoosesFirstSilks();
            if (acted)
            {
                tries++;
                if (tries == 1) before?.Invoke(PubF.gNewUser);
                if (PubF.gNewUser == 0) break;
                if (!MsgBoxF.gShowMsgBox && player.LitButton() is { } lit) player.TapAt(lit.Centre);
                else if (!MsgBoxF.gShowMsgBox && player.ChoosesFirstSilks()) player.Tap(TxtF.TrainingNew_Confirm);
                else if (MsgBoxF.gShowMsgBox && Declined.Contains(MsgBoxF.gMessage)) player.No();
                else if (MsgBoxF.gShowMsgBox && player.CanSee("PT_btn_yes")) player.Yes();
                else if (MsgBoxF.gShowMsgBox) player.Dismiss();
            }
            else
            {
                player.Frames(4);
                waited += 4 * player.FrameLength.TotalSeconds;
            }

            if (PubF.gNewUser != steps[^1])
            {
                steps.Add(PubF.gNewUser);
                (waited, tries) = (0, 0);
            }
            else if (waited > patience || tries > 40)
            {
                throw new JourneyException($"The tutorial stood at step {PubF.gNewUser} with nothing to press, or nothing that helped. "
                    + $"Steps: {string.Join(" ", steps)}");
            }
        }

        player.Settle();
        return steps;
    }
}
