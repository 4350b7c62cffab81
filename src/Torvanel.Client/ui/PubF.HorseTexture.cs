namespace Torvanel.Client;

// A horse's body picture, stacked from its coat and its tack. Marks, patterns and the slots HG, HJ and HK never show on it.
public static partial class PubF
{
    /// <summary>Pixels per unit of the pictures that are put on horses and jockeys, enough for a close-up.</summary>
    private const int ModelDensity = 2;

    private const int Charcoal = 20, RoyalBlue = 10, Maroon = 24, Navy = 25, Yellow = 26;
    private const int CornellCollar = 3;

    public static readonly Picture?[] TexHorse = new Picture?[gMaxSpecialHR + 1];
    public static readonly Picture?[] TexPT_icon_horse_male = new Picture?[gMaxSpecialHR + 1];
    public static readonly Picture?[] TexPT_icon_horse_female = new Picture?[gMaxSpecialHR + 1];
    public static Picture? TexHorse_BodyA, TexHorse_BodyB, TexHorse_WhiteCloth, TexHorse_RedCloth, TexHorse_BlueCloth;

    /// <summary>Each comes in charcoal (the odd code) and in blue.</summary>
    private static readonly string[] EyeGear = ["half_1", "full_1", "hole", "net", "net_half"];

    /// <summary>A bare horse. An unknown coat is drawn as coat 1.</summary>
    public static Picture Prepare_HorseTexture(int lHR)
    {
        var coat = lHR is >= 1 and <= gMaxSpecialHR ? lHR : 1;
        var body = CopyTex(NewHorseTexture(), TexHorse[coat] ??= Assets.Picture($"iR_HPHorseBody{coat}"));
        CombineTexNew(body, TexHorse_BodyA ??= Assets.Picture("HorseBodyA_256"), 0, 54);
        return CombineTexNew(body, TexHorse_BodyB ??= Assets.Picture("HorseBodyB_256"), 147, 202);
    }

    /// <summary>A horse built from its coat, and saddled if it is racing.</summary>
    public static Picture Prepare_HorseTexture(
        int lHR, int lHead, int lFrontLeft, int lFrontRight, int lBackLeft, int lBackRight, bool lRacingHorse, int lClothColor,
        int lHorseNo, int lMarkColour1, int lMarkColour2, int lPatternNo, int lPatternColor, int lLineColour, int lHA, int lHD,
        int lHE, int lHF, int lHG, int lHH, int lHI, int lHJ, int lHK, int lHL, int lHLColor, int lHC) =>
        Prepare_HorseTexture(lHR, lHead, lFrontLeft, lFrontRight, lBackLeft, lBackRight, lRacingHorse, lClothColor, lHorseNo,
            lMarkColour1, lMarkColour2, lPatternNo, lPatternColor, lLineColour, lHA, lHD, false, null,
            lHE, lHF, lHG, lHH, lHI, lHJ, lHK, lHL, lHLColor, lHC);

    /// <summary>With <paramref name="lUpdateItemOnly"/>, starts from a copy of <paramref name="TexSource"/> instead of the coat.</summary>
    public static Picture Prepare_HorseTexture(
        int lHR, int lHead, int lFrontLeft, int lFrontRight, int lBackLeft, int lBackRight, bool lRacingHorse, int lClothColor,
        int lHorseNo, int lMarkColour1, int lMarkColour2, int lPatternNo, int lPatternColor, int lLineColour, int lHA, int lHD,
        bool lUpdateItemOnly, Picture? TexSource,
        int lHE, int lHF, int lHG, int lHH, int lHI, int lHJ, int lHK, int lHL, int lHLColor, int lHC)
    {
        var body = lUpdateItemOnly ? CopyTex(NewHorseTexture(), TexSource) : Prepare_HorseTexture(lHR);
        if (!lRacingHorse) return body;
        void Lay(string stem, int left, int top, int colour = 0) => Overlay(body, Assets.OptionalPicture(stem + "_256"), left, top, colour);

        AddSaddleCloth(body, lClothColor, lHorseNo);
        if (lHE > 0 || lHC >= 1)
        {
            if (lHC >= 1) Lay($"texture_head_{lHC}", 0, 0, lMarkColour1);
            else Lay("RacingObj_Ca01", 119, 165, lMarkColour1);
            Lay("RacingObj_Cb01", 119, 165, lLineColour);
            Lay("RacingObj_Cc01", 0, 0, lMarkColour1);
            Lay("RacingObj_Cd01", 0, 0, lLineColour);
        }
        if (lHE >= 1 && lHE <= EyeGear.Length * 2)
            Lay("texture_eye_" + EyeGear[(lHE - 1) / 2], 0, 153, lHE % 2 == 0 ? RoyalBlue : Charcoal);

        Lay("RacingObj_Ea01", 0, 0, lLineColour);
        Lay("RacingObj_Eb01", 0, 0);
        Lay("RacingObj_Fa01", 109, 165, lLineColour);
        Lay("RacingObj_Fb01", 109, 165);
        Lay("RacingObj_Ga01", 116, 23, Charcoal);
        Lay("RacingObj_Gb01", 98, 20);

        // A code of 0, or one beyond the range, has no picture.
        Lay($"texture_foot_{lHD}", 0, 54);
        Lay($"texture_body_{lHA}", 98, 21);
        Lay($"texture_wool_{lHF}", 109, 165);
        Lay($"texture_noisewool_{lHH}", 109, 165);
        if (lHI == CornellCollar) Lay("texture_throat_support", 144, 236);
        Lay($"texture_leg_front_{lHL}", 0, 137, lHLColor);
        return body;
    }

