namespace Corvane;

/// <summary>The run clock: scaled seconds since the run began, but for pauses, with the song's beat and a frame count.</summary>
public sealed class GameTime : Behaviour
{
    private const float DefaultSecondsPerBeat = 60 / 124f;

    /// <summary>Added to every reading.</summary>
    public double manualOffset;

    private double _timeOffset;
    private double _timeElapsedWhenPaused;

    public static GameTime Instance => field = field.OrNull() ?? FindOrCreate();

    public int frame { get; set; }

    public float secondsPerBeat { get; set; } = DefaultSecondsPerBeat;

    public bool isRunning { get; set; }

    public double time => Elapsed + manualOffset;

    public float deltaUpdate => Time.Delta;

    public float deltaFixed => isRunning ? Time.FixedStep : 0;

    private double Elapsed => isRunning ? Time.Precise - _timeOffset : _timeElapsedWhenPaused;

    /// <summary>The nearest beat; from half way, the even one.</summary>
    public static double RoundTimeToBeat(double t, double secondsPerBeat) =>
        float.Round((float)(t / secondsPerBeat)) * secondsPerBeat;

    public void Init() => Reset(DefaultSecondsPerBeat);

    public void Reset(float newSecondsPerBeat)
    {
        secondsPerBeat = newSecondsPerBeat;
        Reset();
    }

    public void Reset() => (isRunning, _timeElapsedWhenPaused, manualOffset, _timeOffset, frame) = (false, 0, 0, Time.Precise, 0);

    /// <summary>Starts a stopped clock from zero; <see cref="Resume"/> is what goes on from a pause.</summary>
    public void StartGameTime()
    {
        if (!isRunning)
            RunFrom(0);
    }

    public void Pause() => (_timeElapsedWhenPaused, isRunning) = (Elapsed, false);

    public void Resume() => RunFrom(_timeElapsedWhenPaused);

    protected override void OnFrame() => frame++;

    private void RunFrom(double seconds) => (_timeOffset, isRunning) = (Time.Precise - seconds, true);

    private static GameTime FindOrCreate()
    {
        GameTime clock = Scene.Find<GameTime>() ?? Node.Spawn(nameof(GameTime)).Add<GameTime>();
        clock.Init();
        clock.Node.KeepAcrossScenes();
        return clock;
    }
}
