/*
 * Drives the client through its friend, chat, mail, gift and login reward pages and takes a named
 * shot of each state worth looking at. A tour first puts what the pages need on the local server,
 * either by editing its world directly or by sending messages as a second demo player over a
 * WireClient. It does so before the player signs in, so that the pages have something to show when
 * they open. After that it taps and types as a player would, and sets static fields of the client
 * only for states that are awkward to reach by hand. Questions that would delete or reject
 * something are answered with no.
 */
using Torvanel.LocalServer;

namespace Torvanel.Dev;

/// <summary>The friend list and its invitations, the chat, the mail box, the gift box and the login reward.</summary>
public static class SocialTour
{
    private const string Close = "box_1_exit";

    /// <summary>
    /// Nine friends are joined, and further links are added, before sign-in; the tour then walks
    /// through the list's views, the invitation box, a letter to a friend and the invitations
    /// received.
    /// </summary>
    [Tour]
    public static void Friends(Player player)
    {
        var other = DemoAccount.Open(player.Server, 1);
        var me = DemoAccount.Open(player.Server).UserId;
        player.Server.Edit(world =>
        {
            var account = world.Get<Account>(me);
            // Takes places 4 to 12 of the cast, counted from 0. Place 30, used below, lies outside
            // that range, so no computer player is linked twice.
            foreach (var computer in Cast.Ids.Skip(4).Take(9)) Friendship.Join(world, account, world.Get<Account>(computer));
            // Written by hand with the player as the owner, where Join is given both accounts;
            // nothing here adds a row in the other direction.
            world.Add(new Friendship { OwnerId = me, OtherId = other.UserId, Since = world.Now });
            world.Add(new Friendship { OwnerId = me, OtherId = Cast.Ids[30], Since = world.Now });
            world.Get<Account>(other.UserId).SocialId = SyndicateTour.PartnerSocialId;
        });
        player.SignIn();
        player.Tap("MA_btn_list");
        player.Tap("MA_btn_friend");
        player.Reaches("Friend");
        player.Frames(2);
        player.Shot("friends-season");
        // The same button steps through the views: the season first, then the totals after one tap
        // and the achievements after two.
        player.Tap("PT_btn_Detail");
        player.Shot("friends-total");
        player.Tap("PT_btn_Detail");
        player.Shot("friends-achievements");
        player.Tap("PT_btn_no");
        player.Shot("friends-unfriend");
        // Declines the question, so that the friend is still there for the rest of the tour.
        player.No();

        player.Tap("FD_btn_friend_add");
        player.Type("100000004");
        player.Shot("friends-invite");
        player.Tap(Close);

        player.Tap("PT_icon_email");
        player.Type("Shall we race in the Derby next season?");
        player.Shot("friends-mail");
        player.Tap(Close);

        player.Tap("FD_btn_friend_add_request");
        player.Shot("friends-invitations");
        player.Tap("PT_btn_no");
        player.Shot("friends-reject");
        player.No();
    }

    [Tour]
    public static void Chat(Player player)
    {
        var other = DemoAccount.Open(player.Server, 1);
        // The second player talks through a client of its own, so that its words pass through the
        // server's message handling and are not just rows put into the world.
        var talker = new WireClient(() => player.Server).SignIn(other.UserId, other.Secret);
        // The stamp is text of 17 digits down to the millisecond, and the invariant culture keeps
        // a machine's own calendar out of it. At 14:05:09.120 it ends in 140209120, three minutes
        // back, which puts this line ahead of the words sent next.
        player.Server.Edit(world => world.Add(new ChatMessage
        {
            Room = 2,
            Stamp = world.Now.AddMinutes(-3).ToString("yyyyMMddHHmmssfff", System.Globalization.CultureInfo.InvariantCulture),
            Text = ServerText.Keyed("UserChamp_Chatroom", "Kit Lavender"),
        }));
        foreach (var words in new[] { "Morning all! Who is running in the Derby?", "我的馬今天出賽，請多多支持！" })
        {
            talker.Send("MSG04", 2, "", "x", 0, 0, 0, words).Accepted();
        }
        player.SignIn();
        player.Tap("UG_btn_chat_room");
        player.Until(() => ChatF.gShowChat, "the chat");
        player.Shot("chat-rooms");
        // The room's entry is found by its description at index 1, while the messages of this tour
        // carry room number 2.
        player.Tap(ChatF.gRoomDesc[1]);
        // Both conditions are needed: the first load has to be over and no request may still be
        // running before the tour types.
        player.Until(() => !ChatF.gRoomFirstLoadData && !NetProcessF.gNetProcessStart, "the room's messages");
        player.Type("Mine too, good luck to all of us!");
        player.Tap("CH_btn_chat_room_send");
        // The emptied field is the sign that the client has taken the words; the second condition
        // waits for the request itself to end.
        player.Until(() => ChatF.gInputText == "" && !NetProcessF.gNetProcessStart, "the message to be sent");
        player.Frames(2);
        player.Shot("chat-room");
        player.Tap("CH_btn_delete_chat_room");
        player.Shot("chat-delete");
        player.No();

        // Words that the field could not have taken are told, not dropped.
        ChatF.gInputInterval = 0;
        // Put straight into the field's variable, since typing would be held to the field's limit.
        // The tour then expects the InputCode_TooLong message.
        ChatF.gInputText = new string('a', 101);
        player.Tap("CH_btn_chat_room_send");
        player.Reads("InputCode_TooLong");
        player.Shot("chat-too-long");
        player.Dismiss();
        // Clears the 101 letters, so that they do not stand in the field during the shots that
        // follow.
        ChatF.gInputText = "";

        // Scrolled back through the room, the player is told of the messages that arrive below.
        player.Drag(new(640, 200), new(640, 560));
        foreach (var words in new[] { "Good luck in the Derby!", "My filly is entered too.", "See you at the finish." })
        {
            talker.Send("MSG04", 2, "", "x", 0, 0, 0, words).Accepted();
        }
        // Waits for exactly three, one for each line just sent. A line added to or taken from the
        // list above needs the same change here.
        player.Until(() => ChatF.gNoofNewMsg == 3, "the new messages", 30);
        player.Frames(2);
        player.Shot("chat-new-messages");
        player.Tap("CH_btm_lastest_msg");
        player.Frames(2);

        // An owner with fewer than two GIII wins reads but may not write.
        PubF.gUserG3 = 1;
        player.Frames(2);
        player.Shot("chat-read-only");
        player.TapAt(1100, 72);
    }