    /// <summary>A horse of the stable in its own tack, under a white cloth with the number 1.</summary>
    public static Picture Prepare_RacingHorseTexture(int row) => Prepare_HorseTexture(
        (int)gHORHR[row], 0, 0, 0, 0, 0, true, 0, 1, (int)gHORMarkColor1[row], 0, 0, 0, (int)gHORLineColor[row], (int)gHORHA[row],
        (int)gHORHD[row], gHORTexture[row] is not null, gHORTexture[row], (int)gHORHE[row], (int)gHORHF[row], 0, (int)gHORHH[row],
        (int)gHORHI[row], 0, 0, (int)gHORHL[row], (int)gHORHLColor[row], (int)gHORHC[row]);

    /// <summary>The horse that stands in for a player who has none yet.</summary>
    public static Picture Prepare_StockHorseTexture() =>
        Prepare_HorseTexture(13, 0, 0, 0, 0, 0, true, 2, 1, 6, 7, 6, 7, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>The sex icon for lists, with a badge when the coat is a special one.</summary>
    public static Picture getSpecialHorseTex(string lSex, long lHR) => lHR is < gMinSpecialHR or > gMaxSpecialHR
        ? SexIcon(lSex)
        : (lSex == "F" ? TexPT_icon_horse_female : TexPT_icon_horse_male)[lHR] ??= PrepareSpecialHorseTex(lSex, lHR);

    public static Picture PrepareSpecialHorseTex(string lSex, long lHR)
    {
        Log.Debug($"PrepareSpecialHorseTex={lHR}");
        var icon = CopyTex(new Picture(32, 32, ModelDensity), SexIcon(lSex));
        return CombineTexNew(icon, Assets.OptionalPicture($"PT_icon_horse{lHR}"), 0, 0);
    }

    public static void Reset_Texture()
    {
        TexHorse_BodyA = TexHorse_BodyB = TexHorse_WhiteCloth = TexHorse_RedCloth = TexHorse_BlueCloth = null;
        Array.Clear(TexHorse);
    }

    public static void Reset_StableHorseTex()
    {
        for (var row = 1; row < gHORHR.Count; row++) gHORTexture[row] = Prepare_HorseTexture((int)gHORHR[row]);
    }

    private static Picture NewHorseTexture() => new(gHorseTexWidth, gHorseTexHeight, ModelDensity);

    private static Picture SexIcon(string sex) => sex == "F" ? TexPT_icon_female : TexPT_icon_male;

    private static void AddSaddleCloth(Picture body, int clothColour, int number)
    {
        const string Cloth = "RacingObj_A_256";
        CombineTexNew(body, clothColour switch
        {
            1 => TexHorse_BlueCloth ??= Init_Texture(Cloth, Navy),
            2 => TexHorse_RedCloth ??= Init_Texture(Cloth, Maroon),
            _ => TexHorse_WhiteCloth ??= Init_Texture(Cloth, 0),
        }, 100, 17);

        if (number is < 1 or > RunV.gMaxRacingHorse) return;

        // Tinted as it is laid: a tinted copy kept for each number would hold a whole layer for a few pixels of figures.
        Overlay(body, Assets.Picture($"RacingObj_B{number:00}_256"), 130, 54, clothColour == 0 ? Navy : Yellow);
    }
}
