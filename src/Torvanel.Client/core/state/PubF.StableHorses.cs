/*
 * Keeps the horses of the player's stable as parallel columns, so that one row read across the
 * columns describes one horse. Columns made with Long, Text and UserText are tied to a field of
 * HorseRecord, or to one entry of a group inside it such as Abilities or Tack. Columns made with
 * Extra hold what the client keeps beside the record. Each column is obtained from StableHorses,
 * which must therefore stay above them: C# runs the static initialisers of a file in the order in
 * which they are written.
 */
namespace Torvanel.Client;

public static partial class PubF
{
    /// <summary>The horses of the player's stable, one column for each field of the horse record and some of their own.</summary>
    public static readonly ColumnTable<HorseRecord> StableHorses = new();

    /// <summary>
    /// The HorseRecord argument decides what a column holds; the name on the left plays no part in
    /// it. Check the two against each other when adding a column, since a wrong field of the same
    /// type still compiles.
    /// </summary>
    public static readonly Column<long> gHORID = StableHorses.Long(HorseRecord.Id);
    /// <summary>
    /// The horse's name, its parents' names and the comment go through UserText, while the other
    /// texts of the record use Text. Keep a column on the kind it has, because the two are separate
    /// calls of the table.
    /// </summary>
    public static readonly Column<string> gHORName = StableHorses.UserText(HorseRecord.Name);

    // The race that the horse is entered in (0 when none), its jockey there, and the last race that it ran.
    public static readonly Column<long> gHORRegisterRaceCount = StableHorses.Long(HorseRecord.RegisterRaceCount);
    /// <summary>
    /// A race is named by its count and its number together, as in the RaceId that
    /// getCurActionPoint builds, so read and write this column along with gHORRegisterRaceCount.
    /// </summary>
    public static readonly Column<long> gHORRegisterRaceNo = StableHorses.Long(HorseRecord.RegisterRaceNo);
    /// <summary>
    /// Belongs to the entry in the two columns above, so it tells nothing about a horse that is not
    /// entered.
    /// </summary>
    public static readonly Column<long> gHORRegisterJOC_ID = StableHorses.Long(HorseRecord.RegisterJockeyId);
    /// <summary>
    /// The last race has a count and number of its own, so entering the horse in a new race need
    /// not disturb them.
    /// </summary>
    public static readonly Column<long> gHORLastRaceCount = StableHorses.Long(HorseRecord.LastRaceCount);
    public static readonly Column<long> gHORLastRaceNo = StableHorses.Long(HorseRecord.LastRaceNo);

    /// <summary>
    /// The season's points are a different field, in gHORCurPoint.
    /// </summary>
    public static readonly Column<long> gHORPoint = StableHorses.Long(HorseRecord.Point);
    public static readonly Column<long> gHORAge = StableHorses.Long(HorseRecord.Age);
    public static readonly Column<long> gHORAgeCount = StableHorses.Long(HorseRecord.AgeCount);
    public static readonly Column<long> gHORNoofRace = StableHorses.Long(HorseRecord.NoofRace);
    /// <summary>
    /// Sex and period are texts, so compare them with strings and not with numbers.
    /// </summary>
    public static readonly Column<string> gHORSex = StableHorses.Text(HorseRecord.Sex);
    public static readonly Column<string> gHORPeriod = StableHorses.Text(HorseRecord.Period);
    public static readonly Column<long> gHORWeight = StableHorses.Long(HorseRecord.Weight);
    public static readonly Column<long> gHORBWeight1 = StableHorses.Long(HorseRecord.BWeight1);
    public static readonly Column<long> gHORBWeight2 = StableHorses.Long(HorseRecord.BWeight2);
    public static readonly Column<long> gHORBornFlag = StableHorses.Long(HorseRecord.BornFlag);

    // Figures behind the speed and stamina bars.
    public static readonly Column<long> gHORMaxSpeed = StableHorses.Long(HorseRecord.MaxSpeed);
    /// <summary>
    /// The B columns are fields of their own in the record. Nothing here works one out from its
    /// partner, so a change to gHORMaxSpeed does not reach this column.
    /// </summary>
    public static readonly Column<long> gHORBMaxSpeed = StableHorses.Long(HorseRecord.BMaxSpeed);
    public static readonly Column<long> gHORMinSpeed = StableHorses.Long(HorseRecord.MinSpeed);
    public static readonly Column<long> gHORBMinSpeed = StableHorses.Long(HorseRecord.BMinSpeed);
    /// <summary>
    /// Unlike the four speeds above, this one is text and has to be parsed before it is reckoned
    /// with or sorted: compared as text, "100" comes before "99".
    /// </summary>
    public static readonly Column<string> gHORTopSpeed = StableHorses.Text(HorseRecord.TopSpeed);

