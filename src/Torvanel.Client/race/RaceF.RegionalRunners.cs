/*
 * Checks and loads the runners of a regional race. IsRegionalField looks over the count and the
 * runner numbers first; ReadRegionalField relies on that check, clears the card and then takes the
 * records one by one. For each record it fills the runner's slots, lays the stable's own data over
 * the player's runner and hands the silks to RunV, in that order.
 */
namespace Torvanel.Client;

// The field of a regional race, which arrives whole with the reply to the entry.
public static partial class RaceF
{
    /// <summary>
    /// The number of fields in one record, used both to measure the whole block and to step from
    /// one record to the next.
    /// </summary>
    private static int RegionalRunnerFields => RecordLayout<RegionalRunnerRecord>.Length;

    /// <summary>Whether the reader stands at a count and that many runner records, numbered 1 to the count in any order.</summary>
    public static bool IsRegionalField(FieldReader field)
    {
        // Reading the count moves the reader on to the first record. ReadRegionalField reads the
        // count for itself, so it needs a reader that stands at the count again.
        var runners = field.Int();
        // The range is tested first, so 0 and 21 are refused before any size is worked out. Fields
        // left over after the last record are allowed.
        if (runners is < 1 or > MaxRunners || field.Remaining < runners * RegionalRunnerFields) return false;

        // Looks at the first field of each record by index, without moving the reader.
        var numbers = Enumerable.Range(0, runners).Select(index => (int)PubF.Val(field[field.Position + index * RegionalRunnerFields]));
        // Sorted, the numbers must be exactly 1 to the count: for three runners 2, 3, 1 passes,
        // while 1, 1, 3 and 1, 2, 4 fail. This keeps the numbers within the arrays and gives each
        // record a slot of its own.
        return numbers.Order().SequenceEqual(Enumerable.Range(1, runners));
    }

    /// <summary>Replaces the card with a field that <see cref="IsRegionalField"/> has passed.</summary>
    public static void ReadRegionalField(FieldReader field, int playerHorse)
    {
        // Has to come before the first record is read, as it would wipe what had been loaded.
        ClearRacingData();
        RunV.gNoofRacingHorse = field.Int();
        for (var read = 0; read < RunV.gNoofRacingHorse; read++)
        {
            // The slot comes from the record and not from the loop counter, since records may
            // arrive in any order.
            var runner = field.Int();
            ReadRegionalRunner(runner, field);
            // Runs after the record is read, because it needs the owner's id from it and must
            // overwrite what the record put in the slots.
            if (gRAC_USR_ID[runner] == PubF.gUserID) ShowAsPlayers(runner, playerHorse);
            // Comes last so that the player's jockey wears the silks from the stable, not those of
            // the record.
            CopySilksToRace(runner);
            Log.Debug($"RaceF.gRAC_Result[x] ={gRAC_Result[runner]}");
            Log.Debug($"RaceF.gRAC_HOR_HR[x] ={gRAC_HOR_HR[runner]}");
            Log.Debug($"RaceF.gRAC_HOR_Hair[x] ={gRAC_HOR_Hair[runner]}");
            Log.Debug($"RaceF.gRAC_HOR_Father[x] ={gRAC_HOR_Father[runner]}");
            Log.Debug($"RaceF.gRAC_HOR_Mother[x] ={gRAC_HOR_Mother[runner]}");
        }
    }

    /// <summary>Hands a runner's silks to the race, which dresses its jockey from them.</summary>
    public static void CopySilksToRace(int n)
    {
        RunV.gRacUserBodyStyle[n] = gRAC_USR_BodyStyle[n];
        RunV.gRacUserBodyColour0[n] = gRAC_USR_BodyColour0[n];
        RunV.gRacUserBodyColour1[n] = gRAC_USR_BodyColour1[n];
        RunV.gRacUserBodyColour2[n] = gRAC_USR_BodyColour2[n];
        RunV.gRacUserSleeveStyle[n] = gRAC_USR_SleeveStyle[n];
        RunV.gRacUserSleeveColour0[n] = gRAC_USR_SleeveColour0[n];
        RunV.gRacUserSleeveColour1[n] = gRAC_USR_SleeveColour1[n];
        RunV.gRacUserSleeveColour2[n] = gRAC_USR_SleeveColour2[n];
        RunV.gRacUserCapStyle[n] = gRAC_USR_CapStyle[n];
        RunV.gRacUserCapColour0[n] = gRAC_USR_CapColour0[n];
        RunV.gRacUserCapColour1[n] = gRAC_USR_CapColour1[n];
        RunV.gRacUserCapColour2[n] = gRAC_USR_CapColour2[n];
    }

