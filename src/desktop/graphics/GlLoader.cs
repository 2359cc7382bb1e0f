using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A thread with a second context, which shares the window's objects and fills them while the main thread works.</summary>
/// <remarks>
/// A job's result includes waiting for the device, so that the window's context may use what it made. The main thread takes
/// it through <see cref="Lazy{T}.Value"/>, and so does a job itself that the loader has not come to yet.
/// </remarks>
internal sealed class GlLoader : IDisposable
{
    private readonly GL _gl;
    private readonly BlockingCollection<Action> _jobs = [];
    private readonly Thread _thread;

    public GlLoader(GL gl, Func<bool> makeCurrent)
    {
        _gl = gl;
        _thread = new Thread(() => Work(makeCurrent)) { IsBackground = true, Name = "GL loader" };
        _thread.Start();
    }

    public Lazy<T> Run<T>(Func<T> job)
    {
        var work = new Lazy<T>(() =>
        {
            T result = job();
            _gl.Finish();
            return result;
        });
        _jobs.Add(() => Take(work));
        return work;
    }

    public void Dispose()
    {
        _jobs.CompleteAdding();
        _thread.Join();
        _jobs.Dispose();
    }

    private static void Take<T>(Lazy<T> work)
    {
        try
        {
            _ = work.Value;
        }
        catch (Exception)
        {
            // The lazy keeps the error, and the main thread meets it when it asks for the result.
        }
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
}
