/*
 * Drives the chat through played games and checks both what is drawn and the static state of
 * ChatF, NetProcessF and MsgBoxF. OpenChat enters a room and returns once its first messages are
 * in; Say sends a line and returns once the input is empty and the network idle. The other tests
 * tap by hand where the opening itself is under test, and one hands a room list straight to its
 * reply handler. Taps, waits and countdowns build on each other, so a step moved or a wait changed
 * alters what the later checks find.
 */
namespace Torvanel.Tests.Social;

public class ChatJourneys
{
    private const string English = "Who is running in the Derby?", Chinese = "我的馬今天出賽！";
    private const string Lounge = "Owners' Lounge", ChineseLounge = "馬主會所";

    [Fact]
    public void OwnersOfTwoLanguagesReadEachOthersBubbles()
    {
        // One saved game carries the server's messages through all three plays, so the second
        // device finds the first one's line and the first later finds the answer.
        using var game = new SavedGame();
        game.Play(player =>
        {
            player.SignIn(0);
            OpenChat(player, Lounge);
            Say(player, English);
            player.Sees(English);
            Assert.Equal(PubF.gUserID, ChatF.gMsgUSR_ID[ChatF.Messages.Last]);

            // The cool-down's eight seconds count down at half speed: the player waits sixteen.
            player.Sees(TxtF.Chat_AllowSpeak1 + "7" + TxtF.Chat_AllowSpeak2);
            // Four seconds take two off the figure, 7 to 5. After twelve seconds about two of the
            // eight are left, and after 16.5 the sixteen have passed, with half a second to spare.
            player.Wait(4);
            player.Sees(TxtF.Chat_AllowSpeak1 + "5" + TxtF.Chat_AllowSpeak2);
            player.Wait(8);
            Assert.NotEqual(0, ChatF.gInputInterval);
            player.Wait(4.5);
            Assert.Equal(0, ChatF.gInputInterval);
        }, new Journey { Device = "first" });

        game.Play(player =>
        {
            player.SignIn(1);
            // The room is tapped by its name in the player's language; finding the English line
            // inside shows that both names lead to the same lounge.
            OpenChat(player, ChineseLounge);
            player.Sees(English);
            Say(player, Chinese);
            player.Sees(Chinese);
        }, new Journey { Device = "second", Language = Tongue.Traditional });

        game.Play(player =>
        {
            player.SignIn(0);
            OpenChat(player, Lounge);
            player.Sees(English);
            player.Sees(Chinese);
            var (english, chinese) = (player.Sees(English), player.Sees(Chinese));
            // The player's own bubble is on the right, the other's on the left.
            Assert.True(english.X > chinese.X);
            // A tap at this point closes the chat; the other tests use the same coordinates.
            player.TapAt(1100, 72);
            Assert.False(ChatF.gShowChat);

            // Every opening offers the rooms again, the player's own language's among them, and the lounge keeps its messages.
            player.Tap("UG_btn_chat_room");
            player.Until(() => ChatF.gShowChat, "the chat");
            player.Sees("English Corner");
            player.DoesNotSee("繁體中文區");
            player.Tap("English Corner");
            player.Until(() => !ChatF.gRoomFirstLoadData && !NetProcessF.gNetProcessStart, "the room's messages");
            // The chosen room is held twice, as the number 3 in memory and as the text "3" in the
            // saved data, and one tap must set both.
            Assert.Equal((3, "3"), (ChatF.gUserRoomNo, SaveDataF.getKey("RoomNo")));
            player.DoesNotSee(English);
        }, new Journey { Device = "first" });
    }

