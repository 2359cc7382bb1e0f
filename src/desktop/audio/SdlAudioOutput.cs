using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>
/// The default sound card. The game stands still without a music clock, so whenever no card takes the mix
/// a stand-by thread pulls it at the same pace and drops it.
/// </summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private const int Rate = 48000;

    // Ten milliseconds exactly: drivers that sleep in whole milliseconds, such as the one that records to a file,
    // then keep the pace of the frame clock, and the song clock does not trail their sound.
    private const int BufferFrames = 480;
    private const double BufferSeconds = (double)BufferFrames / Rate;
    private const double StallSeconds = 0.25;

    private readonly PlaybackClock _clock = new(Rate);
    private readonly float[] _buffer = new float[2 * BufferFrames];
    private AudioCallback _pull = samples => samples.Clear();
    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private int _queuedFrames = BufferFrames;
    private double _lastFed;
    private int _isMixing;
    private volatile bool _hasDevice = true;
    private volatile bool _isDisposed;

    public int SampleRate => Rate;
    public bool IsRealTime => true;
    public double PlayedFrames => _clock.HeardAt(PlaybackClock.Now);

    private bool IsDeviceFed => _hasDevice && PlaybackClock.Now - Volatile.Read(ref _lastFed) < StallSeconds;

    public void Start(AudioCallback pull)
    {
        _pull = pull;
        _self = GCHandle.Alloc(this);
        _lastFed = PlaybackClock.Now;
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");

        // The dummy driver sleeps in whole milliseconds and so runs fast; the stand-by thread keeps better time.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Lose(SDL_GetError());
        else if (SDL_GetCurrentAudioDriver() == "dummy")
            _hasDevice = false;
        else
            OpenDevice();

        new Thread(StandBy) { Name = "Audio stand-by", IsBackground = true }.Start();
    }

    /// <summary>SDL moves an open stream to the new default device by itself, as long as there is one.</summary>
    public void OnDevicesChanged()
    {
        if (SDL_GetCurrentAudioDriver() == "dummy")
            return;

        int count = 0;
        SDL_free(SDL_GetAudioPlaybackDevices(&count));
        if (count == 0)
            Lose("the device was unplugged");
        else if (_stream is null)
            OpenDevice();
        else
            _hasDevice = true;
    }

    public void Dispose()
    {
        _isDisposed = true;
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        if (_self.IsAllocated)
            _self.Free();
    }

    private void OpenDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Rate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(_self));
        if (_stream is null)
        {
            Lose(SDL_GetError());
            return;
        }

        // A card asks for a buffer while it plays the one before; a file takes it at once.
        int deviceFrames = BufferFrames;
        SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(_stream), &format, &deviceFrames);
        _queuedFrames = SDL_GetCurrentAudioDriver() == "disk" ? 0 : (int)((long)deviceFrames * Rate / format.freq);
        _hasDevice = true;
        SDL_ResumeAudioStreamDevice(_stream);
    }

    private void Lose(string? reason)
    {
        if (_hasDevice)
            Log.Warning($"There is no sound card ({reason}). The game goes on in silence.");
        _hasDevice = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(self).Target is not SdlAudioOutput { _hasDevice: true } output)
            return;

        Volatile.Write(ref output._lastFed, PlaybackClock.Now);
        output.Feed(stream, wantedBytes / (2 * sizeof(float)), PlaybackClock.Now);
    }

    private void StandBy()
    {
        double due = PlaybackClock.Now;
        while (!_isDisposed)
        {
            if (IsDeviceFed)
            {
                Thread.Sleep(TimeSpan.FromSeconds(StallSeconds / 5));
                due = PlaybackClock.Now;
                continue;
            }

            due = double.Max(due, PlaybackClock.Now - StallSeconds);

            // A buffer early, so that the clock never runs into the end of what has been mixed.
            for (; due < PlaybackClock.Now + BufferSeconds; due += BufferSeconds)
                Feed(null, BufferFrames, due);
            Thread.Sleep(TimeSpan.FromSeconds(BufferSeconds / 2));
        }
    }

    /// <summary>Should both threads come at once, as a device returns, one of them skips its turn.</summary>
    private void Feed(SDL_AudioStream* stream, int frames, double time)
    {
        if (frames == 0 || Interlocked.Exchange(ref _isMixing, 1) == 1)
            return;

        for (int left = frames; left > 0; left -= BufferFrames)
        {
            Span<float> samples = _buffer.AsSpan(0, 2 * int.Min(left, BufferFrames));
            _pull(samples);
            if (stream is not null)
                Put(stream, samples);
        }
        _clock.Deliver(time, frames, _queuedFrames);
        Volatile.Write(ref _isMixing, 0);
    }

    private static void Put(SDL_AudioStream* stream, ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }
}
