using System.Reflection;

namespace Torvanel.Engine;

/// <summary>
/// A script that a scene asks for by its class name, with the values that the scene sets on it. The art knows no game code, so
/// when the scene starts <see cref="Scripts.Bind"/> puts the game's own script of that name in its place.
/// </summary>
public sealed class NamedScript(string scriptName, IReadOnlyDictionary<string, object>? values = null) : Attachment
{
    public string ScriptName => scriptName;

    /// <summary>Field or property name, and its value.</summary>
    public IReadOnlyDictionary<string, object> Values { get; } = values ?? new Dictionary<string, object>();

    /// <summary>The script that took its place, once bound.</summary>
    public Script? Bound { get; internal set; }
}

/// <summary>The game's scripts, found by class name, that the scenes' <see cref="NamedScript"/>s stand for.</summary>
public static class Scripts
{
    private static readonly Dictionary<string, Type> Known = [];

    /// <summary>Makes every script class of an assembly available under its own name.</summary>
    public static void Register(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsSubclassOf(typeof(Script)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null)
                Known[type.Name] = type;
        }
    }

    public static bool Knows(string name) => Known.ContainsKey(name);

    /// <summary>Attaches a script for every unbound named one in the scene, beside it and with its values and switch.</summary>
    public static void Bind(Scene scene)
    {
        foreach (var node in scene.Root.Tree())
        {
            foreach (var named in node.Attachments.OfType<NamedScript>().Where(named => named.Bound is null).ToList())
            {
                if (!Known.TryGetValue(named.ScriptName, out var type))
                {
                    Assets.ReportMissing("script", $"{named.ScriptName} on {node.Name}");
                    continue;
                }

                var script = (Script)Activator.CreateInstance(type)!;
                foreach (var (member, value) in named.Values) Set(script, member, value);
                script.Enabled = named.Enabled;
                named.Bound = node.Attach(script);
            }
        }
    }

    private static void Set(Script script, string member, object value)
    {
        var type = script.GetType();
        if (type.GetField(member, BindingFlags.Public | BindingFlags.Instance) is { } field)
            field.SetValue(script, Convert(value, field.FieldType));
        else if (type.GetProperty(member, BindingFlags.Public | BindingFlags.Instance) is { CanWrite: true } property)
        {
            property.SetValue(script, Convert(value, property.PropertyType));
        }
        else throw new InvalidOperationException($"{type.Name} has no setting \"{member}\".");
    }

    private static object Convert(object value, Type to) =>
        to.IsInstanceOfType(value) ? value : System.Convert.ChangeType(value, to, System.Globalization.CultureInfo.InvariantCulture);
}
