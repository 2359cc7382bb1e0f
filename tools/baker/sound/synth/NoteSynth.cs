/*
 * Renders one note into a new array at Stereo.Rate. Play builds a synth for the voice, and calls
 * itself for the voice's layer, if any, to mix that in. Render works in blocks of ControlFrames:
 * Modulate sets pitch, brightness and filter tuning for the block, then NextFrame runs the
 * oscillators, filters and drive for each sample. The filters, oscillators and phases carry their
 * state from sample to sample, so an instance serves for a single Render.
 */
namespace Corvane.Baker;

/// <summary>Makes the sound of one note, at twice the final rate so that drive and modulation do not alias.</summary>
internal sealed class NoteSynth
{
    private const int Rate = Stereo.Rate * 2;
    private const int ControlFrames = 16;
    private const float SlideTime = 0.045f;
    private const float VibratoHertz = 5.4f;

    /// <summary>
    /// Passes up to 0.43 of 48 kHz, about 20.6 kHz, which is below the 24 kHz limit of the final
    /// rate.
    /// </summary>
    private static readonly float[] Decimator = Sinc.Kernel(16, 0.43f);

    private readonly Voice _voice;
    private readonly Note _note;
    private readonly float _held, _wobblePeriod;
    private readonly Random _random;
    private readonly (Oscillator Source, float Tuning, Vector2 Place)[] _stack;
    private readonly Mouth? _mouth;
    private Filter _tone, _steepening, _highPass;
    private float _frequency, _brightness, _subPhase;

    private NoteSynth(Voice voice, Note note, float secondsPerStep, int take)
    {
        _voice = voice;
        _note = note;
        _held = (float)note.Steps * secondsPerStep * voice.Gate;
        _wobblePeriod = voice.Period * secondsPerStep;
        // A fixed seed makes a render repeatable; between otherwise equal notes only the take
        // changes the noise.
        _random = new Random(note.Pitch * 31 + (int)voice.Cutoff + take);
        // StackMember reads _voice and draws from _random, so both must be set by now.
        _stack = [.. Enumerable.Range(0, voice.Stack).Select(StackMember)];
        _mouth = voice.Vowel == Vowel.None ? null : new Mouth(voice.Vowel, Rate);
        _highPass = new Filter(voice.HighPass, Filter.Flat, Rate);
    }

    public static Vector2[] Play(Voice voice, Note note, float secondsPerStep, int take)
    {
        Vector2[] sound = new NoteSynth(voice, note, secondsPerStep, take).Render();
        if (voice.Layer is not { } layer)
            return sound;

        int shift = 12 * layer.Octave;
        // SlideFrom moves with the pitch, so the layer slides over the same interval.
        Note shifted = note with { Pitch = note.Pitch + shift, SlideFrom = note.SlideFrom + shift };
        Vector2[] second = Play(layer, shifted, secondsPerStep, take);
        // Scales by peaks, not by raw level: with a Blend of 0.5 and peaks of 0.8 and 0.4 the gain
        // is 1, and the layer peaks at half the first sound.
        float gain = voice.Blend * sound.Peak() / second.Peak();
        Array.Resize(ref sound, int.Max(sound.Length, second.Length));
        sound.Mix(second, gain);
        return sound;
    }

    private (Oscillator, float, Vector2) StackMember(int index)
    {
        if (_voice.Stack == 1)
            return (new Oscillator(_voice, 0, _random), 1, Vector2.One);

        // Uneven spacing, or the members would all beat together; sides alternate, or one ear would hear the note flat.
        float offset = 2f * index / (_voice.Stack - 1) - 1;
        float cents = _voice.Detune * offset * (0.8f + 0.2f * _random.NextSingle());
        // Counts inwards from both ends. For a stack of 4 the pairs are 0, 1, 1, 0 and the sides
        // about -0.85, 0.28, -0.28, 0.85, so each pair stays balanced.
        int pair = int.Min(index, _voice.Stack - 1 - index);
        float side = 0.85f * (pair % 2 == 0 ? offset : -offset);
        var source = new Oscillator(_voice, _random.NextSingle(), _random);
        return (source, float.Exp2(cents / 1200), Stereo.Pan(side) / float.Sqrt(_voice.Stack));
    }

