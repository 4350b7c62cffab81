namespace Torvanel.Client;

public static partial class RunV
{
    public static int gNoofRacingHorse = 20;
    public static readonly int[] gRacUserBodyStyle = new int[21];
    public static readonly int[] gRacUserBodyColour0 = new int[21];
    public static readonly int[] gRacUserBodyColour1 = new int[21];
    public static readonly int[] gRacUserBodyColour2 = new int[21];
    public static readonly int[] gRacUserSleeveStyle = new int[21];
    public static readonly int[] gRacUserSleeveColour0 = new int[21];
    public static readonly int[] gRacUserSleeveColour1 = new int[21];
    public static readonly int[] gRacUserSleeveColour2 = new int[21];
    public static readonly int[] gRacUserCapStyle = new int[21];
    public static readonly int[] gRacUserCapColour0 = new int[21];
    public static readonly int[] gRacUserCapColour1 = new int[21];
    public static readonly int[] gRacUserCapColour2 = new int[21];
}
