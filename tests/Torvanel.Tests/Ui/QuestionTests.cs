/*
 * Checks the flag protocol of Question: Ask or Offer sets the caller's flag, and Answer returns
 * null until the box is closed. The first Answer after that gives the result and clears the flag,
 * so a caller that polls in every frame acts on it once.
 */
namespace Torvanel.Tests.Ui;

public class QuestionTests
{
    [Theory]
    [InlineData(MsgBoxMode.YesNo, "PT_btn_yes", MsgBoxResult.Yes)]
    [InlineData(MsgBoxMode.YesNo, "PT_btn_no", MsgBoxResult.No)]
    [InlineData(MsgBoxMode.Info, "Well?", MsgBoxResult.None)]
    [InlineData(MsgBoxMode.Offer, "40", MsgBoxResult.Offer)]
    [InlineData(MsgBoxMode.Offer, "PT_Box_Exit", MsgBoxResult.None)]
    public void AFlaggedQuestionWaitsForItsBoxToCloseAndIsAnsweredOnce(MsgBoxMode mode, string control, MsgBoxResult expected) =>
        Journey.Play(player =>
        {
            var asked = false;
            player.ShowScreen();
            // An offer needs its price, and that 40 is also the label tapped below.
            if (mode == MsgBoxMode.Offer) Question.Offer(ref asked, "Well?\r", 40);
            else Question.Ask(ref asked, "Well?\r", mode);
            player.Frames();

            Assert.Null(Question.Answer(ref asked));
            Assert.True(asked);

            player.Tap(control);
            Assert.Equal(expected, Question.Answer(ref asked));
            Assert.False(asked);
            Assert.Null(Question.Answer(ref asked));
        });
}
