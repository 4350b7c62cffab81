/*
 * Decides whether the popup can open at once or has to fetch first. Start_BreedInfo stores the
 * request in static fields and asks Find for each horse's cached row, then either calls Show,
 * which raises the flag that Draw_BreedInfo waits for, or starts the network process. The chart
 * reads these fields on each draw, so they must be set before Show.
 */
namespace Torvanel.Client;

// Opening the pedigree popup: from the cache when every asked horse is there, else after fetching the missing ones.
public static partial class BreedInfoF
{
    public const int StableOrRanch = 1, FarmHorse = 3, Breeding = 4;

    public static int gBreedInfo_Scene;
    public static int gBreedInfo_FromHHCNo, gBreedInfo_FromHHCNo2;
    public static long gBreedInfo_FromHORID, gBreedInfo_FromHORID2;
    public static string gBreedInfo_FromName = "", gBreedInfo_FromName2 = "", gBreedInfo_HorseName = "";
    public static int gBreedInfo_SelectArrNo, gBreedInfo_SelectArrNo2;
    public static string gBreedInfo_FatherAbility = "", gBreedInfo_MotherAbility = "";
    public static int gBreedInfo_FatherBreedPoint, gBreedInfo_MotherBreedPoint;
    public static string gBreedInputHorseName = "";
    public static bool gShowBreedInfo, gCloseBreedInfo;

    /// <summary>0 until the bloodlines have arrived; the server sends them only while it is 0.</summary>
    public static int gGetSeed;

    /// <summary>
    /// Leaves both parents without abilities or rate, which matters only in breeding, where the
    /// chart reads those fields.
    /// </summary>
    public static void Start_BreedInfo(int lScene, int lHHCNo, string lName, int lHHCNo2, string lName2, long lHORID, long lHORID2) =>
        Start_BreedInfo(lScene, lHHCNo, lName, lHHCNo2, lName2, lHORID, lHORID2, "", "", 0, 0);

    public static void Start_BreedInfo(
        int lScene, int lHHCNo, string lName, int lHHCNo2, string lName2, long lHORID, long lHORID2,
        string lFatherAbility, string lMotherAbility, int lFatherBreedPoint, int lMotherBreedPoint)
    {
        LoadPublicTexture();
        gBreedInfo_Scene = lScene;
        (gBreedInfo_HorseName, gBreedInfo_FromName, gBreedInfo_FromName2) = (lName, lName, lName2);
        (gBreedInfo_FromHHCNo, gBreedInfo_FromHHCNo2, gBreedInfo_FromHORID, gBreedInfo_FromHORID2) = (lHHCNo, lHHCNo2, lHORID, lHORID2);
        (gBreedInfo_SelectArrNo, gBreedInfo_SelectArrNo2, gBreedInputHorseName) = (0, 0, "");
        foreach (var row in Pedigrees.Rows) Log.Debug($"gBreedInfo_HHCNo={gBreedInfo_HHCNo[row]} gBreedInfo_HORID={gBreedInfo_HORID[row]}");
        Log.Debug(
            $"gBreedInfo_FromHHCNo={lHHCNo} gBreedInfo_FromHORID={lHORID} gBreedInfo_FromHHCNo2={lHHCNo2} gBreedInfo_FromHORID2={lHORID2}");

        gBreedInfo_SelectArrNo = Find(lHHCNo, lHORID);
        if (lScene == Breeding)
        {
            gBreedInfo_SelectArrNo2 = Find(lHHCNo2, lHORID2);
            (gBreedInfo_FatherAbility, gBreedInfo_MotherAbility) = (lFatherAbility, lMotherAbility);
            (gBreedInfo_FatherBreedPoint, gBreedInfo_MotherBreedPoint) = (lFatherBreedPoint, lMotherBreedPoint);
        }
        Log.Debug($"gBreedInfo_SelectArrNo={gBreedInfo_SelectArrNo}");
        Log.Debug($"gBreedInfo_SelectArrNo2={gBreedInfo_SelectArrNo2}");

        // Outside breeding the second row stays 0 and is not needed. In breeding both are: rows 3
        // and 0 lead to a fetch, rows 3 and 5 to Show.
        if (lScene != Breeding || (gBreedInfo_SelectArrNo != 0 && gBreedInfo_SelectArrNo2 != 0))
        {
            if (gBreedInfo_SelectArrNo != 0) Show();
            else
            {
                Log.Debug("PrepareBreedInfo");
                PrepareBreedInfo();
            }
            return;
        }

        Log.Debug("PrepareBreedInfo2");
        PrepareBreedInfo();
    }

    /// <summary>
    /// No horse is passed along; the From fields and row numbers are already set when
    /// Start_BreedInfo calls this.
    /// </summary>
    public static void PrepareBreedInfo() => NetProcessF.Start("B12");

    /// <summary>The first cached record of that horse, by HHC number and then by horse id; 0 when there is none.</summary>
    public static int Find(long hhcNo, long horseId)
    {
        foreach (var row in Pedigrees.Rows)
        {
            // A key of 0 is skipped, or it would match records that hold 0 there. Both keys are
            // tested row by row, so an earlier match by horse id wins over a later one by HHC
            // number.
            if ((hhcNo != 0 && gBreedInfo_HHCNo[row] == hhcNo) || (horseId != 0 && gBreedInfo_HORID[row] == horseId)) return row;
        }
        // Callers take 0 as missing, so no horse may sit in row 0.
        return 0;
    }

    public static void PushBreedInfo() => Pedigrees.Push();

    public static void PushBreedSeed() => Seeds.Push();

    internal static void Show()
    {
        // Closing the popup drops the textures, so they are loaded before the flag lets drawing
        // start.
        LoadPublicTexture();
        (gCloseBreedInfo, gShowBreedInfo) = (false, true);
    }
}
