using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Corvane;

/// <summary>
/// Compiles the methods of the game on a few threads while the game loads, so that the first frame of a run, when
/// most of the game's code runs for the first time, does not wait for the run-time compiler. The loading screen stays
/// until they have finished: the garbage that they make would otherwise be collected in the middle of the menus' frames.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // Deep enough for the helpers behind the library's collections, such as the sort behind List<T>.Sort.
    private const int Depth = 6;

    // Half the cores, which leaves the others to the loads on the pool's workers, since the loading screen waits for both.
    private static readonly int Threads = int.Max(Environment.ProcessorCount / 2, 1);

    private static readonly CountdownEvent Running = new(Threads);

    // Shared, since what one type calls in the library many others call too.
    private static readonly Compiled Seen = new();

    private static readonly Lazy<Type[]> Types =
        new(() => [.. GameAssemblies().SelectMany(assembly => assembly.GetTypes()).Where(IsCompiled)]);

    private static int _started;
    private static int _taken;

    // The library's code made ahead cannot hold what depends on this machine's vector instructions, such as the sine and
    // cosine behind a rotation made from angles. Once the run time has recompiled such a rotation for speed, its next
    // call would compile them on the main thread, which can be in the middle of a song.
    private static MethodBase[] LibraryEntries => [typeof(Vector128).GetMethod(nameof(Vector128.SinCos), [typeof(Vector128<float>)])!];

    /// <summary>Starts the threads, once in a process. The game's assemblies must have been loaded.</summary>
    public static void Start()
    {
        // The tests boot the game many times in one process.
        if (Interlocked.Exchange(ref _started, 1) != 0)
            return;

        for (int share = 0; share < Threads; share++)
        {
            int mine = share;
            new Thread(() => CompileGame(mine)) { Name = "Precompiler", IsBackground = true, Priority = ThreadPriority.BelowNormal }
                .Start();
        }
    }

    /// <summary>Whether every thread has finished, after waiting up to <paramref name="patience"/> for them.</summary>
    public static bool HasFinished(TimeSpan patience) => Running.Wait(patience);

    /// <summary>Compiles the game's types, taking the next that no thread has taken until none is left.</summary>
    private static void CompileGame(int share)
    {
        try
        {
            if (share == 0)
            {
                foreach (MethodBase entry in LibraryEntries)
                    Compile(entry, Depth);
            }

            for (int next; (next = Interlocked.Increment(ref _taken) - 1) < Types.Value.Length;)
                CompileType(Types.Value[next]);
        }
        catch (Exception)
        {
            // An assembly that cannot be read ahead is compiled as it runs, as it would have been without the worker.
        }
        finally
        {
            Running.Signal();
        }
    }

    private static void CompileType(Type type)
    {
        CompileAll(type, Depth);
        if (type is { IsValueType: true, IsByRefLike: false })
            CompileComparerOf(type);

        // What a type inherits from a generic base is compiled only for the base's type arguments.
        for (Type? parent = type.BaseType; parent is { IsConstructedGenericType: true }; parent = parent.BaseType)
            CompileAll(parent, Depth);
    }

    // Dictionaries and sets keyed by a value type find its comparer by reflection, so no code names the comparer's type.
    private static void CompileComparerOf(Type type)
    {
        object? comparer = typeof(EqualityComparer<>).MakeGenericType(type).GetProperty(nameof(EqualityComparer<>.Default))!.GetValue(null);
        if (comparer is not null)
            CompileAll(comparer.GetType(), 1);
    }

    private static void CompileAll(Type type, int depth)
    {
        if (!Seen.Types.TryAdd(type, true))
            return;
        foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            Compile(method, depth);
    }

    private static IEnumerable<Assembly> GameAssemblies() =>
        AppDomain.CurrentDomain.GetAssemblies().Where(assembly => assembly.GetName().Name?.Split('.')[0] == nameof(Corvane));

    /// <summary>
    /// Compiles the method, then the generic methods that it calls with its own type arguments, whose code is not in the
    /// library's image, and theirs in turn. Of a generic type that it makes, the overrides are compiled too: enumerators
    /// and comparers are called through interfaces, which the code does not name.
    /// </summary>
    private static void Compile(MethodBase method, int depth)
    {
        if (!IsCompiled(method) || !Seen.Deepens(method, depth))
            return;
        foreach (MethodBase callee in Prepare(method, depth))
        {
            if (callee is ConstructorInfo { DeclaringType: { IsConstructedGenericType: true } made })
                CompileOverrides(made, int.Min(depth - 1, 1));
            if (callee.IsGenericMethod || callee.DeclaringType is { IsGenericType: true })
                Compile(callee, depth - 1);
        }
    }

    private static void CompileOverrides(Type made, int depth)
    {
        if (!Seen.Made.TryAdd(made, true))
            return;
        foreach (MethodInfo entry in made.GetMethods(Declared).Where(entry => entry.IsVirtual))
            Compile(entry, depth);
    }

    /// <returns>The methods that it calls, while the calls are still to be followed.</returns>
    private static List<MethodBase> Prepare(MethodBase method, int depth)
    {
        try
        {
            // The run time passes over a method that has no entry point yet, as an interface's implementations often have not.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return depth > 0 ? CalledMethods.Of(method) : [];
        }
        catch (Exception)
        {
            // What cannot be prepared ahead is compiled when it is first called, as it would have been anyway.
            return [];
        }
    }

    // Open generics have no code until their arguments are known, abstract methods have none at all, and the methods of
    // a delegate are the run time's own.
    private static bool IsCompiled(Type type) => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate));

    private static bool IsCompiled(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && method.DeclaringType is { } type && IsCompiled(type);

    /// <summary>What the threads have compiled already.</summary>
    private sealed class Compiled
    {
        // Each method, with how many calls deep from it were followed.
        private readonly ConcurrentDictionary<MethodBase, int> _methods = new();

        /// <summary>Those compiled whole.</summary>
        public ConcurrentDictionary<Type, bool> Types { get; } = new();

        /// <summary>Those whose overrides are compiled.</summary>
        public ConcurrentDictionary<Type, bool> Made { get; } = new();

        /// <summary>
        /// Whether the method has yet to be followed as deep as this, as it now counts to have been. A method met again
        /// closer to the game is followed further than the first time.
        /// </summary>
        public bool Deepens(MethodBase method, int depth)
        {
            while (true)
            {
                if (!_methods.TryGetValue(method, out int followed))
                {
                    if (_methods.TryAdd(method, depth))
                        return true;
                }
                else if (followed >= depth)
                {
                    return false;
                }
                else if (_methods.TryUpdate(method, depth, followed))
                {
                    return true;
                }
            }
        }
    }
}
