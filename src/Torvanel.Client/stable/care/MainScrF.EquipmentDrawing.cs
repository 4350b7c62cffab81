/*
 * Draws the equipment editor, with the slot list in the left box and the open slot's choices,
 * colours, effects and price in the right. Draw_HorseItem leads: it compares the worn outfit with
 * gSelectItem, the outfit being tried, and passes both to its helpers so that they can mark what
 * is worn and what is selected. lSelectItem is the slot that is open, while gChangeItem is the
 * slot that is priced. Buttons get their places while they are drawn, so a change in layout moves
 * the areas they occupy too.
 */
using static Torvanel.Client.PubF;
using static Torvanel.Rules.TackSlot;

namespace Torvanel.Client;

// The equipment editor's two boxes: the slots, and the open slot's choices with their effect and price.
public sealed partial class MainScrF
{
    /// <summary>
    /// TackPitch spaces both the slot rows and the choice tiles. EffectLines matches the two
    /// columns of two that Draw_ChangeItemResult has room for.
    /// </summary>
    private const int TackPitch = 80, TilesAcross = 4, SwatchRowPitch = 75, EffectLines = 4;

    /// <summary>
    /// The order here is the order on screen, whatever the enum's own order. The list's scroll
    /// height follows from the length, now 12 * 80 = 960.
    /// </summary>
    private static readonly TackSlot[] SlotRows =
        [Saddle, Reins, Hood, Blinkers, Shoes, Wool, NoseBand, EarMuffs, TongueTie, Bit, Bandages, Other];
    private static readonly ScrollList SlotList = new();

    private readonly ScrollList paletteList = new();
    private readonly Picture Texclothes_color = Assets.Picture("clothes_color");
    private readonly Picture TexCL_btn_clothes_select_highlight = Assets.Picture("CL_btn_clothes_select_highlight");
    private readonly Picture TexBE_bet_bar_4_tick = Assets.Picture("BE_bet_bar_4_tick");

    /// <summary>The slot's name, then those of its choices.</summary>
    private static string[] NamesOf(TackSlot slot) => slot switch
    {
        Saddle => TxtF.Horse_NewHA,
        Reins => TxtF.Horse_NewHB,
        Hood => TxtF.Horse_NewHC,
        Shoes => TxtF.Horse_NewHD,
        Blinkers => TxtF.Horse_NewHE,
        Wool => TxtF.Horse_NewHF,
        EarMuffs => TxtF.Horse_NewHG,
        NoseBand => TxtF.Horse_NewHH,
        Other => TxtF.Horse_NewHI,
        TongueTie => TxtF.Horse_NewHJ,
        Bit => TxtF.Horse_NewHK,
        _ => TxtF.Horse_NewHL,
    };

    private static void DrawNothingWorn(float left, float top)
    {
        // The tint lasts until the method returns, so nothing else should be drawn after the mark
        // here unless it is to be red too.
        using var tint = DrawF.Tint(Color.Red);
        DrawF.DrawSimpleTexture(TexPT_top_bar_no_x, left + 4, top + 5, 20, 20);
    }

    private static void DrawCaption(string text, float left, float top, float width)
    {
        // The faint tint ends with this block, before the text is drawn; otherwise the white
        // caption would be faded to a fifth as well.
        using (DrawF.Tint(Color.White with { A = 0.2f }))
        {
            DrawF.DrawSimpleTexture(Texbox_title_bar_b[(int)BarStyle.Sky], left, top, width, 30);
        }

        DrawF.DrawText(text, left, top, width, 30, Color.White, font: 0.85f);
    }

    private static void Draw_ItemName(BoxPlace box, string name) => DrawCaption(name, box.Left + 5, box.Top - 30, 330);

