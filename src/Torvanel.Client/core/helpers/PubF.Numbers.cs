namespace Torvanel.Client;

// Rounding, colour texts and sorting.
public static partial class PubF
{
    /// <summary>The sort type that sorts upwards; every other value sorts downwards.</summary>
    public const int SortAscending = 1;

    public const int SortDescending = 2;

    private static readonly float[] RoundingFactors = [1, 10, 100, 1000, 10000, 100000];

    /// <summary>Rounds half to even at 0 to 5 decimals; any other number of them gives not-a-number.</summary>
    public static float Round(float value, int digits) => digits >= 0 && digits < RoundingFactors.Length
        ? MathF.Round(value * RoundingFactors[digits]) / RoundingFactors[digits]
        : float.NaN;

    public static int InArray(IList<int> list, int value) => list.IndexOf(value);

    public static Color StrToColor(string text)
    {
        var channels = new FieldReader(getData2(text, ","));
        float Next() => Math.Clamp(channels.Float(), 0, 1);
        return new Color(Next(), Next(), Next(), Next());
    }

    public static string ColorToStr(Color color) => $"{CStr(color.R)},{CStr(color.G)},{CStr(color.B)},{CStr(color.A)},";

    public static List<long> SortArray_String(IReadOnlyList<string> column, int sortType) =>
        SortArray(column, sortType, StringComparer.InvariantCulture);

    public static List<long> SortArray_Int(IReadOnlyList<int> column, int sortType) => SortArray(column, sortType, null);

    public static List<long> SortArray_Long(IReadOnlyList<long> column, int sortType) => SortArray(column, sortType, null);

    public static List<long> SortArray_Float(IReadOnlyList<float> column, int sortType) => SortArray(column, sortType, null);

    /// <summary>
    /// The order list of a column: 0 for the placeholder, then the rows in display order. A row's place is one more than the
    /// rows that come strictly before it, so ties keep their order, and a value that compares with nothing (a float that is not
    /// a number) takes the first free place.
    /// </summary>
    private static List<long> SortArray<T>(IReadOnlyList<T> column, int sortType, IComparer<T>? comparer)
    {
        comparer ??= Comparer<T>.Default;
        var count = column.Count;
        var order = new List<long>(new long[count]);
        for (var row = 1; row < count; row++)
        {
            var place = 1;
            for (var other = 1; other < count; other++)
                if (other != row && Before(column[other], column[row])) place++;
            while (order[place] != 0 && place < count - 1) place++;
            order[place] = row;
        }

        return order;

        // Comparing floats by operator keeps a not-a-number out of every comparison, as the default comparer would not.
        bool Before(T a, T b) => a is float x && b is float y
            ? sortType == SortAscending ? x < y : x > y
            : sortType == SortAscending ? comparer.Compare(a, b) < 0 : comparer.Compare(a, b) > 0;
    }
}