    public static readonly Column<long> gHORAllowTrain = StableHorses.Long(HorseRecord.AllowTrain);
    public static readonly Column<long> gHORBAllowTrain = StableHorses.Long(HorseRecord.BAllowTrain);
    public static readonly Column<long> gHORDistance = StableHorses.Long(HorseRecord.Distance);
    public static readonly Column<long> gHORMinDistance = StableHorses.Long(HorseRecord.MinDistance);
    public static readonly Column<long> gHORMaxDistance = StableHorses.Long(HorseRecord.MaxDistance);
    /// <summary>
    /// The running methods here and in the next column, and gHORGoodRM, are texts, whereas
    /// gHORRMPos between them is a number.
    /// </summary>
    public static readonly Column<string> gHORRunningMethod = StableHorses.Text(HorseRecord.RunningMethod);
    public static readonly Column<string> gHORBRunningMethod = StableHorses.Text(HorseRecord.BRunningMethod);
    public static readonly Column<long> gHORRMPos = StableHorses.Long(HorseRecord.RMPos);
    public static readonly Column<string> gHORGoodRM = StableHorses.Text(HorseRecord.GoodRM);

    // The twelve abilities.
    public static readonly Column<long> gHORSpeedPer = StableHorses.Long(HorseRecord.Abilities, Ability.Speed);
    /// <summary>
    /// With two arguments the first names a group in the record and the second the entry in that
    /// group. Several column names differ from the ability they read: Power is Stamina, Green is
    /// Turf, Rain is Wet, Starting is Gate, Control is Temper, TurnRound is Corner, Heart is
    /// Willpower and Oblique is Uphill.
    /// </summary>
    public static readonly Column<long> gHORPower = StableHorses.Long(HorseRecord.Abilities, Ability.Stamina);
    public static readonly Column<long> gHORGreen = StableHorses.Long(HorseRecord.Abilities, Ability.Turf);
    public static readonly Column<long> gHORDirt = StableHorses.Long(HorseRecord.Abilities, Ability.Dirt);
    public static readonly Column<long> gHORRain = StableHorses.Long(HorseRecord.Abilities, Ability.Wet);
    public static readonly Column<long> gHORStarting = StableHorses.Long(HorseRecord.Abilities, Ability.Gate);
    public static readonly Column<long> gHORControl = StableHorses.Long(HorseRecord.Abilities, Ability.Temper);
    public static readonly Column<long> gHORTurnRound = StableHorses.Long(HorseRecord.Abilities, Ability.Corner);
    public static readonly Column<long> gHORHeart = StableHorses.Long(HorseRecord.Abilities, Ability.Willpower);
    public static readonly Column<long> gHORClockwise = StableHorses.Long(HorseRecord.Abilities, Ability.Clockwise);
    public static readonly Column<long> gHORCounterClock = StableHorses.Long(HorseRecord.Abilities, Ability.CounterClockwise);
    public static readonly Column<long> gHOROblique = StableHorses.Long(HorseRecord.Abilities, Ability.Uphill);

    /// <summary>
    /// The horse's own fitness figures; those of the player's jockey are in gUJO_Fit and the fields
    /// beside it.
    /// </summary>
    public static readonly Column<long> gHORFit = StableHorses.Long(HorseRecord.Fit);
    public static readonly Column<long> gHORFitNo = StableHorses.Long(HorseRecord.FitNo);

