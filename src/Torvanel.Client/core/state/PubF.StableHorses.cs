namespace Torvanel.Client;

public static partial class PubF
{
    /// <summary>The horses of the player's stable. The columns stand in the order of the horse record's 146 fields.</summary>
    public static readonly ColumnTable StableHorses = new();

    public static readonly Column<long> gHORID = StableHorses.Long();
    public static readonly Column<string> gHORName = StableHorses.UserText();

    // The race that the horse is entered in (0 when none), its jockey there, and the last race that it ran.
    public static readonly Column<long> gHORRegisterRaceCount = StableHorses.Long();
    public static readonly Column<long> gHORRegisterRaceNo = StableHorses.Long();
    public static readonly Column<long> gHORRegisterJOC_ID = StableHorses.Long();
    public static readonly Column<long> gHORLastRaceCount = StableHorses.Long();
    public static readonly Column<long> gHORLastRaceNo = StableHorses.Long();

    public static readonly Column<long> gHORPoint = StableHorses.Long(); // rating
    public static readonly Column<long> gHORAge = StableHorses.Long(); // game weeks
    public static readonly Column<long> gHORAgeCount = StableHorses.Long();
    public static readonly Column<long> gHORNoofRace = StableHorses.Long();
    public static readonly Column<string> gHORSex = StableHorses.Text(); // "M" is male
    public static readonly Column<string> gHORPeriod = StableHorses.Text(); // see HorseGrowth
    public static readonly Column<long> gHORWeight = StableHorses.Long();
    public static readonly Column<long> gHORBWeight1 = StableHorses.Long(); // the ideal weight, from and to
    public static readonly Column<long> gHORBWeight2 = StableHorses.Long();
    public static readonly Column<long> gHORBornFlag = StableHorses.Long(); // breeding readiness

    // Figures behind the speed and stamina bars.
    public static readonly Column<long> gHORMaxSpeed = StableHorses.Long();
    public static readonly Column<long> gHORBMaxSpeed = StableHorses.Long();
    public static readonly Column<long> gHORMinSpeed = StableHorses.Long();
    public static readonly Column<long> gHORBMinSpeed = StableHorses.Long();
    public static readonly Column<string> gHORTopSpeed = StableHorses.Text();

    public static readonly Column<long> gHORAllowTrain = StableHorses.Long(); // fatigue, 0 to 100
    public static readonly Column<long> gHORBAllowTrain = StableHorses.Long();
    public static readonly Column<long> gHORDistance = StableHorses.Long(); // metres
    public static readonly Column<long> gHORMinDistance = StableHorses.Long();
    public static readonly Column<long> gHORMaxDistance = StableHorses.Long();
    public static readonly Column<string> gHORRunningMethod = StableHorses.Text(); // its first character is the method, 1 to 4
    public static readonly Column<string> gHORBRunningMethod = StableHorses.Text();
    public static readonly Column<long> gHORRMPos = StableHorses.Long();
    public static readonly Column<string> gHORGoodRM = StableHorses.Text();

    // The twelve abilities.
    public static readonly Column<long> gHORSpeedPer = StableHorses.Long();
    public static readonly Column<long> gHORPower = StableHorses.Long(); // stamina
    public static readonly Column<long> gHORGreen = StableHorses.Long(); // turf
    public static readonly Column<long> gHORDirt = StableHorses.Long();
    public static readonly Column<long> gHORRain = StableHorses.Long(); // wet going
    public static readonly Column<long> gHORStarting = StableHorses.Long(); // gate
    public static readonly Column<long> gHORControl = StableHorses.Long(); // temper
    public static readonly Column<long> gHORTurnRound = StableHorses.Long(); // corner
    public static readonly Column<long> gHORHeart = StableHorses.Long(); // willpower
    public static readonly Column<long> gHORClockwise = StableHorses.Long();
    public static readonly Column<long> gHORCounterClock = StableHorses.Long();
    public static readonly Column<long> gHOROblique = StableHorses.Long(); // up hill

    public static readonly Column<long> gHORFit = StableHorses.Long(); // condition, 0 to 100
    public static readonly Column<long> gHORFitNo = StableHorses.Long(); // not 0 while the condition is falling

    // The limit of each ability.
    public static readonly Column<long> gHORMaxSpeedPer = StableHorses.Long();
    public static readonly Column<long> gHORMaxPower = StableHorses.Long();
    public static readonly Column<long> gHORMaxGreen = StableHorses.Long();
    public static readonly Column<long> gHORMaxDirt = StableHorses.Long();
    public static readonly Column<long> gHORMaxRain = StableHorses.Long();
    public static readonly Column<long> gHORMaxStarting = StableHorses.Long();
    public static readonly Column<long> gHORMaxControl = StableHorses.Long();
    public static readonly Column<long> gHORMaxTurnRound = StableHorses.Long();
    public static readonly Column<long> gHORMaxHeart = StableHorses.Long();
    public static readonly Column<long> gHORMaxClockwise = StableHorses.Long();
    public static readonly Column<long> gHORMaxCounterClock = StableHorses.Long();
    public static readonly Column<long> gHORMaxOblique = StableHorses.Long();

