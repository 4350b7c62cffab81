/*
 * Requests pedigrees by a pair of numbers, gBreedInfo_FromHHCNo and gBreedInfo_FromHORID, and
 * keeps the replies in the Seeds and Pedigrees tables. The handler reads bloodlines first, then
 * pedigrees, and looks up the rows to select before calling Show. gGetSeed goes out with the
 * request and turns 1 once a bloodline has arrived.
 */
using static Torvanel.Client.BreedInfoF;

namespace Torvanel.Client;

// The pedigrees of one horse, or of a sire and a dam, with the bloodlines the first time.
public static partial class NetProcessF
{
    private static readonly Refusals RanchBreedInfoRefusals = new() { { 1, "Breed_NotFound" } };

    /// <summary>Asks only for the horses that the cache lacks.</summary>
    public static void RanchBreedInfo()
    {
        // A selected row of 0 means not cached. If only the second is missing, it is sent in the
        // first place, with zeros for the other.
        var (first, second) = (gBreedInfo_SelectArrNo, gBreedInfo_SelectArrNo2) switch
        {
            (0, 0) => ((gBreedInfo_FromHHCNo, gBreedInfo_FromHORID), (gBreedInfo_FromHHCNo2, gBreedInfo_FromHORID2)),
            (not 0, 0) => ((gBreedInfo_FromHHCNo2, gBreedInfo_FromHORID2), (0, 0L)),
            _ => ((gBreedInfo_FromHHCNo, gBreedInfo_FromHORID), (0, 0L)),
        };
        if (gBreedInfo_Scene != Breeding && gBreedInfo_SelectArrNo == 0) second = (0, 0L);
        Send(first.Item1, second.Item1, first.Item2, second.Item2, gGetSeed);
    }

    public static void Result_RanchBreedInfo(string lData)
    {
        if (!Accept(lData, RanchBreedInfoRefusals, out var reply)) return;

        var seeds = reply.Count();
        for (var i = 0; i < seeds; i++)
        {
            var row = Seeds.Append(reply);
            gGetSeed = 1;
            Log.Debug(gBSD_Name[row]);
        }

        if (Pedigrees.Count == 0) PushBreedInfo();
        var records = reply.Count();
        for (var i = 0; i < records; i++) Pedigrees.Append(reply);

        // Find gives 0 for no match, which leaves the earlier selection alone.
        if (Find(gBreedInfo_FromHHCNo, gBreedInfo_FromHORID) is var first and not 0) gBreedInfo_SelectArrNo = first;
        if (gBreedInfo_Scene == Breeding && Find(gBreedInfo_FromHHCNo2, gBreedInfo_FromHORID2) is var second and not 0)
        {
            gBreedInfo_SelectArrNo2 = second;
        }
        Show();
    }
}