    // The limit of each ability.
    public static readonly Column<long> gHORMaxSpeedPer = StableHorses.Long(HorseRecord.Limits, Ability.Speed);
    /// <summary>
    /// The limits use the same Ability entries as the abilities, so a value and its limit pair up
    /// by entry: gHORPower and gHORMaxPower both take Ability.Stamina. Mind the speed pair: the
    /// limit of gHORSpeedPer is gHORMaxSpeedPer, while gHORMaxSpeed is one of the bar figures.
    /// </summary>
    public static readonly Column<long> gHORMaxPower = StableHorses.Long(HorseRecord.Limits, Ability.Stamina);
    public static readonly Column<long> gHORMaxGreen = StableHorses.Long(HorseRecord.Limits, Ability.Turf);
    public static readonly Column<long> gHORMaxDirt = StableHorses.Long(HorseRecord.Limits, Ability.Dirt);
    public static readonly Column<long> gHORMaxRain = StableHorses.Long(HorseRecord.Limits, Ability.Wet);
    public static readonly Column<long> gHORMaxStarting = StableHorses.Long(HorseRecord.Limits, Ability.Gate);
    public static readonly Column<long> gHORMaxControl = StableHorses.Long(HorseRecord.Limits, Ability.Temper);
    public static readonly Column<long> gHORMaxTurnRound = StableHorses.Long(HorseRecord.Limits, Ability.Corner);
    public static readonly Column<long> gHORMaxHeart = StableHorses.Long(HorseRecord.Limits, Ability.Willpower);
    public static readonly Column<long> gHORMaxClockwise = StableHorses.Long(HorseRecord.Limits, Ability.Clockwise);
    public static readonly Column<long> gHORMaxCounterClock = StableHorses.Long(HorseRecord.Limits, Ability.CounterClockwise);
    public static readonly Column<long> gHORMaxOblique = StableHorses.Long(HorseRecord.Limits, Ability.Uphill);

    // The change mark of each ability.
    public static readonly Column<long> gHORSpeedPerFlag = StableHorses.Long(HorseRecord.Marks, Ability.Speed);
    /// <summary>
    /// Third set over the same twelve entries. An ability added to the game needs a column in each
    /// of the three sets, or its value, limit and mark no longer match up.
    /// </summary>
    public static readonly Column<long> gHORPowerFlag = StableHorses.Long(HorseRecord.Marks, Ability.Stamina);
    public static readonly Column<long> gHORGreenFlag = StableHorses.Long(HorseRecord.Marks, Ability.Turf);
    public static readonly Column<long> gHORDirtFlag = StableHorses.Long(HorseRecord.Marks, Ability.Dirt);
    public static readonly Column<long> gHORRainFlag = StableHorses.Long(HorseRecord.Marks, Ability.Wet);
    public static readonly Column<long> gHORStartingFlag = StableHorses.Long(HorseRecord.Marks, Ability.Gate);
    public static readonly Column<long> gHORControlFlag = StableHorses.Long(HorseRecord.Marks, Ability.Temper);
    public static readonly Column<long> gHORTurnRoundFlag = StableHorses.Long(HorseRecord.Marks, Ability.Corner);
    public static readonly Column<long> gHORHeartFlag = StableHorses.Long(HorseRecord.Marks, Ability.Willpower);
    public static readonly Column<long> gHORClockwiseFlag = StableHorses.Long(HorseRecord.Marks, Ability.Clockwise);
    public static readonly Column<long> gHORCounterClockFlag = StableHorses.Long(HorseRecord.Marks, Ability.CounterClockwise);
    public static readonly Column<long> gHORObliqueFlag = StableHorses.Long(HorseRecord.Marks, Ability.Uphill);

    public static readonly Column<long> gHORHR = StableHorses.Long(HorseRecord.HR);
    public static readonly Column<long> gHORHair = StableHorses.Long(HorseRecord.Hair);

    // The choice in each equipment slot, A to L.
    public static readonly Column<long> gHORHA = StableHorses.Long(HorseRecord.Tack, TackRecord.HA);
    public static readonly Column<long> gHORHB = StableHorses.Long(HorseRecord.Tack, TackRecord.HB);
    public static readonly Column<long> gHORHC = StableHorses.Long(HorseRecord.Tack, TackRecord.HC);
    public static readonly Column<long> gHORHD = StableHorses.Long(HorseRecord.Tack, TackRecord.HD);
    public static readonly Column<long> gHORHE = StableHorses.Long(HorseRecord.Tack, TackRecord.HE);
    public static readonly Column<long> gHORHF = StableHorses.Long(HorseRecord.Tack, TackRecord.HF);
    public static readonly Column<long> gHORHG = StableHorses.Long(HorseRecord.Tack, TackRecord.HG);
    public static readonly Column<long> gHORHH = StableHorses.Long(HorseRecord.Tack, TackRecord.HH);
    public static readonly Column<long> gHORHI = StableHorses.Long(HorseRecord.Tack, TackRecord.HI);
    public static readonly Column<long> gHORHJ = StableHorses.Long(HorseRecord.Tack, TackRecord.HJ);
    public static readonly Column<long> gHORHK = StableHorses.Long(HorseRecord.Tack, TackRecord.HK);
    public static readonly Column<long> gHORHL = StableHorses.Long(HorseRecord.Tack, TackRecord.HL);
    /// <summary>
    /// A colour and not a slot, though it sits in the same group: Tack fills thirteen columns for
    /// twelve slots, so code that walks the slots has to stop before this one.
    /// </summary>
    public static readonly Column<long> gHORHLColor = StableHorses.Long(HorseRecord.Tack, TackRecord.HLColor);
    /// <summary>
    /// The four item levels are plain fields of the record and not entries of Tack, hence the
    /// single argument.
    /// </summary>
    public static readonly Column<long> gHORItemALevel = StableHorses.Long(HorseRecord.ItemALevel);
    public static readonly Column<long> gHORItemBLevel = StableHorses.Long(HorseRecord.ItemBLevel);
    public static readonly Column<long> gHORItemCLevel = StableHorses.Long(HorseRecord.ItemCLevel);
    public static readonly Column<long> gHORItemDLevel = StableHorses.Long(HorseRecord.ItemDLevel);

