namespace Torvanel.Client;

// The racing colours editor.
public sealed partial class UserInfoF
{
    private const int GridColumns = 3, GridPitch = 80, Swatch = 60;

    private static readonly string[] StylePictureStems = ["cap_", "body_", "sleeves_"];

    /// <summary>The editor holds an unsaved change.</summary>
    public static bool gDiamondButton;

    /// <summary>What the request carries, and its reply makes the player's own.</summary>
    public static SilksDraft gSendSilks = SilksDraft.FromSaved();

    private Picture? slotFrame, paint, slotHighlight;

    /// <summary>
    /// The choice grid's entries by index from 1, as the last drawing placed them (empty where not shown), and whether each is held:
    /// the styles of each piece, and the palette.
    /// </summary>
    private readonly Rect[] ButCapStyle = new Rect[SilksRange.Caps.Count + 1], ButBodyStyle = new Rect[SilksRange.Bodies.Count + 1],
        ButSleeveStyle = new Rect[SilksRange.Sleeves.Count + 1], ButShirtColour = new Rect[SilksRange.Palette.Count + 1];

    private readonly bool[] lMDCapStyle = new bool[SilksRange.Caps.Count + 1], lMDBodyStyle = new bool[SilksRange.Bodies.Count + 1],
        lMDSleeveStyle = new bool[SilksRange.Sleeves.Count + 1], lMDShirtColour = new bool[SilksRange.Palette.Count + 1];

    /// <summary>Each piece's style button and its three colour buttons; a colour that the style does not show has an empty one.</summary>
    private Rect ButNewCapStyle, ButNewCapColour0, ButNewCapColour1, ButNewCapColour2;

    private Rect ButNewBodyStyle, ButNewBodyColour0, ButNewBodyColour1, ButNewBodyColour2;
    private Rect ButNewSleeveStyle, ButNewSleeveColour0, ButNewSleeveColour1, ButNewSleeveColour2;
    private bool lMDNewCapStyle, lMDNewCapColour0, lMDNewCapColour1, lMDNewCapColour2;
    private bool lMDNewBodyStyle, lMDNewBodyColour0, lMDNewBodyColour1, lMDNewBodyColour2;
    private bool lMDNewSleeveStyle, lMDNewSleeveColour0, lMDNewSleeveColour1, lMDNewSleeveColour2;

    /// <summary>The confirm button, empty while it cannot be tapped, and the editor's close icon.</summary>
    private Rect ButClothConfirm, ButClothBack;

    private bool lMDClothConfirm, lMDClothBack;

    private readonly ScrollList choiceGrid = new();

    /// <summary>The choice grid's scroll offset, its content, and the part of it in view, in design units.</summary>
    private Vector2 lShirtScrollPos;

    private Rect lShirtScrollArea = new(0, 0, 260, 420), lShirtScrollDispArea = new(955, 130, 277, 410);
    private readonly SilksPreview preview = new();
    private SilksDraft draft = SilksDraft.FromSaved();

    /// <summary>The piece whose style or colour the grid offers, and which: the style slot or a colour 1 to 3.</summary>
    private SilksPiece lSelectShirtPart;

    private int lSelectColourNo;

    /// <summary>The question whether to pay for the new colours is open.</summary>
    private bool lConfirmChangeShirt;

    private static bool IsFirstChoice => PubF.gNewUser == TutorialStep.ChoosingFirstSilks;

    /// <summary>The style numbers or colour codes on offer for the selected slot.</summary>
    private List<int> Choices => lSelectColourNo == SilksDraft.StyleSlot
        ? [.. SilksDraft.Styles(lSelectShirtPart).Select(offer => offer.Style)]
        : [.. ComHorseF.gShirtColour.Skip(1)];

    /// <summary>The grid's entries that show, by index from 1, and their pressed looks.</summary>
    private (Rect[] Buttons, bool[] Pressed) ShownChoices => lSelectColourNo != SilksDraft.StyleSlot
        ? (ButShirtColour, lMDShirtColour)
        : lSelectShirtPart switch
        {
            SilksPiece.Cap => (ButCapStyle, lMDCapStyle),
            SilksPiece.Body => (ButBodyStyle, lMDBodyStyle),
            _ => (ButSleeveStyle, lMDSleeveStyle),
        };

    protected override bool CheckNewUserButton() =>
        !(IsFirstChoice && PubF.isMouseOver(ButClothBack, ControlF.Pointer.X, ControlF.Pointer.Y));

    private void LoadEditorTexture() =>
        (slotFrame, paint, slotHighlight) =
            (Assets.Picture("clothes_select_btn"), Assets.Picture("clothes_color"), Assets.Picture("CL_btn_clothes_select_highlight"));

    private void Init_ShirtObject()
    {
        (gDiamondButton, draft) = (false, SilksDraft.FromSaved());
        UpdateUserShirtTexture();
    }