    // The change mark of each ability.
    public static readonly Column<long> gHORSpeedPerFlag = StableHorses.Long();
    public static readonly Column<long> gHORPowerFlag = StableHorses.Long();
    public static readonly Column<long> gHORGreenFlag = StableHorses.Long();
    public static readonly Column<long> gHORDirtFlag = StableHorses.Long();
    public static readonly Column<long> gHORRainFlag = StableHorses.Long();
    public static readonly Column<long> gHORStartingFlag = StableHorses.Long();
    public static readonly Column<long> gHORControlFlag = StableHorses.Long();
    public static readonly Column<long> gHORTurnRoundFlag = StableHorses.Long();
    public static readonly Column<long> gHORHeartFlag = StableHorses.Long();
    public static readonly Column<long> gHORClockwiseFlag = StableHorses.Long();
    public static readonly Column<long> gHORCounterClockFlag = StableHorses.Long();
    public static readonly Column<long> gHORObliqueFlag = StableHorses.Long();

    public static readonly Column<long> gHORHR = StableHorses.Long(); // coat
    public static readonly Column<long> gHORHair = StableHorses.Long(); // mane

    // The choice in each equipment slot, A to L.
    public static readonly Column<long> gHORHA = StableHorses.Long();
    public static readonly Column<long> gHORHB = StableHorses.Long();
    public static readonly Column<long> gHORHC = StableHorses.Long();
    public static readonly Column<long> gHORHD = StableHorses.Long();
    public static readonly Column<long> gHORHE = StableHorses.Long();
    public static readonly Column<long> gHORHF = StableHorses.Long();
    public static readonly Column<long> gHORHG = StableHorses.Long();
    public static readonly Column<long> gHORHH = StableHorses.Long();
    public static readonly Column<long> gHORHI = StableHorses.Long();
    public static readonly Column<long> gHORHJ = StableHorses.Long();
    public static readonly Column<long> gHORHK = StableHorses.Long();
    public static readonly Column<long> gHORHL = StableHorses.Long();
    public static readonly Column<long> gHORHLColor = StableHorses.Long(); // colour of the bandages
    public static readonly Column<long> gHORItemALevel = StableHorses.Long();
    public static readonly Column<long> gHORItemBLevel = StableHorses.Long();
    public static readonly Column<long> gHORItemCLevel = StableHorses.Long();
    public static readonly Column<long> gHORItemDLevel = StableHorses.Long();

    // Markings.
    public static readonly Column<string> gHORBodyMark = StableHorses.Text();
    public static readonly Column<long> gHORMarkColor1 = StableHorses.Long();
    public static readonly Column<long> gHORMarkColor2 = StableHorses.Long();
    public static readonly Column<long> gHORPattern = StableHorses.Long();
    public static readonly Column<long> gHORPatternColor = StableHorses.Long();
    public static readonly Column<long> gHORLineColor = StableHorses.Long();

    public static readonly Column<string> gHORFather = StableHorses.UserText();
    public static readonly Column<string> gHORMother = StableHorses.UserText();

    // Training and feeding. The three "Month" columns hold game weeks.
    public static readonly Column<long> gHORTrain1 = StableHorses.Long(); // kind of the last training, 1 to 8
    public static readonly Column<long> gHORNoofTrain1 = StableHorses.Long();
    public static readonly Column<long> gHORNoofTrain2 = StableHorses.Long();
    public static readonly Column<long> gHORSpecialTrain1 = StableHorses.Long();
    public static readonly Column<long> gHORTrainRaceCount = StableHorses.Long();
    public static readonly Column<long> gHORTrainRaceNo = StableHorses.Long();
    public static readonly Column<long> gHORTrainTime1 = StableHorses.Long();
    public static readonly Column<long> gHORTrainTime2 = StableHorses.Long();
    public static readonly Column<long> gHORTrainMonth = StableHorses.Long();
    public static readonly Column<long> gHOREatMonth = StableHorses.Long();
    public static readonly Column<long> gHORRegisterMonth = StableHorses.Long();

    public static readonly Column<string> gHORComment = StableHorses.UserText();
    public static readonly Column<long> gHORGrade = StableHorses.Long(); // stars, 1 to 7
    public static readonly Column<long> gHORGradePer = StableHorses.Long(); // percent of the next star

