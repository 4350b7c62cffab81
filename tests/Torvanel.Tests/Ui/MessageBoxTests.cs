/*
 * Checks the message box and the input box of MsgBoxF: how text is broken into lines and pages,
 * what the buttons leave behind, and which box gets a tap when one lies over the other. A test
 * shows a screen first, opens a box over it with Start_MsgBox, Start_InputBox or Question.Ask, and
 * then reads the drawn labels or the static fields of MsgBoxF. In those texts \r ends a line. A
 * box has to be closed before another text can take its place, and gMessageResult holds the answer
 * once it is closed.
 */
namespace Torvanel.Tests.Ui;

public class MessageBoxTests
{
    [Theory]
    [InlineData("To be selected for the INT race in Season B, Owner needs to actively participate in Season B in order to accumulate "
        + "points.")]
    [InlineData("If more than one owner achieve the same points, it will move to calculate the number of G1 wins, then of G2 wins.")]
    [InlineData("Supercalifragilisticexpialidocious-and-then-some-more-letters-that-never-stop-for-a-space-anywhere-at-all x")]
    public void EnglishBreaksBetweenWordsAndLosesNoLetter(string text) => Journey.Play(player =>
    {
        player.ShowScreen();
        MsgBoxF.Start_MsgBox(text + "\r");
        player.Frames();

        // Rows start at 515 and are 34 high, so a centre at 590 gives 75 / 34 = 2, the third row.
        // A line may be drawn as several labels, which are joined again by row; labels outside the
        // five rows belong to other parts of the box.
        var lines = Gui.Drawn.Where(item => item.Kind == GuiItemKind.Label && item.Text.Length > 0)
            .Select(item => (Row: ((int)item.Rect.Bounds(item.Matrix).Centre.Y - 515) / 34, item.Text))
            .Where(run => run.Row is >= 0 and < 5)
            .GroupBy(run => run.Row, run => run.Text)
            .OrderBy(line => line.Key)
            .Select(line => string.Concat(line))
            .ToList();
        Assert.True(lines.Count >= 2, "the text should need more than one line");
        Assert.Equal(text, string.Concat(lines));

        // Every line ends at a space, unless it ends inside a word too long for any line.
        foreach (var (line, after) in lines.Zip(lines.Skip(1)))
        {
            // Joins the pieces on both sides of the break. A line that ends at a space has an
            // empty last piece; otherwise the joined word must be longer than 50 letters to be
            // allowed a split.
            var broken = line.Split(' ')[^1] + after.Split(' ')[0];
            Assert.True(line.EndsWith(' ') || broken.Length > 50, $"\"{broken}\" is split");
        }
    });

    [Fact]
    public void APagedQuestionIsReadAndAnsweredWhileTheScreenUnderItRests() => Journey.Play(player =>
    {
        var (events, asked) = ("", false);
        // Records a tap that gets through to the screen under the box; the string must stay empty
        // to the end.
        player.ShowScreen(mouseUp: () => events += ControlF.TappedAnywhere() ? "screen" : "");
        Question.Ask(ref asked, string.Concat("ABCDEFGHIJKL".Select(letter => letter + "\r")));
        string Page() => string.Concat(player.Texts.Where(text => text is [>= 'A' and <= 'L']));

        player.Frames();
        // Twelve lines at five a page make the pages ABCDE, FGHIJ and KL. A tap beside the buttons
        // turns the page, and the yes button is missing on the first one.
        Assert.Equal("ABCDE", Page());
        player.DoesNotSee("PT_btn_yes");
        player.TapAt(300, 200);
        player.TapAt(300, 200);
        Assert.Equal("KL", Page());
        player.Tap("PT_btn_up");
        Assert.Equal("FGHIJ", Page());
        player.Tap("PT_btn_down");
        // On the last page a further tap neither closes the question nor reaches the screen, so
        // there is still no answer.
        player.TapAt(300, 200);
        Assert.Equal("", events);
        Assert.Null(Question.Answer(ref asked));

        player.Tap("PT_btn_yes");
        Assert.Equal((MsgBoxResult.Yes, ""), (Question.Answer(ref asked), events));
    });

    [Theory]
    [InlineData(MsgBoxMode.Info, "PT_Box_Exit", MsgBoxResult.None, 0)]
    [InlineData(MsgBoxMode.YesNo, "PT_btn_no", MsgBoxResult.No, 0)]
    [InlineData(MsgBoxMode.NewVersion, "PT_btn_yes", MsgBoxResult.None, 1)]
    [InlineData(MsgBoxMode.NewVersion, "PT_btn_fb", MsgBoxResult.None, 1)]
    [InlineData(MsgBoxMode.Error, "PT_Box_Exit", MsgBoxResult.None, 0)]
    [InlineData(MsgBoxMode.Offer, "40", MsgBoxResult.Offer, 0)]
    [InlineData(MsgBoxMode.Offer, "PT_Box_Exit", MsgBoxResult.None, 0)]
    [InlineData(MsgBoxMode.Social, "PT_btn_fb", null, 1)]
    public void EachControlLeavesItsResult(MsgBoxMode mode, string control, MsgBoxResult? expected, int pages) => Journey.Play(player =>
    {
        player.ShowScreen();
        (MsgBoxF.gMessageCoin, MsgBoxF.gMessageLink) = (40, "https://torvanel.example/new");
        MsgBoxF.Start_MsgBox("Well?\r", mode);
        player.Tap(control);
        // Null stands for a box that is still open, as the Social one is after its button has
        // opened a page. The 40 tapped in the Offer rows is the label made from gMessageCoin.
        MsgBoxResult? result = MsgBoxF.gShowMsgBox ? null : MsgBoxF.gMessageResult;

        Assert.Equal((expected, expected is null, pages), (result, MsgBoxF.gShowMsgBox, player.OpenedPages.Count));
    });