    private void UpdateUserShirtTexture() => preview.Wear(draft.Compose());

    private void Draw_Cloth()
    {
        DrawF.Draw_Dark_BG();

        // The profile is drawn on every pass under the editor; a backing of the same shape keeps its texts from showing
        // through the glass.
        for (var layer = 0; layer < 2; layer++) DrawF.Draw_NewBox(BoxStyle.Light, 1210, 570);
        var box = DrawF.Draw_NewBox(BoxStyle.Glass, 1210, 570, exit: true, TxtF.User_ChangeShirtTitle);
        var (x, y) = (box.Left, box.Top);
        ButClothBack = LoginScrF.CloseArea(box);
        preview.DrawHorse(x + 30, y + 30);
        (ButNewCapStyle, ButNewCapColour0, ButNewCapColour1, ButNewCapColour2) = DrawPiece(
            SilksPiece.Cap, x + 570, y + 40, [lMDNewCapStyle, lMDNewCapColour0, lMDNewCapColour1, lMDNewCapColour2]);
        (ButNewBodyStyle, ButNewBodyColour0, ButNewBodyColour1, ButNewBodyColour2) = DrawPiece(
            SilksPiece.Body, x + 570, y + 190, [lMDNewBodyStyle, lMDNewBodyColour0, lMDNewBodyColour1, lMDNewBodyColour2]);
        (ButNewSleeveStyle, ButNewSleeveColour0, ButNewSleeveColour1, ButNewSleeveColour2) = DrawPiece(
            SilksPiece.Sleeves, x + 570, y + 340, [lMDNewSleeveStyle, lMDNewSleeveColour0, lMDNewSleeveColour1, lMDNewSleeveColour2]);
        DrawChoices(x + 920, y + 40);

        var (left, top) = (x + 795, y + 490);
        ButClothConfirm = IsFirstChoice
            ? DrawF.Draw_NewButtonDown(ButtonStyle.Green, left, top, 150, lMDClothConfirm, TxtF.TrainingNew_Confirm, Color.Black, 0.9f)
            : gDiamondButton ? DrawF.Draw_NewButtonDown(ButtonStyle.Diamonds, left, top, 150, lMDClothConfirm, PubF.gChangeShirtCoin)
            : default;
        if (!ButClothConfirm.IsEmpty) return;
        DrawF.Draw_NewButtonDown(ButtonStyle.DiamondsDark, left, top, 150, pressed: false, PubF.gChangeShirtCoin);
    }

    /// <param name="pressed">The pressed looks of the style button and of the three colour buttons.</param>
    /// <returns>The touch areas of the style button and of the three colour buttons, empty for a colour that is not shown.</returns>
    private (Rect Style, Rect Colour0, Rect Colour1, Rect Colour2) DrawPiece(SilksPiece piece, float left, float top, bool[] pressed)
    {
        DrawF.Draw_NewBox(BoxStyle.Green, left, top, 335, 140);
        var areas = new Rect[4];
        for (var slot = 0; slot <= draft.Colours(piece); slot++)
        {
            var (x, y) = (left + (slot == SilksDraft.StyleSlot ? 10 : 20 + 80 * slot), top + 40);
            areas[slot] = DrawSwatch(piece, slot, draft[piece][slot], x, y, pressed[slot]);
            if ((lSelectShirtPart, lSelectColourNo) == (piece, slot)) DrawF.DrawSimpleTexture(slotHighlight, x, y);
        }

        return (areas[0], areas[1], areas[2], areas[3]);
    }

    private void DrawChoices(float left, float top)
    {
        DrawF.Draw_NewBox(BoxStyle.Green, left, top, 260, 440);
        var choices = Choices;
        var (buttons, pressed) = ShownChoices;
        Array.Clear(buttons);

        // The content is as high as the grid that shows, so that a grid that has just replaced a longer one is not drawn
        // scrolled past its end.
        lShirtScrollDispArea = new Rect(left, top + 15, 277, 410);
        lShirtScrollArea.Height = (choices.Count + GridColumns - 1) / GridColumns * GridPitch;
        choiceGrid.Position = lShirtScrollPos;
        using (choiceGrid.Begin(lShirtScrollDispArea, lShirtScrollArea.Size))
        {
            foreach (var (index, choice) in choices.Index())
            {
                var (row, column) = Math.DivRem(index, GridColumns);
                buttons[index + 1] = DrawSwatch(
                    lSelectShirtPart, lSelectColourNo, choice, 20 + column * GridPitch, row * GridPitch, pressed[index + 1]);
            }
        }

        lShirtScrollPos = choiceGrid.Position;
    }

    private void DragChoices()
    {
        choiceGrid.Drag();
        lShirtScrollPos = choiceGrid.Position;
    }

