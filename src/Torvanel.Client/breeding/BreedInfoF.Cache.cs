/*
 * Holds the data behind the pedigree chart as typed columns over two tables, and groups the
 * pedigree columns into arrays so that code can reach an ancestor by number. Find matches a horse
 * against the two id columns and gives its row; Source turns a chart box into a row and a
 * position; Entry then reads name, bloodline, ability and breed point at that position through the
 * four arrays. The bloodline read there serves in turn as a row of the Seeds table, whose name
 * column gives the text. The four arrays share one order, so a position can only be changed in all
 * of them together.
 */
namespace Torvanel.Client;

// The pedigree cache: one record for each horse whose pedigree has been fetched, kept for the whole run, and the named
// bloodlines. Position 0 is the horse itself, 1 to 15 its sire's side and 16 to 30 its dam's, generation by generation.
public static partial class BreedInfoF
{
    /// <summary>
    /// Must be declared above its columns, because static field initializers run in textual order:
    /// a column placed higher would call Long or UserText on a null table, and the type would fail
    /// to initialise.
    /// </summary>
    public static readonly ColumnTable<PedigreeRecord> Pedigrees = new();
    /// <summary>
    /// One of the two keys that Find compares. A stored 0 matches nothing, since Find skips this
    /// test when the asked number is 0; such a record can still be found by gBreedInfo_HORID. The
    /// int numbers given to Start_BreedInfo widen to long without loss.
    /// </summary>
    public static readonly Column<long> gBreedInfo_HHCNo = Pedigrees.Long(PedigreeRecord.HHCNo);
    /// <summary>
    /// The second key, tested on the same row as the first, so one match of the two is enough. With
    /// HHC number 0 and horse id 50 asked for, the first row holding 50 here is returned.
    /// </summary>
    public static readonly Column<long> gBreedInfo_HORID = Pedigrees.Long(PedigreeRecord.HORID);
    /// <summary>
    /// The chart has only these names to tell ancestors apart, so the family tree view finds a
    /// repeated ancestor by comparing text: a name met in two of the 30 boxes is drawn blue in
    /// both. Each column is bound by its PedigreeRecord member, so a wrong member would show
    /// another ancestor without any error.
    /// </summary>
    public static readonly Column<string> gBreedInfo_Father = Pedigrees.UserText(PedigreeRecord.Father);
    /// <summary>
    /// Each letter after Father is one step further back, F to a sire and M to a dam. On this side
    /// the sire of position p is at 2p and the dam at 2p + 1, so from 1 come this one at 2 and
    /// gBreedInfo_Father_M at 3.
    /// </summary>
    public static readonly Column<string> gBreedInfo_Father_F = Pedigrees.UserText(PedigreeRecord.FatherF);
    public static readonly Column<string> gBreedInfo_Father_M = Pedigrees.UserText(PedigreeRecord.FatherM);
    /// <summary>
    /// Positions 4 to 7. For one horse they fill boxes 7 to 10 in the chart's third column. In
    /// breeding, where the chart begins with the parents themselves, they move to the fourth
    /// column: boxes 15 to 18 from the sire's record and 23 to 26 from the dam's.
    /// </summary>
    public static readonly Column<string> gBreedInfo_Father_F_F = Pedigrees.UserText(PedigreeRecord.FatherFF);
    public static readonly Column<string> gBreedInfo_Father_F_M = Pedigrees.UserText(PedigreeRecord.FatherFM);
    public static readonly Column<string> gBreedInfo_Father_M_F = Pedigrees.UserText(PedigreeRecord.FatherMF);
    public static readonly Column<string> gBreedInfo_Father_M_M = Pedigrees.UserText(PedigreeRecord.FatherMM);
    /// <summary>
    /// Positions 8 to 15, which Source reaches only when the chart shows one horse, in boxes 15 to
    /// 22. In breeding it stops at 7 on this side, as the parents take up the first column. Tracing
    /// Father_F_M_F by the doubling rule gives 1, 2, 5, 10.
    /// </summary>
    public static readonly Column<string> gBreedInfo_Father_F_F_F = Pedigrees.UserText(PedigreeRecord.FatherFFF);
    public static readonly Column<string> gBreedInfo_Father_F_F_M = Pedigrees.UserText(PedigreeRecord.FatherFFM);
    public static readonly Column<string> gBreedInfo_Father_F_M_F = Pedigrees.UserText(PedigreeRecord.FatherFMF);
    public static readonly Column<string> gBreedInfo_Father_F_M_M = Pedigrees.UserText(PedigreeRecord.FatherFMM);
    public static readonly Column<string> gBreedInfo_Father_M_F_F = Pedigrees.UserText(PedigreeRecord.FatherMFF);
    public static readonly Column<string> gBreedInfo_Father_M_F_M = Pedigrees.UserText(PedigreeRecord.FatherMFM);
    public static readonly Column<string> gBreedInfo_Father_M_M_F = Pedigrees.UserText(PedigreeRecord.FatherMMF);
    public static readonly Column<string> gBreedInfo_Father_M_M_M = Pedigrees.UserText(PedigreeRecord.FatherMMM);
    /// <summary>
    /// The dam's side repeats the sire's order 15 places further on, so 1 becomes 16. In breeding
    /// this column is read from both records: box 4 shows the sire's own dam and box 6 the dam's.
    /// </summary>
    public static readonly Column<string> gBreedInfo_Mother = Pedigrees.UserText(PedigreeRecord.Mother);
    /// <summary>
    /// The doubling rule works here once the 15 is taken away: gBreedInfo_Mother at 16 counts as 1,
    /// whose parents are 2 and 3, so they sit at 17 and 18.
    /// </summary>
    public static readonly Column<string> gBreedInfo_Mother_F = Pedigrees.UserText(PedigreeRecord.MotherF);
    public static readonly Column<string> gBreedInfo_Mother_M = Pedigrees.UserText(PedigreeRecord.MotherM);
    /// <summary>
    /// Positions 19 to 22, boxes 11 to 14 for one horse. Layout makes the even indexes of a column
    /// male, so F has to come before M in each pair; swapped in the name array, a dam's name would
    /// stand in a blue frame.
    /// </summary>
    public static readonly Column<string> gBreedInfo_Mother_F_F = Pedigrees.UserText(PedigreeRecord.MotherFF);
    public static readonly Column<string> gBreedInfo_Mother_F_M = Pedigrees.UserText(PedigreeRecord.MotherFM);
    public static readonly Column<string> gBreedInfo_Mother_M_F = Pedigrees.UserText(PedigreeRecord.MotherMF);
    public static readonly Column<string> gBreedInfo_Mother_M_M = Pedigrees.UserText(PedigreeRecord.MotherMM);
    /// <summary>
    /// Positions 23 to 30, which for one horse are also the box numbers. Tracing Mother_M_F_M
    /// within its side gives 1, 3, 6, 13, and adding 15 gives 28.
    /// </summary>
    public static readonly Column<string> gBreedInfo_Mother_F_F_F = Pedigrees.UserText(PedigreeRecord.MotherFFF);
    public static readonly Column<string> gBreedInfo_Mother_F_F_M = Pedigrees.UserText(PedigreeRecord.MotherFFM);
    public static readonly Column<string> gBreedInfo_Mother_F_M_F = Pedigrees.UserText(PedigreeRecord.MotherFMF);
    public static readonly Column<string> gBreedInfo_Mother_F_M_M = Pedigrees.UserText(PedigreeRecord.MotherFMM);
    public static readonly Column<string> gBreedInfo_Mother_M_F_F = Pedigrees.UserText(PedigreeRecord.MotherMFF);
    public static readonly Column<string> gBreedInfo_Mother_M_F_M = Pedigrees.UserText(PedigreeRecord.MotherMFM);
    public static readonly Column<string> gBreedInfo_Mother_M_M_F = Pedigrees.UserText(PedigreeRecord.MotherMMF);
    public static readonly Column<string> gBreedInfo_Mother_M_M_M = Pedigrees.UserText(PedigreeRecord.MotherMMM);
    /// <summary>
    /// The chart reads the Son_ID columns as bloodline ids: Entry puts the value in SeedLine, and
    /// the bloodline view uses that as a row of gBSD_Name. The horse's own id is wanted in
    /// breeding, where boxes 1 and 2 take it from the sire's and the dam's records.
    /// </summary>
    public static readonly Column<long> gBreedInfo_Name_Son_ID = Pedigrees.Long(PedigreeRecord.NameSonId);
    /// <summary>
    /// An id of 0, or one not below gBSD_Name.Count, has no bloodline to name, and the bloodline
    /// view then writes the ancestor's own name in the box.
    /// </summary>
    public static readonly Column<long> gBreedInfo_Father_Son_ID = Pedigrees.Long(PedigreeRecord.FatherSonId);
    public static readonly Column<long> gBreedInfo_Father_F_Son_ID = Pedigrees.Long(PedigreeRecord.FatherFSonId);
    public static readonly Column<long> gBreedInfo_Father_M_Son_ID = Pedigrees.Long(PedigreeRecord.FatherMSonId);
    /// <summary>
    /// For one horse these four and their counterparts on the dam's side fill the third column,
    /// whose ids Draw_RedBox scans. The first box with each id gets a red bar, so ids 7, 7, 3, 7
    /// mark the first and the third.
    /// </summary>
    public static readonly Column<long> gBreedInfo_Father_F_F_Son_ID = Pedigrees.Long(PedigreeRecord.FatherFFSonId);
    public static readonly Column<long> gBreedInfo_Father_F_M_Son_ID = Pedigrees.Long(PedigreeRecord.FatherFMSonId);
    public static readonly Column<long> gBreedInfo_Father_M_F_Son_ID = Pedigrees.Long(PedigreeRecord.FatherMFSonId);
    public static readonly Column<long> gBreedInfo_Father_M_M_Son_ID = Pedigrees.Long(PedigreeRecord.FatherMMSonId);
    /// <summary>
    /// These ids get no red bar, because only boxes 7 to 14 are scanned and these land in boxes 15
    /// to 22.
    /// </summary>
    public static readonly Column<long> gBreedInfo_Father_F_F_F_Son_ID = Pedigrees.Long(PedigreeRecord.FatherFFFSonId);
    public static readonly Column<long> gBreedInfo_Father_F_F_M_Son_ID = Pedigrees.Long(PedigreeRecord.FatherFFMSonId);
    public static readonly Column<long> gBreedInfo_Father_F_M_F_Son_ID = Pedigrees.Long(PedigreeRecord.FatherFMFSonId);
    public static readonly Column<long> gBreedInfo_Father_F_M_M_Son_ID = Pedigrees.Long(PedigreeRecord.FatherFMMSonId);
    public static readonly Column<long> gBreedInfo_Father_M_F_F_Son_ID = Pedigrees.Long(PedigreeRecord.FatherMFFSonId);
    public static readonly Column<long> gBreedInfo_Father_M_F_M_Son_ID = Pedigrees.Long(PedigreeRecord.FatherMFMSonId);
    public static readonly Column<long> gBreedInfo_Father_M_M_F_Son_ID = Pedigrees.Long(PedigreeRecord.FatherMMFSonId);
    public static readonly Column<long> gBreedInfo_Father_M_M_M_Son_ID = Pedigrees.Long(PedigreeRecord.FatherMMMSonId);
    /// <summary>
    /// A missing record does not fail in the chart: Entry reads through CellOf, which gives 0 for a
    /// row outside the column, and 0 counts as no bloodline.
    /// </summary>
    public static readonly Column<long> gBreedInfo_Mother_Son_ID = Pedigrees.Long(PedigreeRecord.MotherSonId);
    /// <summary>
    /// In breeding the red bars scan positions 17 and 18 along with 2 and 3 of each record: 17 and
    /// 18 are boxes 9 and 10 from the sire's and 13 and 14 from the dam's.
    /// </summary>
    public static readonly Column<long> gBreedInfo_Mother_F_Son_ID = Pedigrees.Long(PedigreeRecord.MotherFSonId);
    public static readonly Column<long> gBreedInfo_Mother_M_Son_ID = Pedigrees.Long(PedigreeRecord.MotherMSonId);
    public static readonly Column<long> gBreedInfo_Mother_F_F_Son_ID = Pedigrees.Long(PedigreeRecord.MotherFFSonId);
    public static readonly Column<long> gBreedInfo_Mother_F_M_Son_ID = Pedigrees.Long(PedigreeRecord.MotherFMSonId);
    public static readonly Column<long> gBreedInfo_Mother_M_F_Son_ID = Pedigrees.Long(PedigreeRecord.MotherMFSonId);
    public static readonly Column<long> gBreedInfo_Mother_M_M_Son_ID = Pedigrees.Long(PedigreeRecord.MotherMMSonId);
    public static readonly Column<long> gBreedInfo_Mother_F_F_F_Son_ID = Pedigrees.Long(PedigreeRecord.MotherFFFSonId);
    public static readonly Column<long> gBreedInfo_Mother_F_F_M_Son_ID = Pedigrees.Long(PedigreeRecord.MotherFFMSonId);
    public static readonly Column<long> gBreedInfo_Mother_F_M_F_Son_ID = Pedigrees.Long(PedigreeRecord.MotherFMFSonId);
    public static readonly Column<long> gBreedInfo_Mother_F_M_M_Son_ID = Pedigrees.Long(PedigreeRecord.MotherFMMSonId);
    public static readonly Column<long> gBreedInfo_Mother_M_F_F_Son_ID = Pedigrees.Long(PedigreeRecord.MotherMFFSonId);
    public static readonly Column<long> gBreedInfo_Mother_M_F_M_Son_ID = Pedigrees.Long(PedigreeRecord.MotherMFMSonId);
    public static readonly Column<long> gBreedInfo_Mother_M_M_F_Son_ID = Pedigrees.Long(PedigreeRecord.MotherMMFSonId);
    public static readonly Column<long> gBreedInfo_Mother_M_M_M_Son_ID = Pedigrees.Long(PedigreeRecord.MotherMMMSonId);
    /// <summary>
    /// Abilities stay as unparsed text here; PedigreeAbilities.Read turns one into numbered values
    /// when the detail panel is drawn. In breeding the chart takes the two parents' own abilities
    /// from the arguments of Start_BreedInfo instead of this column.
    /// </summary>
    public static readonly Column<string> gBreedInfo_Name_Ability = Pedigrees.UserText(PedigreeRecord.NameAbility);
    /// <summary>
    /// Entry turns a null cell into an empty text before the panel gets it. Each value then becomes
    /// a badge and a bar of 3 pixels a point: 45 gives 135, and 100 or more stays at 300.
    /// </summary>
    public static readonly Column<string> gBreedInfo_Father_Ability = Pedigrees.UserText(PedigreeRecord.FatherAbility);
    public static readonly Column<string> gBreedInfo_Father_F_Ability = Pedigrees.UserText(PedigreeRecord.FatherFAbility);
    public static readonly Column<string> gBreedInfo_Father_M_Ability = Pedigrees.UserText(PedigreeRecord.FatherMAbility);
    public static readonly Column<string> gBreedInfo_Father_F_F_Ability = Pedigrees.UserText(PedigreeRecord.FatherFFAbility);
    public static readonly Column<string> gBreedInfo_Father_F_M_Ability = Pedigrees.UserText(PedigreeRecord.FatherFMAbility);
    public static readonly Column<string> gBreedInfo_Father_M_F_Ability = Pedigrees.UserText(PedigreeRecord.FatherMFAbility);
    public static readonly Column<string> gBreedInfo_Father_M_M_Ability = Pedigrees.UserText(PedigreeRecord.FatherMMAbility);
    /// <summary>
    /// A detail button carries its box number, so for one horse button 15 opens the text of this
    /// column, position 8.
    /// </summary>
    public static readonly Column<string> gBreedInfo_Father_F_F_F_Ability = Pedigrees.UserText(PedigreeRecord.FatherFFFAbility);
    public static readonly Column<string> gBreedInfo_Father_F_F_M_Ability = Pedigrees.UserText(PedigreeRecord.FatherFFMAbility);
    public static readonly Column<string> gBreedInfo_Father_F_M_F_Ability = Pedigrees.UserText(PedigreeRecord.FatherFMFAbility);
    public static readonly Column<string> gBreedInfo_Father_F_M_M_Ability = Pedigrees.UserText(PedigreeRecord.FatherFMMAbility);
    public static readonly Column<string> gBreedInfo_Father_M_F_F_Ability = Pedigrees.UserText(PedigreeRecord.FatherMFFAbility);
    public static readonly Column<string> gBreedInfo_Father_M_F_M_Ability = Pedigrees.UserText(PedigreeRecord.FatherMFMAbility);
    public static readonly Column<string> gBreedInfo_Father_M_M_F_Ability = Pedigrees.UserText(PedigreeRecord.FatherMMFAbility);
    public static readonly Column<string> gBreedInfo_Father_M_M_M_Ability = Pedigrees.UserText(PedigreeRecord.FatherMMMAbility);
    /// <summary>
    /// Button 2 leads here for one horse, but in breeding to the ability text handed over for the
    /// dam.
    /// </summary>
    public static readonly Column<string> gBreedInfo_Mother_Ability = Pedigrees.UserText(PedigreeRecord.MotherAbility);
    public static readonly Column<string> gBreedInfo_Mother_F_Ability = Pedigrees.UserText(PedigreeRecord.MotherFAbility);
    public static readonly Column<string> gBreedInfo_Mother_M_Ability = Pedigrees.UserText(PedigreeRecord.MotherMAbility);
    public static readonly Column<string> gBreedInfo_Mother_F_F_Ability = Pedigrees.UserText(PedigreeRecord.MotherFFAbility);
    public static readonly Column<string> gBreedInfo_Mother_F_M_Ability = Pedigrees.UserText(PedigreeRecord.MotherFMAbility);
    public static readonly Column<string> gBreedInfo_Mother_M_F_Ability = Pedigrees.UserText(PedigreeRecord.MotherMFAbility);
    public static readonly Column<string> gBreedInfo_Mother_M_M_Ability = Pedigrees.UserText(PedigreeRecord.MotherMMAbility);
    public static readonly Column<string> gBreedInfo_Mother_F_F_F_Ability = Pedigrees.UserText(PedigreeRecord.MotherFFFAbility);
    public static readonly Column<string> gBreedInfo_Mother_F_F_M_Ability = Pedigrees.UserText(PedigreeRecord.MotherFFMAbility);
    public static readonly Column<string> gBreedInfo_Mother_F_M_F_Ability = Pedigrees.UserText(PedigreeRecord.MotherFMFAbility);
    public static readonly Column<string> gBreedInfo_Mother_F_M_M_Ability = Pedigrees.UserText(PedigreeRecord.MotherFMMAbility);
    public static readonly Column<string> gBreedInfo_Mother_M_F_F_Ability = Pedigrees.UserText(PedigreeRecord.MotherMFFAbility);
    public static readonly Column<string> gBreedInfo_Mother_M_F_M_Ability = Pedigrees.UserText(PedigreeRecord.MotherMFMAbility);
    public static readonly Column<string> gBreedInfo_Mother_M_M_F_Ability = Pedigrees.UserText(PedigreeRecord.MotherMMFAbility);
    public static readonly Column<string> gBreedInfo_Mother_M_M_M_Ability = Pedigrees.UserText(PedigreeRecord.MotherMMMAbility);
    /// <summary>
    /// Breed points are drawn as a percentage, and 0 means that no rate is drawn. In breeding the
    /// two parents' own points come from the fields that Start_BreedInfo fills.
    /// </summary>
    public static readonly Column<long> gBreedInfo_Name_BreedPoint = Pedigrees.Long(PedigreeRecord.NameBreedPoint);
    /// <summary>
    /// In the ability view a point other than 0 moves the name down by the 30 pixels of RateLine:
    /// with 12, the box has the rate "+12%" on its top line and the name beneath.
    /// </summary>
    public static readonly Column<long> gBreedInfo_Father_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherBreedPoint);
    public static readonly Column<long> gBreedInfo_Father_F_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherFBreedPoint);
    public static readonly Column<long> gBreedInfo_Father_M_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherMBreedPoint);
    public static readonly Column<long> gBreedInfo_Father_F_F_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherFFBreedPoint);
    public static readonly Column<long> gBreedInfo_Father_F_M_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherFMBreedPoint);
    public static readonly Column<long> gBreedInfo_Father_M_F_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherMFBreedPoint);
    public static readonly Column<long> gBreedInfo_Father_M_M_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherMMBreedPoint);
    /// <summary>
    /// For one horse these land in boxes 35 pixels high, less than two lines of 30, so the rate
    /// goes beside the detail button and the name keeps 250 - 110 = 140 pixels.
    /// </summary>
    public static readonly Column<long> gBreedInfo_Father_F_F_F_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherFFFBreedPoint);
    public static readonly Column<long> gBreedInfo_Father_F_F_M_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherFFMBreedPoint);
    public static readonly Column<long> gBreedInfo_Father_F_M_F_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherFMFBreedPoint);
    public static readonly Column<long> gBreedInfo_Father_F_M_M_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherFMMBreedPoint);
    public static readonly Column<long> gBreedInfo_Father_M_F_F_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherMFFBreedPoint);
    public static readonly Column<long> gBreedInfo_Father_M_F_M_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherMFMBreedPoint);
    public static readonly Column<long> gBreedInfo_Father_M_M_F_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherMMFBreedPoint);
    public static readonly Column<long> gBreedInfo_Father_M_M_M_BreedPoint = Pedigrees.Long(PedigreeRecord.FatherMMMBreedPoint);
    /// <summary>
    /// Points and bloodline ids are both long columns, so a mix-up between them compiles; check the
    /// PedigreeRecord member against the field name when editing.
    /// </summary>
    public static readonly Column<long> gBreedInfo_Mother_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherBreedPoint);
    public static readonly Column<long> gBreedInfo_Mother_F_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherFBreedPoint);
    public static readonly Column<long> gBreedInfo_Mother_M_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherMBreedPoint);
    public static readonly Column<long> gBreedInfo_Mother_F_F_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherFFBreedPoint);
    public static readonly Column<long> gBreedInfo_Mother_F_M_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherFMBreedPoint);
    public static readonly Column<long> gBreedInfo_Mother_M_F_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherMFBreedPoint);
    public static readonly Column<long> gBreedInfo_Mother_M_M_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherMMBreedPoint);
    /// <summary>
    /// Source goes no further than position 30, reached for box 30 as 16 + 8 - 1 + 7. A deeper
    /// generation would need new columns, array entries and boxes together.
    /// </summary>
    public static readonly Column<long> gBreedInfo_Mother_F_F_F_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherFFFBreedPoint);
    public static readonly Column<long> gBreedInfo_Mother_F_F_M_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherFFMBreedPoint);
    public static readonly Column<long> gBreedInfo_Mother_F_M_F_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherFMFBreedPoint);
    public static readonly Column<long> gBreedInfo_Mother_F_M_M_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherFMMBreedPoint);
    public static readonly Column<long> gBreedInfo_Mother_M_F_F_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherMFFBreedPoint);
    public static readonly Column<long> gBreedInfo_Mother_M_F_M_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherMFMBreedPoint);
    public static readonly Column<long> gBreedInfo_Mother_M_M_F_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherMMFBreedPoint);
    public static readonly Column<long> gBreedInfo_Mother_M_M_M_BreedPoint = Pedigrees.Long(PedigreeRecord.MotherMMMBreedPoint);

    /// <summary>The names of positions 1 to 30, from index 1; index 0 stands for the horse itself, whose name the caller knows.</summary>
    public static readonly Column<string>?[] gBreedInfo_Names =
    [
        null, gBreedInfo_Father, gBreedInfo_Father_F, gBreedInfo_Father_M, gBreedInfo_Father_F_F, gBreedInfo_Father_F_M,
        gBreedInfo_Father_M_F, gBreedInfo_Father_M_M, gBreedInfo_Father_F_F_F, gBreedInfo_Father_F_F_M, gBreedInfo_Father_F_M_F,
        gBreedInfo_Father_F_M_M, gBreedInfo_Father_M_F_F, gBreedInfo_Father_M_F_M, gBreedInfo_Father_M_M_F, gBreedInfo_Father_M_M_M,
        gBreedInfo_Mother, gBreedInfo_Mother_F, gBreedInfo_Mother_M, gBreedInfo_Mother_F_F, gBreedInfo_Mother_F_M, gBreedInfo_Mother_M_F,
        gBreedInfo_Mother_M_M, gBreedInfo_Mother_F_F_F, gBreedInfo_Mother_F_F_M, gBreedInfo_Mother_F_M_F, gBreedInfo_Mother_F_M_M,
        gBreedInfo_Mother_M_F_F, gBreedInfo_Mother_M_F_M, gBreedInfo_Mother_M_M_F, gBreedInfo_Mother_M_M_M,
    ];
    /// <summary>
    /// Indexed by position, 0 to 30, and here index 0 is a real column because breeding reads the
    /// parents' own bloodlines. For one horse, box 12 is index 5 of the third column, so second on
    /// the dam's side: 16 + 4 - 1 + 1 = 20, gBreedInfo_Mother_F_M_Son_ID. The array has to stay
    /// below the columns it lists, or it would be filled with nulls.
    /// </summary>
    public static readonly Column<long>[] gBreedInfo_Son_IDs =
    [
        gBreedInfo_Name_Son_ID, gBreedInfo_Father_Son_ID, gBreedInfo_Father_F_Son_ID, gBreedInfo_Father_M_Son_ID,
        gBreedInfo_Father_F_F_Son_ID, gBreedInfo_Father_F_M_Son_ID, gBreedInfo_Father_M_F_Son_ID, gBreedInfo_Father_M_M_Son_ID,
        gBreedInfo_Father_F_F_F_Son_ID, gBreedInfo_Father_F_F_M_Son_ID, gBreedInfo_Father_F_M_F_Son_ID, gBreedInfo_Father_F_M_M_Son_ID,
        gBreedInfo_Father_M_F_F_Son_ID, gBreedInfo_Father_M_F_M_Son_ID, gBreedInfo_Father_M_M_F_Son_ID, gBreedInfo_Father_M_M_M_Son_ID,
        gBreedInfo_Mother_Son_ID, gBreedInfo_Mother_F_Son_ID, gBreedInfo_Mother_M_Son_ID, gBreedInfo_Mother_F_F_Son_ID,
        gBreedInfo_Mother_F_M_Son_ID, gBreedInfo_Mother_M_F_Son_ID, gBreedInfo_Mother_M_M_Son_ID, gBreedInfo_Mother_F_F_F_Son_ID,
        gBreedInfo_Mother_F_F_M_Son_ID, gBreedInfo_Mother_F_M_F_Son_ID, gBreedInfo_Mother_F_M_M_Son_ID, gBreedInfo_Mother_M_F_F_Son_ID,
        gBreedInfo_Mother_M_F_M_Son_ID, gBreedInfo_Mother_M_M_F_Son_ID, gBreedInfo_Mother_M_M_M_Son_ID,
    ];
    /// <summary>
    /// Same order as the bloodline array. A breeding example: box 27 is index 12 of the fourth
    /// column, so it reads the dam's record; 12 % 8 = 4 falls in that record's dam half, and 16 + 4
    /// - 1 + 0 = 19 gives gBreedInfo_Mother_F_F_BreedPoint.
    /// </summary>
    public static readonly Column<long>[] gBreedInfo_BreedPoints =
    [
        gBreedInfo_Name_BreedPoint, gBreedInfo_Father_BreedPoint, gBreedInfo_Father_F_BreedPoint, gBreedInfo_Father_M_BreedPoint,
        gBreedInfo_Father_F_F_BreedPoint, gBreedInfo_Father_F_M_BreedPoint, gBreedInfo_Father_M_F_BreedPoint,
        gBreedInfo_Father_M_M_BreedPoint, gBreedInfo_Father_F_F_F_BreedPoint, gBreedInfo_Father_F_F_M_BreedPoint,
        gBreedInfo_Father_F_M_F_BreedPoint, gBreedInfo_Father_F_M_M_BreedPoint, gBreedInfo_Father_M_F_F_BreedPoint,
        gBreedInfo_Father_M_F_M_BreedPoint, gBreedInfo_Father_M_M_F_BreedPoint, gBreedInfo_Father_M_M_M_BreedPoint,
        gBreedInfo_Mother_BreedPoint, gBreedInfo_Mother_F_BreedPoint, gBreedInfo_Mother_M_BreedPoint, gBreedInfo_Mother_F_F_BreedPoint,
        gBreedInfo_Mother_F_M_BreedPoint, gBreedInfo_Mother_M_F_BreedPoint, gBreedInfo_Mother_M_M_BreedPoint,
        gBreedInfo_Mother_F_F_F_BreedPoint, gBreedInfo_Mother_F_F_M_BreedPoint, gBreedInfo_Mother_F_M_F_BreedPoint,
        gBreedInfo_Mother_F_M_M_BreedPoint, gBreedInfo_Mother_M_F_F_BreedPoint, gBreedInfo_Mother_M_F_M_BreedPoint,
        gBreedInfo_Mother_M_M_F_BreedPoint, gBreedInfo_Mother_M_M_M_BreedPoint,
    ];
    /// <summary>
    /// Index 0 keeps this array in step with the others: Entry returns before reading it for boxes
    /// 1 and 2 in breeding, the only boxes for which Source gives position 0.
    /// </summary>
    public static readonly Column<string>[] gBreedInfo_Abilities =
    [
        gBreedInfo_Name_Ability, gBreedInfo_Father_Ability, gBreedInfo_Father_F_Ability, gBreedInfo_Father_M_Ability,
        gBreedInfo_Father_F_F_Ability, gBreedInfo_Father_F_M_Ability, gBreedInfo_Father_M_F_Ability, gBreedInfo_Father_M_M_Ability,
        gBreedInfo_Father_F_F_F_Ability, gBreedInfo_Father_F_F_M_Ability, gBreedInfo_Father_F_M_F_Ability, gBreedInfo_Father_F_M_M_Ability,
        gBreedInfo_Father_M_F_F_Ability, gBreedInfo_Father_M_F_M_Ability, gBreedInfo_Father_M_M_F_Ability, gBreedInfo_Father_M_M_M_Ability,
        gBreedInfo_Mother_Ability, gBreedInfo_Mother_F_Ability, gBreedInfo_Mother_M_Ability, gBreedInfo_Mother_F_F_Ability,
        gBreedInfo_Mother_F_M_Ability, gBreedInfo_Mother_M_F_Ability, gBreedInfo_Mother_M_M_Ability, gBreedInfo_Mother_F_F_F_Ability,
        gBreedInfo_Mother_F_F_M_Ability, gBreedInfo_Mother_F_M_F_Ability, gBreedInfo_Mother_F_M_M_Ability, gBreedInfo_Mother_M_F_F_Ability,
        gBreedInfo_Mother_M_F_M_Ability, gBreedInfo_Mother_M_M_F_Ability, gBreedInfo_Mother_M_M_M_Ability,
    ];

    /// <summary>The named bloodlines, in the order of their ids from 1, so that a seed-line id is its position.</summary>
    public static readonly ColumnTable Seeds = new();
    /// <summary>
    /// The chart does not search this column; it takes an id directly as a row, so id 5 reads
    /// gBSD_Name[5]. The Seeds calls name no record field and two of them are alike, so keep these
    /// declarations in their order.
    /// </summary>
    public static readonly Column<long> gBSD_ID = Seeds.Long();
    /// <summary>
    /// DrawBreedHorse checks an id against this column's Count before casting it to int, so a large
    /// id falls back to the ancestor's name instead of overflowing.
    /// </summary>
    public static readonly Column<string> gBSD_Name = Seeds.UserText();
    public static readonly Column<long> gBSD_Blood_BSD_ID = Seeds.Long();
}
