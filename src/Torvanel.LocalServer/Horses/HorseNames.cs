namespace Torvanel.LocalServer;

/// <summary>Invented names of two words: at most 20 letters in English and four characters in Chinese, with the same meaning.</summary>
public static class HorseNames
{
    private static readonly LocalName[] FirstWords = Words("1");
    private static readonly LocalName[] SecondWords = Words("2");

    public static int Count => FirstWords.Length * SecondWords.Length;

    public static LocalName Draw(Dice dice) => Numbered(dice.Between(0, Count - 1));

    /// <summary>A different name for each number below <see cref="Count"/>. Neighbours share neither word.</summary>
    public static LocalName Numbered(long number)
    {
        var (round, index) = Math.DivRem(number % Count, FirstWords.Length);
        var (first, second) = (FirstWords[index], SecondWords[(round + 37 * index) % SecondWords.Length]);
        return LocalText.Each(language => first.In(language) + (Languages.IsChinese(language) ? "" : " ") + second.In(language));
    }

    private static LocalName[] Words(string position) =>
    [
        .. DataTable.Rows(typeof(HorseNames).Assembly, "horse-names.tsv")
            .Where(row => row[0] == position)
            .Select(row => new LocalName(row[1], row[2], row[3])),
    ];
}
