using System.Collections.Concurrent;

namespace Corvane;

/// <summary>A sound definition, effect or song: a clip and how to play it, known to the sound system by a hash.</summary>
public sealed class SongItem : PRDataAsset
{
    public static readonly ConcurrentDictionary<int, string> NameHashDictionary = [];

    public AudioClip? audioClip;
    public bool Loop;
    public string SongName = "";
    public string songId = "";

    /// <summary>Hashed in place of the name when the player chose that name, which might be another sound's too.</summary>
    public string? SoundKey;

    public AudioMixerGroup? mixerGroup;
    public SongItemSetting SourceSetting = new();

    /// <summary>In percent.</summary>
    public float Volume = 100;

    public int maxInstances = 20;
    public bool UseCustomSpectogramSignal;
    public float SpectogramSignalValue = 2;
    public float manualBpm = 128;

    private int? _nameHash;

    /// <summary>Fixed when it is first read, whatever the definition is called later.</summary>
    public int nameHash => _nameHash ??= EnterName();

    public float SecondsPerBeat => 60 / manualBpm;

    public bool IsLoaded => audioClip is not null;

    public static string GetName(int nameHash) => NameHashDictionary.GetValueOrDefault(nameHash, "name not added");

    public float GetLength() => audioClip?.Length ?? 0;

    public void SetAudioSourceSettings(AudioSource source)
    {
        source.Loop = Loop;
        source.Pan = SourceSetting.StereoPan;
        source.Pitch = Dice.Shared.Range(SourceSetting.MinPitch, SourceSetting.MaxPitch);
        source.DopplerLevel = SourceSetting.DopplerLevel;
        source.MaxDistance = SourceSetting.MaxDistance;
        source.MinDistance = SourceSetting.MinDistance;
        source.RollOff = SourceSetting.Volume;
        source.SpatialBlend = SourceSetting.Spatial;
    }

    private int EnterName()
    {
        int hash = StableHash.Of(SoundKey ?? SongName);
        NameHashDictionary[hash] = SongName;
        return hash;
    }
}
