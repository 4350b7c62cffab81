namespace Torvanel.Client;

// Ordering, for a price, the running method with which the player's horse is ridden.
public sealed partial class RaceCardF
{
    private const int LastOrderSeconds = 15, RunningMethods = 4;

    /// <summary>The player has a runner on the card, and there is still time for an order.</summary>
    public static bool gJockeyGuideOpen;

    /// <summary>The running method that is chosen in the overlay.</summary>
    public static int gRaceCardChangeRM;

    private readonly Picture TexRA_btn_riding_guide_style_dark = Assets.Picture("RA_btn_riding_guide_style_dark");
    private readonly Picture TexRA_btn_riding_guide_style_orange = Assets.Picture("RA_btn_riding_guide_style_orange");
    private readonly ButtonSet ButJockeyGuide_Set1 = new();
    private readonly Button ButJockeyGuideOK = new(), ButJockeyGuideClose = new();

    /// <summary>A regional card never offers the guide, so it leaves the choice as it was.</summary>
    private static void PresetJockeyGuide()
    {
        if (!IsSeasonCard || RaceF.PlayersRunner is not (> 0 and var runner)) return;

        var method = RaceF.OrderedMethod(runner) is > 0 and var ordered ? ordered : RaceF.OwnMethod(runner);
        if (method > 0) gRaceCardChangeRM = method;
    }

    private static void Prepare_SendJockeyGuide()
    {
        if (IsSeasonCard) NetProcessF.Start(nameof(NetProcessF.RaceJockeyGuide));
        else gRaceCardScreen = CardOverlay.None;
    }

    private void Draw_JockeyGuide()
    {
        DrawF.Draw_Dark_BG();
        ButJockeyGuideClose.Place(DrawF.Draw_NewBox(BoxStyle.Titled, 470, 300, exit: true, TxtF.JockeyGuide_Title));
        for (var method = 1; method <= RunningMethods; method++)
        {
            var left = 335 + 100 * method;
            ButJockeyGuide_Set1[method].Draw(TexRA_btn_riding_guide_style_dark, left, 290);
            if (method == gRaceCardChangeRM) DrawF.DrawSimpleTexture(TexRA_btn_riding_guide_style_orange, left, 290);
        }

        ButJockeyGuideOK.Draw(ButtonStyle.Credits, 565, 420, 150, PubF.gChangeRMCredits);
    }

    private void TouchJockeyGuide()
    {
        if (ButJockeyGuide_Set1.Released(out var method)) gRaceCardChangeRM = method;
        else if (ButJockeyGuideOK.Released()) Prepare_SendJockeyGuide();
        else if (ButJockeyGuideClose.Released(UiSound.Close)) gRaceCardScreen = CardOverlay.None;
    }
}
