/*
 * Checks how beats become pulses of a StrumEventSignal as a MusicSyncHandler moves along a level.
 * Begin hands the handler a level and a start time, and must come before PlayAt, which sets the
 * player's time, runs one update and returns the strength. Song time and elapsed time are passed
 * separately, so a pulse can grow while the song stands still.
 */
namespace Corvane.Tests;

public sealed class MusicSyncTests
{
    private readonly MusicPlayer _player = new();
    private readonly StrumEventSignal _signal = new() { minStrength = 0.2f };
    private readonly MusicSyncHandler _handler;

    public MusicSyncTests() => _handler = new MusicSyncHandler { signals = [_signal] };

    /// <summary>
    /// The rise is half the gap to the next beat, capped at 0.3: a gap of 1.0 would give 0.5 and is
    /// cut, a gap of 0.4 gives 0.2.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.3)]
    [InlineData(0.4, 0.2)]
    public void A_pulse_rises_for_half_the_gap_at_most_and_falls_to_its_floor(double gap, double rise)
    {
        Begin(0, Beat(1), Beat(1 + gap));
        PlayAt(1);

        Assert.Equal(0, _signal.SignalStrength);
        Assert.InRange(PlayAt(1, (float)rise / 2), 0.49, 0.51);
        Assert.Equal(1, PlayAt(1, (float)rise / 2 + 0.001f));
        PlayAt(1);
        // The fall is over within the length of the rise and ends at minStrength, not at the 0 the
        // pulse began from.
        Assert.Equal(0.2f, PlayAt(1, (float)rise + 0.001f));
    }

    [Fact]
    public void Obstacles_and_beats_before_a_seek_never_pulse_and_the_offset_comes_early()
    {
        _signal.Offset = 0.1;
        Begin(10, Beat(9.9), Beat(11, EntityType.Obstacle), Beat(12));
        int notices = 0;
        _signal.AddListener(_ => notices++, MusicSyncSignal.EventSignalChange);

        // With an offset of 0.1 the beat at 12 is due at 11.9, so 11.85 is still silent and 11.95
        // is not.
        PlayAt(11.85);
        PlayAt(11.85, 0.1f);
        Assert.Equal(0, notices);

        PlayAt(11.95);
        PlayAt(11.95, 0.1f);
        Assert.Equal(1, notices);
    }

    [Fact]
    public void A_finished_level_is_not_kept_alive()
    {
        // The level is created inside Begin and comes back only as a weak reference, so no local
        // here keeps it alive. The second Begin has to displace it everywhere.
        WeakReference finished = Begin(0, Beat(1));
        Begin(0, Beat(2));
        GC.Collect();

        Assert.False(finished.IsAlive);
    }

    [Fact]
    public void Signals_rest_during_the_first_pre_roll()
    {
        var spectrogram = new MusicSpectrogramSignal();
        new MusicSyncHandler { signals = [spectrogram, _signal] }.UpdatePlay(0.1f);

        Assert.Empty(spectrogram.spectrumData);
    }

    private static BeatItem Beat(double time, EntityType kind = EntityType.PickupDefault) => new() { time = time, color = kind };

    private WeakReference Begin(double time, params BeatItem[] beats)
    {
        var level = new SongLevelInfo { Modes = { beats = [.. beats] } };
        _handler.SetLevelInfo(level);
        _handler.BeginPlay(_player, time);
        return new WeakReference(level);
    }

    private float PlayAt(double time, float deltaTime = 0)
    {
        _player.PlayedTime = time;
        _handler.UpdatePlay(deltaTime);
        return _signal.SignalStrength;
    }
}