    private Vector2[] Render()
    {
        var envelope = new Envelope(_voice, _held);
        // Rounds up to whole blocks, at least one: 0.5 s is 48000 samples, which becomes 3001
        // blocks or 48016 samples.
        var fine = new Vector2[((int)(envelope.Duration * Rate) / ControlFrames + 1) * ControlFrames];
        float level = 0;
        for (int start = 0; start < fine.Length; start += ControlFrames)
        {
            // Must come before NextFrame, as it gives _tone and _steepening their first tuning.
            Modulate((float)start / Rate);
            // The level runs in a straight line to the envelope's value at the end of the block,
            // so it has no steps, and starts from 0.
            float slope = (envelope.At((float)(start + ControlFrames) / Rate) * _note.Velocity - level) / ControlFrames;
            foreach (ref Vector2 frame in fine.AsSpan(start, ControlFrames))
                frame = NextFrame() * (level += slope);
        }

        var sound = new Vector2[fine.Length / 2];
        for (int i = 0; i < sound.Length; i++)
            sound[i] = Sinc.Read(fine, 2 * i, Decimator);
        sound.FadeOut(0.003);
        return sound;
    }

    private void Modulate(float time)
    {
        float progress = float.Min(1, time / _held);
        // Vibrato is in hundredths of a semitone, and fades in between 0.14 s and 0.39 s.
        float vibrato = _voice.Vibrato / 100 * float.Clamp((time - 0.14f) * 4, 0, 1) * Oscillator.Sine(time * VibratoHertz);
        // The slide starts at SlideFrom and closes in on the pitch: from 3 semitones below, about
        // 1.1 remain after 45 ms.
        float semitones = vibrato + _voice.Bend * progress + _voice.Drop * float.Exp(-time / _voice.Settle)
            + (_note.SlideFrom - _note.Pitch) * float.Exp(-time / SlideTime);
        // Cycles per sample at the doubled rate, as Oscillator expects; 12 semitones double it.
        _frequency = (_voice.IsDrum ? _voice.Hertz : Note.HertzOf(_note.Pitch)) * float.Exp2(semitones / 12) / Rate;
        _brightness = _note.Velocity * float.Exp(-time / _voice.Close);

        float wobble = _voice.Wobble * (0.5f - 0.5f * float.CosPi(2 * time / _wobblePeriod));
        // The exponent is in octaves, so an Open of 2 at full brightness multiplies the cutoff by
        // 4.
        float cutoff = _voice.Cutoff * float.Exp2(_voice.Open * _brightness + _voice.Rise * progress + wobble);
        _tone.Tune(cutoff, _voice.Resonance, Rate);
        _steepening.Tune(cutoff * 2, Filter.Flat, Rate);
    }

    private Vector2 NextFrame()
    {
        Vector2 frame = _voice.Breath == 0 ? default : _voice.Breath * new Vector2(Hiss(), Hiss());
        foreach ((Oscillator source, float tuning, Vector2 place) in _stack)
            frame += place * source.Next(_frequency * tuning, _brightness);

        // The second low-pass, an octave higher, makes the slope steeper; a band-pass voice goes
        // without it.
        frame = _voice.Band ? _tone.Band(frame) : _steepening.Low(_tone.Low(frame));
        frame = _highPass.High(Saturate(_mouth?.Shape(frame) ?? frame));
        if (_voice.Sub == 0)
            return frame;

        // The sub follows the untuned frequency and joins after the filters and the drive, so
        // neither colours it. Wrapping the phase keeps its float precision over a long note.
        _subPhase = (_subPhase + _frequency) % 1;
        return frame + new Vector2(_voice.Sub * Oscillator.Sine(_subPhase));
    }

    private float Hiss() => _random.NextSingle() * 2 - 1;

    private Vector2 Saturate(Vector2 frame)
    {
        if (_voice.Drive == 0)
            return frame;

        frame *= _voice.Drive;
        // Bends each side smoothly towards 1 without passing it: a sample of 1 with a Drive of 3
        // gives 3 / sqrt(10), about 0.95.
        return frame / Vector2.SquareRoot(Vector2.One + frame * frame);
    }
}