    // The current season.
    public static readonly Column<long> gHORCurRaceCount = StableHorses.Long();
    public static readonly Column<string> gHORCurRecord = StableHorses.Text(); // one character per race
    public static readonly Column<long> gHORCurPoint = StableHorses.Long();

    // Wins by grade, places and cups.
    public static readonly Column<long> gHORINT = StableHorses.Long();
    public static readonly Column<long> gHORG1 = StableHorses.Long();
    public static readonly Column<long> gHORG2 = StableHorses.Long();
    public static readonly Column<long> gHORG3 = StableHorses.Long();
    public static readonly Column<long> gHORFirst = StableHorses.Long();
    public static readonly Column<long> gHORSecond = StableHorses.Long();
    public static readonly Column<long> gHORThird = StableHorses.Long();
    public static readonly Column<long> gHORFourth = StableHorses.Long();
    public static readonly Column<long> gHORLost = StableHorses.Long();
    public static readonly Column<long> gHORWinAmount = StableHorses.Long();
    public static readonly Column<long> gHORCupINT = StableHorses.Long();
    public static readonly Column<long> gHORCupG1 = StableHorses.Long();
    public static readonly Column<long> gHORCupG2 = StableHorses.Long();
    public static readonly Column<long> gHORCupG3 = StableHorses.Long();
    public static readonly Column<string> gHORResultList = StableHorses.Text(); // the last ten races
    public static readonly Column<string> gHORSpecialList = StableHorses.Text();
    public static readonly Column<string> gHORSpecialList2 = StableHorses.Text();

    // Races that the horse may not enter again.
    public static readonly Column<string> gHOROneRaceNo = StableHorses.Text();
    public static readonly Column<string> gHOROneRaceNo2 = StableHorses.Text();

    // Whether it has had its lingzhi, and the uses left of each hospital item.
    public static readonly Column<long> gHORUseFood1 = StableHorses.Long();
    public static readonly Column<long> gHORUseItem1 = StableHorses.Long();
    public static readonly Column<long> gHORUseItem2 = StableHorses.Long();
    public static readonly Column<long> gHORUseItem3 = StableHorses.Long();
    public static readonly Column<long> gHORUseItem4 = StableHorses.Long();

    public static readonly Column<string> gHORJockeyTime = StableHorses.Text(); // three digits for each jockey that rode it
    public static readonly Column<string> gHORBornDate = StableHorses.Text();
    public static readonly Column<long> gHORBorn = StableHorses.Long(); // 0 retire, 1 broodmare, 2 stallion
    public static readonly Column<long> gHORBreedPoint = StableHorses.Long();
    public static readonly Column<long> gHORHHCNo = StableHorses.Long(); // catalogue number
    public static readonly Column<long> gHORCoinChamp_Count = StableHorses.Long();
    public static readonly Column<string> gHORSkill = StableHorses.Text();
    public static readonly Column<long> gHORTransferHorse = StableHorses.Long();
    public static readonly Column<long> gHORStatus = StableHorses.Long();

    // Not part of the record.
    public static readonly Column<long> gHORSortID = StableHorses.Extra<long>(); // display order
    public static readonly Column<long> gHORNo = StableHorses.Extra<long>(); // stall number; it stays when an earlier horse leaves
    public static readonly Column<long> gHORRegisterGroup = StableHorses.Extra<long>();
    public static readonly Column<float> gHORSpeedRatio = StableHorses.Extra<float>();
    public static readonly Column<float> gHORPowerRatio = StableHorses.Extra<float>();
    public static readonly Column<float> gHORSortSPRatio = StableHorses.Extra<float>();
    public static readonly Column<float> gHORStartingRatio = StableHorses.Extra<float>();
    public static readonly Column<float> gHORTurnRoundRatio = StableHorses.Extra<float>();
    public static readonly Column<float> gHORControlRatio = StableHorses.Extra<float>();
    public static readonly Column<float> gHORSortSTCRatio = StableHorses.Extra<float>();
    public static readonly Column<float> gHORBornFlagRatio = StableHorses.Extra<float>();
    public static readonly Column<long> gHORCondition = StableHorses.Extra<long>(); // 1 (best) to 5
    public static readonly Column<string> gHORCupList = StableHorses.Extra("");
    public static readonly Column<long> gHORCupListWins = StableHorses.Extra(-1L); // the horse's wins when that list was fetched
    public static readonly Column<string> gHORKingHorseList = StableHorses.Extra("");
    public static readonly Column<long> gHORTopHorse = StableHorses.Extra<long>();
    public static readonly Column<Picture?> gHORTexture = StableHorses.Extra<Picture?>();

    /// <summary>The sort code chosen in the horse list; at first, the highest rating on top.</summary>
    public static int gHORSortBy = 4;
}
