/*
 * Registers icons that reuse shared motifs at the sizes the game asks for. The two tables pair a
 * picture name with a motif key, and Register passes them to the catalog, adding a common prefix
 * and size for the login rewards. The few pictures that need more than one motif are painted here,
 * with PrizeHorse drawing both star-rated horse cards.
 */
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>Currencies, column heads and goods: drawings that the game asks for under several names and sizes.</summary>
public sealed class IconArt : IArtSet
{
    // In the game's names "Coin" is the premium currency, which players see as diamonds, and "Credits" are the coins.
    private static readonly (string Name, int Width, int Height, string Motif)[] Icons =
    [
        ("PT_ActionPoint_icon", 32, 32, Motifs.Energy),
        ("PT_Coin_icon", 32, 32, Motifs.Diamond),
        ("PT_Credits_icon", 32, 32, Motifs.Coin),
        ("PT_icon_email", 42, 30, Motifs.Envelope),
        ("PT_Gift_icon", 40, 40, Motifs.Gift),
        ("PT_Horse_icon", 44, 44, Motifs.HorseMark),
        ("PT_User_icon", 42, 42, Motifs.Person),
        ("PT_UserGroup_icon", 46, 46, Motifs.People),
        ("PT_Shirt_icon", 44, 44, Motifs.Silks),
        ("PT_Jockey_icon", 48, 48, Motifs.Cap),
        ("PT_rider_ticket", 40, 32, Motifs.JockeyTicket),
        ("PT_icon_ticket", 50, 40, Motifs.JockeyTicket),
        ("TR_rider_ticket", 62, 56, Motifs.JockeyTicket),
        ("auction_ticket", 70, 70, Motifs.AuctionTicket),
        ("btn_buy_auction_ticket_1", 90, 60, Motifs.AuctionTicket),
        ("PT_login_item_vitamin", 62, 62, "TR_FoodIcon5"),
    ];

    /// <summary>
    /// Names here lack the "MA_login_reward_" prefix, which Register adds. A motif may be a Motifs
    /// member or a key written out as a string, and the medicines get theirs from Medicine.
    /// </summary>
    private static readonly (string Name, string Motif)[] Rewards =
    [
        ("coin", Motifs.Coin), ("diamond", Motifs.Diamond), ("rider_ticket", Motifs.JockeyTicket),
        ("ganoderma", "TR_FoodIcon3"), ("apple_vinegar", "TR_FoodIcon4"), ("vitamin", "TR_FoodIcon5"), ("recover_cure", "TR_FoodIcon7"),
        ("calcium", Medicine(1)), ("electrolyte", Medicine(2)), ("amino_acid", Medicine(3)), ("teaser", Medicine(4)),
        ("breed_power", Medicine(5)),
    ];

    public void Register(ArtCatalog catalog)
    {
        foreach (var (name, width, height, motif) in Icons) catalog.Icon(name, width, height, motif);
        foreach (var (name, motif) in Rewards) catalog.Icon("MA_login_reward_" + name, 70, 70, motif);
        // Items 1 to 4 share their motifs with the calcium, electrolyte, amino_acid and teaser
        // rewards, because both go through Medicine. Number 5 appears only as the breed_power
        // reward.
        for (var item = 1; item <= 4; item++) catalog.Icon($"PT_login_item_injection_{item}", 62, 62, Medicine(item));

        catalog.Picture("MA_box_pic_3_5star", 70, 70, canvas => PrizeHorse(canvas, 5, Tone.Navy));
        catalog.Picture("MA_box_pic_3_6star", 70, 70, canvas => PrizeHorse(canvas, 6, Tone.Claret));
        catalog.Picture("PT_icon_friend", 38, 30, canvas =>
        {
            canvas.Motif(Motifs.Person, Box(0, -1, 31, 31));
            // Painted after the person so that the green plus badge overlaps the figure's lower
            // right. The circle reaches x 36 and y 28, inside the 38 x 30 picture.
            canvas.Outlined(Circle(28, 20, 8), Tone.Green.Shaded, Tone.Green.Edge, 1);
            canvas.Stroke(Shape.Path("M24,20 H32 M28,16 V24"), Palette.White, 2.6f);
        });
    }

    /// <summary>
    /// Builds a motif key, not a file path, so a changed stem would affect the rewards and the
    /// login items together.
    /// </summary>
    private static string Medicine(int item) => $"HS_btn_training_injection_{item}";

    private static void PrizeHorse(SKCanvas canvas, int stars, Tone tone)
    {
        var card = Box(1, 1, 68, 68);
        canvas.Panel(card, tone, 10);
        // The clip keeps the rays, the head and the dark strip inside the card's rim, since all
        // three are drawn without regard to its rounded corners.
        canvas.Within(Round(card.Inset(4), 6), () =>
        {
            canvas.Sunburst(35, 32, 50, Tone.Gold.Light.Faded(0.8f));
            canvas.Motif(Motifs.HorseHead, Box(6, 6, 60, 60));
            canvas.Fill(Rect(0, 52, 70, 16), tone.Edge.Faded(0.8f));
        });
        // The stars are centred on x 35 and spaced 10 apart: five stand at 15 to 55, six at 10 to
        // 60. Dividing by 2f matters, because whole-number division would push a row of six 5
        // units to the right. They are drawn outside the clip, on top of the dark strip.
        for (var star = 0; star < stars; star++) canvas.Star(35 + 10 * (star - (stars - 1) / 2f), 59, 5.2f, Tone.Gold);
    }
}
