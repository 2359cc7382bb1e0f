using System.ComponentModel;
using System.Diagnostics;

namespace Corvane.Tests;

/// <summary>A stand-in for a player's song, whose every hit is at a known time.</summary>
internal sealed record DrumLoop(double Seconds, int Rate = 44100, int Channels = 2)
{
    private const double Beat = 0.5;

    /// <summary>Bare clicks, instead of a kick and a snare in turn.</summary>
    public bool Clicks { get; init; }

    public double Level { get; init; } = 0.8;

    public IEnumerable<double> Hits => Enumerable.Range(1, (int)double.Ceiling(Seconds / Beat) - 1).Select(beat => beat * Beat);

    /// <summary>Writes a 16-bit WAV file.</summary>
    public string WriteWav(string path)
    {
        const short Pcm = 1, Bits = 16;
        int frames = (int)double.Round(Seconds * Rate), frameSize = Channels * Bits / 8;
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write([.. "RIFF"u8, .. BitConverter.GetBytes(36 + frames * frameSize), .. "WAVEfmt "u8]);
        foreach (int word in (int[])[16, Pcm | Channels << 16, Rate, Rate * frameSize, frameSize | Bits << 16])
            wav.Write(word);
        wav.Write([.. "data"u8, .. BitConverter.GetBytes(frames * frameSize)]);

        var noise = new Dice(1);
        for (int frame = 0; frame < frames; frame++)
        {
            short sample = (short)(Level * short.MaxValue * Sample((double)frame / Rate, noise.Range(-1f, 1f)));
            for (int channel = 0; channel < Channels; channel++)
                wav.Write(sample);
        }

        return path;
    }

    /// <summary>Needs the LAME encoder on the path; without it, starting the process throws.</summary>
    /// <param name="encoding">The encoder's options; without any, 160 kbit/s.</param>
    public string WriteMp3(string path, params string[] encoding)
    {
        string wav = WriteWav($"{path}.wav");
        string[] options = encoding.Length > 0 ? encoding : ["-b", "160"];
        using Process encoder = Process.Start("lame", ["--quiet", .. options, "--resample", $"{Rate}", wav, path]);
        encoder.WaitForExit();
        File.Delete(wav);
        return path;
    }

    /// <summary>As <see cref="WriteMp3"/>, but skips the test where no encoder is installed.</summary>
    public string WriteMp3OrSkip(string path, params string[] encoding)
    {
        try
        {
            return WriteMp3(path, encoding);
        }
        catch (Win32Exception)
        {
            throw Xunit.Sdk.SkipException.ForSkip("No MP3 encoder is installed.");
        }
    }

    private double Sample(double time, float noise)
    {
        int beat = (int)(time / Beat);
        double age = time - beat * Beat;
        return beat switch
        {
            0 => 0,
            _ when Clicks => noise * Decay(400),
            _ when beat % 2 == 0 => 0.6 * double.Sin(double.Tau * 60 * age) * Decay(20) + 0.4 * noise * Decay(80),
            _ => 0.6 * noise * Decay(40),
        };

        double Decay(double rate) => double.Exp(-age * rate);
    }
}
