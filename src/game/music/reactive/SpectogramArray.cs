/*
 * Writes the samples each frame while playing into a texture one pixel high, which the material
 * reads, and passes the wave settings to the same material. The texture is made at the start
 * unless one was assigned; without one the write is skipped.
 */
namespace Corvane.Audio;

/// <summary>Hands the samples to its renderer's material as a mirrored strip of pixels, with up to three waves.</summary>
public class SpectogramArray : Behaviour
{
    private const int Width = 128;
    private const int Middle = 63;

    private static readonly PropertyId[] waveNameIDs = ["_Wave0", "_Wave1", "_Wave2"];

    public required SpectogramSignal Signal;
    public SinWave[] Waves = [];
    public Texture? data;

    private Material SharedMaterial => Node.Require<Renderer>().Material;

    public void UpdateSpectogramBitmap()
    {
        Span<byte> pixels = stackalloc byte[4 * Width];
        pixels.Fill(1);
        // Pixel 63 shows sample 0 and both sides run outwards: pixels 0 and 126 show sample 63,
        // and pixel 127 is held there too. So at least 64 samples are needed. A value of 0.5
        // becomes byte 127.
        for (int i = 0; i < Width; i++)
            pixels[4 * i] = (byte)(Scalar.Clamp01(Signal.samples[int.Min(Middle, int.Abs(i - Middle))]) * 255);
        data?.Write(pixels);
    }

    public void SetSinWaves()
    {
        for (int i = 0; i < int.Min(waveNameIDs.Length, Waves.Length); i++)
            SharedMaterial.Set(waveNameIDs[i], Waves[i].GetVector4());
    }

    protected override void OnStarted()
    {
        if (data is not null)
            return;

        data = new Texture(Width, 1) { Filter = TextureFilter.Point };
        SharedMaterial.Set("_Spectogram", data);
    }

    protected override void OnFrame()
    {
        if (Platform.IsPlaying)
            UpdateSpectogramBitmap();
        SetSinWaves();
    }
}

/// <inheritdoc/>
public sealed class SpectogramArrayOptimized : SpectogramArray;
