using System.Reflection;
using System.Runtime.CompilerServices;

namespace Torvanel.Rules;

/// <summary>How a reader takes one field of a record.</summary>
public enum FieldKind
{
    Number,
    Text,

    /// <summary>A name or message, which travels in hex form when it needs that.</summary>
    UserText,
}

/// <summary>Marks a record field that the reader takes as text, as it travelled.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextAttribute : Attribute;

/// <summary>Marks a record field that the reader takes as a name or message, decoding it from hex form.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UserTextAttribute : Attribute;

/// <summary>Marks a member that stands for a whole record of its own, which several records share.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HoldsAttribute(Type record) : Attribute
{
    public Type Record { get; } = record;
}

/// <summary>
/// The fields of a reply record, declared once as an enum whose members stand in the order in which the fields travel. A field
/// is a number unless it is marked <see cref="TextAttribute"/> or <see cref="UserTextAttribute"/>; a member marked
/// <see cref="HoldsAttribute"/> holds all the fields of another such record. The server writes a record by these names and the
/// client binds its columns to them, so inserting a field is one new member.
/// </summary>
public sealed class RecordLayout
{
    private readonly int[] offsets;
    private readonly int[] widths;
    private readonly Type?[] held;

    private RecordLayout(Type record)
    {
        var members = record.GetFields(BindingFlags.Public | BindingFlags.Static);
        (offsets, widths, held) = (new int[members.Length], new int[members.Length], new Type?[members.Length]);
        List<FieldKind> kinds = [];
        List<string> names = [];
        foreach (var (index, member) in members.Index())
        {
            if (Enum.GetUnderlyingType(record) != typeof(int) || (int)member.GetValue(null)! != index)
            {
                throw new InvalidOperationException($"{record.Name}.{member.Name} must take its place in the record, {index}.");
            }
            offsets[index] = kinds.Count;
            if (member.GetCustomAttribute<HoldsAttribute>() is { } holds)
            {
                held[index] = holds.Record;
                var inner = Of(holds.Record);
                kinds.AddRange(inner.Kinds);
                names.AddRange(inner.Names.Select(name => $"{member.Name}.{name}"));
            }
            else
            {
                kinds.Add(member.IsDefined(typeof(UserTextAttribute)) ? FieldKind.UserText
                    : member.IsDefined(typeof(TextAttribute)) ? FieldKind.Text
                    : FieldKind.Number);
                names.Add(member.Name);
            }
            widths[index] = kinds.Count - offsets[index];
        }
        (Kinds, Names) = (kinds, names);
    }

    /// <summary>The kind of each field, by its place in the record.</summary>
    public IReadOnlyList<FieldKind> Kinds { get; }

    /// <summary>The name of each field, by its place; a field of a held record has the holding member's name in front.</summary>
    public IReadOnlyList<string> Names { get; }

    /// <summary>The number of fields of the record, those of the records that it holds included.</summary>
    public int Length => Kinds.Count;

    /// <summary>Works the layout out afresh; <see cref="RecordLayout{TField}.Shape"/> keeps it.</summary>
    public static RecordLayout Of(Type record) => new(record);

    /// <summary>The place of a member's first field.</summary>
    public int Offset(int member) => offsets[member];

    /// <summary>The number of fields that a member holds: 1, or the length of the record that it holds.</summary>
    public int Width(int member) => widths[member];

    /// <summary>The record that a member holds whole; null for a single field.</summary>
    public Type? Held(int member) => held[member];
}

/// <summary>The layout of one record, with its members' places.</summary>
public static class RecordLayout<TField>
    where TField : struct, Enum
{
    public static RecordLayout Shape { get; } = RecordLayout.Of(typeof(TField));

    public static int Length => Shape.Length;

    public static IReadOnlyList<FieldKind> Kinds => Shape.Kinds;

    public static int Offset(TField field) => Shape.Offset(Unsafe.As<TField, int>(ref field));

    /// <summary>The place of a field of a record that this one holds whole.</summary>
    public static int Offset<THeld>(TField holder, THeld field)
        where THeld : struct, Enum => ExpectHeld<THeld>(holder) + RecordLayout<THeld>.Offset(field);

    public static int Width(TField field) => Shape.Width(Unsafe.As<TField, int>(ref field));

    /// <summary>The kind of a single field; null for a held record.</summary>
    public static FieldKind? KindOf(TField field) => Shape.Held(Unsafe.As<TField, int>(ref field)) is null ? Kinds[Offset(field)] : null;

    /// <summary>The place of a single field, once it is sure that a reader takes it as the kind that it is declared.</summary>
    public static int Expect(TField field, FieldKind kind)
    {
        var declared = KindOf(field);
        if (declared == kind) return Offset(field);
        var what = declared is null ? "a whole record" : $"a {declared} field";
        throw new InvalidOperationException($"{typeof(TField).Name}.{field} is {what}, not {kind}.");
    }

    /// <summary>The place of a held record, once it is sure that it holds a <typeparamref name="THeld"/>.</summary>
    public static int ExpectHeld<THeld>(TField field)
    {
        if (Shape.Held(Unsafe.As<TField, int>(ref field)) == typeof(THeld)) return Offset(field);
        throw new InvalidOperationException($"{typeof(TField).Name}.{field} is not a {typeof(THeld).Name}.");
    }

    /// <summary>The record's name and the field's, as an error names it.</summary>
    public static string Name(int index) => $"{typeof(TField).Name}.{Shape.Names[index]}";
}
