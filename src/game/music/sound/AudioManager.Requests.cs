/*
 * Turns requests to play into queue entries, and starts them when RunQueue is called. The public
 * methods differ in which settings they fix, and end in ScheduleToPlay, which looks the definition
 * up and queues it; Start then takes a pooled object, schedules the clip and lists the instance as
 * live. A result of true means that the request was accepted, not that anything is heard yet. The
 * live instances and the definitions are shared with the rest of the class.
 */
namespace Corvane.Audio;

public sealed partial class AudioManager
{
    /// <summary>One request to play. Its time, when it has one, is on the audio clock.</summary>
    public readonly record struct AudioQueueSettings(
        SongItem Item, float Volume, double? DSPTime, float FadeInTime, float StartAudioAt, Vector3? Place,
        Action<AudioObject>? AdditionalAction);

    private readonly Queue<AudioQueueSettings> _eventQueue = [];

    public bool Play(int nameHash, float fadeInTime, float startAudioAt, float volume, Action<AudioObject>? additionalAction) =>
        ScheduleToPlay(nameHash, volume, null, fadeInTime, startAudioAt, null, additionalAction, isSpatialAudio: false);

    public bool PlayAt(int nameHash, Vector3 position, float fadeInTime, float startAudioAt, float volume) =>
        ScheduleToPlay(nameHash, volume, null, fadeInTime, startAudioAt, position, null, isSpatialAudio: true);

    /// <summary>
    /// No place is given; the action makes the instance follow the target, and runs once the clip
    /// has been scheduled.
    /// </summary>
    public bool PlayAt(int nameHash, Node trackedTarget, float fadeInTime, float startAudioAt, float volume) => ScheduleToPlay(
        nameHash, volume, null, fadeInTime, startAudioAt, null, sound => sound.TrackTransform(trackedTarget),
        isSpatialAudio: true);

    public bool PlayScheduled(int nameHash, double time, float fadeInTime, float startAudioAt, float volume) =>
        ScheduleToPlay(nameHash, volume, time, fadeInTime, startAudioAt, null, null, isSpatialAudio: false);

    public bool PlaySingleInstance(int nameHash, bool interrupt, float fadeInTime, float startTime, float volume) =>
        ScheduleSingleInstanceAt(nameHash, Vector3.Zero, volume, null, interrupt, fadeInTime, startTime, isSpatialAudio: false);

    public bool PlaySingleInstanceAt(
        int nameHash, Vector3 position, bool interrupt, float fadeInTime, float startTime, float volume) =>
        ScheduleSingleInstanceAt(nameHash, position, volume, null, interrupt, fadeInTime, startTime, isSpatialAudio: true);

    /// <summary>Plays at the definition's own volume, whichever is asked for.</summary>
    public bool PlayScheduledSingleInstance(
        int nameHash, double scheduleTime, bool interrupt, float fadeInTime, float startTime, float volume) =>
        ScheduleSingleInstanceAt(
            nameHash, Vector3.Zero, 1, scheduleTime, interrupt, fadeInTime, startTime, isSpatialAudio: false);

    public bool ScheduleSingleInstanceAt(
        int nameHash, Vector3 position, float volume, double? scheduleTime,
        bool interrupt, float fadeInTime, float startAudioAt, bool isSpatialAudio)
    {
        // Looks at live instances alone. A request that is still queued is caught later by
        // ScheduleToPlay, unless the new one is spatial, and the result is then true.
        if (!interrupt && _audioInstances.ContainsKey(nameHash))
            return false;

        ForEachInstance(nameHash, static instance => instance.Stop(triggerComplete: false));
        return ScheduleToPlay(nameHash, volume, scheduleTime, fadeInTime, startAudioAt, position, null, isSpatialAudio);
    }

    /// <summary>False for an unknown sound. One without a place starts once a frame, however often it is asked for.</summary>
    public bool ScheduleToPlay(
        int nameHash, float volume, double? scheduleTime, float fadeInTime, float startAudioAt, Vector3? place,
        Action<AudioObject>? additionalAction, bool isSpatialAudio)
    {
        if (!_audioItemCollection.TryGetValue(nameHash, out SongItem? item))
            return false;

        // While one request waits, a second is dropped but still answers true, and the volume,
        // fade and start position of the first hold. Spatial ones are queued each time, since they
        // may come from different places.
        if (isSpatialAudio || !IsQueued(nameHash))
        {
            _eventQueue.Enqueue(
                new AudioQueueSettings(item, volume, scheduleTime, fadeInTime, startAudioAt, place, additionalAction));
        }
        return true;
    }

    public void RunQueue()
    {
        // Runs until the queue is empty, so a request made by an additional action starts in this
        // same pass.
        while (_eventQueue.TryDequeue(out AudioQueueSettings request))
            Start(request);
    }

    private void Start(AudioQueueSettings request)
    {
        SongItem item = request.Item;
        if (_audioInstances.TryGetValue(item.nameHash, out List<AudioObject>? instances) && instances.Count > item.maxInstances)
            instances[0].Stop(triggerComplete: true);

        AudioObject instance = GetAudioObject();
        // The definition's volume is in percent: 80 with a request of 0.5 gives 0.4.
        float volume = item.Volume * 0.01f * request.Volume;
        // The callback passed last takes the instance off the live list and gives it back to the
        // pool.
        if (!instance.ScheduleItem(item, item.audioClip, volume, request.StartAudioAt, request.DSPTime, _releaseInstance))
            return;

        instance.FadeIn(request.FadeInTime, volume);
        if (request.Place is { } place)
            instance.Node.Position = place;
        request.AdditionalAction?.Invoke(instance);
        AddInstance(instance);
    }

    private bool IsQueued(int nameHash)
    {
        foreach (AudioQueueSettings request in _eventQueue)
        {
            if (request.Item.nameHash == nameHash)
                return true;
        }
        return false;
    }

    private void DropRequests(int nameHash)
    {
        // The count is taken once and kept entries go to the back, so one full turn preserves
        // their order: dropping A from A, B, A, C leaves B, C.
        for (int left = _eventQueue.Count; left > 0; left--)
        {
            AudioQueueSettings request = _eventQueue.Dequeue();
            if (request.Item.nameHash != nameHash)
                _eventQueue.Enqueue(request);
        }
    }
}
