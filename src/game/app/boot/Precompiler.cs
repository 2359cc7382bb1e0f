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
    // Half the cores, which leaves the others to the loads on the pool's workers, since the loading screen waits for both.
    private static readonly int Threads = int.Max(Environment.ProcessorCount / 2, 1);

    private static readonly CountdownEvent Running = new(Threads);

    private static readonly MethodWalk Walk = new(Prepare);

    private static readonly Lazy<Type[]> Types =
        new(() => [.. GameAssemblies().SelectMany(assembly => assembly.GetTypes()).Where(MethodWalk.IsCompiled)]);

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
                    Walk.Compile(entry, MethodWalk.Depth);
            }

            for (int next; (next = Interlocked.Increment(ref _taken) - 1) < Types.Value.Length;)
                Walk.CompileType(Types.Value[next]);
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

    private static IEnumerable<Assembly> GameAssemblies() =>
        AppDomain.CurrentDomain.GetAssemblies().Where(assembly => assembly.GetName().Name?.Split('.')[0] == nameof(Corvane));

    private static bool Prepare(MethodBase method)
    {
        try
        {
            // The run time passes over a method that has no entry point yet, as an interface's implementations often have not.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception)
        {
            // What cannot be prepared ahead is compiled when it is first called, as it would have been anyway.
            return false;
        }
    }
}
