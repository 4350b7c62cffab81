/*
 * Checks art names in two ways: one test searches the client's source text for literal names and
 * looks each up in the catalogue, the other loads the shared pictures in each language and
 * collects what Assets reports as missing.
 */
using Torvanel.Art;

namespace Torvanel.Tests.Lint;

/// <summary>Pictures and sounds are asked for by name; each name that the game writes must have its art.</summary>
public class ArtLintTests
{
    private static readonly ArtCatalog Art = new();
    private static readonly string[] LanguageSuffixes = ["_Chi", "_Eng", "_Sim"];

    [Fact]
    public void EveryPictureAndSoundNamedInCodeHasItsArt()
    {
        // The second search yields three names for each call: "Title" becomes Title_Chi, Title_Eng
        // and Title_Sim, and all three need art.
        var pictures = SourceFiles.Names("Torvanel.Client", @"Assets\.Picture\(""(?<name>[^""]+)""\)")
            .Concat(
                from asked in SourceFiles.Names("Torvanel.Client", @"LoadTextureInLanguage\(""(?<name>[^""]+)""\)")
                from suffix in LanguageSuffixes
                select (Name: asked.Name + suffix, asked.File))
            .ToList();
        var sounds = SourceFiles.Names("Torvanel.Client", @"Assets\.Sound\(""(?<name>[^""]+)""\)")
            .Concat(SourceFiles.Names("Torvanel.Client", @"""(?<name>\w+_\d+_(mono|stereo))"""))
            .ToList();

        // Without this, a pattern that matched nothing would leave both lists empty and the check
        // below would pass.
        Assert.True(pictures.Count > 300 && sounds.Count > 15, "the patterns no longer find the names");
        Assert.Empty(
            pictures.Where(asked => Art.FindArtwork(asked.Name) is null).Select(asked => $"picture {asked.Name} in {asked.File}")
                .Concat(sounds.Where(asked => Art.FindSound(asked.Name) is null).Select(asked => $"sound {asked.Name} in {asked.File}"))
                .Distinct());
    }

    /// <summary>The shared pictures are named by their fields, and those with words on them once for each language.</summary>
    [Theory]
    [InlineData(Languages.TraditionalChinese)]
    [InlineData(Languages.English)]
    [InlineData(Languages.SimplifiedChinese)]
    public void EverySharedPictureHasItsArt(int language) => Isolated.Run(() =>
    {
        // The collector and the language must be in place before the pictures load, as the
        // language decides which are asked for.
        List<string> missing = [];
        (Assets.Source, Assets.Missing) = (new ArtCatalog(), missing.Add);
        PubF.gLang = language;
        TxtF.Init_Language();
        LangF.ChangeLang();

        PubF.LoadPublicTexture();

        Assert.Empty(missing);
    });
}
