/*
 * Checks the music of the home screen: toggling a song, switching to another and looping a preview
 * window. The tests drive the shared HomeMusicManager inside a stage, let time pass, and then read
 * positions from AudioModule, the change notices or the recorded output. Level builds songs from
 * generated tones of a chosen length, so the expected positions can be worked out.
 */
namespace Corvane.Tests;

public sealed class HomeMusicManagerTests
{
    [Fact]
    public void Asking_again_pauses_and_resumes_and_another_song_takes_over() => Stage.Run(stage =>
    {
        (SongLevelInfo first, SongLevelInfo second) = (Level("First", seconds: 10), Level("Second", seconds: 10));
        List<(string, bool)> notices = [];
        HomeMusicManager.Instance.OnPlaySongChange += (key, playing) => notices.Add((key, playing));

        for (int tap = 0; tap < 3; tap++)
        {
            HomeMusicManager.Instance.PlaySong(first, null, null);
            stage.StepFor(1);
        }
        // The three requests start, pause and resume the song, with one second after each, so only
        // two of the three seconds were played.
        Assert.Equal(2, AudioModule.GetSingleInstanceTime(first.Song.nameHash), 0.05);

        HomeMusicManager.Instance.PlaySong(second, new SongDataDef { Id = 7, Name = "Row", TryEnd = 5 }, null);
        Assert.False(AudioModule.IsPlayingInstance(first.Song.nameHash));
        // The key is the plain name without song data, and name plus id with it. The takeover
        // sends no separate notice that the first song stopped.
        Assert.Equal([("First", true), ("First", false), ("First", true), ("Row7", true)], notices);
    });

    [Fact]
    public void A_preview_loops_at_the_end_of_its_window_or_its_clip_until_it_is_faded_out() => Stage.Run(stage =>
    {
        // Whichever of clip and window ends first, playback stops at 5 s. From 3 it reaches 5
        // after 2 s and jumps back, so after 2.5 s it stands at 3.5.
        foreach ((double clipEnd, double windowEnd) in new[] { (10, 5), (5, 10) })
        {
            SongLevelInfo level = Level($"Ends at {clipEnd}", clipEnd);
            HomeMusicManager.Instance.PlaySong(level, new SongDataDef { Id = 1, TryStart = 3, TryEnd = windowEnd }, null);
            stage.StepFor(2.5f);
            Assert.Equal(3.5, AudioModule.GetSingleInstanceTime(level.Song.nameHash), 0.1);
        }

        HomeMusicManager.Instance.FadeOut(0.25f);
        stage.StepFor(0.3f);
        // The 3 s recorded are longer than the 2 s loop, so a preview that started again after the
        // fade would be heard.
        Assert.Equal(0, stage.Host.Audio.Record(() => stage.StepFor(3)).Peak);
    });

    private static SongLevelInfo Level(string name, double seconds) =>
        new() { levelId = name, songItem = new SongItem { SongName = name, audioClip = Tones.Streamed(220, seconds) } };
}
