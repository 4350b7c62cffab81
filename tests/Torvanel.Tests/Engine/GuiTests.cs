/*
 * Checks widgets, picture painting and sound playback by what a player would see, type or hear.
 * Interface tests run inside Journey.Play: Show takes a draw callback, the player's taps and keys
 * drive it, and captured locals carry each widget's returned value into its next call. Picture
 * tests count calls to the paint delegate to tell a reused bitmap from a fresh one. Sound tests
 * let the player's time pass, or fill a mixer buffer by hand and read its samples.
 */
namespace Torvanel.Tests.Drawing;

public class GuiTests
{
    [Fact]
    public void AScrollViewClampsItsOffsetAndClipsItsContent() => Journey.Play(player =>
    {
        var offset = new Vector2(-5, 9999);
        player.Show(draw: () =>
        {
            // The returned offset is fed back in, held between 0 and content size less view size:
            // -5 becomes 0, and 9999 becomes 500 - 100 = 400.
            offset = Gui.BeginScrollView(new Rect(100, 100, 200, 100), offset, new Rect(0, 0, 200, 500));
            for (var row = 0; row < 10; row++) Gui.Describe(new Rect(0, row * 50, 200, 50), $"Row {row}");
            Gui.EndScrollView();
        });

        Assert.Equal(new Vector2(0, 400), offset);
        // At offset 400 the view covers content from 400 to 500, so rows 0 to 7 are clipped away
        // and Row 9 lands at 100 + 450 - 400 = 150.
        Assert.Equal(["Row 8", "Row 9"], player.Texts);
        Assert.Equal(new Rect(100, 150, 200, 50), player.Sees("Row 9"));
    });

    [Fact]
    public void TextFieldsTakePrintableTextUpToTheirLength() => Journey.Play(player =>
    {
        string name = "", secret = "";
        player.Show(draw: () =>
        {
            name = Gui.TextField(new Rect(0, 0, 400, 50), name, 5);
            secret = Gui.TextField(new Rect(0, 100, 400, 50), secret, 9, masked: true);
        });

        // The control character and the line break are dropped. The four characters kept leave
        // room for one more UTF-16 unit, and the emoji needs two, so not even half of it may get
        // in.
        player.Type("a\u001F賽\r\n馬b🐎");
        Assert.Equal("a賽馬b", name);

        // The caret goes from 4 to 3, then the shifted steps select back to 1, so Backspace
        // removes the two middle characters and leaves "ab".
        player.Hit(Key.Left);
        player.Hit(Key.Left, shift: true);
        player.Hit(Key.Left, shift: true);
        player.Hit(Key.Backspace);
        player.Type("hunter2", field: 1);
        Assert.Equal(("ab", "hunter2"), (name, secret));
        player.DoesNotSee("hunter2");
    });

    // Ctrl+A takes the whole text, so that typing replaces it; Enter is reported by the focused field only, and types nothing.
    [Fact]
    public void SelectAllReplacesTheTextAndEnterIsToldByTheFieldWithTheFocus() => Journey.Play(player =>
    {
        string first = "", second = "";
        var submitted = (First: 0, Second: 0);
        player.Show(draw: () =>
        {
            first = Gui.TextField(new Rect(0, 0, 400, 50), first, 30);
            submitted.First += Gui.TextFieldSubmitted ? 1 : 0;
            second = Gui.TextField(new Rect(0, 100, 400, 50), second, 30);
            submitted.Second += Gui.TextFieldSubmitted ? 1 : 0;
        });

        player.Type("Old Name");
        player.Hit(Key.SelectAll);
        player.Hit(Key.Enter);
        Assert.Equal(("Old Name", (1, 0)), (first, submitted));
        player.Hit(Key.SelectAll);
        player.Type(new string('x', 33), field: 0);
        Assert.Equal(new string('x', 30), first);
        player.Type("Other", field: 1);
        player.Hit(Key.Enter);
        Assert.Equal((1, 1), submitted);
    });

    [Fact]
    public void APlatformDialogTakesAllInputFromTheGame() => Journey.Play(player =>
    {
        int gameClicks = 0, dialogClicks = 0;
        player.Show(draw: () => gameClicks += Input.Released ? 1 : 0);
        Stage.Dialog = () => dialogClicks += Input.Released ? 1 : 0;
        // The dialog alone counts this tap; once it is gone, the second tap reaches the game.
        // Input leaking past the dialog would make gameClicks 2.
        player.TapAt(5, 5);
        Stage.Dialog = null;
        player.TapAt(5, 5);
        Assert.Equal((1, 1), (gameClicks, dialogClicks));
    });

    [Fact]
    public void WritingToAPictureLeavesOtherLoadsOfItAlone()
    {
        var artwork = new Artwork("blank", 2, 2, (width, height) => new Bitmap(width, height));
        var tinted = new Picture(artwork);
        tinted.SetPixel(0, 0, Color.Red);

        // Picture rows count from the bottom and Bitmap rows from the top, so y 0 of a picture 2
        // high is row 1 here.
        Assert.Equal(Color.Red, (Color)Bitmap.Decode(tinted.Pixels.ToPng())![0, 1]);
        Assert.Equal(Color.Clear, new Picture(artwork).GetPixel(0, 0));
    }

