namespace Corvane.Engine.Audio;

/// <summary>A set of groups whose volumes are driven by exposed parameters and by snapshots. Volumes are decibels.</summary>
public sealed class AudioMixer : Asset
{
    private readonly List<AudioMixerGroup> _groups = [];
    private readonly List<AudioMixerSnapshot> _snapshots = [];

    public IReadOnlyList<AudioMixerGroup> Groups => _groups;

    /// <summary>The output may be a group of another mixer.</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? output = null, string? volumeParameter = null)
    {
        _groups.Add(new AudioMixerGroup(this, name, output, volumeParameter));
        return _groups[^1];
    }

    /// <summary>Groups that a snapshot does not list are at 0 dB in it, as all are before the first transition.</summary>
    public AudioMixerSnapshot AddSnapshot(string name, params (AudioMixerGroup Group, float Volume)[] volumes)
    {
        _snapshots.Add(new AudioMixerSnapshot(this, name, volumes.ToDictionary()));
        return _snapshots[^1];
    }

    public AudioMixerGroup? FindGroup(string name) => _groups.Find(group => group.Name == name);

    /// <summary>Found without a closure, since a run moves between snapshots.</summary>
    public AudioMixerSnapshot? FindSnapshot(string name)
    {
        foreach (AudioMixerSnapshot snapshot in _snapshots)
        {
            if (snapshot.Name == name)
                return snapshot;
        }

        return null;
    }

    /// <summary>From then on snapshots leave that group alone. False when there is no such parameter.</summary>
    public bool SetVolume(string parameter, float decibels)
    {
        AudioMixerGroup? group = FindExposed(parameter);
        group?.Fix(decibels);
        return group is not null;
    }

    private AudioMixerGroup? FindExposed(string parameter) => _groups.Find(group => group.VolumeParameter == parameter);
}
