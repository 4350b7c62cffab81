namespace Torvanel.Tests.Support;

/// <summary>The figures that the rows of a list show: the numbers drawn below its heading row.</summary>
internal static class ListFigures
{
    private const float FirstRowTop = 190;

    public static List<string> InRows(Player player) =>
    [
        .. player.InView.Where(seen => seen.IsText && seen.Place.Y >= PubF.ATop(FirstRowTop) && seen.What != ""
            && seen.What.All(char.IsAsciiDigit)).Select(seen => seen.What),
    ];

    /// <summary>Rows are drawn, and none of them shows a count of 0, which leaves its cell blank.</summary>
    public static void LeaveZeroBlank(Player player)
    {
        var figures = InRows(player);
        Assert.Contains("1", figures);
        Assert.DoesNotContain("0", figures);
    }
}
