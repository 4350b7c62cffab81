/*
 * Follows a syndicate from its founding to the day its leader has handed it over, with a shot of
 * each page and question on the way. The owner's social profile is linked first, then the
 * syndicate is founded through the client, and only then does Establish fill it on the server with
 * members, funds, records and cups. The client keeps its own copy of the syndicate, so after each
 * edit on the server the tour goes back to the stable, marks that copy as out of date and opens
 * the page again. The leader's pages come before the member's, because the hand-over changes what
 * the owner may do.
 */
using Torvanel.LocalServer;

namespace Torvanel.Dev;

public static class SyndicateTour
{
    private const string Exit = "box_1_exit";

    // The social ids of the owner's profile and of the second demo player's, who has linked too: fixed, so that each run shows
    // the same two portraits.
    private const string OwnSocialId = "104729301847562";
    /// <summary>
    /// Shared with SocialTour, which gives the same account this id for the friend list.
    /// </summary>
    internal const string PartnerSocialId = "238104957716203";

    [Tour]
    public static void Syndicates(Player player)
    {
        player.SignIn(0);
        var partner = DemoAccount.Open(player.Server, 1);
        // Comes before the list is opened, so that the owner's portrait is known by the first
        // shot.
        LinkProfile(player);
        Open(player);
        player.Shot("syndicate-list");
        player.Tap("PT_btn_Detail");
        player.Shot("syndicate-list-wins");
        player.Tap("PT_btn_Detail");

        // The box is opened twice: once for a shot with no name in it, and once to found the
        // syndicate in earnest.
        player.Tap("UG_btn_organization_establish");
        player.Shot("syndicate-name");
        player.Tap(Exit);
        player.Tap("UG_btn_organization_establish");
        player.Type("Blue Oak");
        player.Tap("PT_btn_diamond_icon");
        player.Reads("Group_CreateSuccess");
        player.Shot("syndicate-created");
        player.Dismiss();

        // Can run only after the founding, because gGRPID then holds the id of the new syndicate.
        Establish(player.Server, PubF.gGRPID, partner.UserId);
        player.Back();
        player.Reaches("MainScr");
        // The earliest possible time makes the client take its copy for stale, so the page asks
        // the server again and shows the members just added.
        UserGroupF.gGroup_UpdateTime = DateTime.MinValue;
        Open(player);
        player.Shot("syndicate-info-leader");

        player.Tap("UG_btn_edit");
        player.Type("Entries close at the half hour. Every GI win goes into the funds, so race often!");
        player.Shot("syndicate-notice-write");
        player.Tap("PT_icon_email");
        player.Dismiss("Group_ChangeInfoSuccess");

        player.Tap("UG_btn_organization_join_request");
        player.Shot("syndicate-requests");
        player.Tap("UG_btn_organization_join_confirm");
        player.Type("100000060");
        player.Shot("syndicate-invite");
        player.Tap(Exit);
        player.Back();

        player.Tap("UR_btn_detail");
        // Five views need only four taps; the last is left on the screen for the taps that follow.
        for (var view = 1; view <= 5; view++)
        {
            player.Shot($"syndicate-members-{view}");
            if (view < 5) player.Tap("PT_btn_Detail");
        }
        // Each member's row has the same buttons, so the partner's name tells which of them is
        // meant.
        player.Tap("UG_btn_gift", near: partner.Name);
        // The last number tells the two fields of the box apart: 250 goes into the first and 5
        // into the second.
        player.Type("250", 0);
        player.Type("5", 1);
        player.Shot("syndicate-pay");
        player.Tap(Exit);
        player.Tap("UG_btn_delete_data");
        player.Shot("syndicate-reset-cups");
        // The cups must not really be reset, as they are photographed further down.
        player.No();
        player.Tap("PT_btn_Detail");
        player.Tap("PT_btn_no", near: partner.Name);
        player.Shot("syndicate-expel");
        // The partner has to stay a member: the mail, the hand-over question and the later change
        // of leader all need that row.
        player.No();
        player.Tap("PT_icon_email", near: partner.Name);
        player.Type(player.Language switch
        {
            Tongue.English => "Your share for this month is due. Good luck on Sunday!",
            Tongue.Traditional => "本月的會費到期了，週日好運！",
            _ => "本月的会费到期了，周日好运！",
        });
        player.Shot("syndicate-mail");
        player.Tap("box_1_exit");
        player.Tap(partner.Name);
        player.Tap("UG_btn_change_leader");
        player.Shot("syndicate-hand-over");
        player.No();
        player.Back();

        player.Tap("UG_btn_top_cup");
        player.Shot("syndicate-cups");
        player.Back();
        player.Tap("PT_btn_delete");
        player.Shot("syndicate-leader-cannot-leave");
        player.Dismiss();

        // Handed over, the owner is an ordinary member, who reads the notice and may leave.
        player.Server.Edit(world =>
        {
            var syndicate = world.Get<Syndicate>(PubF.gGRPID);
            (world.Get<SyndicateMember>(PubF.gUserID).Position, world.Get<SyndicateMember>(partner.UserId).Position) =
                (SyndicatePosition.Member, SyndicatePosition.Leader);
            // The leader is recorded here as well as in the two members' positions, so all three
            // change within one edit and agree when the client next asks.
            syndicate.LeaderId = partner.UserId;
        });
        player.Back();
        player.Reaches("MainScr");
        UserGroupF.gGroup_UpdateTime = DateTime.MinValue;
        Open(player);
        player.Shot("syndicate-info-member");
        player.Tap("UR_btn_detail", 1);
        player.Shot("syndicate-notice-read");
        player.Dismiss();
        player.Tap("PT_btn_delete");
        player.Shot("syndicate-leave");
        player.No();
    }

