namespace Torvanel.LocalServer;

/// <summary>Raised for each established account, so that every feature can add what a player of some weeks would have.</summary>
/// <param name="Number">Tells several such accounts in one world apart; the first is 0.</param>
internal sealed record DemoAccountCreated(Account Account, int Number);

/// <summary>An established player, for the demo and for tests, and what a client needs to be that player.</summary>
/// <param name="Secret">The password that the client stores and sends with its requests.</param>
/// <param name="Password">What the player would type to recover the account; "" when the account already existed.</param>
public sealed record DemoAccount(long UserId, string Name, string Secret, string Password)
{
    public const int Coins = 50_000;
    public const int Diamonds = 2_000;

    private static readonly string[] Names = ["Robin Ashgrove", "Morgan Teale", "Kit Lavender", "Sam Northcott"];

    // Wins are GI, then GIII.
    private static readonly (int Grade, HorseSex Sex, int Months, int Coat, int Rating, int G1, int G3)[] Stable =
    [
        (6, HorseSex.Male, 20, 1, 118, 2, 0),
        (5, HorseSex.Female, 17, 5, 108, 1, 1),
        (7, HorseSex.Male, 1, 9, 81, 0, 0),
        (4, HorseSex.Female, 16, 8, 88, 0, 1),
        (3, HorseSex.Male, 28, 4, 74, 0, 0),
    ];

    /// <summary>Makes the account with this number if the world does not have it yet, and admits one more device to it.</summary>
    public static DemoAccount Open(GameServer server, int number = 0) => server.Edit(world =>
    {
        var (entry, password) = (world.GetOrAdd<DemoEntry>(number + 1), "");
        if (entry.AccountId == 0)
        {
            entry.AccountId = Establish(world, number).Id;
            world.Get<Credentials>(entry.AccountId).SetPassword(password = Credentials.RandomText(10));
        }
        var account = world.Get<Account>(entry.AccountId);
        return new DemoAccount(account.Id, account.Name.English, world.Get<Credentials>(account.Id).AddDevice(), password);
    });

    public override string ToString() => $"{Name} ({UserId})";

    private static Account Establish(World world, int number)
    {
        var name = Enumerable.Range(1, int.MaxValue - 1)
            .Select(copy => Names[number % Names.Length] + (copy > 1 ? $" {copy}" : ""))
            .First(candidate => Registration.Holder(world, candidate) is null);
        var account = Registration.Create(world, name, assistant: (number + 1) % 6 + 1);

        // Its horses are the same in every world, so that tests and pictures can count on them.
        var dice = new Dice(number, "demo");
        (account.Created, account.LastSignIn, account.DaysSignedIn) = (world.Now.AddDays(-12), world.Now, 10);
        (account.Silks, account.HasChosenSilks) = (Silks.Random(dice), true);

        // March of its third year: the north's breeding season.
        account.Week = 2 * GameCalendar.WeeksPerYear + 9;
        account.Stalls = Stable.Length + 2;
        account.RanchPlaces = 30;
        foreach (var goods in Enum.GetValues<Goods>().Where(goods => goods is >= Goods.Lingzhi and <= Goods.JockeyInvitation))
        {
            account[goods] = goods is Goods.Food19 or Goods.RainbowCarrot or Goods.AuctionTicket ? 0 : 3;
        }
        (account[Goods.Coins], account[Goods.Diamonds]) = (Coins, Diamonds);

        foreach (var (grade, sex, months, coat, rating, g1, g3) in Stable)
        {
            var horse = HorseGenerator.Create(dice, grade, sex);
            (horse.Coat, horse.Mane, horse.Rating) = (coat, Coats.ManeOf(coat), rating);
            (horse.Age, horse.Role) = (HorseGrowth.StartAge + GameCalendar.WeeksPerMonth * months, BreedingRole.None);
            if (months > horse.GrowthMonths) Campaign(account, horse, g1, g3, dice);
            account.Add(horse, HorsePlace.Stable);
        }
        foreach (var grade in new[] { 5, 4, 3, 2 }) account.Add(HorseGenerator.Create(dice, grade), HorsePlace.Ranch);

        account.Reach(Mission.WinFirstG1, account.Record[RaceTallyRecord.G1]);
        account.Reach(Mission.WinSeveralG1, account.Record[RaceTallyRecord.G1]);
        account.Reach(Mission.WinSeasonG1, account.Record[RaceTallyRecord.G1]);
        account.Reach(Mission.WinSeasonG3, account.Record[RaceTallyRecord.G3]);
        account.Reach(Mission.FillStable, Stable.Length);
        account.Advance(Mission.ChangeSilks);
        account.Advance(Mission.EnterFirstSeasonRace);
        return world.Raise(new DemoAccountCreated(account, number)).Account;
    }

    /// <summary>Gives a grown horse its training and a record with these wins.</summary>
    private static void Campaign(Account account, Horse horse, int g1Wins, int g3Wins, Dice dice)
    {
        horse.Abilities = Abilities.From(ability => horse.Limits[ability] - dice.Between(2, 6));
        horse.Revealed = [.. Abilities.All];
        (horse.Condition, horse.Fatigue) = (dice.Between(80, 92), 5 * dice.Between(1, 6));

        (int Place, int Class)[] runs =
        [
            .. Enumerable.Range(0, 4).Select(_ => (dice.Between(2, 7), RaceClass.G3)),
            .. Enumerable.Repeat((1, RaceClass.G3), g3Wins),
            .. Enumerable.Repeat((1, RaceClass.G1), g1Wins),
        ];
        foreach (var (place, raceClass) in runs)
        {
            horse.Record.Count(place, raceClass);
            account.Record.Count(place, raceClass);
            horse.RecentPlaces = RaceRules.RecordMark(place) + horse.RecentPlaces;
            horse.Winnings += RaceRules.Prize(Programme.All.First(race => race.Class == raceClass), place);
        }
    }

    private sealed class DemoEntry : Row
    {
        public long AccountId { get; set; }
    }
}
