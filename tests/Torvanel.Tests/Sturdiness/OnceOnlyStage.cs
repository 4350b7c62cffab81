/*
 * Builds the starting state for each transaction request, both in the server's world and in the
 * static fields from which the screens send. Stock runs once before sign-in and returns the Stage;
 * Ready then runs before each case, ahead of the first world reading, so its own edits are not
 * counted as the request's work. Ready does the part common to all codes and then branches on the
 * code, leaning on helpers that edit horses, friendships, the jockey, syndicates and race entries
 * through the server's Edit. The name counter and the found race entry are kept in the Stage from
 * case to case.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Sturdiness;

/// <summary>
/// The owners whom a case needs besides the player: a member of the player's syndicate and friend to be, one who asks to join
/// and to be a friend, and a rival leader.
/// </summary>
internal sealed record Cast(long Member, long Applicant, long Rival);

/// <summary>
/// Puts the world and the screens where a request of each code does what it is for, as a player would have it before asking:
/// a horse in the right place and state, the goods to pay with, a syndicate to lead, a friend, a race to enter. Each case sets
/// it afresh, so the case before it cannot leave it refused.
/// </summary>
internal sealed class Stage(Cast cast)
{
    /// <summary>
    /// The password that U03 changes from. Its case stores this one again before asking, since a
    /// case that succeeded has already changed it.
    /// </summary>
    private const string Password = "Quill1234";
    /// <summary>
    /// Shared by NewName and by the dice of the B15 and C04 horses. It is raised before each use,
    /// so the first value used is 1, and a name and a dice seed never take the same number.
    /// </summary>
    private int named;
    /// <summary>
    /// The stable row and race that Enterable found, kept because the search sends real entries to
    /// the server. R01 and R05 both use it, and whichever comes first fills it.
    /// </summary>
    private (int Row, RaceId Race)? entry;

    /// <summary>
    /// Before the player signs in: enough horses, and room for them, for every case to retire or move one, and the other owners
    /// whom the friends and syndicates ask for.
    /// </summary>
    public static Stage Stock(Player player)
    {
        // The player's account is opened without a number and the other three with 1, 2 and 3, so
        // the order in the array decides who is member, applicant and rival below.
        var accountId = DemoAccount.Open(player.Server).UserId;
        long[] others = [.. Enumerable.Range(1, 3).Select(number => DemoAccount.Open(player.Server, number).UserId)];
        return new Stage(player.Server.Edit(world =>
        {
            var account = world.Get<Account>(accountId);
            var dice = new Dice(accountId, "stock");
            (account.Stalls, account.RanchPlaces, account.FarmPlaces) = (30, 60, 30);
            // Tops up rather than adds: a stable that already holds 4 horses gets 11 more. The
            // totals stay at half of the 30 stalls and 60 ranch places set above, which leaves
            // room for horses that the cases buy or move.
            foreach (var (place, count) in (ValueTuple<HorsePlace, int>[])[(HorsePlace.Ranch, 30), (HorsePlace.Stable, 15)])
            {
                while (account.Horses(place).Count < count) account.Add(HorseGenerator.Create(dice, 4), place);
            }

            // Horses of any role count towards the 12, so mares are added only for the places
            // still short of that number. The farm has 30 places, so cases can still add stallions
            // and others.
            while (account.Horses(HorsePlace.Farm).Count < 12)
            {
                // Sex, role, readiness and an age three years past the start are set together. C04
                // later takes the first broodmare on the farm and throws if there is none.
                var mare = HorseGenerator.Create(dice, 4, HorseSex.Female);
                (mare.Role, mare.Readiness, mare.Age) = (BreedingRole.Broodmare, 100, HorseGrowth.StartAge + GameCalendar.WeeksPerYear * 3);
                account.Add(mare, HorsePlace.Farm);
            }

            return new Cast(others[0], others[1], others[2]);
        }));
    }

    /// <summary>
    /// Needs a signed-in player, because it reads the user id and the lists that the game has
    /// loaded. It runs after Sweep.Prepare, so where both set the same thing, this one stands. A
    /// code without a branch gets only the common part.
    /// </summary>
    public void Ready(Player player, string code)
    {
        var me = PubF.gUserID;
        Edit(player, world =>
        {
            // Undoes what earlier cases may have left: H04 cuts the stalls to 10, and requests may
            // spend stamina or invitations. It must come before the switch, or it would overwrite
            // the 10 stalls that H04 asks for.
            var account = world.Get<Account>(me);
            (account.Stalls, account.StaminaFullAt, account[Goods.JockeyInvitation]) = (30, RaceId.None, 5);
        });
        switch (code)
        {
            // A regional race is chosen from the list of them.
            case "W02":
                // Entries go first, so that the list asked for next is drawn up for a player whose
                // stable horses are entered nowhere.
                ClearEntries(player, me);
                Sweep.Send(player, "W01", data => data);
                break;
            case "G02":
                var waiting = Edit(player, world =>
                    world.All<Gift>(gift => gift.AccountId == me && !gift.Collected).Select(gift => gift.Id).ToHashSet());
                // The screen keeps the list that it had from the case before: the player asks for it again.
                NetProcessF.Start("G01");
                // The uncollected ids were taken from the world before G01 was sent. The wait
                // below then matches them against the rows on the screen, so a collected gift
                // still listed from the case before is not chosen.
                player.Settle();
                // Rows start at 1, so 0 can mean that nothing was found. With a list Count of 4,
                // rows 1, 2 and 3 are searched.
                int Waiting() => Enumerable.Range(1, GiftF.gUGT_ID.Count - 1).FirstOrDefault(row => waiting.Contains(GiftF.gUGT_ID[row]));
                player.Until(() => Waiting() > 0, "the new gift in the list");
                GiftF.gCurUGTArrNo = Waiting();
                break;
            case "B02":
                BuyHorseF.gSelectNoofBuy = 1;
                break;
            case "U06":
                BuyItemF.gBuyItemPlanNo = 11;
                break;

            case "B03":
                RanchF.gTransferToUserID = Text(cast.Member);
                // The selected ranch horse may be bound or hold a breeding role from an earlier
                // case, so both are cleared before it is handed to the member.
                EditHorse(player, RanchHorse(), horse => (horse.IsBound, horse.Role) = (false, BreedingRole.None));
                break;
            case "B08":
                RanchF.gInputHorseName = NewName("Quill");
                break;
            case "B13":
                // Role and sex are set together because the selected horse may be a male, and a
                // male broodmare would be an impossible state.
                EditHorse(player, RanchHorse(), horse => (horse.Role, horse.Sex) = (BreedingRole.Broodmare, HorseSex.Female));
                break;
            case "B15":
                // Puts a newly made horse straight on the farm and its id in slot 1, so the case
                // does not depend on which farm horses earlier cases have used up.
                BreedF.gRecoverFromBHO_ID[1] = Edit(player, world =>
                    world.Get<Account>(me).Add(HorseGenerator.Create(new Dice(++named, "fused"), 3), HorsePlace.Farm).Id);
                break;
            case "C04":
                // A stallion of its own for each foal, since other cases send farm horses away; the farm then lists it afresh.
                var (sire, mare) = Edit(player, world =>
                {
                    var account = world.Get<Account>(me);
                    var stallion = HorseGenerator.Create(new Dice(++named, "sire"), 4, HorseSex.Male);
                    (stallion.Role, stallion.Readiness, stallion.Age) =
                        (BreedingRole.Stallion, 100, HorseGrowth.StartAge + GameCalendar.WeeksPerYear * 3);
                    account.Add(stallion, HorsePlace.Farm);
                    // The same mare may serve case after case, so her readiness goes back to 100
                    // and her count of breedings to 0. Only the stallion is new each time.
                    var dam = account.Horses(HorsePlace.Farm).First(horse => horse.Role == BreedingRole.Broodmare);
                    (dam.Readiness, dam.TimesBred) = (100, 0);
                    return (stallion.Id, dam.Id);
                });
                (PubF.gBornHorseListLastNo, PubF.gBornHorseListConnected) = (0, false);
                player.OpenFarm();
                // FarmRow gives 0 until the reloaded list holds the stallion. Rows can shift when
                // the list changes, so both parents' rows are looked up after this wait and not
                // before.
                player.Until(() => FarmRow(sire) > 0, "the new stallion at the farm");
                (BreedF.gBorn_Father_ArrNo, BreedF.gBorn_Mother_ArrNo) = (FarmRow(sire), FarmRow(mare));
                (BreedInfoF.gBreedInfo_UseItem, BreedInfoF.gBreedInputHorseName) = (0, NewName("Foal"));
                break;
            case "U10":
                player.OpenFarm();
                // The selection below needs at least one listed horse; without the wait the id
                // could be read from an empty list.
                player.Until(() => BreedF.Horses.Last >= 1, "the farm's horses");
                BreedF.gBHO_Select = 1;
                // The id is read after the selection is set, so the horse edited is the one the
                // screen points to. Readiness 40 leaves room for it to rise.
                EditHorse(player, BreedF.gBHO_ID[BreedF.SelectedRow], horse => horse.Readiness = 40);
                break;

            case "E01":
                var open = Edit(player, world => world.CurrentRace);
                (RaceCardF.gRaceCardCount, RaceCardF.gRaceCardRacNo) = (open.Count, open.No);
                (RaceCardF.gBetWinStr, RaceCardF.gBetPlaceStr, RaceCardF.gBetQStr, RaceCardF.gBetPQStr, RaceCardF.gBetTStr) =
                    ("01", "", "", "", "");
                break;
            case "E02":
                // Makes a bet on the race just before the current one, then points the screen at
                // that same race.
                var run = Edit(player, world =>
                {
                    var race = world.CurrentRace + -1;
                    // Removes the player's earlier books on this race, so that exactly one, fresh
                    // and uncollected, is there to be paid.
                    foreach (var book in world.All<BetBook>(book => book.AccountId == me && book.Race == race.Ordinal)) world.Remove(book);
                    // One unit is staked to win on each runner, so whichever horse won, the book
                    // holds a winning stake. With 12 runners the stakes are twelve ones.
                    var runners = SeasonField.Of(world, race).Runners.Count;
                    world.Add(new BetBook
                    {
                        AccountId = me,
                        Race = race.Ordinal,
                        Stakes = { [BetPool.Win] = [.. Enumerable.Repeat(1, runners)] },
                    });
                    return race;
                });
                (MainScrF.gBetRaceCount, MainScrF.gBetRaceNo) = (run.Count, run.No);
                break;

            case "F03":
                // The case before may have made the two friends already, in which case asking
                // again would change nothing. F03, F05 and F06 each use a different owner, so
                // their friendships do not mix.
                Unfriend(player, me, cast.Member);
                FriendF.gAddFriend_UserID = Text(cast.Member);
                break;
            case "F05":
                Unfriend(player, me, cast.Applicant);
                // A single row owned by the player and naming the applicant, unlike the full
                // friendship that F06 makes through Join.
                Edit(player, world => world.Add(new Friendship { OwnerId = me, OtherId = cast.Applicant, Since = world.Now }));
                FriendF.gConfirmFriend_UserID = Text(cast.Applicant);
                break;
            case "F06":
                Unfriend(player, me, cast.Rival);
                Edit(player, world => Friendship.Join(world, world.Get<Account>(me), world.Get<Account>(cast.Rival)));
                (FriendF.gDeleteFriend_UserID, FriendF.gDeleteFriend_RequestFriend) = (Text(cast.Rival), 0);
                break;

            case "H02":
                Rested(player);
                (MainScrF.gTrainingNew_Train, MainScrF.gTrainingNew_SingleDouble, MainScrF.gTrainingNew_NormalHard) =
                    (TrainingKind.TurfGallop, TrainingRules.Alone, TrainingRules.Regular);
                break;
            case "H04":
                // Comes after the common part has set 30, and so leaves the largest listed plan
                // something to add.
                Edit(player, world => world.Get<Account>(me).Stalls = 10);
                AddSpaceF.gHorseAddSpacePlan = StablePlan.All[^1].Number;
                break;
            case "H05":
                Rested(player);
                Edit(player, world => world.Get<Account>(me)[Goods.SpecialPoints] = 1_000);
                break;
            case "H07":
                // The horse needs a G1 tally of at least one and no breeding role. Math.Max turns
                // 0 into 1 and leaves 3 as 3, so a real record is not lowered.
                Rested(player, horse =>
                    (horse.Role, horse.Record[RaceTallyRecord.G1]) = (BreedingRole.None, Math.Max(1, horse.Record[RaceTallyRecord.G1])));
                break;
            case "H08":
                Rested(player);
                MainScrF.gTrainingNew_Eat = FoodKind.Carrot;
                break;
            case "H09":
                Rested(player);
                Edit(player, world => world.Get<Account>(me)[Goods.Calcium] = 5);
                MainScrF.gTrainingNew_Hospital = Treatment.Calcium;
                break;
            case "I01":
                // The horse wears the first saddle and the screen picks the second, so the change
                // is a real one. There must be at least two choices. Slots count from 0 while
                // TackSlot counts from 1, hence the minus one.
                int[] saddles = [.. TackRules.Choices(TackSlot.Saddle)];
                Rested(player, horse => horse.Tack.Slots[(int)TackSlot.Saddle - 1] = saddles[0]);
                (MainScrF.gSelectItem[TackSlot.Saddle], MainScrF.gChangeItem) = (saddles[1], TackSlot.Saddle);
                break;

            case "J02":
                Edit(player, world =>
                {
                    // An account that already has a jockey could not take on a first one, so the
                    // one from the case before is removed.
                    if (world.Get<Account>(me).Jockey is { } jockey) world.Remove(jockey);
                });
                UserJockeyF.gInputJockeyName = NewName("Jody");
                break;
            case "J03":
                Jockey(player, (account, jockey) => (account[Goods.JockeyPoints], jockey.Skills[0]) = (5, 0));
                (UserJockeyF.gSelectLevel, UserJockeyF.gSelectP) = (JockeyUpgrade.Ability, 1);
                break;
            case "J05":
                Jockey(player, (_, jockey) => jockey.TryEngage());
                break;
            case "J07":
                // The empty change is on purpose: the call is made for its side effect of giving
                // the account a jockey if it has none, so there is one to rename.
                Jockey(player, (_, _) => { });
                UserJockeyF.gChangeJockeyName = NewName("Jody");
                break;

            case "N02" or "N03" or "N05" or "N06" or "N07" or "N10" or "N11" or "N12" or "N13" or "N15" or "N17" or "N19" or "N21":
                Syndicates(player, code, me);
                break;

            case "P02":
                const int Item = 1;
                // A new order id for each case, so none repeats an order already paid out. The
                // receipt below is made from the same order and product and must agree with them.
                var order = $"once-{Guid.NewGuid():N}";
                (InAppF.gBuyItem, InAppF.gBuyCount, InAppF.gBuyOrderID, InAppF.gBuyPayload) = (Item, 1, order, "");
                InAppF.gBuyReceiptNo = StoreReceipt.Token(player.Server.Deployment.StoreKey, order, ShopProducts.ProductId(Item));
                break;

            case "R01":
                var (row, race) = entry ??= Enterable(player, me);
                // Needed although Enterable also clears: when the pair comes from the field no
                // search is run, and the entry made by the case before is still there.
                ClearEntries(player, me);
                MainScrF.gSelectHorseNo = row;
                (RaceListF.gSelectRacCount, RaceListF.gSelectRacNo, RaceListF.gSelectJockeyID, RaceListF.gSelectUJOID) =
                    (race.Count, race.No, 1, 0);
                break;
            case "R02":
                var ahead = Edit(player, world => world.CurrentRace + 1);
                (RaceCardF.gRaceCardCount, RaceCardF.gRaceCardRacNo, PubF.gRaceCardLastNo) = (ahead.Count, ahead.No, 0);
                break;
            case "R04":
                var finished = Edit(player, world => world.CurrentRace + -1);
                // Writes the entry directly, since a race already past can no longer be entered by
                // request. The game's own record of the horse's race is then set to match.
                Entered(player, me, MainScrF.gSelectHorseNo, finished);
                (PubF.gHORRegisterRaceCount[MainScrF.gSelectHorseNo], PubF.gHORRegisterRaceNo[MainScrF.gSelectHorseNo]) =
                    (finished.Count, finished.No);
                break;
            case "R05":
                // Uses the same horse and race as R01, but Entered writes the entry to the world,
                // so this case does not rely on R01 having succeeded.
                var (entrant, coming) = entry ??= Enterable(player, me);
                Entered(player, me, entrant, coming);
                (RaceCardF.gRaceCardCount, RaceCardF.gRaceCardRacNo, RaceCardF.gRaceCardChangeRM) = (coming.Count, coming.No, 2);
                break;

            case "U03":
                Edit(player, world => world.Get<Credentials>(me).SetPassword(Password));
                (UserInfoF.gUserOldPassword, UserInfoF.gUserNewPassword) = (Password, "Quill5678");
                break;
            case "U12":
                MainScrF.gMsgSend = "A fine day for a gallop";
                break;
            case "U13":
                MainScrF.gSelectEventNo = Edit(player, world =>
                {
                    var account = world.Get<Account>(me);
                    // Only a counter standing exactly on its target counts; one at 4 or 6 for a
                    // target of 5 is passed over. With no match the result is 0.
                    return Missions.Offers.Where(offer => account.Counter(offer.Mission) == offer.Target)
                        .Select(offer => (int)offer.Mission).FirstOrDefault();
                });
                break;
            case "U14":
                Edit(player, world => world.Get<Account>(me).SocialId = "");
                UserInfoF.gLinkingFBID = "quill-once";
                break;
            case "U16" or "U17" or "U18":
                Edit(player, world =>
                {
                    var account = world.Get<Account>(me);
                    // Clears the building time of each facility, numbered from 1, so that no work
                    // is under way. This must precede the U18 line below, which gives the tower an
                    // hour still to wait.
                    foreach (var number in Enumerable.Range(1, FacilityRules.Count)) account.Facility(number).ReadyAt = null;
                    var tower = account.Facility(FacilityRules.Tower);
                    (tower.Level, tower.YieldingSince) = (1, world.Now.AddDays(-1));
                    if (code == "U18") tower.ReadyAt = world.Now.AddHours(1);
                });
                RanchF.gSelectEquipment = FacilityRules.Tower;
                break;
        }
    }

    private static T Edit<T>(Player player, Func<LocalServer.World, T> change) => player.Server.Edit(change);

    /// <summary>
    /// The server's Edit wants a function with a result, so a change without one returns a 0 that
    /// nobody reads.
    /// </summary>
    private static void Edit(Player player, Action<LocalServer.World> change) => player.Server.Edit(world =>
    {
        change(world);
        return 0;
    });

    private static void EditHorse(Player player, long id, Action<Horse> change) => Edit(player, world => change(world.Get<Horse>(id)));

    private static string Text(long id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A name that no horse, jockey or syndicate of the player has yet: the rules take letters and spaces.</summary>
    private string NewName(string first)
    {
        named++;
        // Two letters written from the counter in base 26: 1 gives "Ab", 26 gives "Ba", 27 gives
        // "Bb". The pairs start again after 676 steps.
        return $"{first} {(char)('A' + named / 26 % 26)}{(char)('a' + named % 26)}";
    }

    /// <summary>
    /// Goes through two tables: the selected position gives a row by way of the sort order, and the
    /// row gives the horse's id.
    /// </summary>
    private static long RanchHorse() => RanchF.gRanchID[(int)RanchF.gRanchSortNo[RanchF.gRanchSelect]];

    /// <summary>
    /// Gives 0 when the horse is not listed, which the caller's wait takes as not there yet.
    /// </summary>
    private static long FarmRow(long id) => BreedF.Horses.Rows.FirstOrDefault(row => BreedF.gBHO_ID[row] == id);

    private static void Unfriend(Player player, long one, long other) => Edit(player, world =>
    {
        // A friendship may be stored from either side, or from both, so both directions are looked
        // up and the missing ones skipped.
        foreach (var row in new[] { Friendship.Between(world, one, other), Friendship.Between(world, other, one) }) if (row is not null)
            world.Remove(row);
    });

    /// <summary>The selected stable horse in its prime, fresh, fed and trained in no week yet, in no race, and holding nothing.</summary>
    private static void Rested(Player player, Action<Horse>? more = null) => EditHorse(player, StableHorse.Selected.Id, horse =>
    {
        // One week past the end of this horse's own growth period, counted from the starting age,
        // so horses of different period codes each get a fitting age.
        horse.Age = (int)(HorseGrowth.StartAge + HorseGrowth.GrowthWeeks(horse.PeriodCode) + 1);
        (horse.Fatigue, horse.TrainedInWeek, horse.FedInWeek, horse.SpecialItem) = (0, 0, 0, 0);
        (horse.Entry, horse.EnteredThisMonth, horse.HospitalUsesLeft) = (RaceId.None, false, [1, 2, 1, 1]);
        // Runs last, so a case can override anything set above, as I01 does with the saddle.
        more?.Invoke(horse);
    });

    private static void Jockey(Player player, Action<Account, OwnJockey> change) => Edit(player, world =>
    {
        var account = world.Get<Account>(PubF.gUserID);
        // Takes on a jockey only when there is none, so the change always has one to work on.
        change(account, account.Jockey ?? account.TakeOnJockey(LocalText.Same("Jody Quill"), world.Luck));
    });

    /// <summary>
    /// The player leads a syndicate with a member, a funded purse and an owner asking to join, and a rival syndicate has an
    /// open fight; for founding or asking to join, the player is in none.
    /// </summary>
    private void Syndicates(Player player, string code, long me)
    {
        // The order matters: old memberships, syndicates, requests and fights are cleared first,
        // then both syndicates are founded anew. The ids and the race count are returned because
        // the screen fields are set after the edit.
        var (mine, rivals, count) = Edit(player, world =>
        {
            HashSet<long> owners = [me, cast.Member, cast.Applicant, cast.Rival];
            foreach (var member in world.All<SyndicateMember>(member => owners.Contains(member.Id))) world.Remove(member);
            // Found by leader and not by membership, since after N02 or N03 the player's syndicate
            // still names the player as leader though the membership is gone.
            foreach (var syndicate in world.All<Syndicate>(syndicate => owners.Contains(syndicate.LeaderId)))
                SyndicateHandlers.Dissolve(world, syndicate);
            foreach (var request in world.All<JoinRequest>(request => owners.Contains(request.AccountId))) world.Remove(request);
            foreach (var fight in world.All<SyndicateFight>()) world.Remove(fight);

            var mine = Found(world, "Quill Riders", me);
            (mine.Coins, mine.Diamonds) = (5_000, 500);
            // For N11 the player is left as the only member; the other codes have a second one to
            // pay, promote or send away.
            if (code != "N11") SyndicateRecords.Admit(world, mine, world.Get<Account>(cast.Member), SyndicatePosition.Member);
            world.Add(new JoinRequest { SyndicateId = mine.Id, AccountId = cast.Applicant, Asked = world.Now });
            if (code == "N17") mine.ChampionshipRace = world.CurrentRace.Count;

            var rivals = Found(world, "Rival Riders", cast.Rival);
            rivals.Coins = 5_000;
            world.Add(new SyndicateFight { Race = world.CurrentRace.Count, Coins = 100, FirstId = rivals.Id, FirstMembers = [cast.Rival] });
            // Done last, because founding the syndicate admits the player as its leader. The
            // game's own syndicate number is set to 0 below for the same two codes, so that screen
            // and world agree.
            if (code is "N02" or "N03") world.Remove(world.Get<SyndicateMember>(me));
            return (mine.Id, rivals.Id, world.CurrentRace.Count);
        });

        PubF.gGRPID = code is "N02" or "N03" ? 0 : mine;
        UserGroupF.gInputGroupName = NewName("Quill");
        UserGroupF.gGroupAddRequestID = rivals;
        // The fields for all the syndicate codes are filled at once, so accepting and refusing
        // name the same applicant and no code needs its own branch.
        UserGroupF.gGroupRequestAccept_UserID = UserGroupF.gGroupRequestDelete_UserID = cast.Applicant;
        UserGroupF.gGroupLeaderQuitMember_UserID = UserGroupF.gGroupLeaderPaidMember_UserID =
            UserGroupF.gGroupChangeLeader_UserID = cast.Member;
        (UserGroupF.gGroupChangeInfo_Type, UserGroupF.gGroupChangeInfo_InviteOpen) = (2, 0);
        (UserGroupF.gGroupLeaderPaidMember_Credits, UserGroupF.gGroupLeaderPaidMember_Coin) = ("100", "0");
        UserGroupF.gGroupTempChampIn_Count = UserGroupF.gGroupTempChampFight_Count = count;
        (UserGroupF.gInputChampFight_Credits, UserGroupF.gInputChampFight_Coin, UserGroupF.gGroupTempChampFight_MemberList) =
            ("100", "0", "");
        UserGroupF.gGroupTempChampFight_GRP_ID = rivals;
    }

    private static Syndicate Found(LocalServer.World world, string name, long leader)
    {
        var syndicate = world.Add(new Syndicate
        {
            Name = LocalText.Same(name),
            NameKey = Syndicate.KeyOf(name),
            LeaderId = leader,
            Founded = world.Now,
            Season = world.CurrentRace.Count,
        });
        // The syndicate must be added first, and its leader is then admitted like any member:
        // LeaderId alone would leave the leader without a membership row.
        SyndicateRecords.Admit(world, syndicate, world.Get<Account>(leader), SyndicatePosition.Leader);
        return syndicate;
    }

    /// <summary>A stable horse and a coming race that the server lets it enter, found by entering and then taking it back.</summary>
    private static (int Row, RaceId Race) Enterable(Player player, long me)
    {
        // A second connection with the player's own sign-in, so the trial entries do not pass
        // through the game's request handling or screens.
        var twin = new WireClient(() => player.Server) { UserId = me, Secret = PubF.gPWD, LoginCode = PubF.gLoginCode };
        // Rows start at 1, and an id of 0 marks the end of the filled ones.
        for (var row = 1; row <= PubF.gHORID.Count - 1 && PubF.gHORID[row] != 0; row++)
        {
            // EntryStatusOf is given only the race, so the horse has to be selected first.
            MainScrF.gSelectHorseNo = row;
            // Runs from 3 races ahead to one short of a season: with 10 races in a season, 3 to 9.
            foreach (var ahead in Enumerable.Range(3, Programme.RacesPerSeason - 3))
            {
                var race = RaceF.CurrentRace + ahead;
                // Passes over races that the game itself rules out, which saves a request; for the
                // rest the server's answer decides.
                if (RaceListF.EntryStatusOf(race) is not (null or EntryStatus.Recommended or EntryStatus.OutOfCondition)) continue;
                ClearEntries(player, me);
                if (twin.Send("R01", PubF.gHORID[row], race.Count, race.No, 1, 0).Status != ReplyStatus.Success) continue;
                // Takes the successful trial back, so that R01 can make the same entry afresh.
                ClearEntries(player, me);
                return (row, race);
            }
        }

        throw new JourneyException("No stable horse may enter a coming race.");
    }

    private static void ClearEntries(Player player, long me) => Edit(player, world =>
    {
        // An entry is held in two places, on the horse and as a SeasonEntry row. Both are cleared,
        // or one would still tell of a race that the other has forgotten.
        foreach (var horse in world.Get<Account>(me).Horses(HorsePlace.Stable))
            (horse.Entry, horse.EnteredThisMonth) = (RaceId.None, false);
        foreach (var entered in world.All<SeasonEntry>(entered => entered.OwnerId == me)) world.Remove(entered);
    });

    /// <summary>The horse in this row of the stable is entered in the race, with no running method ordered and nothing settled.</summary>
    private static void Entered(Player player, long me, int row, RaceId race)
    {
        ClearEntries(player, me);
        var id = PubF.gHORID[row];
        Edit(player, world =>
        {
            var horse = world.Get<Horse>(id);
            (horse.Entry, horse.EnteredJockey) = (race, 1);
            // The counterpart of the marks just put on the horse: race, horse and jockey 1 must be
            // the same in both.
            world.Add(new SeasonEntry { Race = race.Ordinal, OwnerId = me, HorseId = id, Jockey = 1, Fee = 100 });
        });
    }
}
