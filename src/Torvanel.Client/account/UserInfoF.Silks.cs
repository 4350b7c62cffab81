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
    private readonly Button ButClothConfirm = new(), ButClothBack = new();
    private readonly ButtonSet<(SilksPiece Piece, int Slot)> slotButtons = new();
    private readonly ButtonSet choiceButtons = new();
    private readonly ScrollList choiceGrid = new();
    private readonly SilksPreview preview = new();
    private SilksDraft draft = SilksDraft.FromSaved();
    private (SilksPiece Piece, int Slot) selected;

    /// <summary>The question whether to pay for the new colours is open.</summary>
    private bool lConfirmChangeShirt;

    private static bool IsFirstChoice => PubF.gNewUser == TutorialStep.ChoosingFirstSilks;

    /// <summary>The style numbers or colour codes on offer for the selected slot.</summary>
    private List<int> Choices => selected.Slot == SilksDraft.StyleSlot
        ? [.. SilksDraft.Styles(selected.Piece).Select(offer => offer.Style)]
        : [.. ComHorseF.gShirtColour.Skip(1)];

    protected override bool CheckNewUserButton() => !(IsFirstChoice && ButClothBack.UnderPointer);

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
        ButClothBack.Place(box);
        preview.DrawHorse(x + 30, y + 30);
        foreach (var piece in Enum.GetValues<SilksPiece>()) DrawPiece(piece, x + 570, y + 40 + 150 * (int)piece);
        DrawChoices(x + 920, y + 40);

        var (left, top) = (x + 795, y + 490);
        if (IsFirstChoice) ButClothConfirm.Draw(ButtonStyle.Green, left, top, 150, TxtF.TrainingNew_Confirm, Color.Black, 0.9f);
        else if (gDiamondButton) ButClothConfirm.Draw(ButtonStyle.Diamonds, left, top, 150, PubF.gChangeShirtCoin);
        else DrawF.Draw_NewButtonDown(ButtonStyle.DiamondsDark, left, top, 150, pressed: false, PubF.gChangeShirtCoin);
    }

    private void DrawPiece(SilksPiece piece, float left, float top)
    {
        DrawF.Draw_NewBox(BoxStyle.Green, left, top, 335, 140);
        for (var slot = 0; slot <= draft.Colours(piece); slot++)
        {
            var (x, y) = (left + (slot == SilksDraft.StyleSlot ? 10 : 20 + 80 * slot), top + 40);
            DrawSwatch(slotButtons[(piece, slot)], piece, slot, draft[piece][slot], x, y);
            if (selected == (piece, slot)) DrawF.DrawSimpleTexture(slotHighlight, x, y);
        }
    }

    private void DrawChoices(float left, float top)
    {
        DrawF.Draw_NewBox(BoxStyle.Green, left, top, 260, 440);
        var choices = Choices;
        using (choiceGrid.Begin(left, top + 15, 277, 410, contentHeight: (choices.Count + GridColumns - 1) / GridColumns * GridPitch))
        {
            foreach (var (index, choice) in choices.Index())
            {
                var (row, column) = Math.DivRem(index, GridColumns);
                DrawSwatch(choiceButtons[index], selected.Piece, selected.Slot, choice, 20 + column * GridPitch, row * GridPitch);
            }
        }
    }

    private void DrawSwatch(Button button, SilksPiece piece, int slot, int value, float left, float top)
    {
        button.Draw(slotFrame, left, top, Swatch, Swatch);
        if (slot == SilksDraft.StyleSlot)
        {
            DrawF.DrawSimpleTexture(Assets.Picture($"{StylePictureStems[(int)piece]}{value}"), left, top, Swatch, Swatch);
            return;
        }

        using (DrawF.Tint(ComHorseF.getJockeyColor(value, true))) DrawF.DrawSimpleTexture(paint, left, top, Swatch, Swatch);
    }

    private void TapSilks()
    {
        if (slotButtons.Released(out var slot, UiSound.Click))
        {
            selected = slot;
        }
        else if (choiceButtons.Released(out var index, UiSound.Click))
        {
            (draft[selected.Piece][selected.Slot], gDiamondButton) = (Choices[index], true);
            UpdateUserShirtTexture();
        }
        else if (ButClothConfirm.Released(UiSound.Coin))
        {
            if (IsFirstChoice) PrepareSendShirt();
            else Question.Ask(ref lConfirmChangeShirt, TxtF.getMsg("User_ChangeShirt"));
        }
        else if (ButClothBack.Released(UiSound.Close))
        {
            Init_ShirtObject();
            gUserInfoScreen = ProfilePage.Profile;
        }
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