    // Markings.
    public static readonly Column<string> gHORBodyMark = StableHorses.Text(HorseRecord.Markings, MarkingsRecord.BodyMark);
    /// <summary>
    /// The body mark above is text, but the pattern and the colours are numbers. A colour here is
    /// not a Color and has to be turned into one before it is drawn with.
    /// </summary>
    public static readonly Column<long> gHORMarkColor1 = StableHorses.Long(HorseRecord.Markings, MarkingsRecord.MarkColor1);
    public static readonly Column<long> gHORMarkColor2 = StableHorses.Long(HorseRecord.Markings, MarkingsRecord.MarkColor2);
    public static readonly Column<long> gHORPattern = StableHorses.Long(HorseRecord.Markings, MarkingsRecord.Pattern);
    public static readonly Column<long> gHORPatternColor = StableHorses.Long(HorseRecord.Markings, MarkingsRecord.PatternColor);
    public static readonly Column<long> gHORLineColor = StableHorses.Long(HorseRecord.Markings, MarkingsRecord.LineColor);

    /// <summary>
    /// Parents are known here only by name; the table has no column for a parent's ID.
    /// </summary>
    public static readonly Column<string> gHORFather = StableHorses.UserText(HorseRecord.Father);
    public static readonly Column<string> gHORMother = StableHorses.UserText(HorseRecord.Mother);

    // Training and feeding.
    public static readonly Column<long> gHORTrain1 = StableHorses.Long(HorseRecord.Train1);
    public static readonly Column<long> gHORNoofTrain1 = StableHorses.Long(HorseRecord.NoofTrain1);
    public static readonly Column<long> gHORNoofTrain2 = StableHorses.Long(HorseRecord.NoofTrain2);
    public static readonly Column<long> gHORSpecialTrain1 = StableHorses.Long(HorseRecord.SpecialTrain1);
    /// <summary>
    /// Count and number name one race together, as for the entry and the last race above, so set
    /// both or neither.
    /// </summary>
    public static readonly Column<long> gHORTrainRaceCount = StableHorses.Long(HorseRecord.TrainRaceCount);
    public static readonly Column<long> gHORTrainRaceNo = StableHorses.Long(HorseRecord.TrainRaceNo);
    public static readonly Column<long> gHORTrainTime1 = StableHorses.Long(HorseRecord.TrainTime1);
    public static readonly Column<long> gHORTrainTime2 = StableHorses.Long(HorseRecord.TrainTime2);
    /// <summary>
    /// Training, feeding and entering each have a month of their own, so noting one of them leaves
    /// the other two as they were.
    /// </summary>
    public static readonly Column<long> gHORTrainMonth = StableHorses.Long(HorseRecord.TrainMonth);
    public static readonly Column<long> gHOREatMonth = StableHorses.Long(HorseRecord.EatMonth);
    public static readonly Column<long> gHORRegisterMonth = StableHorses.Long(HorseRecord.RegisterMonth);

    public static readonly Column<string> gHORComment = StableHorses.UserText(HorseRecord.Comment);
    public static readonly Column<long> gHORGrade = StableHorses.Long(HorseRecord.Grade);
    public static readonly Column<long> gHORGradePer = StableHorses.Long(HorseRecord.GradePer);