    /// <summary>A line for each ability that the change moves, or would move but for its limit.</summary>
    private static void DrawTackEffects(StableHorse horse, Outfit worn)
    {
        // Takes the first slot, in enum order, whose trial choice differs from the worn one. With
        // no difference the result is the enum's zero value, which the next line expects to be
        // None.
        var changed = Enum.GetValues<TackSlot>().FirstOrDefault(slot => slot != None && gSelectItem[slot] != worn[slot]);
        if (changed == None) return;

        var lines = 0;
        foreach (var ability in TackRules.AbilityOrder)
        {
            var reading = horse.Reading(ability, horse.Equipped(ability, worn), horse.Equipped(ability, gSelectItem));
            // An ability at its limit can read the same before and after, so the new piece's own
            // bonus is tested as well. The readings cover the whole outfit, but the bonus is that
            // of the one changed slot.
            var touched = reading.Before != reading.After || TackRules.Bonus(changed, gSelectItem[changed], ability) != 0;
            // The count rises just for lines that are drawn, so untouched abilities leave no gaps.
            // Once four are shown, later ones in AbilityOrder are left out.
            if (touched && lines < EffectLines) Draw_ChangeItemResult(lines++, Gauges.Label(ability), reading);
        }
    }

    private static void Draw_ChangeItemResult(int index, string label, AbilityReading reading)
    {
        // Fills the left column first: indexes 0 and 1 go to (472, 501) and (472, 538), 2 and 3 to
        // (635, 501) and (635, 538). An index of 4 would fall on top of 2, which is why the caller
        // stops at EffectLines.
        var (left, top) = (index < 2 ? 472 : 635, index % 2 == 0 ? 501 : 538);
        DrawCaption(label, left, top, 100);
        DrawF.DrawSimpleTexture(getAbilityTex((int)reading.After, reading.Known ? 1 : 0), left + 100, top, 50, 30);
        DrawArrowTex(left + 80, top - 1, reading.Before, reading.After, narrow: true);
        // The tag explains a line without a change: the ability already stands at its limit or
        // above.
        if (reading.Before == reading.After && reading.After >= reading.Limit) DrawF.DrawSimpleTexture(TexMA_tag_max, left + 133, top + 15);
    }

    private static void Separate(BoxPlace box, float below) =>
        DrawF.Draw_New_Separate(LineDirection.Horizontal, box.Left - 8, box.Top + below, 357);

    private void Draw_HorseItem()
    {
        var horse = StableHorse.Selected;
        var worn = horse.Outfit;
        // Solid, so that the stable's open door does not show through the lists.
        DrawSlotList(DrawF.Draw_NewBox(BoxStyle.Green, 150, 100, 300, 540, solid: true));

        var box = DrawF.Draw_NewBox(BoxStyle.Green, 460, 100, 340, 540, solid: true);
        // Until the first slot is opened the right box holds nothing.
        if (lSelectItem is not (None or Reins)) DrawChoices(box, worn[lSelectItem], gSelectItem[lSelectItem]);
        // A slot without a colour gives null and so no palette. Reins show the palette alone,
        // since the line above leaves them out; a coloured slot with choices shows both.
        if (gSelectItem.ColourOf(lSelectItem) is { } colour) DrawPalette(box, worn.ColourOf(lSelectItem), colour);
        DrawTackEffects(horse, worn);
        Separate(box, 385);
        Separate(box, 465);

        // With no changed slot the choice is 0, and the outfit is not asked for the entry of None.
        var choice = gChangeItem == None ? 0 : gSelectItem[gChangeItem];
        (gItemAddCredits, gItemAddCoin) = TackRules.Price(gChangeItem, choice, recoloured: !gSelectItem.HasColoursOf(worn));
        var (left, top) = (box.Left + 95, box.Top + 480);
        // Credits are tested first, so diamonds show when the credit price is zero. With both at
        // zero a dark button is drawn in the same place without using ButNewItem_Confirm.
        if (gItemAddCredits > 0) ButNewItem_Confirm.Draw(ButtonStyle.Credits, left, top, 150, gItemAddCredits);
        else if (gItemAddCoin > 0) ButNewItem_Confirm.Draw(ButtonStyle.Diamonds, left, top, 150, gItemAddCoin);
        else DrawF.Draw_NewButtonDown(ButtonStyle.CreditsDark, left, top, 150, pressed: false);
    }