    [Fact]
    public void LinesWrapMidWordAndColoursCarryOver() => Journey.Play(player =>
    {
        player.ShowScreen();
        MsgBoxF.Start_MsgBox($"{new string('a', 70)}\r\r{TxtF.gCBlue}{TxtF.gCRed}red\rstill{TxtF.gCDefault}plain\rdropped");
        player.Frames();

        var runs = Gui.Drawn.Where(item => item.Kind == GuiItemKind.Label && item.Text != PubF.gGirlName)
            .Select(item => (item.Text, item.Color, ((int)item.Rect.Bounds(item.Matrix).Centre.Y - 515) / 34));
        // Seventy letters fill row 0 with 67 and leave 3 for row 1, and the second \r makes row 2
        // empty. Of two colour codes in a row the later one wins, and red lasts over the line
        // break until the default code. The word dropped would be a sixth line and has no closing
        // \r; it must not be drawn.
        Assert.Equal(
            [(new string('a', 67), Color.Black, 0), ("aaa", Color.Black, 1), ("red", Color.Red, 3),
             ("still", Color.Red, 4), ("plain", Color.Black, 4)],
            runs);
    });

    [Theory]
    [InlineData(33, "", 2, -1)]
    [InlineData(33, "。", 2, 1)]
    [InlineData(33, "^3，", 2, 1)]
    [InlineData(33, "馬。", 2, 1)]
    [InlineData(32, "。", 2, 0)]
    [InlineData(0, "aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", 2, -1)]
    [InlineData(0, "aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa.", 2, 1)]
    public void AFullLineWrapsAfterTheCharacterThatReachesTheMarginAndAnEmptyLineFollowsOneThatEndsFull(
        int wide, string tail, int lines, int stopRow) => Journey.Play(player =>
    {
        // Thirty-three wide characters, or sixty-seven letters a, reach the margin of the box.
        player.ShowScreen();
        MsgBoxF.Start_MsgBox(new string('馬', wide) + tail.Replace("^3", TxtF.gCRed, StringComparison.Ordinal) + "\r");
        player.Frames();

        // The break comes as soon as the margin is reached, before it is known whether more text
        // follows. So 33 wide characters alone already count two lines, and so do 32 with a full
        // stop, which then stays in row 0; after 33 the stop moves to row 1.
        Assert.Equal(lines, MsgBoxF.gNoofLine);
        var stops = Gui.Drawn.Where(item => item.Kind == GuiItemKind.Label && item.Text is "。" or "，" or ".")
            .Select(item => ((int)item.Rect.Bounds(item.Matrix).Centre.Y - 515) / 34);
        // A text without a stop yields -1, which the rows with no punctuation expect.
        Assert.Equal(stopRow, stops.DefaultIfEmpty(-1).Max());
    });

    [Fact]
    public void LatinLettersAreSetAtFourFifthsInTheirCells() => Journey.Play(player =>
    {
        player.ShowScreen();
        MsgBoxF.Start_MsgBox("Go 馬 home\r");
        player.Frames();

        // The wide character parts the Latin text into two labels, each with its own scaling
        // matrix.
        var runs = Gui.Drawn.Where(item => item.Kind == GuiItemKind.Label && item.Text is "Go " or " home").ToList();
        Assert.Equal(2, runs.Count);
        Assert.All(runs, run => Assert.Equal(0.8f, run.Matrix.M11, 3));

        // "G", "o" and the blank take 18 - 2, 16 - 2 and 9 - 2; the wide character 29.
        Assert.Equal(130 + 16 + 14 + 7 + 29, runs[1].Rect.Bounds(runs[1].Matrix).X, 1);
    });

    [Fact]
    public void AnOpenBoxKeepsItsTextUnlessItIsClosedFirst() => Journey.Play(player =>
    {
        player.ShowScreen();
        MsgBoxF.Start_MsgBox("First\r", MsgBoxMode.YesNo);
        player.Sees("First");
        MsgBoxF.Start_MsgBox("Second\r", MsgBoxMode.Error);
        // The second call does change the mode, as the exit button of Error shows, but its text is
        // not taken over.
        player.Sees("PT_Box_Exit");
        player.DoesNotSee("Second");

        MsgBoxF.CloseMsgBox();
        MsgBoxF.Start_MsgBox("Third\r", MsgBoxMode.YesNo);
        player.Sees("Third");
        player.Tap("PT_btn_yes");
        Assert.Equal(MsgBoxResult.Yes, MsgBoxF.gMessageResult);
    });

