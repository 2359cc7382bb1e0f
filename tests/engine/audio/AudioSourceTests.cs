/*
 * Checks what is heard from audio sources: pitch, timing, fades, groups, placement and failure.
 * Play puts a source on a new node and starts it; the test then steps the stage, often inside
 * Audio.Record, and measures the recorded mix. Several expected values rest on an output rate of
 * 48 kHz. Sound is mixed only as time is stepped, so the order of changes and steps decides what
 * each recording holds.
 */
namespace Corvane.Tests;

public sealed class AudioSourceTests
{
    /// <summary>
    /// Each clip holds a whole number of cycles, such as 440 * 0.1 = 44, so a correct loop has no
    /// jump at its seam. The last case plays 30 kHz into a 48 kHz output: without filtering it
    /// would fold down to 48 - 30 = 18 kHz, where nothing may be heard.
    /// </summary>
    [Fact]
    public void Clips_of_any_rate_loop_at_their_pitch_without_gaps_or_aliases() => Stage.Run(stage =>
    {
        (AudioClip Clip, float Pitch, double Heard, double Level)[] cases =
        [
            (Tones.Streamed(1000, 0.7), 1, 1000, Tones.Level),
            (Tones.Streamed(15000, 0.7), 1, 15000, Tones.Level),
            (Tones.Streamed(440, 0.1, rate: 48000), 1, 440, Tones.Level),
            (Tones.Streamed(5000, 0.7, rate: 192000), 1, 5000, Tones.Level),
            (Tones.Tone(3000, 0.7, rate: 8000), 1, 3000, Tones.Level),
            (Tones.Tone(1000, 0.7), 1.5f, 1500, Tones.Level),
            (Tones.Tone(30000, 0.7, rate: 96000), 1, 18000, 0),
        ];
        foreach ((AudioClip clip, float pitch, double heard, double level) in cases)
        {
            AudioSource source = Play(new AudioSource { Clip = clip, Pitch = pitch, Loop = true });
            // The start is left out of the recording, so that only the steady, looping tone is
            // measured.
            stage.StepFor(0.1f);
            Recording mix = stage.Host.Audio.Record(() => stage.StepFor(2));
            source.Stop();

            Assert.Equal(level, mix.Amplitude(heard), 0.002);
            Assert.InRange(mix.PeakWithout(heard), 0, 0.001);
        }
    });

    [Fact]
    public void A_scheduled_sound_starts_on_time_and_a_pause_puts_it_off() => Stage.Run(stage =>
    {
        AudioSource source = Play(new AudioSource { Clip = Tones.Streamed(0, 1) });
        source.PlayScheduled(AudioSystem.Clock + 0.2037);
        // The pause falls after 0.1 s, before the sound is due, and lasts 0.5 s, so the start
        // moves from 0.2037 to 0.7037.
        Recording mix = stage.Host.Audio.Record(() =>
        {
            stage.Step(0.1f);
            Assert.False(source.IsPlaying);
            source.Pause();
            stage.Step(0.5f);
            source.Resume();
            stage.StepFor(0.3f);
        });

        Assert.Equal(0.7037, mix.FirstSoundTime, 0.0002);
        Assert.True(source.IsPlaying);
    });

    [Fact]
    public void The_position_follows_the_sound_through_a_seek_and_a_pause_to_its_end() => Stage.Run(stage =>
    {
        AudioSource source = Play(new AudioSource { Clip = Tones.Streamed(440, 10) });
        source.Position = 8;
        // A step of no length lets the seek take effect first, so that the following 0.5 s counts
        // in full from 8.
        stage.Step(0);
        stage.Step(0.5f);
        Assert.Equal(8.5, source.Position, 0.0001);

        source.Pause();
        stage.StepFor(1);
        Assert.Equal((8.5, false), (double.Round(source.Position, 4), source.IsPlaying));

        source.Resume();
        stage.Step(0);
        // 8.5 + 1.49 = 9.99 stops just short of the end, so a single further step must finish the
        // clip at exactly 10.
        stage.Step(1.49f);
        Assert.Equal((9.99, true), (double.Round(source.Position, 3), source.IsPlaying));

        stage.Step();
        Assert.Equal((10, false), (source.Position, source.IsPlaying));
    });

    [Fact]
    public void Nothing_that_is_done_to_a_source_clicks() => Stage.Run(stage =>
    {
        AudioSource source = Play(new AudioSource { Clip = Tones.Steady(5) });
        // The order matters: each change starts from the state that the one before it left, and
        // destroying the node comes last because it ends the source.
        Action[] changes =
        [
            () => source.Volume = 0.1f, () => source.Volume = 1, source.Pause, source.Resume, () => source.Position = 3,
            () => source.Pan = 1, () => source.Pan = 0, source.Stop, source.Play, source.Node.Destroy,
        ];
        Recording mix = stage.Host.Audio.Record(() => Array.ForEach(changes, change =>
        {
            stage.StepFrames(3);
            change();
            stage.StepFrames(3);
        }));

        Assert.Equal(Tones.Level, mix.Peak, 0.001);
        // The clip holds a steady level, so any larger step between neighbouring samples comes
        // from a change that was not faded.
        Assert.InRange(mix.LargestStep, 0, 0.011);
        Assert.Equal(0, mix.Left[^1]);
    });

