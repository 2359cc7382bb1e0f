namespace Corvane.Engine.Audio;

/// <summary>Joins the scene's sources to the host's output, and keeps the audio clock.</summary>
public static class AudioSystem
{
    private static readonly Roster<AudioSource> Sources = new();
    private static Mixdown? _mixdown;

    /// <summary>Seconds of output heard so far. It runs on whatever the game's time does.</summary>
    public static double Clock => Output.PlayedFrames / Output.SampleRate;

    public static int SampleRate => Output.SampleRate;

    internal static Mixdown Mixdown => _mixdown ?? throw new InvalidOperationException("The host has opened no audio output.");

    internal static IAudioOutput Output => Mixdown.Output;

    public static void Open(IAudioOutput output)
    {
        _mixdown = new Mixdown(output);
        output.Start(_mixdown.Render);
    }

    /// <summary>Sources reach the mix together, once a frame, so a half-made setting is never heard.</summary>
    internal static void Update()
    {
        foreach (AudioSource source in Sources.Running)
            source.Commit();
    }

    /// <summary>A source has joined a node, or left one.</summary>
    internal static void Count(int change) => Sources.Count(change);

    internal static void Add(AudioSource source) => Sources.Add(source);

    internal static void Remove(AudioSource source) => Sources.Remove(source);
}
