using static Torvanel.Client.PubF;

namespace Torvanel.Client;

// The new foal's page, shown once the breeding show is over. The foal is a stable horse by then, and the stable's selected one.
public sealed partial class BreedF
{
    private const float FoalHeight = 603;

    private readonly ScrollList FoalList = new();

    /// <summary>The foal page's offset, content and view; the view is set where the page is drawn.</summary>
    private Vector2 lHorseDetailScrollPos;
    private Rect lHorseDetailScrollArea = new(0, 0, 590, 520), lHorseDetailScrollDispArea = new(510, 80, 600, 530);

    private readonly Button ButHorseDetailClose = new();

    private void Draw_HorseDetail()
    {
        var horse = StableHorse.Selected;
        var h = horse.Row;
        if (h < 1 || h >= gHORID.Count) return;

        lHorseDetailScrollDispArea = HorseSheet.DrawFolder(20, horse.Name, ButHorseDetailClose);
        using var page = BeginScroll(FoalList, ref lHorseDetailScrollPos, lHorseDetailScrollDispArea, lHorseDetailScrollArea.Height);
        lHorseDetailScrollArea = lHorseDetailScrollArea with { Height = FoalHeight };
        HorseSheet.Rule(4, 39, 74, 109, 144, 185, 187, 235, 477, 479, 558);
        HorseSheet.Divide(5, 180, 120, 348, 350, 450);
        HorseSheet.Divide(187, 290, 120);
        HorseSheet.Divide(479, 76, 120);

        HorseSheet.Rarity(5, gHORBorn[h], gHORGrade[h], gHORGradePer[h]);
        HorseSheet.Rating(5, gHORPoint[h]);
        HorseSheet.AgeAndSex(40, gHORAge[h], gHORSex[h], gHORHR[h], gHORBorn[h]);
        HorseSheet.Weight(75, gHORWeight[h], gHORWeight[h], horse.IdealWeight);
        HorseSheet.Fatigue(75, gHORAllowTrain[h], gHORAllowTrain[h]);
        HorseSheet.Life(110, gHORPeriod[h], gHORAge[h]);
        HorseSheet.Range(145, gHORMinDistance[h], gHORMaxDistance[h]);
        HorseSheet.RunningStyle(145, gHORRunningMethod[h]);
        Gauges.DrawCondition(TxtF.Horse_Fit, gHORFit[h], gHORFit[h], gHORFitNo[h] != 0, 20, 195);
        HorseSheet.Abilities(236, ability => horse.Reading(ability, horse.Value(ability), horse.Value(ability)));
        HorseSheet.Parents(487, gHORFather[h], gHORMother[h]);
    }

    /// <summary>Sends the parents back and shows the selected farm horse again.</summary>
    private void TapFoalPage()
    {
        if (!ButHorseDetailClose.Released(UiSound.Close)) return;
        ObjHorseMHPmodel?.Active = false;
        ObjHorseFHPmodel?.Active = false;
        ChangeSelectHorse();
        gBreedScreen = MainPage;
    }
}
