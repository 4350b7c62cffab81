using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Torvanel.Harness;

/// <summary>
/// Runs code against a fresh copy of the game's assemblies. The client keeps its state in static fields, so this is what lets
/// tests start clean and run side by side.
/// </summary>
/// <remarks>
/// Copies are freed only while none is running. The runtime can free memory that a running copy still uses when other copies
/// are collected beside it (statics read as null, objects whose type is gone, crashes of the whole host; a program of a hundred
/// lines with collectible copies and nothing of the game shows it). So a finished copy waits, held by one of its types; once a
/// few wait, new copies hold back until the running ones end, and all that wait are unloaded and collected before the next one
/// starts. A copy that something else still holds then (the exception of a failed test, a thread still in its code) is held
/// again at once, so that it is never freed at some later collection while other copies run, and is tried again next time.
/// </remarks>
public static class Isolated
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const int MostWaiting = 4;

    /// <summary>Collections tried for the copies just unloaded; those that outlast them are held by something else.</summary>
    private const int MostCollections = 10;

    /// <summary>Collections at most for a copy that the runtime has begun to free; it takes a few.</summary>
    private const int MostFreeing = 100;

    private static readonly TimeSpan LongestHold = TimeSpan.FromMinutes(2);
    private static readonly object Gate = new();

    /// <summary>
    /// Copies that have finished and are not yet unloaded, each with a type of its own that keeps it from being freed (none for a
    /// copy that could not be made, which holds nothing that runs).
    /// </summary>
    private static readonly List<(FreshContext Context, Type? Held)> Finished = [];

    /// <summary>Copies unloaded but still held elsewhere at the last collection, kept by a type of their own till the next.</summary>
    private static readonly List<(WeakReference Context, Type Held)> Lingering = [];

    private static int running;

    /// <summary>The lambda may capture enums and values of the framework's own types, but no object of the game's.</summary>
    public static void Run(Action body) => Run(body, static copy => ((Action)copy)());

    /// <summary>Copies <paramref name="body"/> into a fresh context and hands it to <paramref name="runner"/>, copied likewise.</summary>
    public static void Run(Delegate body, Action<Delegate> runner)
    {
        Enter();
        try
        {
            RunCopy(body, runner);
        }
        finally
        {
            // Here, and not in the frame that ran the copy, so that no local of this thread still holds it while it is collected.
            Leave();
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void RunCopy(Delegate body, Action<Delegate> runner)
    {
        var context = new FreshContext(body.Method.DeclaringType + "." + body.Method.Name);
        Type? held = null;
        try
        {
            var copy = context.Copy(runner);
            held = copy.Method.DeclaringType;
            copy.DynamicInvoke(context.Copy(body));
        }
        catch (TargetInvocationException thrown) when (thrown.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
        }
        finally
        {
            lock (Gate) Finished.Add((context, held));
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

    private static void Leave()
    {
        lock (Gate)
        {
            running--;
            if (running == 0 && Finished.Count >= MostWaiting) UnloadFinished();
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>
    /// Unloads the finished copies and collects until they are gone, or until it is plain that something holds one; holds again
    /// whatever is left, the copies that lingered before included. A copy that the runtime has begun to free is always waited for.
    /// </summary>
    private static void UnloadFinished()
    {
        var (unloaded, lingering) = LetGo();
        var all = unloaded.Concat(lingering).ToList();
        for (var tries = 0; tries < MostFreeing && (all.Any(Freeing) || tries < MostCollections && unloaded.Any(Alive)); tries++)
        {
            Collect();
        }

        Lingering.AddRange(all.Select(copy => (copy.Context, copy.Held.Target as Type)).Where(copy => copy.Item2 is not null)!);
    }

    /// <summary>Whether nothing holds a copy's types any longer, but the runtime has not yet freed the copy.</summary>
    private static bool Freeing(LetGoCopy copy) => !copy.Held.IsAlive && copy.Context.IsAlive;

    private static bool Alive(LetGoCopy copy) => copy.Context.IsAlive;

    /// <summary>
    /// Unloads the finished copies and gives up the types that held them and the lingering ones, leaving only weak references,
    /// in a frame of its own so that no local keeps a type alive while the caller collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (List<LetGoCopy> Unloaded, List<LetGoCopy> Lingering) LetGo()
    {
        List<LetGoCopy> unloaded = [.. Finished.Select(copy =>
        {
            copy.Context.Unload();
            return new LetGoCopy(new WeakReference(copy.Context), new WeakReference(copy.Held));
        })];
        List<LetGoCopy> lingering = [.. Lingering.Select(copy => new LetGoCopy(copy.Context, new WeakReference(copy.Held)))];
        Finished.Clear();
        Lingering.Clear();
        return (unloaded, lingering);
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>An unloaded copy as collections see it: its context lives until the runtime has freed it, its types until then.</summary>
    private readonly record struct LetGoCopy(WeakReference Context, WeakReference Held);

    private sealed class FreshContext(string name) : AssemblyLoadContext(name, isCollectible: true)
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

            var copy = RuntimeHelpers.GetUninitializedObject(twin);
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
