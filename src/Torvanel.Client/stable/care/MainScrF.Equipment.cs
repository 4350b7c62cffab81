using static Torvanel.Client.PubF;

namespace Torvanel.Client;

// The equipment editor's selection, which the 3D horse beside it wears until the change is paid for or dropped.
public sealed partial class MainScrF
{
    /// <summary>Sent with every change; nothing lets the player choose it.</summary>
    public const int gSelectFaceColour2 = 1;

    private const int OnlyReins = 1;

    public static Outfit gSelectItem = new(new long[Equipment.SlotCount], 1, 1, 1);

    // The selection by the names under which the equipment request carries it.
    public static int gSelectItemHA => gSelectItem[TackSlot.Saddle];
    public static int gSelectItemHB => gSelectItem[TackSlot.Reins];
    public static int gSelectItemHC => gSelectItem[TackSlot.Hood];
    public static int gSelectItemHD => gSelectItem[TackSlot.Shoes];
    public static int gSelectItemHE => gSelectItem[TackSlot.Blinkers];
    public static int gSelectItemHF => gSelectItem[TackSlot.Wool];
    public static int gSelectItemHG => gSelectItem[TackSlot.EarMuffs];
    public static int gSelectItemHH => gSelectItem[TackSlot.NoseBand];
    public static int gSelectItemHI => gSelectItem[TackSlot.Other];
    public static int gSelectItemHJ => gSelectItem[TackSlot.TongueTie];
    public static int gSelectItemHK => gSelectItem[TackSlot.Bit];
    public static int gSelectItemHL => gSelectItem[TackSlot.Bandages];

    public static int gSelectLineColour
    {
        get => gSelectItem.LineColour;
        set => gSelectItem.LineColour = value;
    }

    public static int gSelectFaceColour1
    {
        get => gSelectItem.FaceColour;
        set => gSelectItem.FaceColour = value;
    }

    public static int gSelectLegColour
    {
        get => gSelectItem.LegColour;
        set => gSelectItem.LegColour = value;
    }

    /// <summary>The body that the preview horse wears: its coat under the selection.</summary>
    public static Picture? TexHorseItem { get; private set; }

    /// <summary>The one slot whose new choice is to be paid for.</summary>
    public static TackSlot gChangeItem;

    private readonly Model ObjHorseRanchRenderer = Stage.Scene.Get<Model>("hpHorseranch");
    private readonly TackIcons tackIcons = new();
    private readonly ButtonSet<TackSlot> ButSelectItem = new();
    private readonly ButtonSet choiceButtons = new(), ButShirtColour = new();
    private readonly Button ButNewItem_Confirm = new();

    /// <summary>The slot that is open: none until the player first presses a row, and then kept while the scene lives.</summary>
    private TackSlot lSelectItem = TackSlot.None;

    /// <summary>The slot that the pending change would empty.</summary>
    private static TackSlot Displaced()
    {
        if (gChangeItem == TackSlot.None) return TackSlot.None;

        var worn = StableHorse.Selected.Outfit;
        return TackRules.Displaced(gChangeItem, gSelectItem[gChangeItem], slot => worn[slot]);
    }

    /// <summary>Puts what the selected horse wears into the editor.</summary>
    /// <param name="first">The horse is new to the editor, so none of the pictures can be kept.</param>
    private void InitHorseItem(bool first)
    {
        var (dropped, worn) = (gSelectItem, StableHorse.Selected.Outfit);
        (gSelectItem, gChangeItem) = (worn, TackSlot.None);
        var recolour = first || !dropped.HasColoursOf(worn);
        if (recolour) tackIcons.Match(worn);
        if (recolour || !dropped.Choices.SequenceEqual(worn.Choices)) PrepareTempHorseItemTexture();
    }

    private void PrepareTempHorseItemTexture()
    {
        TexHorseItem = gSelectItem.BodyFor(gSelectHorseNo, markColour2: gSelectFaceColour2);
        new StableHorse(gSelectHorseNo).ShowOn(ObjHorseRanchRenderer, TexHorseItem);
    }

    private void DragEquipment()
    {
        SlotList.Drag();
        if (gSelectItem.ColourOf(lSelectItem) is not null) paletteList.Drag();
    }

    private void EquipmentTaps()
    {
        if (ButSelectItem.Released(out var slot))
        {
            lSelectItem = slot;
            InitHorseItem(first: false);
        }
        else if (ButNewItem_Confirm.Released()) PrepareItemUpgrade();
        else if (choiceButtons.Released(out var choice)) ChoosePiece(choice);
        else if (ButShirtColour.Released(out var swatch, UiSound.Click)) ChooseColour(ComHorseF.gShirtColour[swatch]);
    }

    private void ChoosePiece(int choice)
    {
        var worn = StableHorse.Selected.Outfit;
        gSelectItem[lSelectItem] = choice;
        gChangeItem = choice == worn[lSelectItem] ? TackSlot.None : lSelectItem;

        // A hood or blinkers take the sheepskin off at once, and it comes back when the player thinks better of them.
        if (lSelectItem != TackSlot.Wool) gSelectItem[TackSlot.Wool] = Displaced() == TackSlot.Wool ? 0 : worn[TackSlot.Wool];
        PrepareTempHorseItemTexture();
    }

    private void ChooseColour(int colour)
    {
        if (lSelectItem == TackSlot.Reins)
        {
            // There is one pair of reins, so a colour for them puts it on a horse that came without.
            gSelectItem[TackSlot.Reins] = OnlyReins;
            tackIcons.PrepareRopeTex(gSelectLineColour = colour);
        }
        else if (lSelectItem == TackSlot.Bandages) tackIcons.PrepareLegTex(gSelectLegColour = colour);
        else tackIcons.PrepareHeadTex(gSelectFaceColour1 = colour, gSelectLineColour);
        PrepareTempHorseItemTexture();
    }

    private void PrepareItemUpgrade()
    {
        var displaced = Displaced();
        var question = displaced switch
        {
            TackSlot.Wool => gChangeItem == TackSlot.Hood ? "ItemUpgrade_Item3_OutHF34" : "ItemUpgrade_Item5_OutHF12",
            TackSlot.Blinkers => "ItemUpgrade_Item612_OutHC",
            TackSlot.Hood => "ItemUpgrade_Item634_OutHE",
            _ => null,
        };

        if (gCredits < gItemAddCredits) Refusals.Show("User_NoCredits", gCredits);
        else if (gCoin < gItemAddCoin) Refusals.Show("User_NoCoin", gCoin);
        else if (question is null) NetProcessF.Start(nameof(NetProcessF.ItemUpgrade));
        else Question.Ask(ref lConfirmItemUpgrade, TxtF.getMsg(question));
    }

    /// <summary>The answer yes to a conflict: the piece that the new one pushes out comes off, and the change is sent.</summary>
    private void TakeOffAndSendItemUpgrade()
    {
        gSelectItem[Displaced()] = 0;

        // The reply keeps the preview, so it has to stop wearing the piece that comes off now.
        PrepareTempHorseItemTexture();
        NetProcessF.Start(nameof(NetProcessF.ItemUpgrade));
    }
}