    [Fact]
    public void ARoomIsPolledTwentySecondsAfterEachReplyAndLaterRequestsShowTheirOverlaySoon() => Journey.Play(player =>
    {
        player.SignIn();
        // The value serves as a marker: if the first fetch or a poll wrote to this time, the
        // checks for 300 below would fail.
        NetProcessF.gNetDispalyBoxTime = 300;
        player.Tap("UG_btn_chat_room");
        player.Until(() => ChatF.gShowChat, "the chat");
        player.Tap(Lounge);
        player.Until(() => !ChatF.gRoomFirstLoadData && !NetProcessF.gNetProcessStart, "the room's messages");
        Assert.Equal(300, NetProcessF.gNetDispalyBoxTime);

        // The countdown of 10000 runs at half the frame time: after 15 s the poll has not yet gone out.
        player.Wait(15);
        // Fifteen seconds at half speed take 7500 from 10000 and leave about 2500.
        Assert.InRange(ChatF.gInputRefreshInterval, 1000, 3500);
        player.Wait(8);
        // At 23 seconds the poll of second 20 has had its reply and the countdown has started
        // again from 10000, less the little that has run since.
        Assert.InRange(ChatF.gInputRefreshInterval, 5000, 10000);
        Assert.Equal(300, NetProcessF.gNetDispalyBoxTime);
        player.TapAt(1100, 72);
        Assert.False(ChatF.gShowChat);
    });

    [Fact]
    public void TheChatClosesWhileItsFirstFetchKeepsFailing() => Journey.Play(player =>
    {
        player.SignIn();
        // The drops are queued before the chat opens, so that the fetches of both openings fail,
        // the one sent again by yes included.
        for (var drop = 0; drop < 4; drop++) player.Server.DropNextReply("MSG05");
        player.Tap("UG_btn_chat_room");
        player.Tap(Lounge);
        player.No();
        player.Until(() => !MsgBoxF.gShowMsgBox, "the question to close");
        player.TapAt(1100, 72);
        Assert.False(ChatF.gShowChat);

        // The next opening tries again, and a failure answered with yes is sent again at once.
        player.Tap("UG_btn_chat_room");
        player.Tap(Lounge);
        player.Yes();
        player.No();
        player.Until(() => !MsgBoxF.gShowMsgBox, "the question to close");
        // No fetch has succeeded, so the first load is still pending; the tap that closes the chat
        // must work even then.
        Assert.True(ChatF.gRoomFirstLoadData);
        player.TapAt(1100, 72);
        Assert.False(ChatF.gShowChat);
    });

    [Fact]
    public void AFailedPollStopsPollingUntilThePlayerTypes() => Journey.Play(player =>
    {
        player.SignIn();
        OpenChat(player, Lounge);
        // Queued only after OpenChat has its messages, so the lost reply is a poll's and not the
        // first fetch's.
        player.Server.DropNextReply("MSG05");
        player.Until(() => MsgBoxF.gShowMsgBox, "the question to send the poll again");
        player.No();
        player.Until(() => !MsgBoxF.gShowMsgBox, "the question to close");

        // Twenty-five seconds would bring a poll and its reply if the countdown ran again.
        player.Wait(25);
        Assert.Equal(0, ChatF.gInputRefreshInterval);
        Assert.False(NetProcessF.gNetProcessStart);
        player.Type("a");
        // Typing starts the countdown again from a shorter value than a reply does: 5000 at half
        // speed is ten seconds, against twenty for 10000.
        Assert.InRange(ChatF.gInputRefreshInterval, 4000, 5000);
    });

    [Fact]
    public void ARoomTheListCountsButDoesNotSendComesAsRoomZero() => Journey.Play(_ =>
    {
        // No request has gone out, so the code of the room list request is set by hand before its
        // handler is called.
        NetProcessF.gConnectType = "MSG03";
        NetProcessF.Result_RoomList(WireText.Join(ReplyStatus.Success, 3, 1, HexText.Encode("Lounge"), 4, 0, 2, "Corner", 5, 0));
        // Rows start at 1, which leaves slot 0 blank. The count says 3 but two rooms follow, so
        // the third row holds 0 and an empty name. One name came hex encoded and the other plain,
        // and both are readable.
        Assert.Equal([0L, 1, 2, 0], ChatF.gRoomNo);
        Assert.Equal(["", "Lounge", "Corner", ""], ChatF.gRoomDesc);

        // A spoilt count is cut to what a reply could hold.
        NetProcessF.Result_RoomList(WireText.Join(ReplyStatus.Success, int.MaxValue, 1, HexText.Encode("Lounge"), 4, 0));
        // At least slot 0 and the one room sent must be there, and at most a page of rooms besides
        // slot 0, however large the count.
        Assert.InRange(ChatF.gRoomNo.Count, 2, Limits.PageSize + 1);
    });