    /// <summary>
    /// One letter goes through the server as the second player's own, while the system and
    /// syndicate letters are put into the world directly.
    /// </summary>
    [Tour]
    public static void Mail(Player player)
    {
        var other = DemoAccount.Open(player.Server, 1);
        var me = DemoAccount.Open(player.Server).UserId;
        var writer = new WireClient(() => player.Server).SignIn(other.UserId, other.Secret);
        writer.Send("M03", me, "Congratulations on your GI win! Fancy a race at Sha Tin?").Accepted();

        // What the operators write themselves comes in the player's language, as a keyed text would.
        string Operators(string english, string traditional, string simplified) =>
            new LocalName(english, traditional, simplified).In((int)player.Language);
        // The title is used twice, as the letter's heading and later as the text to tap, so both
        // must come from the same choice of language.
        var (title, body) = (
            Operators("Welcome to the new racing season", "歡迎來到新賽季", "欢迎来到新赛季"),
            Operators("The season's programme is out.\rGood luck!", "新一季的賽程已經公佈。\r祝您好運！", "新一季的赛程已经公布。\r祝您好运！"));
        player.Server.Edit(world =>
        {
            var account = world.Get<Account>(me);
            // A keyed text carries a key and its argument, while the plain one below carries
            // finished words. Neither names a box, unlike the syndicate letter further down.
            account.SendMail(ServerText.Keyed("UserG1Champ_Title", "3"));
            account.SendMail(ServerText.Plain(title), ServerText.Plain(body));
        });
        player.SignIn();
        player.Tap("MA_btn_list");
        player.Tap("MA_btn_mail");
        player.Reaches("Mail");
        player.Shot("mail-user");
        player.Tap("ML_reply_btn");
        player.Type(player.Language switch
        {
            Tongue.English => "Thanks! See you at the Derby.",
            Tongue.Traditional => "謝謝！打吡見。",
            _ => "谢谢！打吡见。",
        });
        player.Shot("mail-reply");
        player.Tap(Close);
        player.Tap("ML_receive_box_btn_2_icon");
        player.Shot("mail-system");
        // Finds the letter by its title, so it does not depend on its place in the list.
        player.Tap(title);
        player.Shot("mail-open");
        player.Dismiss();
        player.Tap("PT_btn_delete");
        player.Shot("mail-delete-read");
        player.Yes();
        player.Shot("mail-delete-confirm");
        player.No();

        // The syndicate's box shows only the titles; the stable opens it when nothing but syndicate mail is new.
        var meeting = Operators("The syndicate meets before the Derby", "組織會在打吡大賽前聚會", "组织会在打吡大赛前聚会");
        // Sent while the player is signed in, so the tour leaves the mail page and enters it
        // again. The counters of new mail are set by hand in between, with 1 for the syndicate's
        // alone, because they decide which box opens.
        player.Server.Edit(world => world.Get<Account>(me).SendMail(ServerText.Plain(meeting), box: MailBox.Syndicate));
        player.Back();
        player.Reaches("MainScr");
        (PubF.gNewMail, PubF.gNewUserMail, PubF.gNewGroupMail) = (0, 0, 1);
        player.Tap("MA_btn_list");
        player.Tap("MA_btn_mail");
        player.Reaches("Mail");
        // Seeing the title proves that the syndicate's box was opened, as no other letter of the
        // tour bears it.
        player.Sees(meeting);
        player.Shot("mail-syndicate");
    }

    [Tour]
    public static void Gifts(Player player)
    {
        var me = DemoAccount.Open(player.Server).UserId;
        player.Server.Edit(world =>
        {
            var account = world.Get<Account>(me);
            // The first prize brings its own name in three languages, the vitamins name a mission
            // by its number, and the others give only goods and amount, so the box shows different
            // kinds of entry.
            account.SendGift(Goods.Coins, 5000, 1, new LocalName("Competition prize", "賽事獎勵", "赛事奖励"));
            account.SendGift(Goods.Diamonds, 30);
            account.SendGift(Goods.Vitamins, 2, (int)Mission.PlaceBet);
            account.SendGift(Goods.Calcium, 3);
            account.SendGift(Goods.JockeyInvitation, 1);
            account.SendGift(Goods.AuctionTicket, 1);
        });
        player.SignIn();
        player.Tap("MA_btn_list");
        player.Tap("MA_btn_gift");
        player.Reaches("Gift");
        player.Tap("PT_into_pack_btn", 1);
        player.Shot("gift-collected");
        // The notice has to go first, or it would cover the box in the next shot.
        player.Dismiss();
        player.Shot("gift-box");
    }

    [Tour]
    public static void LoginReward(Player player)
    {
        player.SignIn();
        // Opens the reward directly, without relying on the sign-in to bring it up.
        DailyGiftF.Start_DailyGift(true);
        player.Frames(2);
        player.Shot("login-reward");
        player.Tap("box_3_exit");
    }
}
