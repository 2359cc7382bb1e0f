/*
 * Checks the baked audio: that songs match their charts and scores, that looping effects join
 * evenly, and that the game can load and play effects and songs. The first three tests work on
 * decoded or analysed sound without a stage. The last two run inside Stage.Run, where the mixer
 * has to be initialised before anything is loaded or played.
 */
using Corvane.Baker;

namespace Corvane.Tests;

public sealed class SoundtrackTests
{
    [Theory, MemberData(nameof(Soundtrack.Files), MemberType = typeof(Soundtrack))]
    public void The_items_of_a_chart_can_be_heard(string song)
    {
        using var folder = new TempFolder();
        // The reader is given a path, so the baked bytes are first put into a file of their own.
        File.WriteAllBytes(folder["song.wav"], Baked.Read(Songs.BundleOf(song), Songs.SoundEntry));
        using var reader = AudioFileReader.Create(folder["song.wav"]);
        var analysis = new SpectralFluxAnalyzer(reader);

        // A frame with a value above zero is an onset, and its index times TimePerSample is its
        // time in seconds.
        float[] onsets = [.. analysis.Onsets.Index().Where(frame => frame.Item > 0)
            .Select(frame => frame.Index * analysis.TimePerSample)];
        // Beats at the same time count once. Averaging ones and zeros gives the share that has an
        // onset within 0.07 seconds, so 35 of 50 times make 0.7 and just pass.
        double heard = Songs.ChartOf(song).beats.Select(beat => beat.time).Distinct()
            .Average(time => onsets.Any(onset => double.Abs(onset - time) <= 0.07) ? 1 : 0);

        Assert.InRange(heard, 0.7, 1);
    }

    [Theory, MemberData(nameof(Soundtrack.Files), MemberType = typeof(Soundtrack))]
    public void A_song_is_mastered_ends_with_its_level_and_previews_its_drop(string song)
    {
        Vector2[] sound = Soundtrack.SoundOf(Songs.BundleOf(song), Songs.SoundEntry);
        Score score = Soundtrack.ScoreOf(song);
        SongDataDef row = Soundtrack.RowOf(song);
        double seconds = (double)sound.Length / Stereo.Rate;
        int drop = score.StartOf(score.Sections.Single(section => section.Name == "drop"));

        // Measures the gain still needed to reach -14; a factor near 1 means that the song is
        // already at its level.
        Assert.InRange(Loudness.GainTo(-14, sound), Stereo.Amplitude(-0.5f), Stereo.Amplitude(0.5f));
        Assert.InRange(sound.Peak(), 0, Stereo.Amplitude(-1.5f));
        Assert.InRange(seconds, 75, 120);
        Assert.Equal(seconds, Songs.ChartOf(song).EndTime, 0.001);
        // The preview starts one beat and 0.05 seconds ahead of the drop: if that beat falls at
        // 40.0, TryStart is 39.95.
        Assert.Equal(score.TimeOf(drop - Score.StepsPerBeat) - 0.05, row.TryStart, 0.01);
        // The preview must last a multiple of four bars. The IEEE remainder is signed and taken
        // from the nearest multiple, so with four bars of 8 seconds a preview of 15.99 gives
        // -0.01, where % would give 7.99.
        Assert.Equal(0, double.Ieee754Remainder(row.TryEnd - row.TryStart, score.TimeOf(4 * Score.StepsPerBar)), 0.02);
        Assert.InRange(row.TryEnd, row.TryStart + 10, seconds);
    }

    [Theory, InlineData("BoostLoop"), InlineData("StrumHoldLoop")]
    public void A_looping_effect_does_not_dip_where_it_joins(string effect)
    {
        Vector2[] sound = Soundtrack.SoundOf(SoundEffects.Bundle, effect);
        int edge = Stereo.FramesIn(0.1);

        // Compares the first and last 0.1 seconds with the whole loop. Power is a mean, so the
        // pieces can be compared although their lengths differ.
        Assert.All([sound[..edge], sound[^edge..]], end => Assert.InRange(Power(end) / Power(sound), 0.5, 2));

        static double Power(Vector2[] frames) => frames.Average(frame => frame.LengthSquared());
    }

    [Fact]
    public void Every_effect_that_the_game_names_is_loaded_under_its_label() => Stage.Run(stage =>
    {
        AudioModule.Instance.InitAudioMixer(Mixers.Database);
        var load = AudioModule.LoadSfxAsync(Mixers.Database);
        stage.StepUntil(() => load.IsDone);
        // Comes after the load is done and before the first Play, so effects are asked for only
        // once loading has been finalised.
        AudioModule.FinalizeLoad();

        int[] named = [.. typeof(AudioSFXHash).GetFields().Select(field => field.GetValue(null)).OfType<int>()];
        // Pins the number of constants, so adding or removing one in AudioSFXHash means changing
        // this figure too.
        Assert.Equal(23, named.Length);
        Assert.All(
            [.. named, StableHash.Of("Explosion"), StableHash.Of("LevelDown")], hash => Assert.True(AudioModule.Play(hash)));
    });

    [Fact]
    public void A_level_streams_its_song_from_its_bundle() => Stage.Run(stage =>
    {
        SongLevelInfo level = Assets.Get<SongLevelInfo>("Level-EmberSkyline");
        AudioModule.Instance.InitAudioMixer(Mixers.Database);
        AudioModule.AddSongItem(level.Song);
        AudioModule.Play(level.Song.nameHash, startTime: 40);

        // Records one second from 40 seconds into the song; a peak of at least 0.1 shows that
        // sound, not silence, came out of the stream.
        Assert.InRange(stage.Host.Audio.Record(() => stage.StepFor(1)).Peak, 0.1, 1);
        Assert.Equal(104, level.Song.manualBpm);
    });
}
