using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Torvanel.Tests.Lint;

/// <summary>
/// State that nothing reads is dead weight that a reader must still understand. A field or property of the client whose name
/// appears in no code but its own declaration fails here, unless it is listed in unread-state.txt: names that the game's design
/// fixes and that no reply fills yet, or that are filled by name (a text table's labels) without being read. The check goes by
/// name, so a field whose name other code also uses counts as read.
/// </summary>
public partial class UnreadStateTests
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    [Fact]
    public void EveryFieldOfTheClientIsReadSomewhere()
    {
        var uses = new Dictionary<string, int>();
        foreach (var name in SourceFiles.OfEverything().SelectMany(file => Identifier().Matches(Code(File.ReadAllText(file)))))
            uses[name.Value] = uses.GetValueOrDefault(name.Value) + 1;

        var state =
            from type in typeof(GameClient).Assembly.GetTypes()
            where !type.IsEnum && !type.Name.Contains('<')
            from member in type.GetFields(Declared).Cast<MemberInfo>().Concat(type.GetProperties(Declared))
            where !member.Name.Contains('<')
            select member.Name;
        var unread = state.Where(name => uses.GetValueOrDefault(name) == 1).ToHashSet();
        var allowed = File.ReadAllLines(SourceFiles.InTree("tests/Torvanel.Tests/Lint/unread-state.txt"))
            .Where(line => line != "" && !line.StartsWith('#'))
            .ToHashSet();

        Assert.True(uses.GetValueOrDefault(nameof(PubF.gUserID)) > 10, "the sources were not read");
        var dead = unread.Except(allowed).Order().ToList();
        Assert.True(dead.Count == 0, $"read nowhere: {string.Join(' ', dead)}");
        var stale = allowed.Except(unread).Order().ToList();
        Assert.True(stale.Count == 0, $"listed as unread but read, or gone: {string.Join(' ', stale)}");
    }

    /// <summary>The code of a source file: comments go, and so does the text of literals, but an interpolation's holes stay.</summary>
    private static string Code(string source)
    {
        var code = new StringBuilder(source.Length);
        for (var i = 0; i < source.Length;)
        {
            if (At(source, i, "//")) i = Skip(source, source.IndexOf('\n', i));
            else if (At(source, i, "/*")) i = Skip(source, source.IndexOf("*/", i, StringComparison.Ordinal), 2);
            else if (Literal().Match(source, i) is { Success: true, Index: var at } open && at == i)
                i = ReadLiteral(source, i + open.Length, open.Value, code);
            else if (source[i] == '\'' && CharLiteral().Match(source, i) is { Success: true, Index: var c } ch && c == i) i += ch.Length;
            else code.Append(source[i++]);
        }

        return code.ToString();
    }

    /// <summary>Reads a text literal from just past its opening quote; writes its holes to the code. Returns the index past it.</summary>
    private static int ReadLiteral(string source, int i, string opening, StringBuilder code)
    {
        if (opening.EndsWith("\"\"\"", StringComparison.Ordinal))
            return Skip(source, source.IndexOf("\"\"\"", i, StringComparison.Ordinal), 3);
        var (verbatim, interpolated) = (opening.Contains('@'), opening.Contains('$'));
        code.Append(' ');
        while (i < source.Length)
        {
            var c = source[i];
            if (c == '\\' && !verbatim) i += 2;
            else if (c == '"' && verbatim && At(source, i, "\"\"")) i += 2;
            else if (c == '"') return i + 1;
            else if (c == '{' && interpolated && At(source, i, "{{")) i += 2;
            else if (c == '{' && interpolated)
            {
                var end = i + 1;
                for (var depth = 1; end < source.Length && depth > 0; end++) depth += source[end] switch { '{' => 1, '}' => -1, _ => 0 };
                code.Append(' ').Append(Code(source[(i + 1)..(end - 1)])).Append(' ');
                i = end;
            }
            else i++;
        }

        return i;
    }

    private static bool At(string source, int i, string text) => string.CompareOrdinal(source, i, text, 0, text.Length) == 0;

    private static int Skip(string source, int found, int length = 0) => found < 0 ? source.Length : found + length;

    [GeneratedRegex(@"\G(\$+""""""|""""""|\$@""|@\$""|\$""|@""|"")")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\G'(\\.|[^'\\])+'")]
    private static partial Regex CharLiteral();

    [GeneratedRegex(@"\b[A-Za-z_]\w*")]
    private static partial Regex Identifier();
}
