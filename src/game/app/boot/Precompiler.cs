using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Corvane;

/// <summary>
/// Compiles the methods of the game on a few threads while the game loads, so that the first frame of a run, when
/// most of the game's code runs for the first time, does not wait for the run-time compiler. What waits for them, a swipe
/// or the menus, whose frames their garbage would otherwise interrupt, calls them to hurry.
/// </summary>
public static class Precompiler
{
    // A few while the game loads, which leave the loads on the pool's workers and the main thread their cores; and half
    // of the cores once the player waits.
    private static readonly int Threads = int.Clamp(Environment.ProcessorCount / 2, 1, 3);
    private static readonly int HurriedThreads = int.Max(Environment.ProcessorCount / 2, Threads);

    // How long a frame waits for the threads at most, which leaves it time to be drawn.
    private static readonly TimeSpan FrameShare = TimeSpan.FromMilliseconds(8);

    private static readonly CountdownEvent Running = new(Threads);

    private static readonly MethodWalk Walk = new(Prepare);

    private static readonly Lazy<Type[]> Types =
        new(() => [.. GameAssemblies().SelectMany(assembly => assembly.GetTypes()).Where(MethodWalk.IsCompiled)]);

    private static int _started;
    private static int _hurried;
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
            StartThread(share);
    }

    /// <summary>Waits until every thread has finished, a little in each frame, and shares what is left among more threads.</summary>
    public static Wait Finished => Wait.Until(static () =>
    {
        Hurry();
        return Running.Wait(FrameShare);
    });

    /// <summary>Whether every thread has finished, after waiting up to <paramref name="patience"/> for them.</summary>
    public static bool HasFinished(TimeSpan patience) => Running.Wait(patience);

    private static void Hurry()
    {
        if (Running.IsSet || Interlocked.Exchange(ref _hurried, 1) != 0)
            return;

        // The threads may all finish meanwhile, and then there is nothing left to share.
        for (int share = Threads; share < HurriedThreads && Running.TryAddCount(); share++)
            StartThread(share);
    }

    private static void StartThread(int share) =>
        new Thread(() => CompileGame(share)) { Name = "Precompiler", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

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
