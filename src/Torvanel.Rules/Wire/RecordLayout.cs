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

/// <summary>
/// The fields of a reply record, declared once as an enum whose members stand in the order in which the fields travel. A field
/// is a number unless it is marked <see cref="TextAttribute"/> or <see cref="UserTextAttribute"/>. The server writes a record by
/// these names and the client binds its columns to them, so inserting a field is one new member.
/// </summary>
public static class RecordLayout<TField>
    where TField : struct, Enum
{
    private static readonly FieldInfo[] Members = typeof(TField).GetFields(BindingFlags.Public | BindingFlags.Static);

    /// <summary>The kind of each field, by position.</summary>
    public static IReadOnlyList<FieldKind> Kinds { get; } = [.. Members.Select(KindOf)];

    /// <summary>The number of fields of the record.</summary>
    public static int Length => Kinds.Count;

    public static int IndexOf(TField field) => Unsafe.As<TField, int>(ref field);

    public static TField At(int index) => Unsafe.As<int, TField>(ref index);

    /// <summary>The kind of a field, and a check that the enum only numbers the fields in their order.</summary>
    private static FieldKind KindOf(FieldInfo member, int index)
    {
        if (Enum.GetUnderlyingType(typeof(TField)) != typeof(int) || (int)member.GetValue(null)! != index)
        {
            throw new InvalidOperationException($"{typeof(TField).Name}.{member.Name} must take its place in the record, {index}.");
        }
        return member.IsDefined(typeof(UserTextAttribute)) ? FieldKind.UserText
            : member.IsDefined(typeof(TextAttribute)) ? FieldKind.Text
            : FieldKind.Number;
    }
}
