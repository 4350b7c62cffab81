namespace Torvanel.Client;

// The device, the settings, and what one frame or one reply leaves for the next.
public static partial class PubF
{
    // The design space, and the size of a composed horse texture.
    public const int gScreenWidth = 1280, gScreenHeight = 720;
    public const int gHorseTexWidth = 256, gHorseTexHeight = 256;

    public static readonly string gVersion = "3.05";

    public static bool gFirstLoad = true;
    public static string gDevice = "", gDeviceID = "", gDeviceLang = "";
    public static int gDeviceType;
    public static bool gDevicePhone = true;

    /// <summary>One of <see cref="Languages"/>.</summary>
    public static int gLang;

    /// <summary>Ends the name of every picture that differs by language.</summary>
    public static string gLangStr = "_Eng";

    /// <summary>The skin of each language, loaded by <see cref="PlatformSetup"/>.</summary>
    public static readonly GuiSkin[] MainSkin = new GuiSkin[5];

    public static int gFontSize = 23;
    public static int gDisplayLevel = 1;
    public static Color gDefaultColor = Color.White;

    /// <summary>The local store is the file, not the engine's preferences.</summary>
    public static bool gNewSave;

    /// <summary>The length of the last frame in milliseconds.</summary>
    public static float gTimeElapsed;

    /// <summary>A request, the loading overlay or a popup is up, so the screen takes no touches.</summary>
    public static bool gSystemProcessing;

    // The top bar and the column of buttons at the right edge.
    public static int gRaceRemindSec;
    public static float gLast5SoundInterval;
    public static Rect ButAddActionPoint, ButAddCredits, ButAddCoin;
    public static readonly Rect gLButton1 = SideButton(1), gLButton2 = SideButton(2), gLButton3 = SideButton(3), gLButton4 = SideButton(4);
    public static readonly Rect gLButton5 = SideButton(5), gLButton6 = SideButton(6), gLButton7 = SideButton(7);

    // Paged lists: the cursor to send next (0 for the first page), and whether the list is complete.
    public static int gHorseInfoLastNo, gRanchListLastNo, gBornHorseListLastNo, gRaceCardLastNo;
    public static bool gHorseInfoConnected, gRanchListConnected, gBornHorseListConnected, gUserGiftConnected;

    /// <summary>A value of the race card's header that the following requests send back.</summary>
    public static int gRaceCardSelectBak;

    /// <summary>The status of the reply being handled, and the rest of it.</summary>
    public static string[] gGDArr = ["", ""];

    /// <summary>The fields of the reply being handled.</summary>
    public static List<string> gArr = [];

    /// <summary>The column stands far enough right that its first button leaves the top bar's last add button clear.</summary>
    private static Rect SideButton(int number) => new(SideColumnLeft, 10 + 100 * (number - 1), 100, 80);

    private const int SideColumnLeft = 1178;
}
