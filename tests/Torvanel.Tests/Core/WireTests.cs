/*
 * Tests the layers that turn values into wire text and back: scrambling, hex text, separated
 * fields and whole requests. Some tests let CsCheck generate inputs and state a rule that has to
 * hold for each one, while others fix exact strings. The shared Scrambler uses the shipped keys;
 * the test of the exact shape builds its own, so its expected strings do not depend on the
 * settings.
 */
using CsCheck;

namespace Torvanel.Tests.Core;

public class WireTests
{
    private const string Sep = WireText.Separator, Marker = WireText.HexMarker;

    private static readonly Scrambler Scrambler = new(ShippedSettings.Read().ScramblerKeys);

    [Fact]
    public void ScramblingIsUndoneForEveryKeyAndStart() =>
        Gen.Select(Gen.String[Gen.OneOf(Gen.Char[(char)28, '~'], Gen.Const('\r')), 0, 200], Gen.Int[1, 50], Gen.Int[1, 60]).Sample(
            (text, key, start) =>
            {
                // The terminator marks the end of a message, so scrambled text that contained it
                // would be cut off there.
                var scrambled = Scrambler.Encode(text, key, start);
                return Scrambler.Decode(scrambled) == text && !scrambled.Contains(WireText.Terminator, StringComparison.Ordinal);
            });

    [Fact]
    public void AScrambledTextHasTheAgreedShapeAndDamageIsNoticed()
    {
        // All fifty keys are equal, so the letters do not depend on the key number. In the tail,
        // 07 is that number and the closing 05 is the start.
        var scrambler = new Scrambler(Enumerable.Repeat(new string('z', 66), 50));
        Assert.Equal("M X\r07101305", scrambler.Encode("A\r", keyNumber: 7, start: 5));

        Assert.Equal("\u00b2", scrambler.Decode("M \u012c07300305"));

        Assert.Equal("", scrambler.Decode("M Y\r07101305", out var error));
        Assert.Equal(-1, error);
        // Among these are starts of 0 and 61, outside 1 to 60, and key number 51 where there are
        // only fifty.
        string[] malformed =
            ["M X\r07101300", "M X\r07101361", "M X\r51101305", "M X\r07101005", "M X\r07101905", "N X\r07101305", "M 070105"];
        Assert.All(malformed, text => Assert.Equal("", scrambler.Decode(text)));
    }

    /// <summary>
    /// The test passes if no call throws. The fixed beginnings let random text get further than the
    /// first check.
    /// </summary>
    [Fact]
    public void NoOutsideTextMakesAReaderThrow() => Gen.String[Gen.Char["0123456789-. eAF/:M" + Sep + Marker], 0, 24].Sample(text =>
    {
        Scrambler.Decode("M " + text);
        HexText.Decode(text);
        DateText.Parse(text);
        RequestPayload.Parse("D01" + Sep + text);
    });

    /// <summary>
    /// C3A9 is é in UTF-8. Without the closing marker the text stays as it is, and a negative or
    /// huge count gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("1 C3A9" + Marker, "é")]
    [InlineData("1 C3A9", "1 C3A9")]
    [InlineData("-2 C3A9" + Marker, "")]
    [InlineData("2000000000 C3A9" + Marker, "")]
    public void HexTextIsDecodedWithinBounds(string wire, string text) => Assert.Equal(text, HexText.Decode(wire));

    [Theory]
    [InlineData("Ned Quick", false)]
    [InlineData("Ned" + Sep + "Quick", true)]
    [InlineData("黎傑明", true)]
    public void ATypedFieldGoesUnchangedOnlyAsPrintableAscii(string typed, bool inHex)
    {
        var field = HexText.EncodeField(typed);
        Assert.Equal((inHex, typed), (field != typed, HexText.Decode(field)));
    }

    [Fact]
    public void FieldsComeBackAsWritten()
    {
        // The closing words have no separator after them, so they are no field: the reads past the
        // last field give "" and 0.
        var text = new FieldWriter().Add(-7, 1.5f, new[] { "a", "" }).UserText("馬").UserText($"{Sep}3red\r") + "no field";
        var reader = new FieldReader(text);

        Assert.Equal((-7, 1.5f, "a", ""), (reader.Int(), reader.Float(), reader.Text(), reader.Text()));
        Assert.Equal(("馬", $"{Sep}3red\r"), (reader.UserText(), reader.UserText()));
        Assert.Equal(("", 0), (reader.Text(), reader.Int()));
        Assert.Equal(("", ""), WireText.SplitFirst("no delimiter"));
    }

    [Fact]
    public void EveryRequestParsesBackToWhatWasBuilt()
    {
        // A request added to the table, or a change to which ones resend, has to be entered in
        // these counts.
        Assert.Equal((139, 64), (RequestTable.All.Count, RequestTable.All.Count(kind => kind.Resends)));
        Assert.All(RequestTable.All, kind =>
        {
            var own = Enumerable.Range(0, kind.OwnFieldCount).Select(i => $"own{i}");
            var built = new RequestPayload(kind, [.. own]) { UserId = 5, CheckKey = "key" };
            var parsed = RequestPayload.Parse(built.Format(() => "fill"))!;

            Assert.Equal(built.Own, parsed.Own);
            // The user id only comes back for kinds that carry it; for the others it is 0 after
            // parsing.
            Assert.Equal((kind, "key", kind.Carries(RequestField.UserId) ? 5 : 0), (parsed.Kind, parsed.CheckKey, parsed.UserId));
        });
    }
}
