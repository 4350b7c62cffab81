namespace Torvanel.Art;

/// <summary>The drawings in the Motifs folder, and the way to put any SVG file into a painted picture.</summary>
public static class Motifs
{
    public const string AuctionTicket = "motif_auction_ticket";
    public const string Barn = "motif_barn";
    public const string Bin = "motif_bin";
    public const string Book = "motif_book";
    public const string Calendar = "motif_calendar";
    public const string Cap = "motif_cap";
    public const string Chat = "motif_chat";
    public const string Coin = "motif_coin";
    public const string Crown = "motif_crown";
    public const string Cup = "motif_cup";
    public const string Diamond = "motif_diamond";
    public const string Energy = "motif_energy";
    public const string Envelope = "motif_envelope";
    public const string Gift = "motif_gift";
    public const string Heart = "motif_heart";
    public const string HorseHead = "motif_horse_head";
    public const string HorseMark = "motif_horse_mark";
    public const string Horseshoe = "motif_horseshoe";
    public const string JockeyTicket = "motif_jockey_ticket";
    public const string Laurel = "motif_laurel";
    public const string Magnifier = "motif_magnifier";
    public const string People = "motif_people";
    public const string Person = "motif_person";
    public const string Silks = "motif_silks";
    public const string Tick = "motif_tick";

    /// <summary>Draws an SVG file as large as fits in a box, centred and in proportion.</summary>
    public static void Motif(this SKCanvas canvas, string name, SKRect box)
    {
        var size = SvgLibrary.Size(name);
        var place = box.AspectFit(size);
        canvas.At(place.Left, place.Top, () => canvas.DrawPicture(SvgLibrary.Drawing(name)), place.Width / size.Width);
    }

    /// <summary>Names a picture that is just an SVG file at another size.</summary>
    public static void Icon(this ArtCatalog catalog, string name, int width, int height, string motif) =>
        catalog.Picture(name, width, height, canvas => canvas.Motif(motif, Shape.Box(0, 0, width, height)));
}
