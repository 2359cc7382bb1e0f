namespace Corvane.Engine.Animation;

/// <summary>Plays one clip at a time, as soon as it is enabled. One that does not loop leaves its last pose standing.</summary>
public sealed class ClipPlayer() : ClipDriver
{
    // Counts on through the laps of a loop, so that an event at its very end is not wrapped past.
    private float _played;

    public ClipPlayer(params Clip[] clips) : this() => (Clips, Clip) = (clips, clips.FirstOrDefault());

    /// <summary>Those that can be asked for by name.</summary>
    public Clip[] Clips { get; set; } = [];

    /// <summary>The one that plays, or played last.</summary>
    public Clip? Clip { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position => Clip is null ? 0 : Scalar.Clamp(Clip.Wrap(_played), 0, Clip.Length);

    public Clip this[string name] =>
        Array.Find(Clips, clip => clip.Name == name) ?? throw new KeyNotFoundException($"{this} has no clip \"{name}\".");

    /// <summary>Plays the current clip from its start.</summary>
    public void Play()
    {
        IsPlaying = Clip is not null;
        Seek(0);
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Shows the clip at a time, at once and without raising events.</summary>
    public void Seek(float seconds)
    {
        if (Clip is null)
            return;

        _played = seconds;
        Rig.Sample(Clip, Position);
        Rig.Apply();
    }

    protected override void OnEnabled()
    {
        if (Clip is null)
            return;

        // Not from zero: a neighbour that was enabled first may have chosen where to begin.
        IsPlaying = true;
        Seek(_played);
    }

    protected override void OnDisabled() => (IsPlaying, _played) = (false, 0);

    private protected override void Advance(float seconds)
    {
        if (!IsPlaying || Clip is not { } clip)
            return;

        (float from, float to) = (_played, _played + seconds);
        IsPlaying = clip.Loops || to <= clip.Length;
        Seek(to);
        clip.RaiseEvents(Node, from, to);
    }
}
