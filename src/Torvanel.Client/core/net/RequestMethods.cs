using System.Reflection;

namespace Torvanel.Client;

/// <summary>Finds the builder and the reply handler of a request among the methods of <see cref="NetProcessF"/>, by name.</summary>
public static class RequestMethods
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<string, (Action? Builder, Action<string>? Handler)> Methods = RequestTable.All.ToDictionary(
        kind => kind.Code,
        kind => (Find<Action>(kind.Name, []), Find<Action<string>>("Result_" + kind.Name, [typeof(string)])));

    public static Action? Builder(string code) => Methods.GetValueOrDefault(code).Builder;

    public static Action<string>? Handler(string code) => Methods.GetValueOrDefault(code).Handler;

    /// <summary>Puts other methods in the place of a request's own, so that the pump can be driven without any screen.</summary>
    public static void Replace(string code, Action builder, Action<string> handler) => Methods[code] = (builder, handler);

    private static T? Find<T>(string name, Type[] parameters) where T : Delegate =>
        typeof(NetProcessF).GetMethod(name, Static, parameters)?.CreateDelegate<T>();
}
