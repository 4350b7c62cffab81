using System.Reflection;

namespace Torvanel.LocalServer;

/// <summary>Marks <c>static Reply Name(Call call)</c> as the answer to these request codes.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class HandlesAttribute(params string[] codes) : Attribute
{
    public string[] Codes { get; } = codes;
}

/// <summary>Marks <c>static WebPage? Name(WebCall call)</c> as the answer to paths that begin like this. The longest match wins.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ServesAttribute(params string[] prefixes) : Attribute
{
    public string[] Prefixes { get; } = prefixes;
}

/// <summary>Marks <c>static void Name(World world, TEvent raised)</c> to be run by <see cref="World.Raise"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class OnAttribute : Attribute
{
    /// <summary>Lower numbers run first; equal ones in order of class and method name.</summary>
    public int Order { get; init; }
}

/// <summary>Finds what the features bring, so that there is no list to keep.</summary>
internal static class Features
{
    private static readonly Type[] Types = [.. typeof(Features).Assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)];

    private static readonly MethodInfo[] Methods =
    [
        .. Types.SelectMany(type => type
            .GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .OrderBy(method => method.Name, StringComparer.Ordinal)),
    ];

    public static IReadOnlyList<Type> RowTypes { get; } = [.. Types.Where(type => type.IsSubclassOf(typeof(Row)) && !type.IsAbstract)];

    /// <summary>By request code.</summary>
    public static IReadOnlyDictionary<string, Func<Call, Reply>> Handlers { get; } = (
        from marked in Marked<HandlesAttribute>()
        from code in marked.Mark.Codes
        select (KindOf(code).Code, marked.Method.CreateDelegate<Func<Call, Reply>>())).ToDictionary();

    /// <summary>Longest prefix first.</summary>
    public static IReadOnlyList<(string Prefix, Func<WebCall, WebPage?> Serve)> Routes { get; } =
    [
        .. from marked in Marked<ServesAttribute>()
           from prefix in marked.Mark.Prefixes
           orderby prefix.Length descending
           select (prefix, marked.Method.CreateDelegate<Func<WebCall, WebPage?>>()),
    ];

    private static RequestKind KindOf(string code) =>
        RequestTable.ByCode(code) ?? throw new InvalidOperationException($"A handler names {code}, which is not a request code.");

    private static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>() where T : Attribute =>
        Methods.Where(method => method.IsDefined(typeof(T), false)).Select(method => (method, method.GetCustomAttribute<T>()!));

    public static class Hooks<TEvent>
    {
        public static IReadOnlyList<Action<World, TEvent>> All { get; } =
        [
            .. Marked<OnAttribute>()
                .Where(marked => marked.Method.GetParameters()[^1].ParameterType == typeof(TEvent))
                .OrderBy(marked => marked.Mark.Order)
                .Select(marked => marked.Method.CreateDelegate<Action<World, TEvent>>()),
        ];
    }
}
