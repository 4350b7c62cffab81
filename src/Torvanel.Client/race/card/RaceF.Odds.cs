namespace Torvanel.Client;

// The odds of a season race. They come from the card's bet points and bet seed, so every device shows the same.
public static partial class RaceF
{
    public static int gRaceTierceOpen;
    public static long gRaceTierceJackpot;

    // The favourite of each pool. A pair has its lower runner number first.
    public static int gHotWinHorseNo = 1, gHotPlaceHorseNo = 1;
    public static int gHotQHorseNo1, gHotQHorseNo2, gHotPQHorseNo1, gHotPQHorseNo2;

    public static bool TrifectaIsOpen => gRaceTierceOpen == 1;

    public static float BetRnd() =>
        PubF.gBetRndSeed.Length < SeedStream.ShortestSeed ? Device.Random.NextSingle() : SeedStream.Next(ref PubF.gBetRndSeed);

    public static void CalBetPay()
    {
        var odds = new Odds(gRAC_BetPoint[1..(RunV.gNoofRacingHorse + 1)], BetRnd);
        foreach (var runner in Runners) (gRAC_BetWin[runner], gRAC_BetPlace[runner]) = (odds.Win(runner), odds.Place(runner));
        foreach (var (low, high) in BetStrings.Pairs(odds.Runners))
        {
            (gRAC_BetQ[low, high], gRAC_BetPQ[low, high]) = (odds.Quinella(low, high), odds.QuinellaPlace(low, high));
        }

        (gHotWinHorseNo, gHotPlaceHorseNo) = (odds.WinFavourite, odds.PlaceFavourite);

        // A field of one has no pairs, and its pair pools keep the favourites they had.
        if (odds.Runners < 2) return;
        (gHotQHorseNo1, gHotQHorseNo2) = odds.QuinellaFavourite;
        (gHotPQHorseNo1, gHotPQHorseNo2) = odds.QuinellaPlaceFavourite;
    }

    public static float OddsOf(BetCell cell) => cell.Pool switch
    {
        BetPool.Win => gRAC_BetWin[cell.Low],
        BetPool.Place => gRAC_BetPlace[cell.Low],
        BetPool.Quinella => gRAC_BetQ[cell.Low, cell.High],
        _ => gRAC_BetPQ[cell.Low, cell.High],
    };

    public static bool IsFavourite(BetCell cell) => (cell.Low, cell.High) == cell.Pool switch
    {
        BetPool.Win => (gHotWinHorseNo, 0),
        BetPool.Place => (gHotPlaceHorseNo, 0),
        BetPool.Quinella => (gHotQHorseNo1, gHotQHorseNo2),
        _ => (gHotPQHorseNo1, gHotPQHorseNo2),
    };
}
