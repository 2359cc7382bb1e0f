namespace Corvane.Audio;

/// <summary>A behaviour that is told of every change of a music-sync signal, from its start until it is destroyed.</summary>
public abstract class SignalFollower : ValidateBehaviour, ISyncComponent
{
    public MusicSyncSignal? Signal;

    public abstract void UpdateValues();

    public void OnSignal(SignalObject signal) => UpdateValues();

    protected override void OnValidation(OperationResultHandler handler) => AssertNotNull(Signal, nameof(Signal));

    protected override void OnStarted() => Signal?.AddListener(OnSignal, MusicSyncSignal.EventSignalChange);

    // The signal outlives the scene, and would keep all of it in memory.
    protected override void OnDestroyed() => Signal?.RemoveListener(OnSignal, MusicSyncSignal.EventSignalChange);
}
