namespace Corvane.Baker;

/// <summary>An instrument and its place in the mix. Times are seconds; a fall is timed to about a third.</summary>
public sealed record Voice
{
    public Wave Wave { get; set; }
    public int Octave { get; set; }

    /// <summary>A fixed frequency, which makes the voice a drum.</summary>
    public float Hertz { get; set; }

    /// <summary>The share of a pulse wave that is high.</summary>
    public float Width { get; set; } = 0.5f;

    /// <summary>The frequency of a bell's modulator over that of its carrier.</summary>
    public float Ratio { get; set; } = 1;

    /// <summary>How deeply a bell is modulated at first. It dulls as the filter closes.</summary>
    public float Index { get; set; }

    /// <summary>Oscillators to a note, spread over <see cref="Detune"/> cents either way and across the stereo field.</summary>
    public int Stack { get; set; } = 1;
    public float Detune { get; set; }

    /// <summary>An unfiltered sine at the fundamental, which keeps a bass solid and central.</summary>
    public float Sub { get; set; }
    public float Breath { get; set; }

    /// <summary>Semitones above its pitch at which a note starts, settling over <see cref="Settle"/>.</summary>
    public float Drop { get; set; }
    public float Settle { get; set; } = 0.03f;

    /// <summary>Semitones by which a note climbs over its length.</summary>
    public float Bend { get; set; }

    /// <summary>Cents. It sets in once a note has been held a moment.</summary>
    public float Vibrato { get; set; }

    public float Attack { get; set; } = 0.003f;
    public float Hold { get; set; }
    public float Decay { get; set; } = 0.3f;
    public float Sustain { get; set; }
    public float Release { get; set; } = 0.02f;

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Gate { get; set; } = 0.92f;

    /// <summary>Dies away by itself, whatever its written length.</summary>
    public bool Ring { get; set; }

    /// <summary>Grows from nothing over its whole length.</summary>
    public bool Swell { get; set; }

    /// <summary>Quick false starts before the attack, as of several hands clapping.</summary>
    public int Flams { get; set; }

    public float Cutoff { get; set; } = Part.WideOpen;
    public float Resonance { get; set; } = 0.7f;

    /// <summary>Keeps only the band round the cutoff.</summary>
    public bool Band { get; set; }

    /// <summary>Octaves above the cutoff at which the filter starts, closing over <see cref="Close"/>.</summary>
    public float Open { get; set; }
    public float Close { get; set; } = 0.15f;

    /// <summary>Octaves by which the cutoff climbs over a note's length.</summary>
    public float Rise { get; set; }

    /// <summary>Octaves by which the cutoff swings, once in <see cref="Period"/> steps.</summary>
    public float Wobble { get; set; }
    public float Period { get; set; } = 4;

    public Vowel Vowel { get; set; }
    public float Drive { get; set; }
    public float HighPass { get; set; } = 20;

    /// <summary>A second sound struck with this one, its peak <see cref="Blend"/> times as high.</summary>
    public Voice? Layer { get; set; }
    public float Blend { get; set; } = 0.5f;

    /// <summary>The loudness, in LUFS, to which the voice is brought, so that the balance survives a change of sound.</summary>
    public float Level { get; set; } = -24;
    public float Pan { get; set; }
    public float Chorus { get; set; }
    public float Echo { get; set; }
    public float Reverb { get; set; }

    /// <summary>The share of its level that the voice gives up under each kick.</summary>
    public float Duck { get; set; }

    public bool IsDrum => Hertz > 0;
}

/// <summary>The raw sound of a voice.</summary>
public enum Wave { Saw, Pulse, Triangle, Sine, Bell, Organ, String, Metal, Noise }

/// <summary>The shape of the mouth through which a voice sings.</summary>
public enum Vowel { None, Ah, Eh, Oh }
