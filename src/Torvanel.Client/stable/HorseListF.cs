/*
 * Draws the stable's horse table as a popup and turns taps on it into a sort, a change of page or
 * a choice of horse. Start_HorseList sorts and shows it; from then on Draw_HorseList runs the
 * popup in each pass and hands taps to MouseUp. The sort does not move the horses: it writes an
 * order into PubF.gHORSortID, through which a tapped row is turned back into a horse number. The
 * handlers close the list only by setting gCloseHorseList, which Draw_HorseList acts on at the end
 * of its pass.
 */
namespace Torvanel.Client;

/// <summary>The stable's horses as a table that can be sorted, from which the player picks the one to work with.</summary>
public static partial class HorseListF
{
    private const int RowHeight = 60, Pages = 3, TableType = 3;

    public static bool gShowHorseList, gCloseHorseList;

    /// <summary>The page of columns, 1 to 3.</summary>
    public static int gSelectHorseList = 1;

    private static readonly ScrollList List = new();
    private static readonly Button ButHorseListClose = new(), ButHorseListPage = new();
    private static readonly ButtonSet ButHorseList = new(), ButRaceCard = new();
    private static readonly ButtonSet<SortKey> ButSort = new();

    /// <summary>The code of <see cref="PubF.gHORSortBy"/> that a heading's first tap sets. The next code is the reverse order.</summary>
    private enum SortKey
    {
        None = 0,
        Name = 1,
        Rating = 3,
        Condition = 5,
        Method = 9,
        Sex = 11,
        Age = 13,
        Distance = 15,
        Weight = 17,
        No = 19,
    }

    public static void Start_HorseList()
    {
        List.Position.Y = RowHeight * (MainScrF.gSelectHorseNo - 1);
        SortHorseList();
        (gCloseHorseList, gShowHorseList) = (false, true);
    }

    public static void SortHorseList()
    {
        // Odd codes are a heading's first order and even codes its reverse, so 3 and 4 both give
        // Rating, with 4 reversed. Code 0 gives key -1, which matches no heading: order stays null
        // and gHORSortID keeps what it held.
        var reversed = PubF.gHORSortBy % 2 == 0;
        var key = (SortKey)(reversed ? PubF.gHORSortBy - 1 : PubF.gHORSortBy);

        // The fittest horse comes first; every other column starts with its lowest.
        var direction = reversed != (key == SortKey.Condition) ? PubF.SortDescending : PubF.SortAscending;
        var order = key switch
        {
            SortKey.Name => PubF.SortArray_String(PubF.gHORName, direction),
            SortKey.Rating => PubF.SortArray_Long(PubF.gHORPoint, direction),
            SortKey.Condition => PubF.SortArray_Long(PubF.gHORFit, direction),
            SortKey.Method => PubF.SortArray_String(PubF.gHORRunningMethod, direction),
            SortKey.Sex => PubF.SortArray_String(PubF.gHORSex, direction),
            SortKey.Age => PubF.SortArray_Long(PubF.gHORAge, direction),
            SortKey.Distance => PubF.SortArray_Long(PubF.gHORDistance, direction),
            SortKey.Weight => PubF.SortArray_Long(PubF.gHORWeight, direction),
            SortKey.No => PubF.SortArray_Long(PubF.gHORNo, direction),
            _ => null,
        };
        if (order is not null) PubF.gHORSortID.Assign(order);
    }

    public static void Draw_HorseList(float timeElapsed)
    {
        if (!gShowHorseList) return;

        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 10, 60, 1150, 650, exit: true, TxtF.User_HorseList);
        ButHorseListClose.Place(box);

        var (slot, pageButton) = (PubF.gLButton2, PubF.TexPT_btn_Detail);
        ButHorseListPage.Draw(pageButton, slot);
        PubF.DrawNumber($"{gSelectHorseList}/{Pages}", slot.X, slot.Y + 5, pageButton.Width, pageButton.Height, Align.Centre, Color.White);

        DrawHeading(box.Left + 10, box.Top + 50);
        using (List.Begin(box.Left + 10, box.Top + 110, 1150, 530, RowHeight * PubF.gHORID.Count))
        {
            foreach (var (row, top) in List.Rows(PubF.StableHorses.Last, RowHeight)) DrawRow(row, top);
        }

        // During a tutorial step the list still scrolls, but every tap ends unanswered: no row, button or ripple takes it.
        if (!BuyItemF.gShowBuyItem) ControlF.HandlePopup(CheckNewUserButton() ? MouseUp : () => ControlF.isPress = true, List.Drag);
        // Tested after the taps are handled, so a tap that closes the list takes effect in this
        // same pass, once the table has been drawn.
        if (!gCloseHorseList) return;

        gShowHorseList = false;
        ClearPublicTexture();
    }

    /// <summary>
    /// gNewUser above 0 stands for a tutorial step; at 0 or below, taps reach MouseUp.
    /// </summary>
    public static bool CheckNewUserButton() => PubF.gNewUser < 1;

    private static void ClearPublicTexture() => Log.Debug("HorseListF.ClearPublicTexture");

    private static void MouseUp()
    {
        // One release does one thing, as the first button that matches ends the chain. Row numbers
        // follow the sorted order, so both row buttons need gHORSortID to find the horse.
        if (ButRaceCard.Released(out var row)) OpenRaceCard(PubF.gHORSortID[row]);
        else if (ButHorseList.Released(out row)) Pick((int)PubF.gHORSortID[row]);
        else if (ButHorseListPage.Released(UiSound.Close)) gSelectHorseList = gSelectHorseList % Pages + 1;
        else if (ButHorseListClose.Released(UiSound.Close)) MainScrF.gUpdateStableCam = gCloseHorseList = true;
        else if (MainScrF.HasHorses && ButSort.Released(out var key, UiSound.Click)) SortBy((int)key);
    }

    private static void OpenRaceCard(long horse)
    {
        gCloseHorseList = true;
        MainScrF.PrepareRaceCard(PubF.gHORRegisterRaceCount[horse], (int)PubF.gHORRegisterRaceNo[horse]);
    }

    private static void Pick(int horse)
    {
        // The comparison must come before the new choice is stored. A tap on another horse selects
        // it and leaves the list open; a tap on the horse already selected closes the list.
        gCloseHorseList = horse == MainScrF.gSelectHorseNo;
        (MainScrF.gSelectHorseNo, MainScrF.gUpdateStableCam) = (horse, true);
    }

    private static void SortBy(int code)
    {
        // A second tap on the same heading reverses it, and a third restores it: 3, then 4, then 3
        // again. Another heading starts at its own odd code.
        PubF.gHORSortBy = PubF.gHORSortBy == code ? code + 1 : code;
        SortHorseList();
    }
}