    // The current season.
    public static readonly Column<long> gHORCurRaceCount = StableHorses.Long(HorseRecord.CurRaceCount);
    /// <summary>
    /// The season's record is text, while its count and points on either side are numbers.
    /// </summary>
    public static readonly Column<string> gHORCurRecord = StableHorses.Text(HorseRecord.CurRecord);
    public static readonly Column<long> gHORCurPoint = StableHorses.Long(HorseRecord.CurPoint);

    // Wins by grade, places and cups.
    public static readonly Column<long> gHORINT = StableHorses.Long(HorseRecord.Tally, RaceTallyRecord.International);
    /// <summary>
    /// Nine columns, from gHORINT to gHORLost, read the Tally group. The number of races in
    /// gHORNoofRace is a separate field and is not added up from them.
    /// </summary>
    public static readonly Column<long> gHORG1 = StableHorses.Long(HorseRecord.Tally, RaceTallyRecord.G1);
    public static readonly Column<long> gHORG2 = StableHorses.Long(HorseRecord.Tally, RaceTallyRecord.G2);
    public static readonly Column<long> gHORG3 = StableHorses.Long(HorseRecord.Tally, RaceTallyRecord.G3);
    public static readonly Column<long> gHORFirst = StableHorses.Long(HorseRecord.Tally, RaceTallyRecord.First);
    public static readonly Column<long> gHORSecond = StableHorses.Long(HorseRecord.Tally, RaceTallyRecord.Second);
    public static readonly Column<long> gHORThird = StableHorses.Long(HorseRecord.Tally, RaceTallyRecord.Third);
    public static readonly Column<long> gHORFourth = StableHorses.Long(HorseRecord.Tally, RaceTallyRecord.Fourth);
    public static readonly Column<long> gHORLost = StableHorses.Long(HorseRecord.Tally, RaceTallyRecord.Lost);
    /// <summary>
    /// From here on the figures are plain fields of the record again, outside Tally.
    /// </summary>
    public static readonly Column<long> gHORWinAmount = StableHorses.Long(HorseRecord.WinAmount);
    /// <summary>
    /// Cups are counted apart from wins: gHORG1 holds the wins in that grade and gHORCupG1 the
    /// cups, and neither is worked out from the other.
    /// </summary>
    public static readonly Column<long> gHORCupINT = StableHorses.Long(HorseRecord.CupInternational);
    public static readonly Column<long> gHORCupG1 = StableHorses.Long(HorseRecord.CupG1);
    public static readonly Column<long> gHORCupG2 = StableHorses.Long(HorseRecord.CupG2);
    public static readonly Column<long> gHORCupG3 = StableHorses.Long(HorseRecord.CupG3);
    /// <summary>
    /// A whole list in one string, as in the two columns below, so a reader has to split it before
    /// using an entry.
    /// </summary>
    public static readonly Column<string> gHORResultList = StableHorses.Text(HorseRecord.ResultList);
    public static readonly Column<string> gHORSpecialList = StableHorses.Text(HorseRecord.SpecialList);
    public static readonly Column<string> gHORSpecialList2 = StableHorses.Text(HorseRecord.SpecialList2);

    // Races that the horse may not enter again.
    public static readonly Column<string> gHOROneRaceNo = StableHorses.Text(HorseRecord.OneRaceNo);
    /// <summary>
    /// The barred races are spread over this column and the one above, so a check before entering a
    /// horse has to look in both.
    /// </summary>
    public static readonly Column<string> gHOROneRaceNo2 = StableHorses.Text(HorseRecord.OneRaceNo2);

    // Whether it has had its lingzhi, and the uses left of each hospital item.
    public static readonly Column<long> gHORUseFood1 = StableHorses.Long(HorseRecord.UseFood1);
    /// <summary>
    /// Uses are counted for each horse, while the pieces that the player owns are in gUserItem
    /// under the same numbers 1 to 4. Having an item in stock therefore does not mean that this
    /// horse may still take it.
    /// </summary>
    public static readonly Column<long> gHORUseItem1 = StableHorses.Long(HorseRecord.UseItem1);
    public static readonly Column<long> gHORUseItem2 = StableHorses.Long(HorseRecord.UseItem2);
    public static readonly Column<long> gHORUseItem3 = StableHorses.Long(HorseRecord.UseItem3);
    public static readonly Column<long> gHORUseItem4 = StableHorses.Long(HorseRecord.UseItem4);

