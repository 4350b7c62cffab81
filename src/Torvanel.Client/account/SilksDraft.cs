using static Torvanel.Client.PubF;

namespace Torvanel.Client;

public enum SilksPiece { Cap, Body, Sleeves }

/// <summary>Racing colours being edited. Each piece is four numbers: its style, then three colour codes.</summary>
public sealed class SilksDraft
{
    public const int StyleSlot = 0;

    private readonly int[][] pieces;

    private SilksDraft(IEnumerable<int[]> pieces) => this.pieces = [.. pieces];

    public int[] this[SilksPiece piece] => pieces[(int)piece];

    /// <summary>The player's own colours. A style that is not on offer becomes plain black.</summary>
    public static SilksDraft FromSaved()
    {
        int[][] saved =
        [
            [gCapStyle, gCapColour0, gCapColour1, gCapColour2],
            [gBodyStyle, gBodyColour0, gBodyColour1, gBodyColour2],
            [gSleeveStyle, gSleeveColour0, gSleeveColour1, gSleeveColour2],
        ];
        return new SilksDraft(
            saved.Select((numbers, piece) =>
                Styles((SilksPiece)piece).Any(offer => offer.Style == numbers[StyleSlot]) ? numbers : new int[4]));
    }

    public static IReadOnlyList<(int Style, int Colours)> Styles(SilksPiece piece) =>
        piece switch { SilksPiece.Cap => SilksRange.Caps, SilksPiece.Body => SilksRange.Bodies, _ => SilksRange.Sleeves };

    /// <summary>How many colours the piece's present style shows. The others are kept all the same.</summary>
    public int Colours(SilksPiece piece) => Styles(piece).First(offer => offer.Style == this[piece][StyleSlot]).Colours;

    public SilksDraft Copy() => new(pieces.Select(numbers => numbers.ToArray()));

    public void Save()
    {
        var (cap, body, sleeves) = (pieces[0], pieces[1], pieces[2]);
        (gCapStyle, gCapColour0, gCapColour1, gCapColour2) = (cap[0], cap[1], cap[2], cap[3]);
        (gBodyStyle, gBodyColour0, gBodyColour1, gBodyColour2) = (body[0], body[1], body[2], body[3]);
        (gSleeveStyle, gSleeveColour0, gSleeveColour1, gSleeveColour2) = (sleeves[0], sleeves[1], sleeves[2], sleeves[3]);
    }

    public Picture Compose()
    {
        var (cap, body, sleeves) = (pieces[0], pieces[1], pieces[2]);
        return Prepare_UserShirtTexture(
            cap[0], cap[1], cap[2], cap[3], body[0], body[1], body[2], body[3], sleeves[0], sleeves[1], sleeves[2], sleeves[3]);
    }
}