    private void DrawSlotList(BoxPlace box)
    {
        // Positions inside the view count from the list's corner, which is why the rows below
        // start at 20 and not at box.Left + 20.
        using var view = SlotList.Begin(box.Left, box.Top + 20, 300, 500, SlotRows.Length * TackPitch);
        foreach (var (row, top) in SlotList.Rows(SlotRows.Length, TackPitch))
        {
            // Rows are numbered from 1, the array from 0.
            var slot = SlotRows[row - 1];
            var button = ButSelectItem[slot];
            button.Draw(ButtonStyle.Green, 20, top + 6, 260, highlight: slot == lSelectItem);
            // Placed after drawing, so that the button's area starts at the row's top and has the
            // icon's height, while the drawn bar starts 6 lower.
            button.Place(20, top, 260, TackIcons.Size);
            DrawF.DrawTextScroll(NamesOf(slot)[0], 70, top + 6, 200, 50, 24, Color.Black);
            // Other keeps the picture of choice 0 whatever is selected; the remaining slots show
            // their selected choice.
            tackIcons.Draw(slot, slot == Other ? 0 : gSelectItem[slot], 20, top, button.Pressed);
            if (gSelectItem[slot] == 0) DrawNothingWorn(20, top);
            if (slot == lSelectItem) DrawF.DrawSimpleTexture(TexCL_btn_clothes_select_highlight, 20, top);
        }
    }

    private void DrawChoices(BoxPlace box, int worn, int selected)
    {
        foreach (var (index, choice) in TackRules.Choices(lSelectItem).Index())
        {
            // The position comes from the index, but the button and picture from the choice, so
            // the choices need not be numbered without gaps. Index 5 is column 1 of row 1: 5 % 4 *
            // 80 = 80 across and 5 / 4 * 80 = 80 down, the division dropping its remainder first.
            var (left, top) = (box.Left + 20 + index % TilesAcross * TackPitch, box.Top + 20 + index / TilesAcross * TackPitch);
            choiceButtons[choice].Place(left, top, TackIcons.Size, TackIcons.Size);
            // A hood's tile is three pictures laid on each other, and it keeps still under the finger.
            tackIcons.Draw(lSelectItem, choice, left, top, lSelectItem != Hood && choiceButtons[choice].Pressed);
            if (choice == 0) DrawNothingWorn(left, top);
            MarkTile(left, top, choice == worn, choice == selected);
            // Entry 0 of the names is the slot's own name, so choice 0 gets no caption, except for
            // Bandages, where that name is shown.
            if (choice == selected && (choice > 0 || lSelectItem == Bandages)) Draw_ItemName(box, NamesOf(lSelectItem)[choice]);
        }
    }

    private void DrawPalette(BoxPlace box, int? worn, int selected)
    {
        // Offsets from the box's top for the separator and the palette, then the palette's height.
        // A separator of 0 means none, as for Reins, which have no tiles above to part from.
        // Blinkers start lower to leave their tiles more rows.
        var (separator, below, height) = lSelectItem switch { Reins => (0, 20, 380), Blinkers => (240, 260, 130), _ => (90, 120, 260) };
        if (separator > 0) Separate(box, separator);

        // Entry 0 of the colour table is not offered, so the swatches run from 1 to the last
        // index.
        var swatches = ComHorseF.gShirtColour.Length - 1;
        using var view = paletteList.Begin(box.Left, box.Top + below, 340, height, swatches / TilesAcross * SwatchRowPitch);
        for (var swatch = 1; swatch <= swatches; swatch++)
        {
            // Subtracting 1 puts the first swatch in column 0. Swatch 6 gives 5 % 4 = 1 and 5 / 4
            // = 1, so it lies at (100, 75).
            var (left, top) = (20 + (swatch - 1) % TilesAcross * TackPitch, (swatch - 1) / TilesAcross * SwatchRowPitch);
            var colour = ComHorseF.gShirtColour[swatch];
            // The tint covers the button alone, so the marks drawn next keep their own colours.
            using (DrawF.Tint(ComHorseF.getJockeyColor(colour, true))) ButShirtColour[swatch].Draw(Texclothes_color, left, top);
            MarkTile(left, top, colour == worn, colour == selected);
        }
    }

    private void MarkTile(float left, float top, bool worn, bool selected)
    {
        // The frame reaches 3 beyond the tile on each side, hence the 6 added to its size. The
        // tick comes after it so that a tile both selected and worn shows the two.
        if (selected)
        {
            DrawF.DrawSimpleTexture(TexCL_btn_clothes_select_highlight, left - 3, top - 3, TackIcons.Size + 6, TackIcons.Size + 6);
        }

        if (worn) DrawF.DrawSimpleTexture(TexBE_bet_bar_4_tick, left + 36, top + 42, 36, 26);
    }
}
