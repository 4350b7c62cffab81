namespace Torvanel.Art;

/// <summary>A table of measurements, read along a smooth curve. Each row is a position, in rising order, followed by its values.</summary>
internal sealed class Stations(params float[][] rows)
{
    public float First => rows[0][0];
    public float Last => rows[^1][0];

    /// <summary>Column 1 is the first value. Beyond either end the end row holds.</summary>
    public float At(float position, int column = 1)
    {
        position = Math.Clamp(position, First, Last);
        var i = 0;
        while (i < rows.Length - 2 && position > rows[i + 1][0]) i++;
        var span = rows[i + 1][0] - rows[i][0];
        var t = (position - rows[i][0]) / span;
        var (from, to) = (rows[i][column], rows[i + 1][column]);
        var (leaving, arriving) = (Slope(i, column) * span, Slope(i + 1, column) * span);
        return from + t * (leaving + t * (3 * (to - from) - 2 * leaving - arriving + t * (2 * (from - to) + leaving + arriving)));
    }

    /// <summary>Three neighbouring columns as a point.</summary>
    public Vector3 Point(float position, int column = 1) => new(At(position, column), At(position, column + 1), At(position, column + 2));

    private float Slope(int row, int column)
    {
        var (before, after) = (rows[Math.Max(row - 1, 0)], rows[Math.Min(row + 1, rows.Length - 1)]);
        return (after[column] - before[column]) / (after[0] - before[0]);
    }
}
