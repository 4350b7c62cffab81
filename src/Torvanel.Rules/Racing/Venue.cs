namespace Torvanel.Rules;

/// <summary>What the programme says of a racecourse code. Where a racecourse has turf and dirt, each has its own code.</summary>
/// <param name="Turn"><see cref="RightHanded"/> or <see cref="LeftHanded"/>.</param>
/// <param name="Ground"><see cref="Turf"/> or <see cref="Dirt"/>.</param>
public sealed record Venue(int Code, LocalName Name, string Country, int Turn, int Ground)
{
    public const int RightHanded = 1;
    public const int LeftHanded = 2;
    public const int Turf = 1;
    public const int Dirt = 2;

    public static IReadOnlyList<Venue> All { get; } = [.. DataTable.Rows(typeof(Venue).Assembly, "venues.tsv").Select(Read)];

    /// <summary>The racecourse of a code from 1 to 13.</summary>
    public static Venue Of(int code) => All[code - 1];

    public static bool IsDirt(int code) => code >= 1 && code <= All.Count && Of(code).Ground == Dirt;

    private static Venue Read(string[] cells)
    {
        var row = new FieldReader(cells);
        return new Venue(row.Int(), new LocalName(row.Text(), row.Text(), row.Text()), row.Text(), row.Int(), row.Int());
    }
}