    /// <summary>The record says little of the player's own runner, so its names, looks and wins come from the stable.</summary>
    private static void ShowAsPlayers(int n, int horse)
    {
        // Here n is the runner number on the card and horse the position in the stable; the two
        // are unrelated. Values not assigned below, such as the draw, the weight and the finishing
        // place, stay as the record gave them.
        gRAC_USR_Name[n] = PubF.gUserName;
        gRAC_USR_BodyStyle[n] = PubF.gBodyStyle;
        gRAC_USR_BodyColour0[n] = PubF.gBodyColour0;
        gRAC_USR_BodyColour1[n] = PubF.gBodyColour1;
        gRAC_USR_BodyColour2[n] = PubF.gBodyColour2;
        gRAC_USR_SleeveStyle[n] = PubF.gSleeveStyle;
        gRAC_USR_SleeveColour0[n] = PubF.gSleeveColour0;
        gRAC_USR_SleeveColour1[n] = PubF.gSleeveColour1;
        gRAC_USR_SleeveColour2[n] = PubF.gSleeveColour2;
        gRAC_USR_CapStyle[n] = PubF.gCapStyle;
        gRAC_USR_CapColour0[n] = PubF.gCapColour0;
        gRAC_USR_CapColour1[n] = PubF.gCapColour1;
        gRAC_USR_CapColour2[n] = PubF.gCapColour2;
        gRAC_USR_INT[n] = PubF.gUserINT;
        gRAC_USR_G1[n] = PubF.gUserG1;
        gRAC_USR_First[n] = PubF.gUserFirst;
        gRAC_USR_NoofRace[n] = PubF.gUserNoofRace;
        gRAC_USR_NoofTopTrainer[n] = PubF.gUserNoofTopTrainer;
        gRAC_USR_NoofTopHorse[n] = PubF.gUserNoofTopHorse;

        gRAC_HOR_Fire[n] = 0;
        gRAC_HOR_ID[n] = PubF.gHORID[horse];
        gRAC_HOR_Name[n] = PubF.gHORName[horse];
        gRAC_HOR_Sex[n] = PubF.gHORSex[horse];
        gRAC_HOR_HR[n] = (int)PubF.gHORHR[horse];
        gRAC_HOR_Hair[n] = (int)PubF.gHORHair[horse];
        gRAC_HOR_BodyMark[n] = PubF.gHORBodyMark[horse];
        gRAC_HOR_MarkColor1[n] = (int)PubF.gHORMarkColor1[horse];
        gRAC_HOR_MarkColor2[n] = (int)PubF.gHORMarkColor2[horse];
        gRAC_HOR_Pattern[n] = (int)PubF.gHORPattern[horse];
        gRAC_HOR_PatternColor[n] = (int)PubF.gHORPatternColor[horse];
        gRAC_HOR_LineColor[n] = (int)PubF.gHORLineColor[horse];
        gRAC_HOR_Father[n] = PubF.gHORFather[horse];
        gRAC_HOR_Mother[n] = PubF.gHORMother[horse];
        gRAC_HOR_INT[n] = (int)PubF.gHORINT[horse];
        gRAC_HOR_G1[n] = (int)PubF.gHORG1[horse];
        gRAC_HOR_First[n] = (int)PubF.gHORFirst[horse];
        gRAC_HOR_ResultList[n] = PubF.gHORResultList[horse];
    }
}
