namespace Corvane.Audio;

/// <summary>A signal whose strength, normally from 0 to 1, moves with the music.</summary>
public class MusicSyncSignal : SignalObject
{
    /// <summary>The listener group that is told when the strength changes.</summary>
    public const string EventSignalChange = "EventSignalChange";

    /// <summary>Seconds added to the song clock: events come this much early.</summary>
    public double Offset;

    protected IMusicSync? musicSync;
    protected float _strength;

    public float SignalStrength => float.Max(_strength, 0);

    public double PlayedTime => musicSync?.PlayedTime ?? 0;

    public double TimeToNextEvent { get; set; }

    public void BeginPlay(IMusicSync m, double jumpToTime)
    {
        _strength = 0;
        musicSync = m;
        OnBeginPlay(jumpToTime);
    }

    public virtual void SetLevelInfo(SongLevelInfo? levelInfo)
    {
    }

    public virtual void UpdatePlay(float deltaTime)
    {
    }

    protected virtual void OnBeginPlay(double jumpToTime)
    {
    }
}
