namespace Corvane.Audio;

/// <summary>Knows every sound by its hash, queues the requests to play one, and keeps the instances that are live.</summary>
public sealed partial class AudioManager
{
    public const string AudioPoolId = "AudioObject";
    public const string AudioReleaseName = "AudioObject-Released";

    private const int InstancesOfASound = 4;

    private readonly Dictionary<int, SongItem> _audioItemCollection = [];

    // Oldest first. A sound without instances has no list; the lists of those gone quiet wait to be used again.
    private readonly Dictionary<int, List<AudioObject>> _audioInstances;
    private readonly Stack<List<AudioObject>> _quietLists;
    private readonly ProceduralPool pool = new();
    private readonly Action<AudioObject> _releaseInstance;
    private AudioListener? _activeListener;
    private SongItem? _music;

    public AudioManager(Node parent, int prewarm)
    {
        _releaseInstance = ReleaseInstance;

        // Room for as many sounds at once as there are objects, so that starting one in a run allocates nothing.
        _audioInstances = new(prewarm);
        _quietLists = new(Enumerable.Range(0, prewarm).Select(static _ => new List<AudioObject>(InstancesOfASound)));
        var template = new Node(AudioPoolId, new AudioSource(), new AudioObject()) { Active = false };
        pool.AddItemType(AudioPoolId, () => Created(template.Clone(parent)), prewarm);
    }

    /// <summary>The first definition of a hash stays.</summary>
    public void AddSongItem(SongItem item) => _audioItemCollection.TryAdd(item.nameHash, item);

    /// <summary>
    /// Makes a song the one to be played, in place of the last. That one is forgotten, since its clip keeps its file open
    /// until nothing refers to it.
    /// </summary>
    public void SetMusic(SongItem song)
    {
        if (_music is { } last && _audioItemCollection.GetValueOrDefault(last.nameHash) == last)
            _audioItemCollection.Remove(last.nameHash);
        _audioItemCollection[song.nameHash] = song;
        _music = song;
    }

    public void InitSFX(IEnumerable<SongItem> items)
    {
        foreach (SongItem item in items)
            AddSongItem(item);
    }

    public bool HasSongItem(int nameHash) => _audioItemCollection.ContainsKey(nameHash);

    public float GetAudioItemLength(int nameHash) => _audioItemCollection.GetValueOrDefault(nameHash)?.GetLength() ?? 0;

    public double GetSingleInstanceTime(int nameHash) => OldestInstance(nameHash)?.GetClipTime() ?? 0;

    /// <summary>True from the request until the release, paused or not.</summary>
    public bool IsPlayingInstance(int nameHash) => _audioInstances.ContainsKey(nameHash) || IsQueued(nameHash);

    public bool IsPausedInstance(int nameHash) => OldestInstance(nameHash)?.IsPaused ?? false;

    /// <summary>Fades the sound's instances out; only when it has none are its queued requests dropped.</summary>
    public bool Stop(int nameHash, float fadeOutTime, bool stopQueued)
    {
        if (_audioInstances.TryGetValue(nameHash, out List<AudioObject>? instances))
        {
            // From the newest, since one that stops at once leaves the list.
            for (int i = instances.Count - 1; i >= 0; i--)
                instances[i].FadeOut(fadeOutTime);
            return true;
        }

        if (stopQueued)
            DropRequests(nameHash);
        return false;
    }

    public void StopAll(float fadeOutTime, bool stopQueued)
    {
        foreach (int nameHash in _audioInstances.Keys.ToArray())
            Stop(nameHash, fadeOutTime, stopQueued: true);
        if (stopQueued)
            _eventQueue.Clear();
    }

    public bool Pause(int nameHash) => ForEachInstance(nameHash, static instance => instance.Pause());

    public bool Resume(int nameHash) => ForEachInstance(nameHash, static instance => instance.UnPause());

    public void PauseAll()
    {
        foreach (int nameHash in _audioInstances.Keys)
            Pause(nameHash);
    }

    public void ResumeAll()
    {
        foreach (int nameHash in _audioInstances.Keys)
            Resume(nameHash);
    }

    public AudioListener? GetAudioListener() => _activeListener;

    public void SetAudioListener(AudioListener listener)
    {
        if (_activeListener != listener)
            _activeListener?.Destroy();
        _activeListener = listener;
    }

    public AudioObject GetAudioObject()
    {
        AudioObject audioObject = pool.Get<AudioObject>(AudioPoolId);
        audioObject.Node.Active = true;
        return audioObject;
    }

    public void ReleaseAudioObject(AudioObject audioObject) => pool.Return(AudioPoolId, audioObject);

    // Switched on once, so that the object is created, and checked, before it is first heard.
    private static AudioObject Created(Node copy)
    {
        copy.Active = true;
        copy.Active = false;
        return copy.Require<AudioObject>();
    }

    private AudioObject? OldestInstance(int nameHash) => _audioInstances.GetValueOrDefault(nameHash)?[0];

    private bool ForEachInstance(int nameHash, Action<AudioObject> action)
    {
        List<AudioObject>? instances = _audioInstances.GetValueOrDefault(nameHash);
        instances?.ForEach(action);
        return instances is not null;
    }

    private void AddInstance(AudioObject instance)
    {
        if (!_audioInstances.TryGetValue(instance.NameHash, out List<AudioObject>? instances))
            _audioInstances[instance.NameHash] = instances = _quietLists.TryPop(out List<AudioObject>? quiet) ? quiet : [];
        instances.Add(instance);
    }

    // Not the list's own Remove: its first use for a type makes the type's comparer, and a sound may first end in a run.
    private static bool RemoveFrom(List<AudioObject> instances, AudioObject instance)
    {
        for (int i = 0; i < instances.Count; i++)
        {
            if (instances[i] == instance)
            {
                instances.RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    private void ReleaseInstance(AudioObject instance)
    {
        instance.UnsetClip();
        instance.Node.Position = Vector3.Zero;
        instance.Name = AudioReleaseName;
        if (_audioInstances.TryGetValue(instance.NameHash, out List<AudioObject>? instances)
            && RemoveFrom(instances, instance) && instances.Count == 0)
        {
            _audioInstances.Remove(instance.NameHash);
            _quietLists.Push(instances);
        }
        ReleaseAudioObject(instance);
    }
}
