/*
 * Holds the window's size and reads it from the command line, where a text that does not parse
 * becomes a parse error rather than an exception.
 */
using System.CommandLine;
using System.Globalization;

namespace Torvanel;

public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720);

    public static Option<WindowSize> CreateOption() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = argument =>
        {
            // Needs exactly two parts around a lowercase x, each in range: "1920x1080" passes,
            // while "1920X1080", "300x720" and "800x600x2" fail.
            if (argument.Tokens[0].Value.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            {
                return new WindowSize(width, height);
            }

            argument.AddError("--size takes a width and a height from 320 to 8192, such as 1920x1080.");
            return Default;
        },
    };

    /// <summary>
    /// Writes the same form that the option reads.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= 320 and <= 8192 ? side : null;
}
