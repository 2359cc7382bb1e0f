/*
 * Runs the SDL output with its disk driver, to inspect the samples it writes, and with a driver
 * that does not exist, to see sounds carry on without a device. Open sets the driver hint, creates
 * the output and hands it to AudioSystem. PlayUntil then steps the stage at roughly real speed
 * until the audio clock reaches a given time.
 */
using System.Runtime.InteropServices;
using Corvane.Desktop;
using SDL;
using static SDL.SDL3;

namespace Corvane.Tests;

public sealed class SdlAudioOutputTests
{
    [Fact]
    public void The_device_plays_a_stream_without_gaps_and_a_click_on_time() => Stage.Run(stage =>
    {
        string file = Path.Combine(Platform.DataFolder, "output.raw");
        // Has to be set before Open, so that the disk driver knows its file when the device is
        // opened.
        Hint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        using SdlAudioOutput output = Open("disk");
        double toneTime = AudioSystem.Clock + 0.5, clickTime = toneTime + 2;
        // The tone goes to the left channel and the click to the right, so the start of each can
        // be found by itself.
        Node.Spawn("Tone").Add(new AudioSource { Clip = Tones.Streamed(1000, 60), Pan = -1 }).PlayScheduled(toneTime);
        Node.Spawn("Click").Add(new AudioSource { Clip = Tones.Steady(0.01), Pan = 1 }).PlayScheduled(clickTime);
        PlayUntil(stage, clickTime + 0.5);
        // The output is closed before the file is read, so that the recording is complete. The
        // using statement disposes it once more, so Dispose must bear a second call.
        output.Dispose();
        SDL_Quit();

        // The file begins with whatever silence the device wrote before the stream was resumed, so time runs from the tone.
        float[] samples = [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file))];
        var recording = new Recording(samples, 48000);
        int tone = Array.FindIndex(recording.Left, sample => sample > 0.005f);
        int click = Array.FindIndex(recording.Right, sample => sample > 0.005f);
        // The click was scheduled 2 seconds after the tone; 0.001 seconds of tolerance is 48
        // frames.
        Assert.Equal(clickTime - toneTime, (click - tone) / 48000.0, 0.001);

        // Samples of left and right alternate, so frame n begins at 2 * n. The slice is the second
        // just before the click, with only the tone in it.
        var lastSecond = new Recording(samples[(2 * (click - 48000))..(2 * click)], 48000);
        Assert.Equal(Tones.Level, lastSecond.Amplitude(1000), 0.001);
        // A gap or a jump in the stream would leave sound outside the 1000 tone.
        Assert.InRange(lastSecond.PeakWithout(1000), 0, 0.001);
    });

    [Fact]
    public void Without_a_sound_card_sounds_run_to_their_end_after_one_warning() => Stage.Run(stage =>
    {
        using SdlAudioOutput output = Open("missing");
        AudioSource source = Node.Spawn("Tone").Add(new AudioSource { Clip = Tones.Streamed(1000, 0.3) });
        source.Play();
        // A change of devices makes the output look again; the log must still hold a single
        // message afterwards.
        output.OnDevicesChanged();
        // The limit of 10 seconds lets the test fail instead of hanging if the source never ends.
        while (source.IsPlaying && AudioSystem.Clock < 10)
            PlayUntil(stage, AudioSystem.Clock + 0.1);

        Assert.Equal(0.3, source.Position, 0.001);
        Assert.Single(stage.Log.Messages);
        stage.Log.Expect("no sound card");
    });

    private static SdlAudioOutput Open(string driver)
    {
        // SDL picks its driver when audio is initialised, so the hint comes before the output is
        // created.
        Hint(SDL_HINT_AUDIO_DRIVER, driver);
        var output = new SdlAudioOutput();
        AudioSystem.Open(output);
        return output;
    }

    /// <summary>
    /// With override priority the hint also wins over an environment variable of the same name.
    /// </summary>
    private static void Hint(ReadOnlySpan<byte> name, string value) =>
        SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);

    private static void PlayUntil(Stage stage, double time) => stage.StepUntil(() =>
    {
        // The device consumes sound in real time, so steps without a pause would run ahead of it.
        Thread.Sleep(TimeSpan.FromSeconds(Stage.FrameTime));
        return AudioSystem.Clock >= time;
    });
}
