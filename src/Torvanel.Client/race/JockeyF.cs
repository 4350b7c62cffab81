namespace Torvanel.Client;

/// <summary>The hired jockeys, and those of them who are on offer for a race.</summary>
public static partial class JockeyF
{
    public static readonly int gNoofJockey = HiredJockey.All.Count;

    // By jockey id. Id 0 stands for the owner's own jockey and reads as an empty name of grade 0.
    public static readonly int[] gJOCID = new int[gNoofJockey + 1];
    public static readonly string[] gJOCName = [.. Enumerable.Repeat("", gNoofJockey + 1)];
    public static readonly string[] gJOCLocation = [.. Enumerable.Repeat("", gNoofJockey + 1)];
    public static readonly int[] gJOCGrade = new int[gNoofJockey + 1];
    public static readonly int[] gJOCPer = new int[gNoofJockey + 1];
    public static readonly int[] gJOCRunningMethod1 = new int[gNoofJockey + 1];
    public static readonly int[] gJOCRunningMethod2 = new int[gNoofJockey + 1];
    public static readonly int[] gJOCRunningMethod3 = new int[gNoofJockey + 1];
    public static readonly int[] gJOCRunningMethod4 = new int[gNoofJockey + 1];

    // The pools that offers are drawn from: grades 2 and 3, grades 4 and 5, and the grade 6 specialists of each running method.
    public static readonly List<long> gJOCGrade23 = [];
    public static readonly List<long> gJOCGrade45 = [];
    public static readonly List<long> gJOCGrade61 = [];
    public static readonly List<long> gJOCGrade62 = [];
    public static readonly List<long> gJOCGrade63 = [];
    public static readonly List<long> gJOCGrade64 = [];

    // The stored offers for season races, in 70 slots.
    public static readonly long[] gSelectRacCount = new long[OfferSlots + 1];
    public static readonly int[] gSelectRacNo = new int[OfferSlots + 1];
    public static readonly int[] gSelectJOCID1 = new int[OfferSlots + 1];
    public static readonly int[] gSelectJOCID2 = new int[OfferSlots + 1];
    public static readonly int[] gSelectJOCID3 = new int[OfferSlots + 1];
    public static readonly int[] gSelectJOCID4 = new int[OfferSlots + 1];
    public static readonly int[] gSelectJOCID5 = new int[OfferSlots + 1];
    public static readonly int[] gSelectJOCID6 = new int[OfferSlots + 1];

    // The stored offer for the regional race, and the current race number at which it was drawn.
    public static int gRaceWorld_RacNo;
    public static int gRaceWorld_JOCID1, gRaceWorld_JOCID2, gRaceWorld_JOCID3, gRaceWorld_JOCID4, gRaceWorld_JOCID5, gRaceWorld_JOCID6;

    private const int OfferSlots = 70;

    private static readonly int[][] StoredOffers =
        [gSelectJOCID1, gSelectJOCID2, gSelectJOCID3, gSelectJOCID4, gSelectJOCID5, gSelectJOCID6];

    /// <summary>Fills the table and the pools, with names in the player's language.</summary>
    public static void getJockeyList()
    {
        foreach (var jockey in HiredJockey.All)
        {
            var id = jockey.Id;
            gJOCID[id] = id;
            gJOCName[id] = jockey.Name.In(PubF.gLang);
            gJOCLocation[id] = jockey.Nationality.In(PubF.gLang);
            gJOCGrade[id] = jockey.Grade;
            gJOCPer[id] = jockey.FeePercent;
            gJOCRunningMethod1[id] = jockey.FitFor(1);
            gJOCRunningMethod2[id] = jockey.FitFor(2);
            gJOCRunningMethod3[id] = jockey.FitFor(3);
            gJOCRunningMethod4[id] = jockey.FitFor(4);
        }

        FillPool(gJOCGrade23, jockey => jockey.Grade is 2 or 3);
        FillPool(gJOCGrade45, jockey => jockey.Grade is 4 or 5);
        foreach (var (index, pool) in new[] { gJOCGrade61, gJOCGrade62, gJOCGrade63, gJOCGrade64 }.Index())
        {
            FillPool(pool, jockey => jockey.NeedsTicket && jockey.Fits[index] == HiredJockey.Specialist);
        }
    }

    /// <summary>A hired jockey's name, or <paramref name="otherwise"/> for an id that is none of theirs.</summary>
    public static string NameOf(long id, string otherwise = "") => id >= 1 && id <= gNoofJockey ? gJOCName[id] : otherwise;

