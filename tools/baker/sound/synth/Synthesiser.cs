namespace Corvane.Baker;

/// <summary>Turns scores into finished sound.</summary>
public static class Synthesiser
{
    /// <summary>Seconds for which a song rings on after its last bar.</summary>
    public const double Tail = 1.5;

    /// <summary>The highest that a song's peaks may reach as it is mastered, in dB.</summary>
    public const float Ceiling = -1.6f;

    private const float SongLoudness = -14;
    private const double LoopJoin = 0.4;

    /// <summary>A song's mix, before it is mastered.</summary>
    public static Vector2[] MixSong(Score score) => Mixdown.Render(score, Tail);

    /// <summary>Brings a mix to the songs' loudness, with its peaks, those between its samples included, under a ceiling in dB.</summary>
    public static Vector2[] Master(ReadOnlySpan<Vector2> mix, float ceiling)
    {
        Vector2[] song = mix.ToArray();

        // The limiter takes a little loudness from the peaks, and more from a song with more of them: a second pass makes it good.
        for (int pass = 0; pass < 2; pass++)
        {
            song.Amplify(Loudness.GainTo(SongLoudness, song));
            Limiter.Apply(song, Stereo.Amplitude(ceiling));
        }

        song.FadeOut(Tail);
        return song;
    }

    /// <summary>Plays one section by itself, as a sound effect.</summary>
    public static Vector2[] RenderEffect(Score score, Section section)
    {
        Vector2[] effect = Mixdown.Render(score with { Sections = [section] }, Tail);
        effect = section.Loop ? JoinEnds(effect.AsSpan(0, Stereo.FramesIn(score.TimeOf(section.Steps)))) : TrimSilence(effect);
        effect.Amplify(Stereo.Amplitude(section.Peak) / effect.Peak());
        return effect;
    }

    private static Vector2[] TrimSilence(Vector2[] sound)
    {
        float audible = sound.Peak() * Stereo.Amplitude(-54);
        Vector2[] trimmed = sound[..(Array.FindLastIndex(sound, frame => frame.Magnitude() > audible) + 1)];
        trimmed.FadeOut(0.02);
        return trimmed;
    }

    /// <summary>Drops the attack, and fades the end into what led up to the new start.</summary>
    private static Vector2[] JoinEnds(ReadOnlySpan<Vector2> sound)
    {
        int join = Stereo.FramesIn(LoopJoin);
        Vector2[] loop = sound[(2 * join)..].ToArray();
        for (int i = 0; i < join; i++)
        {
            (float rising, float falling) = float.SinCosPi(0.5f * i / join);
            loop[^(join - i)] = loop[^(join - i)] * falling + sound[join + i] * rising;
        }

        return loop;
    }
}
