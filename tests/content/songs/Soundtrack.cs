using System.Runtime.InteropServices;
using Corvane.Baker;

namespace Corvane.Tests;

/// <summary>The shipped songs, as they were written and as they were baked.</summary>
public static class Soundtrack
{
    public static TheoryData<string> Files => [.. Songs.Rows().Select(row => row.File)];

    public static SongDataDef RowOf(string song) => Songs.Rows().Single(row => row.File == song);

    public static Score ScoreOf(string song) => ScoreReader.Read(SoundRecipes.ScoreFiles(song).Select(Repository.PathOf));

    public static Vector2[] SongOf(string song) => SongCodec.Decode(Baked.Open(Songs.BundleOf(song), Songs.SoundEntry));

    /// <summary>A shipped song as it is heard, in a WAV file such as a player might bring.</summary>
    public static void Export(string song, string path)
    {
        using var file = new BinaryWriter(File.Create(path));
        WavWriter.Write(file, SongOf(song));
    }

    public static Vector2[] SoundOf(string bundle, string entry)
    {
        using AudioDecoder decoder = AudioDecoder.OpenWav(Baked.Open(bundle, entry));
        var sound = new Vector2[decoder.FrameCount];
        decoder.Read(MemoryMarshal.Cast<Vector2, float>(sound.AsSpan()));
        return sound;
    }
}
