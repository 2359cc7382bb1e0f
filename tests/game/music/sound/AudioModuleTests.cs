/*
 * Plays generated tones through AudioModule and judges them by the recorded mix and by the state
 * of their instances. Register adds an item and returns the name hash by which later calls address
 * it. Play only files a request, which becomes a sound at the end of the frame, so the tests step
 * the stage before they look for one. Record captures the mix while its action steps time.
 */
namespace Corvane.Tests;

public sealed class AudioModuleTests
{
    [Fact]
    public void A_request_starts_once_at_the_end_of_the_frame_and_is_released_when_it_ends() => Stage.Run(stage =>
    {
        int blip = Register(new SongItem { SongName = "Blip", audioClip = Tones.Steady(0.1), Volume = 50 });
        // No item has this hash, so the request is refused.
        Assert.False(AudioModule.Play(blip + 1));
        Assert.True(AudioModule.Play(blip, volume: 0.5f) && AudioModule.Play(blip) && AudioModule.IsPlayingInstance(blip));

        // Half from the item's volume of 50 times half from the request makes a quarter. The
        // second request of the same frame adds nothing to the peak.
        Assert.Equal(Tones.Level / 4, stage.Host.Audio.Record(() => stage.StepFor(0.2f)).Peak, 1e-4);
        Assert.False(AudioModule.IsPlayingInstance(blip));

        // Second 3 lies beyond the end of a clip of 0.1 second, so one step is enough to leave
        // nothing behind.
        AudioModule.Play(blip, startTime: 3);
        stage.Step();
        Assert.False(AudioModule.IsPlayingInstance(blip));
        Assert.Empty(Scene.FindAll<AudioObject>());
    });

    [Fact]
    public void The_oldest_instance_makes_way_once_the_limit_is_passed() => Stage.Run(stage =>
    {
        int hum = Register(new SongItem { SongName = "Hum", audioClip = Tones.Steady(10), maxInstances = 1 });
        foreach (int start in new[] { 1, 2, 3 })
        {
            AudioModule.Play(hum, startTime: start);
            // A step of no length starts the request without moving the clip on, so the clip times
            // below equal the start times exactly. It also keeps the three requests in separate
            // frames.
            stage.Step(0);
        }

        // With a limit of 1 two sounds remain, and the one begun at 1 is the one that went.
        Assert.Equal([2, 3], Scene.FindAll<AudioObject>().Select(sound => sound.GetClipTime()).Order());
    });

    [Fact]
    public void A_single_instance_is_refused_or_replaces_even_a_paused_one() => Stage.Run(stage =>
    {
        int hum = Register(new SongItem { SongName = "Hum", audioClip = Tones.Steady(10) });
        AudioModule.Play(hum);
        stage.Step();
        AudioModule.Pause(hum);

        // A paused sound still counts as the single instance.
        Assert.False(AudioModule.PlaySingleInstance(hum, interrupt: false));
        Assert.True(AudioModule.PlaySingleInstance(hum, interrupt: true, startTime: 5));
        stage.StepFrames(4);
        // The sound starts at the end of the first of the four frames, so three frames of a
        // sixtieth of a second have been played: 5 + 0.05.
        Assert.Equal(5.05, AudioModule.GetSingleInstanceTime(hum), 0.001);
    });

    [Fact]
    public void Fades_run_while_time_stands_and_a_stop_without_one_is_immediate() => Stage.Run(stage =>
    {
        int hum = Register(new SongItem { SongName = "Hum", audioClip = Tones.Steady(10) });
        // Fades have to run on unscaled time, or nothing below would change.
        Time.Scale = 0;
        AudioModule.Play(hum, fadeInTime: 1);
        Assert.Equal(Tones.Level / 2, stage.Host.Audio.Record(() => stage.StepFor(0.53f)).Peak, 0.02);

        AudioModule.Stop(hum, fadeOutTime: 0.5f);
        stage.StepFor(0.4f);
        Assert.True(AudioModule.IsPlayingInstance(hum));
        stage.StepFor(0.2f);
        Assert.False(AudioModule.IsPlayingInstance(hum));

        // With no frame in between, the request has not become a sound yet: Stop returns false but
        // still drops it. After two frames there is a sound, and Stop returns true.
        foreach (int framesBeforeStop in new[] { 0, 2 })
        {
            AudioModule.Play(hum);
            stage.StepFrames(framesBeforeStop);
            Assert.Equal(framesBeforeStop > 0, AudioModule.Stop(hum));
            Assert.False(AudioModule.IsPlayingInstance(hum));
        }
    });

    [Fact]
    public void A_scheduled_click_shorter_than_a_frame_is_heard_whole_and_released() => Stage.Run(stage =>
    {
        int click = Register(new SongItem { SongName = "Click", audioClip = Tones.Steady(0.005) });
        AudioModule.PlayScheduled(click, AudioSystem.Clock + 0.503);
        Recording mix = stage.Host.Audio.Record(() =>
        {
            stage.StepFor(0.4f);
            // A scheduled sound counts as paused until its time has come.
            Assert.True(AudioModule.IsPausedInstance(click));
            stage.StepFor(0.2f);
        });

        // 0.503 falls between two frames, so the start follows the audio clock and not the frame
        // that happens to be near.
        Assert.Equal(0.503, mix.FirstSoundTime, 0.001);
        Assert.False(AudioModule.IsPlayingInstance(click));
    });

    [Fact]
    public void Loaded_effects_play_through_the_live_mixer_at_the_players_volume() => Stage.Run(stage =>
    {
        // This mixer merely shares its names with the live one. An effect that refers to it must
        // be routed to the live group called SFX, and "Nowhere" has no such counterpart.
        AudioMixerGroup copy = new AudioMixer { Name = "MasterMixer" }.AddGroup("SFX");
        Assets.Install(new AssetCatalog()
            .Add("lost", () => new SongItem { mixerGroup = copy.Mixer.AddGroup("Nowhere") }, "SFX")
            .Add("star", () => new SongItem { SongName = "Star", audioClip = Tones.Steady(1), mixerGroup = copy }, "SFX"));
        AudioModule.Instance.InitAudioMixer(Mixers.Database);
        AudioModule.LoadSfxAsync(Mixers.Database).Completed += _ => AudioModule.FinalizeLoad();
        stage.StepUntil(() => AudioModule.IsLoaded);
        stage.Log.Expect("Could not find AudioMixerGroup: Nowhere");

        AudioModule.Play(AudioModule.GetSfxNameHash(EntityType.Star, level: 2));
        // The item plays at full volume by default, so the half comes from the live mixer group.
        Assert.Equal(Tones.Level / 2, stage.Host.Audio.Record(() => stage.StepFor(0.1f)).Peak, 1e-4);
        AudioModule.SetVolume("MasterMixer", "SFXVolume", -144, fadeTime: 2);
        // The last sample is already silent, although the fade time given is 2 seconds and 0.1
        // second has passed.
        Assert.Equal(0, stage.Host.Audio.Record(() => stage.StepFor(0.1f)).Left[^1]);
    });

    [Fact]
    public void An_imported_song_is_not_mistaken_for_the_effect_of_its_name() =>
        Assert.NotEqual(AudioSFXHash.SFX_STAR, new SongItem { SongName = "Star", SoundKey = "9e107d9d" }.nameHash);

    private static int Register(SongItem item)
    {
        AudioModule.AddSongItem(item);
        return item.nameHash;
    }
}
