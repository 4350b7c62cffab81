/*
 * Answers the client's missions page: U09 lists the offers with the schedule and banners, and U13
 * pays out one finished mission. A claim rests on the account's counter, which is below the target
 * while unfinished, at the target when claimable and one above it once claimed.
 */
namespace Torvanel.LocalServer;

internal static class MissionHandlers
{
    private const int NoDate = -9999;
    private const int ClaimedOnce = 0;

    /// <summary>
    /// The position is the slot in the reply: each offer sends twelve amounts, zero except for its
    /// own goods, so reordering these would shift the rewards.
    /// </summary>
    private static readonly Goods[] RewardPlaces =
    [
        Goods.Lingzhi, Goods.AppleVinegar, Goods.Vitamins, Goods.RecoveryGel, Goods.BreedingNom,
        Goods.Calcium, Goods.Electrolytes, Goods.AminoAcid, Goods.TeaserFruit, Goods.JockeyInvitation, Goods.Coins, Goods.Diamonds,
    ];

    private enum ClaimRefusal { NotComplete = 1, AlreadyClaimed = 2 }

    [Handles("U09")]
    private static Reply UserEvents(Call call) =>
    [
        call.World.CurrentRace.Count, call.World.Began,
        Reply.Counted(Missions.Offers, offer => OfferFields(call.World, offer)),
        Schedule.Table(call.World),
        Banners.Fields(call.World),
    ];

    [Handles("U13")]
    private static Reply UserGetEventsGift(Call call)
    {
        var (account, mission) = (call.Account, (Mission)call.Int());
        // Reading the counter clears daily ones left from an earlier day, so a daily mission
        // finished yesterday is refused as not complete.
        var counter = account.Counter(mission);
        if (Missions.Offer(mission) is not { } offer || counter < offer.Target) throw new Refusal(ClaimRefusal.NotComplete, counter);
        if (counter > offer.Target) throw new Refusal(ClaimRefusal.AlreadyClaimed, counter);

        // A target of 3 leaves the counter at 4, so a repeated claim is refused.
        account.MarkClaimed(offer);
        if (offer.Goods is { } goods) account.SendGift(goods, offer.Amount, eventNo: (int)mission);

        // The missions page promises a mare for these two.
        var broodmare = mission is Mission.BreedFirstFoal or Mission.BreedSixStarFoal;
        var horse = offer.HorseGrade > 0 ? account.GiveHorse(offer.HorseGrade, broodmare) : null;
        // Read after the reward is given, so that the gift just sent is counted.
        var badges = Badges.Of(account);
        return [account.Counter(mission), badges[BadgesRecord.Gifts], badges[BadgesRecord.NewHorses], horse?.Name];
    }

    private static Reply OfferFields(World world, MissionOffer offer) =>
    [
        offer.Mission, offer.Target, offer.Kind,
        RewardPlaces.Select(goods => goods == offer.Goods ? offer.Amount : 0),
        offer.HorseGrade == 5, offer.HorseGrade == 6,
        NoDate, offer.Kind == MissionKind.Daily ? world.SecondsUntil(world.Now.Date.AddDays(1)) : NoDate,
        ClaimedOnce,
    ];
}