    public static readonly Column<string> gHORJockeyTime = StableHorses.Text(HorseRecord.JockeyTime);
    public static readonly Column<string> gHORBornDate = StableHorses.Text(HorseRecord.BornDate);
    /// <summary>
    /// Three columns have similar names: this number, the text in gHORBornDate and gHORBornFlag
    /// further up. They come from three fields of the record and cannot stand in for one another.
    /// </summary>
    public static readonly Column<long> gHORBorn = StableHorses.Long(HorseRecord.Born);
    public static readonly Column<long> gHORBreedPoint = StableHorses.Long(HorseRecord.BreedPoint);
    public static readonly Column<long> gHORHHCNo = StableHorses.Long(HorseRecord.HHCNo);
    public static readonly Column<long> gHORCoinChamp_Count = StableHorses.Long(HorseRecord.CoinChampCount);
    public static readonly Column<string> gHORSkill = StableHorses.Text(HorseRecord.Skill);
    public static readonly Column<long> gHORTransferHorse = StableHorses.Long(HorseRecord.TransferHorse);
    /// <summary>
    /// The last column tied to the record; those below name no field of it, so the client has to
    /// fill them itself.
    /// </summary>
    public static readonly Column<long> gHORStatus = StableHorses.Long(HorseRecord.Status);

    // Not part of the record.
    public static readonly Column<long> gHORSortID = StableHorses.Extra<long>(); // display order
    /// <summary>
    /// With horses in stalls 1, 2 and 3, the others keep 2 and 3 when the first one leaves. A stall
    /// number is therefore neither a position in the list nor a count of horses; find a horse by
    /// searching this column or by gHORID.
    /// </summary>
    public static readonly Column<long> gHORNo = StableHorses.Extra<long>(); // stall number; it stays when an earlier horse leaves
    /// <summary>
    /// Goes with the entry in gHORRegisterRaceCount and gHORRegisterRaceNo but is not in the
    /// record, so a record alone does not supply it.
    /// </summary>
    public static readonly Column<long> gHORRegisterGroup = StableHorses.Extra<long>();
    /// <summary>
    /// The ratios are stored and not computed on reading. When a figure behind one changes, the
    /// ratio stays as it was until it is set again, and a list sorted by it keeps the old order.
    /// </summary>
    public static readonly Column<float> gHORSpeedRatio = StableHorses.Extra<float>();
    public static readonly Column<float> gHORPowerRatio = StableHorses.Extra<float>();
    public static readonly Column<float> gHORSortSPRatio = StableHorses.Extra<float>();
    public static readonly Column<float> gHORStartingRatio = StableHorses.Extra<float>();
    public static readonly Column<float> gHORTurnRoundRatio = StableHorses.Extra<float>();
    public static readonly Column<float> gHORControlRatio = StableHorses.Extra<float>();
    public static readonly Column<float> gHORSortSTCRatio = StableHorses.Extra<float>();
    public static readonly Column<float> gHORBornFlagRatio = StableHorses.Extra<float>();
    /// <summary>
    /// Lower is better, so an ascending sort puts the best horses first: 1 comes before 3.
    /// </summary>
    public static readonly Column<long> gHORCondition = StableHorses.Extra<long>(); // 1 (best) to 5
    /// <summary>
    /// Starts as an empty text and not null, so it can be read before a list has been fetched;
    /// gHORCupListWins tells whether it has been.
    /// </summary>
    public static readonly Column<string> gHORCupList = StableHorses.Extra("");
    /// <summary>
    /// Shows whether the cup list is out of date: a list fetched at 7 wins no longer fits a horse
    /// that now has 8. The start value of -1 equals no count of wins, so a horse without a win is
    /// not mistaken for one whose list is already there.
    /// </summary>
    public static readonly Column<long> gHORCupListWins = StableHorses.Extra(-1L); // the horse's wins when that list was fetched
    /// <summary>
    /// Also starts empty, but has no column of wins beside it, so its age cannot be told in the way
    /// that the cup list's can.
    /// </summary>
    public static readonly Column<string> gHORKingHorseList = StableHorses.Extra("");
    public static readonly Column<long> gHORTopHorse = StableHorses.Extra<long>();
    /// <summary>
    /// Null is a legal value here, so test for it before drawing the horse.
    /// </summary>
    public static readonly Column<Picture?> gHORTexture = StableHorses.Extra<Picture?>();

    /// <summary>The sort code chosen in the horse list; at first, the highest rating on top.</summary>
    public static int gHORSortBy = 4;
}
