/*
 * Reflects over this assembly's static methods, private ones included, and yields those with the
 * wanted attribute, in the order of their types' names; a marked instance method is passed over.
 */
using System.Reflection;

namespace Torvanel.Dev;

/// <summary>Finds the tours and figures of this assembly by their attributes.</summary>
internal static class Marked
{
    public static IEnumerable<(MethodInfo Method, T Mark)> Methods<T>() where T : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes()
        orderby type.Name
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<T>()
        where mark is not null
        select (method, mark);

    /// <summary>
    /// The type's name without its namespace, as in "SceneFigures.Load".
    /// </summary>
    public static string Name(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";
}
