/*
 * Draws two boxes over the stable page, one for choosing between a regional and a season race and
 * one showing the terms of the regional race, and answers the clicks on them. The draw methods
 * place the buttons that the mouse-up methods then test, and gMainScreen decides which box is
 * open. A regional choice opens the offer already held for the selected horse or asks the server
 * for one. Confirming the offer leads on to the choice of jockey.
 */
namespace Torvanel.Client;

// The choice between a regional and a season race, and the regional race that the server offers.
public sealed partial class MainScrF
{
    private readonly Picture TexMA_btn_world_game = PubF.LoadTextureInLanguage("MA_btn_world_game");
    private readonly Picture TexMA_btn_world_game_dark = PubF.LoadTextureInLanguage("MA_btn_world_game_dark");
    private readonly Picture TexMA_btn_champion = PubF.LoadTextureInLanguage("MA_btn_champion");

    private readonly Button ButSelectRaceType = new(), ButWorldRace = new(), ButChampionRace = new();
    private readonly Button ButRegisterWorldRaceConfirm = new(), ButRegisterWorldRaceClose = new();

    private void Draw_SelectRaceType()
    {
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 602, 318, exit: true);
        var (left, top) = (box.Left + 50, box.Top + 50);
        ButSelectRaceType.Place(box);
        // When the selected horse may not register, only a dark picture is drawn in the button's
        // place. The season race stays open to choice either way.
        if (lRegisterButtonOn) ButWorldRace.Draw(TexMA_btn_world_game, left, top, tutorial: PubF.gNewUser == TutorialStep.ChooseRegional);
        else DrawF.DrawSimpleTexture(TexMA_btn_world_game_dark, left, top);
        ButChampionRace.Draw(TexMA_btn_champion, left + 300, top);
    }

    private void RaceTypeMouseUp()
    {
        // ButSelectRaceType is the box's exit, not a choice of race: its release only goes back to
        // the main page.
        if (ButSelectRaceType.Released())
        {
            gMainScreen = StablePage.Main;
        }
        else if (ButWorldRace.Released())
        {
            TutorialStep.Pass(TutorialStep.ChooseRegional);
            PrepareWorldRace();
        }
        else if (ButChampionRace.Released())
        {
            (RaceListF.gSelectTimeTable, gMainScreen) = (TimeTable.Upcoming, StablePage.Main);
            // gMainScreen is static and outlives this scene, so it is set back to Main before
            // leaving; otherwise the choice box would still be open on return.
            LoadingBoxF.GoScene("RaceList");
        }
    }

    private static void PrepareWorldRace()
    {
        // An offer held for this same horse is shown again without a new request. With none held,
        // or one for another horse, the request starts and the page stays unchanged here.
        if (gOldWorldRace_HorseID == PubF.gHORID[gSelectHorseNo]) gMainScreen = StablePage.RegionalOffer;
        else NetProcessF.Start(nameof(NetProcessF.WorldRaceList));
    }

    private void Draw_RegisterWorldRace()
    {
        // No dark ground lies under the offer, so a horse panel open behind it would read through a see-through box, its
        // figures among the offer's own: the box is solid.
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 600, 420, exit: true, solid: true);
        var (left, right, top) = (box.Left + 30, box.Left + 310, box.Top + 30);
        ButRegisterWorldRaceClose.Place(box);
        RaceHeading.Regional.DrawAsTable(left, top);

        // The offer is read from index 1 of each gRAW_ array.
        DrawAmount(TxtF.Race_RegisterFee, PubF.TexPT_Credits_icon, RaceF.gRAW_RegisterCredits[1], left, top + 125);
        DrawAmount(TxtF.RaceList_ActionPoint, PubF.TexPT_ActionPoint_icon, RaceF.gRAW_ActionPoint[1], right, top + 125);
        DrawAmount(TxtF.RaceList_WinPrize, PubF.TexPT_Credits_icon, RaceF.gRAW_FirstCredits[1], left, top + 180);
        DrawAmount(TxtF.RaceList_SecondPrize, PubF.TexPT_Credits_icon, RaceF.gRAW_SecondCredits[1], right, top + 180);
        RaceCells.DrawLabelledBar(TxtF.Race_WT, left, top + 235, 100, 430);
        DrawF.DrawText(RegionalWeightText(), left + 110, top + 235, 420, 46, Color.Black, Align.Left, fit: true);

        var wanted = PubF.gNewUser == TutorialStep.EnterRegional;
        ButRegisterWorldRaceConfirm.Draw(ButtonStyle.Credits, box.Left + 225, top + 305, 150, RaceF.gRAW_RegisterCredits[1],
            tutorial: wanted);

        static void DrawAmount(string label, Picture icon, long amount, float left, float top)
        {
            RaceCells.DrawLabelledBar(label, left, top, 100, 150);
            DrawF.DrawSimpleTexture(icon, left + 110, top + 7);
            PubF.DrawNumber(amount, left + 150, top, 100, 46, Align.Left, Color.Yellow);
        }
    }

    private static string RegionalWeightText()
    {
        // The base weight has a fixed text that needs no horse, so it is tested first. Any other
        // weight is worked out for the selected horse from the race's weight and class, which is
        // why an empty stable gives no text.
        if (RaceF.gRAW_WT[1] == RaceRules.BaseWeight) return TxtF.RaceList_WT126;
        if (!HasHorses) return "";

        var pounds = RaceF.CalHorseWT(gSelectHorseNo, (int)RaceF.gRAW_WT[1], (int)RaceF.gRAW_Class[1]);
        return $"{TxtF.RaceList_NormalWT} - {TxtF.RaceList_HorseWT1} {pounds} {TxtF.RaceList_HorseWT2}";
    }

    private void RegionalOfferMouseUp()
    {
        if (ButRegisterWorldRaceConfirm.Released())
        {
            TutorialStep.Pass(TutorialStep.EnterRegional);
            // Confirming neither checks nor charges the fee in this method; it closes the offer
            // and hands over to the jockey selection.
            gMainScreen = StablePage.Main;
            SelectJockeyF.Start_SelectJockey(RaceType.Regional);
        }
        else if (ButRegisterWorldRaceClose.Released())
        {
            gMainScreen = StablePage.Main;
        }
    }
}
