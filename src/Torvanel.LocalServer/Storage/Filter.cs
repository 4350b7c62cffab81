/*
 * Turns a C# condition into SQL text with numbered values, beside a compiled form of the same
 * condition. The constructor does the work: Translate splits the expression at each && and gives
 * the terms it can express to Compare, which adds text and value in step. Any other term only
 * clears IsWhollySql, so the SQL then finds too many rows and the caller must still apply Matches.
 */
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;

namespace Torvanel.LocalServer;

/// <summary>
/// A condition on rows. Those of its "and" terms that compare the id or an indexed property with a value narrow the search
/// in SQL; the whole condition is then applied to what is found, so any C# may appear in it.
/// </summary>
internal sealed class Filter<T> where T : Row
{
    /// <summary>
    /// The constant term keeps the SQL valid when nothing could be translated.
    /// </summary>
    private readonly List<string> terms = ["1"];
    private readonly List<object?> values = [];

    public Filter(Expression<Func<T, bool>>? condition)
    {
        Matches = condition?.Compile(preferInterpretation: true) ?? (_ => true);
        if (condition is not null) Translate(condition.Body, condition.Parameters[0]);
    }

    public Func<T, bool> Matches { get; }

    /// <summary>Whether the SQL alone decides the condition, so that rows need not be read to judge them.</summary>
    public bool IsWhollySql { get; private set; } = true;

    /// <summary>
    /// For row.OwnerId == 7 &amp;&amp; row.OtherId == 9 on a Friendship, this is "1 AND
    /// json_extract(Data, '$.OwnerId') = $0" with the value 7; OtherId is not indexed, so it is
    /// left to Matches.
    /// </summary>
    public string Sql => string.Join(" AND ", terms);

    public object?[] Values => [.. values];

    private void Translate(Expression term, ParameterExpression row)
    {
        if (term is BinaryExpression { NodeType: ExpressionType.AndAlso } both)
        {
            Translate(both.Left, row);
            Translate(both.Right, row);
        }
        else if (term is UnaryExpression { NodeType: ExpressionType.Not } not && Searchable(not.Operand, row) is { } clear)
        {
            Compare(clear, "=", false);
        }
        else if (Searchable(term, row) is { } set)
        {
            Compare(set, "=", true);
        }
        else if (term is BinaryExpression comparison && Operator(comparison.NodeType) is { } sign
            && Searchable(comparison.Left, row) is { } property && !new Mentions(row).In(comparison.Right))
        {
            // The right side is evaluated once, now, so captured variables keep the value they
            // have here. It must not mention the row, which has no value yet.
            var value = Expression.Lambda<Func<object?>>(Expression.Convert(comparison.Right, typeof(object)));
            Compare(property, sign, value.Compile(preferInterpretation: true)());
        }
        else
        {
            IsWhollySql = false;
        }
    }

    private void Compare(MemberInfo property, string sign, object? value)
    {
        // Null ends here too: in SQL "= NULL" matches nothing, while in C# null equals null.
        if (value is not (string or bool or int or long or Enum))
        {
            IsWhollySql = false;
            return;
        }
        // The count is read before the value is added, so the first parameter is $0, as
        // Database.Command numbers them.
        terms.Add($"{Database.Column(property)} {sign} ${values.Count}");
        values.Add(value as string ?? (object)Convert.ToInt64(value, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Conversions are looked through because C# wraps an enum or a widened int in one. The
    /// property must be the row's own, not one reached through another object.
    /// </summary>
    private static MemberInfo? Searchable(Expression operand, ParameterExpression row) => operand switch
    {
        UnaryExpression { NodeType: ExpressionType.Convert } widened => Searchable(widened.Operand, row),
        MemberExpression { Member: var member } access when access.Expression == row
            && (member.Name == nameof(Row.Id) || member.IsDefined(typeof(IndexedAttribute))) => member,
        _ => null,
    };

    /// <summary>
    /// Operators without a case, such as !=, are left to Matches.
    /// </summary>
    private static string? Operator(ExpressionType comparison) => comparison switch
    {
        ExpressionType.Equal => "=",
        ExpressionType.LessThan => "<",
        ExpressionType.LessThanOrEqual => "<=",
        ExpressionType.GreaterThan => ">",
        ExpressionType.GreaterThanOrEqual => ">=",
        _ => null,
    };

    private sealed class Mentions(ParameterExpression parameter) : ExpressionVisitor
    {
        /// <summary>
        /// Never reset, so each check needs a new instance.
        /// </summary>
        private bool found;

        public bool In(Expression expression)
        {
            Visit(expression);
            return found;
        }

        protected override Expression VisitParameter(ParameterExpression node)
        {
            found |= node == parameter;
            return node;
        }
    }
}
