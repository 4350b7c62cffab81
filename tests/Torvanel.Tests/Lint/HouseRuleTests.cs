using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Torvanel.Tests.Lint;

/// <summary>The house rules that the build keeps, kept from being switched off quietly.</summary>
public class HouseRuleTests
{
    /// <summary>
    /// The system's clock and the machine's culture are banned symbols. These are the only places that may use them, each marked
    /// with its own name, so that a new use has to become one of them or come from them.
    /// </summary>
    private static readonly string[] Seams = ["The game's clock", "The server's clock", "Tests that play under a foreign culture"];

    [Fact]
    public void OnlyTheNamedSeamsMayReadTheClockOrTheCulture()
    {
        var marked = new Regex(@"\[SuppressMessage\(""ApiDesign"", ""RS0030"", Justification = ""(?<seam>[^""]+)""\)\]");
        var uses =
            from file in SourceFiles.OfEverything().Concat(SourceFiles.Settings())
            where Path.GetFileName(file) != $"{nameof(HouseRuleTests)}.cs"
            from line in File.ReadLines(file)
            where line.Contains("RS0030", StringComparison.Ordinal)
            select (Seam: marked.Match(line) is { Success: true } match ? match.Groups["seam"].Value : null, File: SourceFiles.Named(file));

        var seams = uses.Select(use => use.Seam ?? $"an unnamed exception in {use.File}");
        Assert.Equal(Seams.Order(StringComparer.Ordinal), seams.Order(StringComparer.Ordinal));
    }

    /// <summary>The limit that the editor settings declare for C#, so that a change reads side by side without scrolling.</summary>
    [Fact]
    public void NoLineOfCodeIsLongerThanTheEditorSettingsAllow()
    {
        var settings = File.ReadAllText(SourceFiles.InTree(".editorconfig"));
        var limit = int.Parse(
            Regex.Match(settings, @"^max_line_length = (\d+)", RegexOptions.Multiline).Groups[1].Value, CultureInfo.InvariantCulture);
        var tooLong =
            from file in SourceFiles.OfEverything()
            from line in File.ReadLines(file).Select((text, index) => (Text: text, Number: index + 1))
            where line.Text.Length > limit
            select $"{SourceFiles.Named(file)}:{line.Number} has {line.Text.Length} columns";

        Assert.Empty(tooLong);
    }

    /// <summary>A test's name says what it shows as one sentence in PascalCase, as most of them were written.</summary>
    [Fact]
    public void TestNamesAreSentencesInPascalCase()
    {
        var tests = typeof(HouseRuleTests).Assembly.GetTypes()
            .SelectMany(type =>
                type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(method => method.IsDefined(typeof(FactAttribute), inherit: true))
            .ToList();

        Assert.True(tests.Count > 400, "the tests are no longer found");
        Assert.Empty(tests.Where(test => test.Name.Contains('_', StringComparison.Ordinal) || !char.IsUpper(test.Name[0]))
            .Select(test => $"{test.DeclaringType!.Name}.{test.Name}"));
    }
}
