namespace Torvanel.LocalServer;

/// <summary>
/// Something that the world keeps. Every class that derives from this one has a table of its own name, and its public
/// properties that have a setter are saved whenever they change. A property added later starts at its initial value.
/// </summary>
public abstract class Row
{
    /// <summary>The key. When it is left at 0, <see cref="World.Add"/> gives the next number; numbers are never used twice.</summary>
    public long Id { get; set; }

    /// <summary>The transaction that loaded or added this row. Changes made after it has ended are not saved.</summary>
    internal World World { get; set; } = null!;
}

/// <summary>Lets the database, rather than a scan of the table, answer comparisons with this number, enum, flag or text.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class IndexedAttribute : Attribute;
