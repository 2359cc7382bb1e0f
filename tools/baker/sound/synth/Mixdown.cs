namespace Corvane.Baker;

/// <summary>The mixing desk: plays each voice of a score in turn, sets its level and sends it to the echo and the reverb.</summary>
internal sealed class Mixdown
{
    private const string Kick = "kick";
    private const int ControlFrames = 32;
    private const float Smoothing = 0.15f;
    private const float ReturnDuck = 0.35f;

    /// <summary>Versions of each hiss that take turns: the same one sixteen times a bar would sound like a machine.</summary>
    private const int Takes = 5;

    private readonly Score _score;
    private readonly Vector2[] _stem, _mix, _echo, _reverb;
    private readonly float[] _pump;

    private Mixdown(Score score, int frames)
    {
        _score = score;
        (_stem, _mix, _echo, _reverb) = (new Vector2[frames], new Vector2[frames], new Vector2[frames], new Vector2[frames]);
        _pump = new float[frames];
    }

    public static Vector2[] Render(Score score, double tail) => new Mixdown(score, Stereo.FramesIn(score.Duration + tail)).Render();

    private Vector2[] Render()
    {
        foreach (Note kick in NotesOf(Kick))
            Pump(FrameOf(kick.Step));
        foreach (string name in _score.Sections.SelectMany(section => section.Parts.Keys).Distinct())
            AddVoice(name, _score.Voices[name]);

        Echo.Apply(_echo, _score.Echo * _score.SecondsPerStep);
        _reverb.Mix(_echo, 0.3f);
        Reverb.Apply(_reverb, _score.Room);
        _reverb.Mix(_echo, 1);
        Place(_reverb, 0, ReturnDuck);
        _mix.Mix(_reverb, 1);
        RideSections();
        return _mix;
    }

    private void AddVoice(string name, Voice voice)
    {
        Array.Clear(_stem);
        Play(name, voice);
        Chorus.Apply(_stem, voice.Chorus);
        Place(_stem, voice.Pan, voice.Duck);
        Automate(name, Loudness.GainTo(voice.Level, _stem));

        _mix.Mix(_stem, 1);
        _echo.Mix(_stem, voice.Echo);
        _reverb.Mix(_stem, voice.Reverb);
    }

    private void Play(string name, Voice voice)
    {
        // Music repeats itself: most notes have been made before.
        Dictionary<(Note, int), Vector2[]> made = [];
        foreach ((int index, Note note) in NotesOf(name).Index())
        {
            int take = voice is { IsDrum: true, Breath: > 0 } ? index % Takes : 0;
            (Note, int) anywhere = (note with { Step = 0 }, take);
            if (!made.TryGetValue(anywhere, out Vector2[]? sound))
                made[anywhere] = sound = NoteSynth.Play(voice, note, (float)_score.SecondsPerStep, take);
            _stem.AsSpan(FrameOf(note.Step)).Mix(sound, 1);
        }
    }

    /// <summary>Follows the gain and sweep of each of the voice's parts. A tail keeps those of its part.</summary>
    private void Automate(string name, float level)
    {
        var filter = new Filter();
        Section[] playing = [.. _score.Sections.Where(section => section.Parts.ContainsKey(name))];
        foreach (Setting setting in Follow(playing, section => (section.Parts[name].Gain, section.Parts[name].Sweep)))
        {
            filter.Tune(setting.Cutoff, 0.85f);
            foreach (ref Vector2 frame in _stem.AsSpan(setting.Frames))
                frame = filter.Low(frame) * level * setting.Amplitude;
        }
    }

    private void RideSections()
    {
        var filter = new Filter();
        foreach (Setting setting in Follow([.. _score.Sections], section => (section.Gain, section.Thin)))
        {
            filter.Tune(setting.Cutoff);
            foreach (ref Vector2 frame in _mix.AsSpan(setting.Frames))
                frame = filter.High(frame) * setting.Amplitude;
        }
    }

    /// <summary>Moves a fader and a filter along their ramps in small steps, smoothed so that no change of section clicks.</summary>
    private IEnumerable<Setting> Follow(Section[] sections, Func<Section, (Ramp Gain, Ramp Cutoff)> rampsOf)
    {
        float gain = rampsOf(sections[0]).Gain.From, cutoff = rampsOf(sections[0]).Cutoff.From;
        foreach ((int index, Section section) in sections.Index())
        {
            (Ramp gains, Ramp cutoffs) = rampsOf(section);
            int start = FrameOf(_score.StartOf(section)), length = FrameOf(section.Steps);
            int end = index + 1 < sections.Length ? FrameOf(_score.StartOf(sections[index + 1])) : _mix.Length;
            for (int at = start; at < end; at += ControlFrames)
            {
                float progress = float.Min(1, (float)(at - start) / length);
                gain = float.Lerp(gain, gains.Linear(progress), Smoothing);
                cutoff = float.Lerp(cutoff, cutoffs.Exponential(progress), Smoothing);
                yield return new Setting(at..int.Min(at + ControlFrames, end), Stereo.Amplitude(gain), cutoff);
            }
        }
    }

    /// <summary>Draws the dip that one kick makes: down just before it, and back up before the next beat.</summary>
    private void Pump(int frame)
    {
        int attack = Stereo.FramesIn(0.005), recovery = Stereo.FramesIn(double.Min(0.3, 2.6 * _score.SecondsPerStep));
        for (int i = int.Max(-attack, -frame); i < recovery && frame + i < _pump.Length; i++)
        {
            float depth = i < 0 ? 1 + (float)i / attack : 0.5f + 0.5f * float.CosPi((float)i / recovery);
            _pump[frame + i] = float.Max(_pump[frame + i], depth);
        }
    }

    private void Place(Span<Vector2> sound, float pan, float duck)
    {
        Vector2 sides = Stereo.Pan(pan);
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= sides * (1 - duck * _pump[i]);
    }

    private IEnumerable<Note> NotesOf(string voice) => _score.Sections.SelectMany(section => _score.NotesOf(section, voice));

    private int FrameOf(double step) => Stereo.FramesIn(_score.TimeOf(step));

    private readonly record struct Setting(Range Frames, float Amplitude, float Cutoff);
}
