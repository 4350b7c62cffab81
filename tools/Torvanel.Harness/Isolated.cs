using System.Diagnostics;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Torvanel.Harness;

/// <summary>
/// Runs code against a fresh copy of the game's assemblies. The client keeps its state in static fields, so this is what lets
/// tests start clean and run side by side.
/// </summary>
/// <remarks>
/// Copies are unloaded only while none is running. The runtime can free memory that a running copy still uses when other copies
/// are collected beside it (statics read as null, objects whose type is gone, crashes of the whole host; a program of a hundred
/// lines with collectible copies and nothing of the game shows it). So a finished copy waits; once a few wait, new copies hold
/// back until the running ones end, and all that wait are unloaded and collected before the next one starts.
/// </remarks>
public static class Isolated
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const int MostWaiting = 4;
    private static readonly TimeSpan LongestHold = TimeSpan.FromMinutes(2);
    private static readonly object Gate = new();
    private static readonly List<FreshContext> Finished = [];
    private static int running;

    /// <summary>The lambda may capture enums and values of the framework's own types, but no object of the game's.</summary>
    public static void Run(Action body) => Run(body, static copy => ((Action)copy)());

    /// <summary>Copies <paramref name="body"/> into a fresh context and hands it to <paramref name="runner"/>, copied likewise.</summary>
    public static void Run(Delegate body, Action<Delegate> runner)
    {
        Enter();
        var context = new FreshContext();
        try
        {
            context.Copy(runner).DynamicInvoke(context.Copy(body));
        }
        catch (TargetInvocationException thrown) when (thrown.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
        }
        finally
        {
            Leave(context);
        }
    }

    private static void Enter()
    {
        lock (Gate)
        {
            // A copy started from inside another would wait for itself; after the longest hold it goes ahead regardless.
            var waiting = Stopwatch.StartNew();
            while (Finished.Count >= MostWaiting && waiting.Elapsed < LongestHold) Monitor.Wait(Gate, TimeSpan.FromSeconds(1));
            running++;
        }
    }

    private static void Leave(FreshContext context)
    {
        lock (Gate)
        {
            running--;
            Finished.Add(context);
            if (running == 0 && Finished.Count >= MostWaiting) UnloadFinished();
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Unloads the finished copies and collects until they are gone, or until it is plain that something holds one.</summary>
    private static void UnloadFinished()
    {
        var gone = Finished.Select(context =>
        {
            context.Unload();
            return new WeakReference(context);
        }).ToList();
        Finished.Clear();
        for (var tries = 0; tries < 10 && gone.Any(copy => copy.IsAlive); tries++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        public Delegate Copy(Delegate source)
        {
            var method = (MethodInfo)Twin(source.Method.DeclaringType!).Module.ResolveMethod(source.Method.MetadataToken)!;
            return Delegate.CreateDelegate(Twin(source.GetType()), CopyValue(source.Target), method);
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Torvanel", StringComparison.Ordinal);

        private Type Twin(Type type)
        {
            if (type.IsConstructedGenericType)
            {
                return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);
            }

            var assembly = type.Assembly.GetName();
            return IsOurs(assembly) ? LoadFromAssemblyName(assembly).GetType(type.FullName!, throwOnError: true)! : type;
        }

        private object? CopyValue(object? value)
        {
            if (value is Delegate source) return Copy(source);
            if (value is null || Twin(value.GetType()) is var twin && twin == value.GetType()) return value;
            if (value is Enum) return Enum.Parse(twin, value.ToString()!);

            var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(twin);
            foreach (var field in value.GetType().GetFields(Fields))
            {
                // The compiler caches a closure's own lambdas in the closure; following those would never end.
                if (field.GetValue(value) is var held && held is Delegate cached && cached.Target == value) continue;
                twin.GetField(field.Name, Fields)!.SetValue(copy, CopyValue(held));
            }

            return copy;
        }
    }
}