    [Fact]
    public void A_hundred_sounds_at_once_are_turned_down_and_not_clipped() => Stage.Run(stage =>
    {
        AudioClip clip = Tones.Tone(100, 1);
        for (int i = 0; i < 100; i++)
            Play(new AudioSource { Clip = clip });

        // The first recording catches the onset, where the peak must already be held below 1. The
        // second looks for anything beside the 100 Hz tone, since clipping would add overtones.
        Assert.InRange(stage.Host.Audio.Record(() => stage.StepFor(0.1f)).Peak, 0.9, 0.99);
        Assert.InRange(stage.Host.Audio.Record(() => stage.StepFor(0.5f)).PeakWithout(100), 0, 0.01);
    });

    [Fact]
    public void Groups_multiply_and_snapshots_move_them_over_time() => Stage.Run(stage =>
    {
        var mixer = new AudioMixer();
        AudioMixerGroup song = mixer.AddGroup("Song", mixer.AddGroup("Master", volumeParameter: "Volume"));
        Play(new AudioSource { Clip = Tones.Steady(5), Output = song });
        mixer.SetVolume("Volume", -20);
        mixer.AddSnapshot("Quiet", (song, -40)).TransitionTo(2);

        // After half of the transition the song group is at -20 dB, and the master's -20 dB
        // multiplies with it: 0.1 * 0.1 = 1/100. At the end it is 0.1 * 0.01 = 1/1000. The fade
        // runs in decibels; a linear one would be near 0.5 halfway.
        stage.Step(1);
        Assert.Equal(Tones.Level / 100, stage.Host.Audio.Record(() => stage.Step()).Left[^1], 1e-5);
        stage.Step(2);
        Assert.Equal(Tones.Level / 1000, stage.Host.Audio.Record(() => stage.Step()).Left[^1], 1e-5);
    });

    [Fact]
    public void A_placed_source_is_heard_from_its_side_and_fades_with_distance() => Stage.Run(stage =>
    {
        // The listener stays at the origin. A distance of 75 out of 100 on the linear roll-off
        // leaves 1 - 0.75 = 1/4, and a source straight to the right leaves the left channel
        // silent.
        Node.Spawn("Ear", new AudioListener());
        Play(new AudioSource
        {
            Clip = Tones.Steady(1),
            MaxDistance = 100,
            RollOff = Curve.Linear((0, 1), (1, 0)),
            SpatialBlend = Curve.Constant(1),
        }).Node.Position = new Vector3(75, 0, 0);

        Recording mix = stage.Host.Audio.Record(() => stage.StepFor(0.1f));
        Assert.Equal((0, Tones.Level / 4), (mix.Left[^1], mix.Right[^1]));
    });

    [Fact]
    public void The_spectrum_shows_a_tone_in_its_bin() => Stage.Run(stage =>
    {
        Play(new AudioSource { Clip = Tones.Tone(3000, 1) });
        stage.StepFor(0.8f);
        var bins = new float[1024];
        AudioListener.GetSpectrum(bins, channel: 0);

        // 1024 bins share 24 kHz, which is 23.4375 Hz each, so 3000 Hz falls exactly in bin 128.
        // Bins 125 to 131 may hold some spill from the tone and are left out of the check below.
        Assert.Equal(Tones.Level, bins[128], 0.001);
        Assert.All(bins[..125].Concat(bins[132..]), bin => Assert.InRange(bin, 0, 0.001));
    });

    [Fact]
    public void A_stream_that_fails_is_logged_once_and_runs_to_its_end_in_silence() => Stage.Run(stage =>
    {
        // 96,000 frames at 48 kHz last 2 s, so the source must end within the 2.1 s of patience
        // although its reader throws.
        AudioClip clip = AudioClip.Streamed("Broken", 96000, 2, 48000, _ => throw new IOException("unplugged"), _ => { });
        AudioSource source = Play(new AudioSource { Clip = clip });
        stage.StepUntil(() => !source.IsPlaying, patience: 2.1f);

        Assert.Single(stage.Log.Messages);
        stage.Log.Expect("unplugged");
    });

    [Fact]
    public void Mixing_allocates_nothing() => Stage.Run(stage =>
    {
        Play(new AudioSource { Clip = Tones.Streamed(440, 10) });
        Play(new AudioSource { Clip = Tones.Tone(440, 0.1), Loop = true });
        // This first second gets one-time allocations out of the way. The counter covers the
        // current thread only, and in the 2 s measured the short clip loops about twenty times.
        stage.StepFor(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        stage.Host.Seconds += 2;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    private static AudioSource Play(AudioSource source)
    {
        Node.Spawn("Source", source);
        source.Play();
        return source;
    }
}
