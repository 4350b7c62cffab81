using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Torvanel.Tests.Lint;

/// <summary>The game's own source files, for the checks that look for names written in code.</summary>
internal static class SourceFiles
{
    private static readonly string Root = FindRoot();

    public static IEnumerable<string> Of(params string[] projects) => projects.SelectMany(project =>
        Directory.EnumerateFiles(Path.Combine(Root, "src", project), "*.cs", SearchOption.AllDirectories));

    /// <summary>Every source file of the game, its tests and its tools; built files left out.</summary>
    public static IEnumerable<string> OfEverything() =>
        from folder in new[] { "src", "tests", "tools" }
        from file in Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories)
        where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
        select file;

    /// <summary>A file of the tree, by its path from the tree's root.</summary>
    public static string InTree(string path) => Path.Combine(Root, path);

    /// <summary>The files that set what the build checks: the editor settings, the shared properties and each project's own.</summary>
    public static IEnumerable<string> Settings() =>
        new[] { ".editorconfig", "Directory.Build.props" }.Select(InTree).Concat(
            OfEverything().Select(Path.GetDirectoryName).Distinct().SelectMany(folder => Directory.EnumerateFiles(folder!, "*.csproj")));

    /// <summary>A file's path from the repository's root, as the build and git name it.</summary>
    public static string Named(string file) => Path.GetRelativePath(Root, file);

    /// <summary>Each match of the pattern's group "name" in a project's files, with the file it stands in.</summary>
    public static IEnumerable<(string Name, string File)> Names(string project, [StringSyntax("Regex")] string pattern)
    {
        var regex = new Regex(pattern, RegexOptions.Multiline);
        return
            from file in Of(project)
            from match in regex.Matches(File.ReadAllText(file))
            select (match.Groups["name"].Value, Path.GetFileName(file));
    }

    private static string FindRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Torvanel.slnx"))) root = root.Parent!;
        return root.FullName;
    }
}