    [Fact]
    public void ADrawingPaintedOnceIsNotPaintedAgainAtItsOwnSize()
    {
        var paints = 0;
        var artwork = new Artwork("counted", 4, 2, (width, height) =>
        {
            paints++;
            return new Bitmap(width, height);
        }, density: 2);

        Assert.NotSame(artwork.PaintedAt(8, 4), artwork.PaintedAt(8, 4));
        var painted = artwork.Pixels;
        Assert.Same(painted, artwork.PaintedAt(8, 4));
        Assert.Equal((16, 8), (artwork.PaintedAt(16, 8).Width, artwork.PaintedAt(16, 8).Height));
        // Two paints before Pixels is read, one for Pixels itself at 4 x 2 times density 2, none
        // for the reuse, and two at 16 x 8.
        Assert.Equal(5, paints);
    }

    [Fact]
    public void DrawingsPaintedBeyondTheBudgetAreLetGoOfAndPaintedAgainAsTheyWere()
    {
        // Each bitmap takes 1024 * 1024 * 4 bytes, or 4 MiB. Two more than fit whole in the budget
        // means that some must be let go.
        const int Side = 1024, Count = (int)(PaintedPixels.Budget / (Side * Side * 4)) + 2;
        var paints = new int[Count];
        var artworks = Enumerable.Range(0, Count).Select(index => new Artwork($"large {index}", Side, Side, (width, height) =>
        {
            paints[index]++;
            var bitmap = new Bitmap(width, height);
            Array.Fill(bitmap.Pixels, new Rgba((byte)index, 0, 0, 255));
            return bitmap;
        })).ToList();

        foreach (var artwork in artworks) _ = artwork.Pixels;
        Assert.InRange(PaintedPixels.Bytes, 0, PaintedPixels.Budget);
        // Listed before the loop below, because reading Pixels there paints again and changes what
        // is held.
        var forgotten = artworks.Where(artwork => !artwork.IsPainted).ToList();
        Assert.NotEmpty(forgotten);

        foreach (var artwork in forgotten)
        {
            var index = artworks.IndexOf(artwork);
            Assert.Equal(new Rgba((byte)index, 0, 0, 255), artwork.Pixels[Side - 1, Side - 1]);
            Assert.Equal(2, paints[index]);
        }
    }

    [Fact]
    public void ASoundPlaysForItsLengthWithoutASoundCardAndEndsWithItsScene() => Journey.Play(player =>
    {
        var clip = new SoundClip("second", 1, samples => samples.AsSpan().Fill(0.1f));
        player.Show();
        var source = Stage.Scene.Get("AudioChannel").Attach(new AudioSource());
        source.Play(clip, 1);
        player.Wait(0.9);
        Assert.True(source.IsPlaying);
        player.Wait(0.2);
        Assert.False(source.IsPlaying);

        // Looped, the clip would not end by itself, so it is the new scene from Show that stops
        // it.
        source.Play(clip, 1, loop: true);
        player.Show();
        Assert.False(source.IsPlaying || source.Exists);

        // A source that no scene carries plays nothing.
        var loose = new AudioSource();
        loose.Play(clip, 1);
        Assert.False(loose.IsPlaying || loose.Exists);
    });

    /// <summary>Music is made at half the speakers' rate: it must play at its own pitch and length, its channels kept apart.</summary>
    [Fact]
    public void AClipAtHalfTheSpeakersRatePlaysForItsOwnLengthOnTheLineBetweenItsFrames() => Isolated.Run(() =>
    {
        // A stereo ramp: the left channel climbs, the right one falls.
        const int Frames = 100;
        var clip = new SoundClip("ramp", (float)Frames / 22050, samples =>
        {
            for (var i = 0; i < Frames; i++) (samples[2 * i], samples[2 * i + 1]) = (0.001f * i, -0.001f * i);
        }, channels: 2, rate: 22050);
        clip.Samples.Wait();
        var mixer = Mixer.Output = new Mixer();
        new Scene("Speakers").Add("AudioChannel").Attach(new AudioSource()).Play(clip, 1);
        // Room for 300 stereo frames: the clip's 100 stretch over 200 at twice the rate, and the
        // last 100 must be silent.
        var heard = new float[2 * 3 * Frames];
        mixer.Fill(heard);

        // The mixer rounds loud sound off softly; so quiet a ramp comes through it all but straight, which this undoes.
        float Left(int frame) => MathF.Atanh(heard[2 * frame]) / 2.5f;
        float Right(int frame) => MathF.Atanh(heard[2 * frame + 1]) / 2.5f;
        // Output frame 60 falls on clip frame 30, and frame 61 halfway between 30 and 31, hence
        // 0.0305.
        Assert.Equal(0.030f, Left(60), 0.0005f);
        Assert.Equal(0.0305f, Left(61), 0.0005f);
        Assert.Equal(-0.030f, Right(60), 0.0005f);
        Assert.Equal(0.099f, Left(2 * Frames - 2), 0.0005f);
        Assert.All(Enumerable.Range(2 * Frames, Frames), frame => Assert.Equal(0, heard[2 * frame]));
    });
}
