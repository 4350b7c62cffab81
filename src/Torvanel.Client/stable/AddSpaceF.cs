namespace Torvanel.Client;

/// <summary>
/// Sells more stalls for diamonds. Nothing opens it at present, so the overlay pass gives it no drawing and no taps; its plans,
/// its prices and its request stand ready for a screen that offers it.
/// </summary>
public static partial class AddSpaceF
{
    public static bool gShowAddSpace, gCloseAddSpace;

    /// <summary>The number of the <see cref="StablePlan"/> that is being bought.</summary>
    public static int gHorseAddSpacePlan;

    /// <summary>Where the back button would stand, in the design space.</summary>
    private static readonly Rect ButAddSpaceBack = new(714, 57, 80, 80);

    private static Rect PlanButton(StablePlan plan) => new(580, 246 + 60 * (plan.Number - 1), 144, 53);

    public static void Start_HorseAddSpace() => (gCloseAddSpace, gShowAddSpace) = (false, true);

    /// <summary>Run by the overlay pass in every GUI pass; the dialog has no drawing yet.</summary>
    public static void Draw_HorseAddSpace()
    {
    }

    public static void PrepareHorseAddSpace(int plan)
    {
        if (PubF.gCoin < StablePlan.Numbered(plan).Coin)
        {
            Refusals.Show("User_NoCoin", PubF.gCoin);
            return;
        }

        gHorseAddSpacePlan = plan;
        NetProcessF.Start("H04");
    }

    /// <summary>The release pass that the dialog would run: a plan that is offered, then the back button.</summary>
    public static void MouseUp()
    {
        if (!gShowAddSpace) return;

        var plan = StablePlan.All.FirstOrDefault(plan =>
            plan.IsOffered(PubF.gMaxHorse, PubF.gHorse) && ControlF.Tapped(PubF.ARect(PlanButton(plan)), UiSound.Coin));
        if (plan is not null) PrepareHorseAddSpace(plan.Number);
        else if (ControlF.Tapped(PubF.ARect(ButAddSpaceBack))) gCloseAddSpace = true;
    }
}
