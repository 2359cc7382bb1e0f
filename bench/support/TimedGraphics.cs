using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>A graphics device with a stopwatch, which tells the driver's share of a frame from the game's.</summary>
internal sealed class TimedGraphics(IGraphics device) : IGraphics
{
    private readonly Stopwatch _watch = new();

    /// <summary>The time spent in the device since this was last called.</summary>
    public TimeSpan TakeTime()
    {
        TimeSpan spent = _watch.Elapsed;
        _watch.Reset();
        return spent;
    }

    public bool Supports(RenderFormat format) => device.Supports(format);

    public void Read(RenderTexture source, Span<byte> pixels) => device.Read(source, pixels);

    public void Draw(DrawList list)
    {
        _watch.Start();
        device.Draw(list);
        _watch.Stop();
    }

    public void Upload(TextureBase texture)
    {
        _watch.Start();
        device.Upload(texture);
        _watch.Stop();
    }

    public void Compile(Material material, int pass)
    {
        _watch.Start();
        device.Compile(material, pass);
        _watch.Stop();
    }

    public void Present(RenderTexture frame)
    {
        _watch.Start();
        device.Present(frame);
        _watch.Stop();
    }
}