    [Fact]
    public void EnglishInABubbleBreaksBetweenWords() => Journey.Play(player =>
    {
        const string Words = "Who else here is entering the new Season Competition with a horse that never ran on turf?";
        player.SignIn();
        OpenChat(player, Lounge);
        Say(player, Words);
        player.Sees(Words);

        // The player's own bubble stands on the right, its text one label a character.
        var rows = Gui.Drawn.Where(item => item.Kind == GuiItemKind.Label && item.Text.Length == 1 && item.Color == Color.Black)
            .Select(item => (Box: item.Rect.Bounds(item.Matrix), item.Text))
            .Where(cell => cell.Box.X > 300)
            .GroupBy(cell => (int)cell.Box.Y, cell => cell)
            .OrderBy(row => row.Key)
            .Select(row => string.Concat(row.OrderBy(cell => cell.Box.X).Select(cell => cell.Text)))
            .ToList();
        // Labels of the same whole Y form a line, read from left to right, and the lines follow
        // from top to bottom. Joined, they must give the sentence with no character lost or
        // doubled.
        Assert.Equal(Words, string.Concat(rows));
        Assert.True(rows.Count >= 2, "the text should need more than one line");
        // The space at a break stays at the end of its line; a line cut inside a word would end in
        // a letter.
        Assert.All(rows[..^1], row => Assert.EndsWith(" ", row));
    });

    [Fact]
    public void WordsThatCannotGoAsTheyStandAreRefusedAloudInTheChatTheMailAndTheSyndicate() => Journey.Play(player =>
    {
        player.SignIn(0);
        OpenChat(player, Lounge);
        foreach (var (words, key) in new[] { ("first\nsecond", "InputCode_Invalid"), (new string('a', 101), "InputCode_TooLong") })
        {
            // The words are put straight into the input field, so it is the send button that has
            // to refuse them: a line break in one case, 101 characters in the other.
            ChatF.gInputText = words;
            player.Tap("CH_btn_chat_room_send");
            player.Dismiss(key);
            // Had the message gone out, its request code would stand here.
            Assert.NotEqual("MSG04", NetProcessF.gConnectType);
        }

        player.TapAt(1100, 72);
        MsgBoxF.Start_InputBox(InputBoxType.Mail, PubF.gUserID, "Harriet");
        player.Frames(2);
        MsgBoxF.gInputBoxMessage = "a bell\u0007";
        player.Tap("PT_icon_email");
        player.Dismiss("InputCode_Invalid");
        Assert.NotEqual("M03", NetProcessF.gConnectType);
        player.Tap("box_1_exit");

        // The syndicate's board and notice say the same.
        UserGroupF.gMessageSendStr = "first\rsecond";
        UserGroupF.PrepareMessageSend();
        player.Dismiss("InputCode_Invalid");
        UserGroupF.PrepareChangeInfo("first\rsecond");
        player.Dismiss("InputCode_Invalid");
        Assert.False(NetProcessF.gNetProcessStart);
    });

    private static void OpenChat(Player player, string room)
    {
        player.Tap("UG_btn_chat_room");
        player.Until(() => ChatF.gShowChat, "the chat");
        player.Tap(room);
        player.Until(() => !ChatF.gRoomFirstLoadData && !NetProcessF.gNetProcessStart, "the room's messages");
    }

    /// <summary>
    /// Needs an open room. The empty input alone does not end the wait, as the request may still be
    /// running. The cool-down starts afterwards, and no play here calls this twice.
    /// </summary>
    private static void Say(Player player, string words)
    {
        player.Type(words);
        player.Tap("CH_btn_chat_room_send");
        player.Until(() => ChatF.gInputText == "" && !NetProcessF.gNetProcessStart, "the message to be sent");
    }
}