    /// <returns>The swatch's touch area.</returns>
    private Rect DrawSwatch(SilksPiece piece, int slot, int value, float left, float top, bool pressed)
    {
        var area = DrawF.DrawButtonDown(slotFrame, left, top, Swatch, Swatch, pressed);
        if (slot == SilksDraft.StyleSlot)
        {
            DrawF.DrawSimpleTexture(Assets.Picture($"{StylePictureStems[(int)piece]}{value}"), left, top, Swatch, Swatch);
        }
        else
        {
            using (DrawF.Tint(ComHorseF.getJockeyColor(value, true))) DrawF.DrawSimpleTexture(paint, left, top, Swatch, Swatch);
        }

        return area;
    }

    /// <summary>Lights the piece buttons, the grid's entries that show, and the confirm and close controls under the finger.</summary>
    private void PressSilks()
    {
        (lMDNewCapStyle, lMDNewCapColour0, lMDNewCapColour1, lMDNewCapColour2) =
            (IsHeld(ButNewCapStyle), IsHeld(ButNewCapColour0), IsHeld(ButNewCapColour1), IsHeld(ButNewCapColour2));
        (lMDNewBodyStyle, lMDNewBodyColour0, lMDNewBodyColour1, lMDNewBodyColour2) =
            (IsHeld(ButNewBodyStyle), IsHeld(ButNewBodyColour0), IsHeld(ButNewBodyColour1), IsHeld(ButNewBodyColour2));
        (lMDNewSleeveStyle, lMDNewSleeveColour0, lMDNewSleeveColour1, lMDNewSleeveColour2) =
            (IsHeld(ButNewSleeveStyle), IsHeld(ButNewSleeveColour0), IsHeld(ButNewSleeveColour1), IsHeld(ButNewSleeveColour2));

        var (buttons, pressed) = ShownChoices;
        Array.Clear(pressed);
        for (var index = 1; index < buttons.Length; index++) pressed[index] = IsHeld(buttons[index]);
        (lMDClothConfirm, lMDClothBack) = (IsHeld(ButClothConfirm), IsHeld(ButClothBack));
    }

    private void TapSilks()
    {
        if (TappedPiece(ButNewCapStyle, SilksPiece.Cap, 0) || TappedPiece(ButNewCapColour0, SilksPiece.Cap, 1)
            || TappedPiece(ButNewCapColour1, SilksPiece.Cap, 2) || TappedPiece(ButNewCapColour2, SilksPiece.Cap, 3)
            || TappedPiece(ButNewBodyStyle, SilksPiece.Body, 0) || TappedPiece(ButNewBodyColour0, SilksPiece.Body, 1)
            || TappedPiece(ButNewBodyColour1, SilksPiece.Body, 2) || TappedPiece(ButNewBodyColour2, SilksPiece.Body, 3)
            || TappedPiece(ButNewSleeveStyle, SilksPiece.Sleeves, 0) || TappedPiece(ButNewSleeveColour0, SilksPiece.Sleeves, 1)
            || TappedPiece(ButNewSleeveColour1, SilksPiece.Sleeves, 2) || TappedPiece(ButNewSleeveColour2, SilksPiece.Sleeves, 3))
        {
            return;
        }

        if (TappedChoice() is { } index)
        {
            (draft[lSelectShirtPart][lSelectColourNo], gDiamondButton) = (Choices[index - 1], true);
            UpdateUserShirtTexture();
        }
        else if ((gDiamondButton || IsFirstChoice) && ControlF.Tapped(ButClothConfirm, UiSound.Coin))
        {
            if (IsFirstChoice) PrepareSendShirt();
            else Question.Ask(ref lConfirmChangeShirt, TxtF.getMsg("User_ChangeShirt"));
        }
        else if (ControlF.Tapped(ButClothBack, UiSound.Close))
        {
            Init_ShirtObject();
            gUserInfoScreen = ProfilePage.Profile;
        }
    }

    /// <summary>A tap on a piece's style or colour button selects what the grid offers.</summary>
    private bool TappedPiece(Rect area, SilksPiece piece, int slot)
    {
        if (!ControlF.Tapped(area, UiSound.Click)) return false;

        (lSelectShirtPart, lSelectColourNo) = (piece, slot);
        return true;
    }

    /// <returns>The index from 1 of the grid's entry that took the tap, if one did.</returns>
    private int? TappedChoice()
    {
        var (buttons, _) = ShownChoices;
        for (var index = 1; index < buttons.Length; index++)
        {
            if (ControlF.Tapped(buttons[index], UiSound.Click)) return index;
        }

        return null;
    }

    private void PrepareSendShirt()
    {
        if (!IsFirstChoice && PubF.gCoin < PubF.gChangeShirtCoin)
        {
            Refusals.Show("User_NoCoin", PubF.gCoin);
            return;
        }

        gSendSilks = draft.Copy();
        NetProcessF.Start(nameof(NetProcessF.UserChangeShirt));
    }
}
