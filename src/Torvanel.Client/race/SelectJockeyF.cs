/*
 * Runs the popup that offers jockeys for the selected horse and starts the request that enters it.
 * Start_SelectJockey loads the pictures, fills gJockeyList by race type and opens the popup;
 * Draw_SelectJockey draws the rows and hands MouseUp to ControlF. A hire button leads to
 * PrepareRegister, which either refuses or stores the choice in RaceListF and starts the request.
 * Closing is asked for through gCloseSelectJockey and carried out at the end of Draw_SelectJockey,
 * where the pictures are let go.
 */
namespace Torvanel.Client;

/// <summary>
/// Decides both where the jockeys on offer come from and which request is sent. With None,
/// PrepareRegister stores the choice but starts no request.
/// </summary>
public enum RaceType { None = 0, Season = 1, Regional = 2 }

/// <summary>The popup in which a jockey is chosen for an entry. Choosing one sends the entry.</summary>
public static partial class SelectJockeyF
{
    /// <summary>Stands for the player's own jockey wherever a hired jockey's id is expected.</summary>
    public const int OwnJockey = 0;

    public const int TicketItem = 10;
    private const int RowsOffered = 4;
    private const int RowHeight = 50;

    public static bool gShowSelectJockey, gCloseSelectJockey;
    public static RaceType gSelectJockey_RaceType;

    /// <summary>The jockeys on offer; elements 1 to 4 are shown.</summary>
    public static int[] gJockeyList = [];

    /// <summary>The own jockey may ride. He rides season races only.</summary>
    public static bool gCanSelectJockey;

    private static readonly Button ButSelectJockeyClose = new(), ButSelectUseJockey = new();
    private static readonly ButtonSet ButSelectJockey = new();
    private static Picture? TexSJ_style_sign, TexSJ_style_sign_half;

    /// <summary>Where each column begins, and where the last one ends.</summary>
    private static readonly int[] Edges = [60, 260, 410, 530, 630, 880, 980, 1230];

    /// <summary>
    /// The values index both Edges and the headings, so all three must keep the same order. Seven
    /// columns need eight edges: Action, the last, runs from 980 to 1230.
    /// </summary>
    private enum Column { Name, Grade, Methods, Nationality, Fee, Rapport, Action }

    /// <summary>
    /// The first character of the selected horse's running method, read as a number. It is worked
    /// out at each use, so it follows a change of horse.
    /// </summary>
    private static int HorseMethod => (int)PubF.Val(PubF.Left(PubF.gHORRunningMethod[MainScrF.gSelectHorseNo], 1));

    public static void Start_SelectJockey(RaceType lRaceType)
    {
        // Needed at each opening, because closing sets the pictures to null.
        LoadPublicTexture();
        gSelectJockey_RaceType = lRaceType;
        // The season list depends on the race chosen in RaceListF, so that choice must be made
        // before this call.
        gJockeyList = lRaceType == RaceType.Season
            ? JockeyF.PrepareRaceCardJockey(RaceListF.gSelectRacCount, RaceListF.gSelectRacNo)
            : JockeyF.PrepareRaceWorldJockey();
        (gShowSelectJockey, gCloseSelectJockey) = (true, false);
        if (PubF.gNewUser == TutorialStep.HireJockey) Refusals.Show("NewUser_SelectJockey");
    }

    public static void Draw_SelectJockey(float lTimeElapsed)
    {
        if (!gShowSelectJockey) return;

        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 1200, 520, exit: true, TxtF.SelectJockey_Title);
        ButSelectJockeyClose.Place(box);
        var top = box.Top + 60;
        DrawHorse(box.Left, top);
        DrawHeadings(top + 70);
        // Element 0 of gJockeyList is passed over, so the list needs at least five elements. Row 4
        // lands at top + 300, and the own jockey follows one step of 55 lower, at top + 355.
        for (var row = 1; row <= RowsOffered; row++) DrawHiredJockey(row, top + 135 + 55 * (row - 1));
        if (PubF.gUJO_ID != 0 && gCanSelectJockey) DrawOwnJockey(top + 355);

        // Taps are held back while the purchase popup is open, so that one tap cannot act on both.
        if (!BuyItemF.gShowBuyItem && CheckNewUserButton()) ControlF.HandlePopup(MouseUp);
        if (!gCloseSelectJockey) return;