    /// <summary>
    /// The six jockeys on offer for a season race, in elements 1 to 6. Asking again gives the same six, unless the stored offer
    /// names an id that is no hired jockey's (a damaged store): its rows would be empty and their hire buttons would stand for the
    /// own jockey, so it is drawn afresh into the same slot.
    /// </summary>
    public static int[] PrepareRaceCardJockey(long lRacCount, int lRacNo)
    {
        SaveDataF.getRaceCardJockey();
        var slot = FindSlot(race => race == new RaceId(lRacCount, lRacNo));
        if (slot > 0 && StoredOffers.Select(ids => ids[slot]).Prepend(0).ToArray() is var stored && IsWhole(stored)) return stored;

        // Only four are shown, so the third and fourth places are shared out among the four specialists.
        var offer = DrawOffer();
        if (PubF.Int(PubF.Rnd() * 2) == 1) offer[3] = offer[4];
        offer[4] = PubF.Int(PubF.Rnd() * 2) == 1 ? offer[5] : offer[6];

        if (slot == 0) slot = FindSlot(race => race <= RaceF.CurrentRace);
        if (slot > 0)
        {
            (gSelectRacCount[slot], gSelectRacNo[slot]) = (lRacCount, lRacNo);
            foreach (var (index, ids) in StoredOffers.Index()) ids[slot] = offer[index + 1];
            SaveDataF.SaveRaceCardJockey();
            SaveDataF.DataSave();
        }
        return offer;
    }

    /// <summary>
    /// The six jockeys on offer for the regional race. They change when the current race does, and, as a season offer does, when
    /// the stored ones name an id that is no hired jockey's.
    /// </summary>
    public static int[] PrepareRaceWorldJockey()
    {
        SaveDataF.getRaceWorldJockey();
        int[] offer = [0, gRaceWorld_JOCID1, gRaceWorld_JOCID2, gRaceWorld_JOCID3, gRaceWorld_JOCID4, gRaceWorld_JOCID5, gRaceWorld_JOCID6];
        if (gRaceWorld_RacNo == RaceF.gRAIRacNo && IsWhole(offer)) return offer;

        offer = DrawOffer();
        gRaceWorld_RacNo = RaceF.gRAIRacNo;
        (gRaceWorld_JOCID1, gRaceWorld_JOCID2, gRaceWorld_JOCID3) = (offer[1], offer[2], offer[3]);
        (gRaceWorld_JOCID4, gRaceWorld_JOCID5, gRaceWorld_JOCID6) = (offer[4], offer[5], offer[6]);
        SaveDataF.SaveRaceWorldJockey();
        SaveDataF.DataSave();
        return offer;
    }

    private static void FillPool(List<long> pool, Func<HiredJockey, bool> belongs)
    {
        pool.Clear();
        pool.Add(0);
        pool.AddRange(HiredJockey.All.Where(belongs).Select(jockey => (long)jockey.Id));
    }

    private static int FindSlot(Func<RaceId, bool> matches) =>
        Enumerable.Range(1, OfferSlots).FirstOrDefault(slot => matches(new RaceId(gSelectRacCount[slot], gSelectRacNo[slot])));

    private static bool IsWhole(int[] offer) => offer.Skip(1).All(id => HiredJockey.Find(id) is not null);

    /// <summary>
    /// The six slots in their order of draws. A grade-6 pick that repeats one of the grade-6 slots before it is drawn again; a
    /// list that holds no other jockey keeps the repeat, and so does a run of draws too long to be chance.
    /// </summary>
    private static int[] DrawOffer()
    {
        const int FirstSpecialistSlot = 3, MostRedraws = 1000;
        List<int> offer = [0];
        foreach (var pool in new[] { gJOCGrade23, gJOCGrade45, gJOCGrade61, gJOCGrade62, gJOCGrade63, gJOCGrade64 })
        {
            var slot = offer.Count;
            var taken = slot > FirstSpecialistSlot ? offer.Skip(FirstSpecialistSlot).ToList() : [];
            var other = pool.Skip(1).Any(id => !taken.Contains((int)id));
            var pick = Pick(pool);
            for (var redraw = 0; other && taken.Contains(pick) && redraw < MostRedraws; redraw++) pick = Pick(pool);
            offer.Add(pick);
        }

        return [.. offer];
    }

    /// <summary>One draw: every jockey of the list is as likely, and the placeholder at its head never comes.</summary>
    private static int Pick(List<long> pool) => (int)pool[(int)PubF.Int(PubF.Rnd() * (pool.Count - 1)) + 1];
}
