namespace Torvanel.Client;

public static partial class PubF
{
    public static void Reset_Texture() { }
    public static Picture Prepare_HorseTexture(int coat) => new(256, 256);
    public static Picture Prepare_RacingHorseTexture(int row) => new(256, 256);
    public static Picture Prepare_StockHorseTexture() => new(256, 256);
    public static Picture Prepare_UserShirtTexture(params int[] stylesAndColours) => new(128, 128);
}
