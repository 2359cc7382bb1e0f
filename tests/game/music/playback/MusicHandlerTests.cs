/*
 * Checks that the music clock of MusicHandler agrees with the sound through uneven frames, pauses
 * and the end of a song. SetUp registers a generated clip and attaches the handler with its sync
 * handler to a node, after which the stage advances both. The handler's played time is compared
 * with the playback position, or with the known length once the sound is over.
 */
namespace Corvane.Tests;

public sealed class MusicHandlerTests
{
    /// <summary>
    /// For this many frames after a start or resume, the clock may still be catching up with the
    /// sound.
    /// </summary>
    private const int SettlingFrames = 180;

    [Fact]
    public void The_clock_follows_the_sound_through_uneven_frames_and_a_pause() => Stage.Run(stage =>
    {
        MusicHandler music = SetUp(seconds: 90);
        var dice = new Dice(7);
        int completions = 0;
        music.SongComplete += () => completions++;

        music.StartMusic();
        FollowWhile(() => music.PlayedTime < 40);
        music.PauseMusic();
        double pausedAt = music.PlayedTime;
        stage.StepFor(3);
        Assert.Equal(pausedAt, music.PlayedTime);

        AudioModule.ResumeAll();
        music.ResumeMusic();
        // The comparison stops just before the clip ends, while the sound still has a position to
        // compare with. The extra second then carries the clock over the end.
        FollowWhile(() => AudioModule.GetSingleInstanceTime(music.Song!.nameHash) < 89.9);
        stage.StepFor(1);
        Assert.Equal(1, completions);
        Assert.Equal(90, music.PlayedTime, 0.02);

        void FollowWhile(Func<bool> condition)
        {
            double lastError = 0.05;
            for (int frame = 0; condition(); frame++)
            {
                stage.Step(dice.Range(0.004f, 0.05f));
                double error = double.Abs(music.PlayedTime - music.MusicPlayer.GetClipCurrentTime());
                // While settling, the error may not grow from one frame to the next by more than
                // 0.0001 s; afterwards it must stay within 0.01 s. The frame count restarts with
                // each call, so resuming gets a settling time of its own.
                Assert.InRange(error, 0, frame < SettlingFrames ? lastError + 0.0001 : 0.01);
                lastError = error;
            }
        }
    });

    [Fact]
    public void A_clock_that_lags_at_the_end_of_the_song_is_not_thrown_back() => Stage.Run(stage =>
    {
        MusicHandler music = SetUp(seconds: 30);
        music.StartMusic();
        stage.StepFor(29.5f);
        // One long frame takes the song from 29.5 s past its end at 30, so the clock has no
        // smaller steps in which to catch up.
        stage.Step(0.6f);
        stage.StepUntil(() => !music.IsMusicPlaying, patience: 0.1f);

        Assert.InRange(music.PlayedTime, 29.8, 30);
    });

    [Fact]
    public void A_level_that_ends_before_its_clip_completes_and_leaves_the_sound_playing() => Stage.Run(stage =>
    {
        MusicHandler music = SetUp(seconds: 10, endTime: 1);
        music.SetDelay(2);
        music.PauseMusic();
        stage.StepFor(1);
        // Pausing during the delay has no effect: after one of the two seconds the handler is
        // still delaying, is not paused, and its clock stands at 0.
        Assert.Equal((true, false, 0), (music.IsDelaying(), music.IsPaused(), music.PlayedTime));

        music.StartMusic();
        stage.StepUntil(() => !music.IsMusicPlaying, patience: 1.1f);
        music.StopMusic(0);
        // Stopping resets the clock, but the 10 s clip plays on because the level ended at 1 s.
        Assert.Equal((0, true), (music.PlayedTime, AudioModule.IsPlayingInstance(music.Song!.nameHash)));
    });

    private static MusicHandler SetUp(double seconds, double endTime = double.MaxValue)
    {
        // With the default end time the clip's own length decides when the song is complete.
        var level = new SongLevelInfo
        {
            songItem = new SongItem { SongName = "Song", audioClip = Tones.Streamed(220, seconds) },
            Modes = { EndTime = endTime },
        };
        AudioModule.AddSongItem(level.Song);
        var music = new MusicHandler();
        music.Setup(level, Node.Spawn("Level", music).Add<MusicSyncHandler>());
        return music;
    }
}
