namespace Torvanel.Rules;

/// <summary>
/// The head of the reply to a sign-in, in the order in which its fields travel. The race schedule, the owner's own jockey, the
/// facilities and the packages on sale follow it, each as long as it needs to be.
/// </summary>
public enum SignInRecord
{
    [Text] Kind, // "N" for an owner still new to the game, who takes the tutorial up again; "O" for the others

    // Where each family of requests goes.
    ServerPort,
    PaymentPort,
    [Text] RecordHost,
    RecordPort,
    GroupPort,
    OtherPort,
    RacePort,
    BuyHorsePort,
    TrainingPort,
    RanchPort,
    [Text] MessageHost,
    MessagePort,

    UserId,
    [Text] Password, // the only copy that the device keeps
    [Text] LoginCode,
    [UserText] UserName,
    Assistant, // the girl who guides the owner, 1 to 6
    LoginGift, // days of the login reward taken
    HasDailyBonus, // whether today's reward is still news
    Vip,
    Level,
    LevelPer,
    [Text] LastSignIn,

    Coins,
    Diamonds,
    SpecialPoints,
    StaminaFullCount, // the race at which the stamina is full again
    StaminaFullNo,
    MaxStamina,

    // Horses and their places.
    Horses,
    Stalls,
    Week,
    ExpiredRaces,
    RanchHorses,
    RanchPlaces,
    FarmHorses,
    FarmPlaces,
    AmountPaid,

    [Holds(typeof(SilksPartRecord))] Body,
    [Holds(typeof(SilksPartRecord))] Sleeves,
    [Holds(typeof(SilksPartRecord))] Cap,

    Friends,
    FriendRequestsSent,

    NoofRace,
    [Holds(typeof(RaceTallyRecord))] Tally,

    // Series and full wins, and the cups of regional races.
    [Text] SpecialList,
    [Text] SpecialList2,
    [Text] FullWin, // the race numbers won, two digits each
    [Text] FullWin2,
    NoofFullWin,
    NoofFullWin2,
    CupFull,
    [Holds(typeof(CupsRecord))] Cups,

    NoofTopTrainer,
    NoofTopHorse,

    // Top awards of kinds 1 to 12.
    TopCup1,
    TopCup2,
    TopCup3,
    TopCup4,
    TopCup5,
    TopCup6,
    TopCup7,
    TopCup8,
    TopCup9,
    TopCup10,
    TopCup11,
    TopCup12,

    NoofRacingResult, // race results not yet seen
    NoofBettingResult,
    SyndicateId,
    SyndicatePosition,

    [Holds(typeof(StockRecord))] Stocks,
    [Holds(typeof(BadgesRecord))] Badges,
    [Text] InAppSales, // a "2" for each currency pack that gives double
    Unused,
    Region,

    // The counters of the daily missions, 1 to 50.
    DailyEvent1,
    DailyEvent2,
    DailyEvent3,
    DailyEvent4,
    DailyEvent5,
    DailyEvent6,
    DailyEvent7,
    DailyEvent8,
    DailyEvent9,
    DailyEvent10,
    DailyEvent11,
    DailyEvent12,
    DailyEvent13,
    DailyEvent14,
    DailyEvent15,
    DailyEvent16,
    DailyEvent17,
    DailyEvent18,
    DailyEvent19,
    DailyEvent20,
    DailyEvent21,
    DailyEvent22,
    DailyEvent23,
    DailyEvent24,
    DailyEvent25,
    DailyEvent26,
    DailyEvent27,
    DailyEvent28,
    DailyEvent29,
    DailyEvent30,
    DailyEvent31,
    DailyEvent32,
    DailyEvent33,
    DailyEvent34,
    DailyEvent35,
    DailyEvent36,
    DailyEvent37,
    DailyEvent38,
    DailyEvent39,
    DailyEvent40,
    DailyEvent41,
    DailyEvent42,
    DailyEvent43,
    DailyEvent44,
    DailyEvent45,
    DailyEvent46,
    DailyEvent47,
    DailyEvent48,
    DailyEvent49,
    DailyEvent50,

    RestartIn, // seconds until the owner must sign in again
    PackageItem,
    RecordRank, // the place among owners by GI wins

    // The login reward's calendar, a day a field.
    [Text] VipGift1,
    [Text] VipGift2,
    [Text] VipGift3,
    [Text] VipGift4,
    [Text] VipGift5,
    [Text] VipGift6,
    [Text] VipGift7,

    [Text] LinkHost, // where the web pages are served
    AllowBet, // the server's switch for betting and recovery, which the client does not obey
    SetPassword,
    [Text] SocialId,

    [Holds(typeof(PackagesBoughtRecord))] PackagesBought,
    FreeHorse, // whether today's free auction draw is used
}

/// <summary>One part of an owner's silks as the sign-in sends it: a field that the client passes over, the style, three colours.</summary>
public enum SilksPartRecord
{
    Unused,
    Style,
    Colour0,
    Colour1,
    Colour2,
}

/// <summary>An owner's foods, items and jockey invitations, which the sign-in and the shop's replies share.</summary>
public enum StockRecord
{
    Food1, // lingzhi
    Food15,
    Food16,
    Food17,
    Food18,
    Food19,
    Item1,
    Item2,
    Item3,
    Item4,
    Item5,
    Item6,
    JockeyCoupon,
}

/// <summary>The counts that the menu's badges show, which many replies carry.</summary>
public enum BadgesRecord
{
    SyndicateActions,
    SyndicateMessages,
    FriendRequests,
    Gifts,
    NewHorses,
    SystemMail,
    PlayerMail,
    SyndicateMail,
}
