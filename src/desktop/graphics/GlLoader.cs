using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A thread with a second context, which shares the window's objects and fills them while the main thread works.</summary>
/// <remarks>
/// A job's result includes waiting for the device, so that the window's context may use what it made. The main thread takes
/// it through <see cref="Lazy{T}.Value"/>, and so does a job itself that the loader has not come to yet.
/// <para>
/// A driver that draws in software, when a texture is opened to be filled, flushes every context that may read it, on
/// the thread that fills it: the loader would run the window's commands while the main thread is still adding to them,
/// and one thread would read what the other has freed. With such a driver the two take turns: the main thread for each
/// of its calls into the driver, and the loader for each job that fills textures, which gives way whenever the main
/// thread waits. Compiling opens no texture and takes no turn. A hardware driver lets both work at once, as sharing
/// objects between contexts is meant to.
/// </para>
/// </remarks>
internal sealed class GlLoader : IDisposable
{
    private readonly GL _gl;
    private readonly BlockingCollection<Action> _jobs = [];
    private readonly Thread _thread;
    private readonly Lock? _turns;
    private int _waiting;

    /// <param name="takesTurns">Whether the driver must never be given both contexts' work at once.</param>
    public GlLoader(GL gl, Func<bool> makeCurrent, bool takesTurns)
    {
        _gl = gl;
        _turns = takesTurns ? new Lock() : null;
        _thread = new Thread(() => Work(makeCurrent)) { IsBackground = true, Name = "GL loader" };
        _thread.Start();
    }

    /// <param name="fillsTextures">Whether the job opens textures, and so must take its turn with the main thread.</param>
    public Lazy<T> Run<T>(Func<T> job, bool fillsTextures)
    {
        var work = new Lazy<T>(() =>
        {
            T result = job();
            _gl.Finish();
            return result;
        });
        _jobs.Add(() => Take(work, fillsTextures));
        return work;
    }

    /// <summary>
    /// Keeps the loader from filling textures until the turn is disposed, where the driver needs it. A job that fills
    /// textures, which the holder waits for meanwhile, is then one that the loader has finished or not begun, and the
    /// holder runs it itself; a compile needs no turn, and the loader finishes it.
    /// </summary>
    public Turn TakeTurn()
    {
        if (_turns is null)
            return default;

        Interlocked.Increment(ref _waiting);
        _turns.Enter();
        Interlocked.Decrement(ref _waiting);
        return new Turn(_turns);
    }

    public void Dispose()
    {
        _jobs.CompleteAdding();
        _thread.Join();
        _jobs.Dispose();
    }

    private void Take<T>(Lazy<T> work, bool fillsTextures)
    {
        try
        {
            using Turn turn = fillsTextures ? TakeLoadersTurn() : default;
            _ = work.Value;
        }
        catch (Exception)
        {
            // The lazy keeps the error, and the main thread meets it when it asks for the result.
        }
    }

    // The main thread's turn goes first: the loader would otherwise take job after job while a frame waits.
    private Turn TakeLoadersTurn()
    {
        if (_turns is null)
            return default;

        var spin = new SpinWait();
        while (Volatile.Read(ref _waiting) > 0)
            spin.SpinOnce();
        _turns.Enter();
        return new Turn(_turns);
    }

    private void Work(Func<bool> makeCurrent)
    {
        bool isCurrent = makeCurrent();

        // Unpacking is a state of each context: without this, the loader would read a picture of one byte a pixel,
        // whose rows need not fill whole words, as if they did, and past the end of its pixels.
        if (isCurrent)
            _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        else
            Log.Warning("The driver gives no second OpenGL context: textures and shaders are made when first drawn.");
        foreach (Action job in _jobs.GetConsumingEnumerable())
        {
            if (isCurrent)
                job();
        }
    }

    public readonly ref struct Turn(Lock? turns)
    {
        public void Dispose() => turns?.Exit();
    }
}
