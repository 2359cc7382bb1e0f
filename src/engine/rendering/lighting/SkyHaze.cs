using System.Runtime.CompilerServices;

namespace Corvane.Engine.Rendering;

/// <summary>A small blurred copy of the sky, from which fog and ambient light take their colours in a single look-up.</summary>
internal sealed class SkyHaze
{
    private const int Size = 16;
    private const int Taps = 3;
    private const string SteadyKeyword = "STEADY";
    private static readonly PropertyId CubemapA = "CubemapA";
    private static readonly PropertyId CubemapB = "CubemapB";
    private static readonly PropertyId CubemapT = "CubemapT";
    private static readonly PropertyId FrameId = "SkyFrame";
    private static readonly PropertyId HazeId = "SkyHaze";

    private readonly Color[] _means = new Color[Cubemap.FaceCount];
    private readonly Blurred _from = new();
    private readonly Blurred _to = new();
    private float _blend;

    public Cubemap Cubemap { get; } = new(Size);

    public Color Mean(int face) => _means[face];

    /// <summary>Takes up a sky material's cube maps and shows them to every shader. False if it has none.</summary>
    public bool Follow(Material? sky)
    {
        ShaderGlobals.Set(HazeId, Cubemap);
        if ((sky?[CubemapA].Texture ?? sky?[CubemapB].Texture) is not Cubemap from || sky is null)
            return false;

        Cubemap to = sky[CubemapB].Texture as Cubemap ?? from;
        float blend = from == to ? 1 : float.Clamp(sky.GetFloat(CubemapT), 0, 1);
        ShaderGlobals.Set(CubemapA, from);
        ShaderGlobals.Set(CubemapB, to);
        ShaderGlobals.Set(CubemapT, blend);
        ShaderGlobals.Set(FrameId, sky[FrameId]);
        sky.SetKeyword(SteadyKeyword, blend == 1);
        if (_from.Follow(from) | _to.Follow(to) | blend != _blend)
            Mix(_blend = blend);
        return true;
    }

    // A sky is mixed only while one zone gives way to the next: too seldom for the run time to have optimised this loop
    // by the time a song needs it, and long enough for it to stop the frame and compile it then.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Mix(float blend)
    {
        Array.Clear(_means);
        for (int i = 0; i < _from.Pixels.Length; i++)
        {
            Color color = Blend(_from.Pixels[i], _to.Pixels[i], blend);
            Cubemap.SetPixel(i / (Size * Size), i % Size, i / Size % Size, color);
            _means[i / (Size * Size)] += color * (1f / (Size * Size));
        }
    }

    /// <summary>The blend of the shaders' <c>skyAt</c>, which deepens the colours half way.</summary>
    private static Color Blend(Color from, Color to, float t)
    {
        Color color = Color.Lerp(from, to, t);
        float white = -2 * t * (1 - t) * float.Min(float.Min(color.R, color.G), float.Min(color.B, 0.3f));
        return color + new Color(white, white, white, 0);
    }

    private sealed class Blurred
    {
        private (Cubemap? Cubemap, int Version) _source;

        public Color[] Pixels { get; } = new Color[Cubemap.FaceCount * Size * Size];

        // Met only when a zone brings a new sky, as with Mix.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Follow(Cubemap source)
        {
            if (_source == (source, source.Version))
                return false;

            _source = (source, source.Version);
            for (int i = 0; i < Pixels.Length; i++)
                Pixels[i] = Average(source, i / (Size * Size), i % Size, i / Size % Size);
            return true;
        }

        private static Color Average(Cubemap source, int face, int x, int y)
        {
            Color sum = default;
            for (int tap = 0; tap < Taps * Taps; tap++)
                sum += source.GetPixel(face, Spread(x, tap % Taps, source.Size), Spread(y, tap / Taps, source.Size));
            return sum * (1f / (Taps * Taps));
        }

        private static int Spread(int cell, int tap, int sourceSize) => (int)((cell + (tap + 0.5f) / Taps) * sourceSize / Size);
    }
}
