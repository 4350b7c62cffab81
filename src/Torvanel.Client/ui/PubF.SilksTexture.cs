namespace Torvanel.Client;

public static partial class PubF
{
    /// <summary>Twice the horse's, so that the edges of a pattern stay crisp on a jockey seen close up.</summary>
    private const int SilksDensity = 4;

    /// <summary>A set of silks for a jockey or the silks model. Each part has a style, a ground colour and two pattern colours.</summary>
    public static Picture Prepare_UserShirtTexture(
        int lCapStyle, int lCapColour0, int lCapColour1, int lCapColour2,
        int lBodyStyle, int lBodyColour0, int lBodyColour1, int lBodyColour2,
        int lSleeveStyle, int lSleeveColour0, int lSleeveColour1, int lSleeveColour2, int lWidth = 128, int lHeight = 128)
    {
        var silks = CopyTex(new Picture(lWidth, lHeight, SilksDensity), Assets.Picture("Rd_Layer0"));
        Dress("Cap", lCapStyle, lCapColour0, lCapColour1, lCapColour2, 0, 0);
        Dress("Body", lBodyStyle, lBodyColour0, lBodyColour1, lBodyColour2, 0, 0);
        Dress("Sleeve", lSleeveStyle, lSleeveColour0, lSleeveColour1, lSleeveColour2, 36, 64);
        return silks;

        // Patterns never reach beyond their part's ground, so they can go straight onto the result.
        void Dress(string part, int style, int ground, int second, int third, int left, int top)
        {
            Overlay(silks, Assets.Picture(part + "0"), left, top, ground);
            Overlay(silks, Assets.OptionalPicture($"{part}{style}-1"), left, top, second);
            Overlay(silks, Assets.OptionalPicture($"{part}{style}-2"), left, top, third);
        }
    }
}