    /// <summary>
    /// Links the owner's account to the social profile, as players of some weeks have, so that the lists show the owner's own
    /// portrait: an owner without a social id has only the picture of an owner without a photograph.
    /// </summary>
    private static void LinkProfile(Player player)
    {
        // The file stands for the profile that signs in, so it has to be written before the button
        // is tapped. The wait below looks for the same id.
        File.WriteAllText(Path.Combine(Device.DataFolder, LocalSocialProfile.FileName), OwnSocialId);
        player.Open("UserInfo");
        player.Tap("btn_facebook_acc_lougin");
        player.Yes();
        player.Tap(TxtF.Social_SignIn);
        player.Until(() => FacebookF.gFBMeID == OwnSocialId, "the link");
        player.Dismiss("User_FacebookLoginRegisterSuccess");
        player.Back();
        player.Reaches("MainScr");
    }

    /// <summary>
    /// Expects the player to be on the stable's main page, where the list button is.
    /// </summary>
    private static void Open(Player player)
    {
        player.Tap("MA_btn_list");
        player.Tap("PT_btn_organization");
        player.Reaches("UserGroup");
    }

    /// <summary>A syndicate some weeks old: members from the cast and a partner, funds, records and cups.</summary>
    private static void Establish(GameServer server, long syndicateId, long partnerId) => server.Edit(world =>
    {
        var syndicate = world.Get<Syndicate>(syndicateId);
        var season = world.CurrentRace.Count;
        world.Get<Account>(partnerId).SocialId = PartnerSocialId;
        // With the founder this makes four members.
        foreach (var id in new[] { partnerId, Cast.Ids[70], Cast.Ids[81] })
        {
            var member = SyndicateRecords.Admit(world, syndicate, world.Get<Account>(id), SyndicatePosition.Member);
            // Made from the member's id and a fixed word, so each member has figures of its own
            // that do not depend on the time of the run.
            var dice = new Dice(id, "tour");
            member.Record = Tally(
                dice.Between(0, 2), dice.Between(2, 6), dice.Between(1, 8), dice.Between(2, 9), 20, dice.Between(5, 15),
                dice.Between(5, 15), 6, 30);
            // Gives only the first six counts; Tally leaves the remaining fields as a new tally
            // has them.
            member.G1Races = Tally(0, dice.Between(0, 3), dice.Between(0, 2), dice.Between(0, 2), 3, 2);
            (member.Season, member.SeasonPoints) = (season, dice.Between(20, 140));
            member.SeasonRecord = Tally(0, dice.Between(0, 2), dice.Between(0, 3), dice.Between(0, 4), 5);
            (member.CoinsIn, member.DiamondsIn, member.CoinsOut) = (dice.Between(800, 6000), dice.Between(0, 6), dice.Between(0, 900));
        }
        syndicate.Record = Tally(3, 14, 21, 30, 88, 61, 57, 40, 120);
        (syndicate.Season, syndicate.SeasonPoints) = (season, 212);
        syndicate.SeasonRecord = Tally(1, 3, 4, 6, 14, 9, 8, 5, 11);
        (syndicate.Coins, syndicate.Diamonds) = (18_450, 37);
        // Three, five and two wins make ten cups in three competitions.
        foreach (var (competition, count) in new[] { (5, 3), (6, 5), (12, 2) })
        {
            for (var period = 0; period < count; period++)
            {
                // Periods run downwards from -100, so competition 5 gets -100, -101 and -102. They
                // are negative, which sets them apart from periods counted upwards from zero, and
                // no two wins of one competition share a period.
                world.Add(new CompetitionWinner
                {
                    Competition = competition,
                    Period = -100 - period,
                    EntrantId = syndicateId,
                    OwnerId = PubF.gUserID,
                });
            }
        }
        syndicate.LastApplicant = default;
    });

    /// <summary>A tally of these counts in the order of its record, from the international wins to the unplaced races.</summary>
    private static RaceTally Tally(params long[] counts)
    {
        // Zip pairs fields and counts in order and stops at the shorter row, so five counts fill
        // the first five fields. The order is that of the enum's values; renumbering them would
        // move each count to another field without an error.
        var tally = new RaceTally();
        foreach (var (field, count) in Enum.GetValues<RaceTallyRecord>().Zip(counts)) tally[field] = count;
        return tally;
    }
}
