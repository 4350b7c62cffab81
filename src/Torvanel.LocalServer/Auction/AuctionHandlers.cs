namespace Torvanel.LocalServer;

/// <summary>Patrons of the shop; the shop fills in the level.</summary>
internal sealed class Patronage(Account account)
{
    public Account Account { get; } = account;
    public int VipLevel { get; set; }
}

/// <summary>The auction: its event, and draws of one horse or ten onto the ranch.</summary>
internal static class AuctionHandlers
{
    private enum DrawReason { NoDiamonds = 1, RanchFull }

    /// <summary>The times go as minutes from now.</summary>
    [Handles("B01")]
    private static Reply RanchEventBuyHorse(Call call)
    {
        var current = AuctionEvent.Current(call.World);
        var (starts, ends) = (MinutesFromNow(call.World, current.Starts), MinutesFromNow(call.World, current.Ends));
        return Reply.Counted(current.Featured, lot =>
        [
            current.No, starts, ends, lot.No, lot.Name, lot.Traits.Grade, lot.Traits.GradePercent, lot.Traits.SexCode,
            lot.Traits.ShortestDistance, lot.Traits.LongestDistance, (int)lot.Traits.Role,
            HorseGrowth.StartAge / GameCalendar.WeeksPerMonth,
            AuctionEvent.FeaturedPerOwner, lot.Traits.Coat,
        ]);
    }

    /// <summary>
    /// The first draw of one horse is free and needs no room, like a prize; after that one horse costs a ticket or diamonds, and
    /// ten cost diamonds. The advertisement draw is not offered, so its flag changes nothing.
    /// </summary>
    [Handles("B02")]
    private static Reply RanchBuyHorse(Call call)
    {
        var (account, world) = (call.Account, call.World);
        var horses = call.Int() is var count and (1 or 10) ? count : throw Refusal.Invalid();
        var tally = world.GetOrAdd<AuctionTally>(account.Id);
        var current = AuctionEvent.Current(world);
        tally.Enter(current);

        var spent = 0L;
        if (horses == 1 && !tally.FreeDrawUsed) tally.FreeDrawUsed = true;
        else
        {
            var ranch = account.Horses(HorsePlace.Ranch);
            var arriving = ranch.Count(horse => horse.IsNewArrival);
            if (!AuctionRules.HasRoom(ranch.Count - arriving, arriving, account.RanchPlaces, horses))
            {
                throw new Refusal(DrawReason.RanchFull, arriving, ranch.Count, account.RanchPlaces);
            }
            if (horses > 1 || !account.TryPay(Goods.AuctionTicket, 1))
            {
                spent = AuctionRules.Price(horses);
                account.Pay(Goods.Diamonds, spent, orRefuse: (int)DrawReason.NoDiamonds);
            }
        }

        var drawn = Enumerable.Range(0, horses).Select(_ => Draw(world, current, tally)).ToList();
        if (account.IsInTutorial && horses == 10) drawn = MostPromisingLast(drawn);
        foreach (var horse in drawn) account.Add(horse, HorsePlace.Ranch);
        if (current.IsRunning(world.Now))
        {
            tally.Points += AuctionRules.Points(world.Raise(new Patronage(account)).VipLevel, horses);
            tally.Spent += spent;
        }
        tally.LastDraw = world.Now;

        var ranchCount = account.Horses(HorsePlace.Ranch).Count;
        return
        [
            account.Diamonds, account[Goods.AuctionTicket], tally.FreeDrawUsed, ranchCount, tally.Points, tally.Spent,
            tally.LastDrawNumber, account.Reach(Mission.FillRanch, ranchCount),
            horses == 10 ? account.Advance(Mission.DrawTenHorses) : account.Counter(Mission.DrawTenHorses),
            drawn.Count, drawn.Select(horse => horse.BoughtFields()),
        ];
    }

    [On]
    private static void TellFreeDraw(World world, LoginRecord record) =>
        record.FreeDrawUsed = world.Find<AuctionTally>(record.Account.Id)?.FreeDrawUsed ?? false;

    /// <summary>
    /// Grades by the auction's odds; during an event a featured lot now and then, each once for each owner. Any other draw is a
    /// sibling of a lot of that grade, so that no two draws are alike.
    /// </summary>
    private static Horse Draw(World world, AuctionEvent current, AuctionTally tally)
    {
        var dice = world.Luck;
        if (current.IsRunning(world.Now) && dice.Chance(AuctionEvent.FeaturedChance)
            && current.Featured.Where(lot => !tally.FeaturedWon.Contains(lot.No)).ToList() is { Count: > 0 } open)
        {
            var featured = dice.Pick(open);
            tally.FeaturedWon = [.. tally.FeaturedWon, featured.No];
            return Catalogue.Foal(featured);
        }
        // While the event runs, its featured lots come out by the way above alone.
        var grade = dice.Weighted([.. AuctionRules.GradeOdds.Skip(1).Select(odds => (double)odds)]) + 1;
        var running = current.IsRunning(world.Now);
        return Catalogue.Sibling(dice.Pick([.. Catalogue.LotsOf(grade).Where(lot => !running || !current.Featured.Contains(lot))]), dice);
    }

    /// <summary>
    /// A new player's tutorial sends the last horse of the list to the stable, then the one of most stars among the rest, and
    /// calls both the most promising: so the draw comes out in order of stars, racers after breeders of the same stars.
    /// </summary>
    private static List<Horse> MostPromisingLast(List<Horse> drawn) =>
        [.. drawn.OrderBy(horse => horse.Grade * 100 + horse.GradePercent).ThenBy(horse => horse.Role == BreedingRole.None)];

    /// <summary>Never 0, which the client reads as no time at all.</summary>
    private static int MinutesFromNow(World world, DateTime time)
    {
        var seconds = world.SecondsUntil(time);
        var minutes = seconds > 0 ? (seconds + 59) / 60 : seconds / 60;
        return minutes == 0 ? -1 : minutes;
    }
}
