using System.Globalization;

namespace Torvanel.Rules;

/// <summary>
/// A distance along the race, in centimetres, written in a course's row as a place it is counted from less one or more lengths:
/// <c>post-45000</c>, <c>r4-p6</c>, <c>r3-(p5+p4+p3)</c>. A bracketed group is added up before it is taken away, as the race
/// always has, so that every marker comes out to the same bit.
/// </summary>
/// <remarks>
/// The names are <c>post</c>; <c>r1</c> to <c>r4</c>, the bend markers set so far; <c>last1</c> to <c>last10</c>, the tens of
/// metres before the post; <c>p1</c> on, the measured length of the part that begins at that track point; and <c>lap1</c> on,
/// where that piece of the course's lap begins.
/// </remarks>
public sealed class CourseMarker
{
    private readonly Term start;
    private readonly Term[][] deductions;

    private CourseMarker(Term from, Term[][] less) => (start, deductions) = (from, less);

    /// <summary>One name of the text and its number, or a plain length.</summary>
    private readonly record struct Term(string Name, int Index, float Length);

    public static CourseMarker Parse(string text)
    {
        var groups = text.Split('-');
        Term[][] less = [.. groups[1..].Select(group => group.Trim('(', ')').Split('+').Select(ParseTerm).ToArray())];
        return new CourseMarker(ParseTerm(groups[0]), less);
    }

    /// <summary>The marker, reading each name through <paramref name="read"/> (its name and number).</summary>
    public float Value(Func<string, int, float> read)
    {
        var value = Read(start, read);
        foreach (var group in deductions)
        {
            var sum = Read(group[0], read);
            for (var i = 1; i < group.Length; i++) sum += Read(group[i], read);
            value -= sum;
        }

        return value;
    }

    private static float Read(Term term, Func<string, int, float> read) =>
        term.Name.Length == 0 ? term.Length : read(term.Name, term.Index);

    private static Term ParseTerm(string text)
    {
        if (char.IsDigit(text[0])) return new Term("", 0, float.Parse(text, CultureInfo.InvariantCulture));
        var digits = text.AsSpan().IndexOfAnyInRange('0', '9');
        return digits < 0 ? new Term(text, 0, 0) : new Term(text[..digits], int.Parse(text[digits..], CultureInfo.InvariantCulture), 0);
    }
}