    [Fact]
    public void AFirstStartHasAnAssistantAndEnglish() => Journey.Play(player =>
    {
        player.ShowScreen();
        (PubF.gLang, PubF.gGirlNo) = (0, 0);
        PubF.LoadPublicTexture();
        MsgBoxF.Start_MsgBox(TxtF.getMsg("Sys_QuitGame"));

        player.Sees(TxtF.Msg_ENG("Sys_QuitGame")!);
        player.Sees("Girl2");
        player.Sees(PubF.gGirlName);
    });

    [Fact]
    public void AMailStartsEmptyAndANoticeWithItsText() => Journey.Play(player =>
    {
        player.ShowScreen();
        MsgBoxF.Start_InputBox(InputBoxType.SyndicateNotice, 0, "Meet at noon");
        player.Sees("Meet at noon");
        player.Type(new string('x', 200));
        // The notice stops growing at 102 characters, however many more are typed.
        Assert.Equal(102, MsgBoxF.gInputBoxMessage.Length);

        // The text wraps, and a click on the second line puts the caret there.
        var lines = player.FindAll("xxx");
        Assert.Equal(2, lines.Count);
        player.TapAt(lines[1].X + 1, lines[1].Centre.Y);
        player.Hit(Key.Home, shift: true);
        player.Hit(Key.Delete);
        // Shift and Home select from the caret back to the start of the text. Deleting that leaves
        // just the former second line, at its old width.
        Assert.Equal(lines[1].Width, Assert.Single(player.FindAll("xxx")).Width, 0.1f);

        MsgBoxF.Start_MsgBox("Wait\r", MsgBoxMode.Error);
        // The message box lies in front, so the input box's exit does nothing until the message
        // has been closed.
        player.Tap("box_1_exit");
        Assert.True(MsgBoxF.gShowInputBox);
        player.Tap("PT_Box_Exit");
        player.Tap("box_1_exit");

        MsgBoxF.Start_InputBox(InputBoxType.Mail, 7, "Harriet");
        player.Tap("PT_icon_email");
        // The third argument is text for a notice but not for a mail, which starts empty. Sending
        // an empty mail starts no request and leaves the box open.
        Assert.Equal(("", "", true), (MsgBoxF.gInputBoxMessage, NetProcessF.gConnectType, MsgBoxF.gShowInputBox));
    });

    [Theory]
    [InlineData(MsgBoxMode.YesNo, "PT_btn_yes")]
    [InlineData(MsgBoxMode.Error, "PT_Box_Exit")]
    [InlineData(MsgBoxMode.Offer, "PT_Box_Exit")]
    public void AHeldControlAloneLooksPressedAndItsReleaseAnswers(MsgBoxMode mode, string control) => Journey.Play(player =>
    {
        player.ShowScreen();
        MsgBoxF.Start_MsgBox("Well?\r", mode);
        player.Sees(control);
        var place = player.FindAll(control)[0];

        (bool, bool, bool, bool) Lit() => (MsgBoxF.gMDYes, MsgBoxF.gMDNo, MsgBoxF.gMDGo, MsgBoxF.gMDClose);
        player.Hold(place.Centre, () =>
        {
            // Error and Offer draw the same exit picture but light different flags, gMDGo and
            // gMDClose.
            Assert.Equal((control == "PT_btn_yes", false, mode == MsgBoxMode.Error, mode == MsgBoxMode.Offer), Lit());
            Assert.True(player.FindAll(control)[0].Height < place.Height, "a held control is drawn pressed");
        });

        Assert.Equal(mode == MsgBoxMode.YesNo ? MsgBoxResult.Yes : MsgBoxResult.None, MsgBoxF.gMessageResult);
        Assert.False(MsgBoxF.gShowMsgBox);
    });

    [Fact]
    public void AQuestionAskedOverTheInputBoxIsNotAnsweredBeforeItIsDrawn() => Journey.Play(player =>
    {
        var (first, second) = (false, false);
        player.ShowScreen();
        MsgBoxF.Start_InputBox(InputBoxType.Mail, 7, "Harriet");
        Question.Ask(ref first, "First\r");
        player.Sees("PT_btn_yes");
        // The place is kept because the button is gone once the first question has been answered,
        // while the touch below has to land exactly there.
        var yes = player.FindAll("PT_btn_yes")[0].Centre;
        player.TapAt(yes);
        Assert.Equal(MsgBoxResult.Yes, Question.Answer(ref first));

        // The input box takes the taps of a pass before the message box draws: a touch let go in the pass after the question was
        // asked must not find the old yes button still in place.
        player.Hold(yes, () => Question.Ask(ref second, "Second\r"));
        Assert.Null(Question.Answer(ref second));
        player.Tap("PT_btn_yes");
        Assert.Equal(MsgBoxResult.Yes, Question.Answer(ref second));
    });
}