        // Done last, because the rows drawn above still use the pictures that are cleared here.
        gShowSelectJockey = false;
        ClearPublicTexture();
    }

    /// <summary>Sends the entry with this jockey, if the player can afford him.</summary>
    public static void PrepareRegister(int lJockeyID)
    {
        // The own jockey is paid for in stamina. Both refusals return before RaceListF is touched,
        // so an earlier choice stays as it was.
        if (lJockeyID == OwnJockey && PubF.getCurFitPoint() < OwnJockeyRules.StaminaPerRide)
        {
            Refusals.Show("Jockey_NoFit");
            return;
        }

        // Only jockeys of the ticket grade cost tickets. If a ride takes 3 and the player holds 2,
        // the tickets are offered for sale; holding exactly 3 is enough.
        if (JockeyF.gJOCGrade[lJockeyID] == HiredJockey.TicketGrade && PubF.gUserJockeyCoupon < PubF.gJockeyUseCoupon)
        {
            OfferTickets();
            return;
        }

        // One of the two ids is 0: hired jockey 12 is stored as 12 and 0, the own jockey as 0 and
        // gUJO_ID. They are set before the request starts.
        RaceListF.gSelectJockeyID = lJockeyID;
        RaceListF.gSelectUJOID = lJockeyID == OwnJockey ? PubF.gUJO_ID : 0;
        if (gSelectJockey_RaceType == RaceType.Season) NetProcessF.Start("R01");
        // Only a regional entry closes the popup here; after a season request it stays open as far
        // as this method goes.
        if (gSelectJockey_RaceType != RaceType.Regional) return;

        gCloseSelectJockey = true;
        NetProcessF.Start("W02");
    }

    /// <summary>Says that the player has no jockey ticket, over the popup that sells them.</summary>
    public static void OfferTickets()
    {
        BuyItemF.Start_BuyItem(TicketItem);
        Refusals.Show("User_NoJockeyCoupon");
    }

    private static void LoadPublicTexture()
    {
        TexSJ_style_sign = Assets.Picture("SJ_style_sign");
        TexSJ_style_sign_half = Assets.Picture("SJ_style_sign_half");
    }

    private static void ClearPublicTexture()
    {
        TexSJ_style_sign = TexSJ_style_sign_half = null;
        Log.Debug("SelectJockeyF.ClearPublicTexture");
    }

    /// <summary>
    /// Outside the tutorial, with gNewUser below 1, taps are free. At the hiring step they count
    /// only over the first hire button, and at other steps the popup takes none, not even on its
    /// close button.
    /// </summary>
    private static bool CheckNewUserButton() =>
        PubF.gNewUser < 1 || (PubF.gNewUser == TutorialStep.HireJockey && ButSelectJockey[1].UnderPointer);

    private static void MouseUp()
    {
        // The buttons are numbered from 1 like the rows, so the number is also the index into
        // gJockeyList.
        if (ButSelectJockey.Released(out var row))
        {
            if (PubF.gNewUser == TutorialStep.HireJockey) PubF.gNewUser++;
            PrepareRegister(gJockeyList[row]);
        }
        if (ButSelectUseJockey.Released(UiSound.Coin)) PrepareRegister(OwnJockey);
        if (ButSelectJockeyClose.Released(UiSound.Close)) gCloseSelectJockey = true;
    }

    private static void DrawHorse(float left, float top)
    {
        RaceCells.DrawLabelledBar(TxtF.Horse_Name, left + 20, top, 100, 200);
        DrawF.DrawText(PubF.gHORName[MainScrF.gSelectHorseNo], left + 130, top, 200, 46, Color.Black, Align.Left, 0.9f, fit: true);
        RaceCells.DrawLabelledBar(TxtF.Horse_RunningMethod, left + 330, top, 100, 130);
        DrawF.DrawSimpleTexture(PubF.TexMA_style_sign_bg, left + 444, top - 7);
        // The marks stand 27 apart, so method 3 puts the arrow at left + 495. A method outside 1
        // to 4 gets no arrow.
        if (HorseMethod is >= 1 and <= 4) DrawF.DrawSimpleTexture(PubF.TexMA_style_arrow1, left + 441 + 27 * (HorseMethod - 1), top + 9);
    }

    private static void DrawHeadings(float top)
    {
        string[] headings =
        [
            TxtF.Race_JockeyName, TxtF.Horse_Grade, TxtF.Horse_RunningMethod, TxtF.SelectJockey_Nation, TxtF.SelectJockey_Pay,
            TxtF.SelectJockey_Match, "",
        ];
        foreach (var column in Enum.GetValues<Column>()) DrawBar(BarStyle.Green, column, top, headings[(int)column], 60);
    }

    private static void DrawHiredJockey(int row, float top)
    {
        // The result is used without a test for null, so the ids on offer must be known to
        // HiredJockey.
        var jockey = HiredJockey.Find(gJockeyList[row])!;
        var style = row <= 2 ? BarStyle.Cream : BarStyle.Purple;
        var rapport = Rapport.Of(jockey, HorseMethod, PubF.gHORJockeyTime[MainScrF.gSelectHorseNo]);
        // Drawn before DrawJockey, which paints the stars on this bar but does not draw it. Rows 1
        // and 2 have a navy bar here, rows 3 and 4 the colour of the rest of the row.
        DrawBar(row <= 2 ? BarStyle.Navy : style, Column.Grade, top);
        DrawJockey(style, top, JockeyF.gJOCName[jockey.Id], jockey.Grade, jockey.FitFor, rapport);
        DrawBar(style, Column.Nationality, top, JockeyF.gJOCLocation[jockey.Id]);
        DrawBar(style, Column.Fee, top, jockey.NeedsTicket ? "" : $"{TxtF.SelectJockey_Per2} {jockey.FeePercent}%");
        if (!jockey.NeedsTicket)
        {
            DrawHireButton(ButSelectJockey[row], top, tutorial: row == 1 && PubF.gNewUser == TutorialStep.HireJockey);
            return;
        }

        var left = LeftOf(Column.Action);
        DrawF.DrawSimpleTexture(PubF.TexPT_rider_ticket, LeftOf(Column.Fee) + 103, top + 7, 44, 35);
        ButSelectJockey[row].Draw(ButtonStyle.Orange, left + 20, top, 200);
        DrawF.DrawSimpleTexture(PubF.TexPT_rider_ticket, left + 35, top + 5, 50, 40);
        DrawF.DrawText(
            $"{PubF.gJockeyUseCoupon}{TxtF.SelectJockey_JCPCS}", left + 80, top, 80, DrawF.ButtonHeight, Color.Black, font: 0.9f);
        // Covers the right end of the ticket button, from left + 160 to left + 220, and shows how
        // many tickets the player holds. It takes the button's pressed state so that both move as
        // one.
        DrawF.Draw_NewButtonDown(ButtonStyle.Orange, left + 160, top, 60, ButSelectJockey[row].Pressed);
        DrawF.DrawText(PubF.CStr(PubF.gUserJockeyCoupon), left + 160, top, 60, DrawF.ButtonHeight, Color.Black, font: 0.9f);
    }

    private static void DrawOwnJockey(float top)
    {
        const BarStyle Style = BarStyle.Leather;
        // The own jockey has either learnt a method or not; 0 leaves the mark out.
        static int FitFor(int method) => UserJockeyF.HasLearnt(method) ? HiredJockey.Specialist : 0;

        DrawBar(Style, Column.Grade, top);
        DrawJockey(
            Style, top, PubF.gUJO_Name, OwnJockeyRules.Stars(PubF.gUJO_Grade), FitFor,
            Rapport.OfOwnJockey(UserJockeyF.HasLearnt(HorseMethod)));
        DrawBar(Style, Column.Nationality, top);
        DrawBar(Style, Column.Fee, top, $"{OwnJockeyRules.StaminaPerRide} {TxtF.Jockey_AllowTrain}");
        DrawHireButton(ButSelectUseJockey, top);
    }

    /// <summary>
    /// Draws what hired and own jockeys have in common. The caller draws the bars for grade,
    /// nationality and fee, and the grade bar must come first. For each method, fitFor gives 0 for
    /// no mark, 1 for the half sign and anything else for the full one.
    /// </summary>
    private static void DrawJockey(BarStyle style, float top, string name, int stars, Func<int, int> fitFor, int rapport)
    {
        DrawBar(style, Column.Name, top, name);
        RaceCells.DrawStars(stars, LeftOf(Column.Grade) + 10, top + 12, 17);
        DrawBar(style, Column.Methods, top);
        RaceCells.DrawMethodMarks(
            LeftOf(Column.Methods) + 10, top - 5,
            method => fitFor(method) switch { 0 => null, 1 => TexSJ_style_sign_half, _ => TexSJ_style_sign });
        DrawBar(style, Column.Rapport, top);
        DrawF.DrawText($"{rapport}%", LeftOf(Column.Rapport), top, 100, RowHeight, Color.Red, font: 0.9f);
        DrawBar(style, Column.Action, top);
    }

    private static void DrawHireButton(Button button, float top, bool tutorial = false) =>
        button.Draw(ButtonStyle.Blue, LeftOf(Column.Action) + 40, top, 160, TxtF.SelectJockey_Hire, Color.Black, 0.9f, tutorial: tutorial);

    /// <summary>
    /// The width is the distance to the next edge: Rapport starts at 880 and ends at 980, so its
    /// bar is 100 wide.
    /// </summary>
    private static void DrawBar(BarStyle style, Column column, float top, string caption = "", int height = RowHeight) =>
        DrawF.Draw_NewBar(style, LeftOf(column), top, LeftOf(column + 1) - LeftOf(column), height, caption);

    private static int LeftOf(Column column) => Edges[(int)column];
}
