/*
 * Steps a stack of enumerators across frames, with the routines in play on one shared list. Start
 * runs the first step at once, inside the caller's call, and ResumeAll later continues those whose
 * wait is over. Ending, stopping and throwing all finish in Stop, which disposes what is left,
 * innermost first.
 */
namespace Corvane.Engine;

/// <summary>Steps that run over several frames; see <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine : Operation
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator<Wait>> _nesting = new(1);
    private Wait _wait;
    private int _lastFrame;
    private bool _isStepping;
    private bool _isStopped;

    internal Routine(IEnumerator<Wait> steps) => _nesting.Push(steps);

    public override bool IsDone => _isStopped;

    /// <summary>A step has thrown. The exception is in the log.</summary>
    public bool HasFailed { get; private set; }

    public void Stop()
    {
        _isStopped = true;

        // A routine that stops itself is unwound when its step returns.
        while (!_isStepping && _nesting.TryPop(out IEnumerator<Wait>? steps))
            Guard.Run(static unfinished => unfinished.Dispose(), steps);
    }

    internal static void ResumeAll()
    {
        // A step may start routines, which append to this list; an index survives that where an
        // enumerator would throw.
        for (int i = 0; i < Running.Count; i++)
        {
            // A routine started earlier in this frame has already stepped, so it is passed over
            // until the next.
            if (Running[i] is { IsDone: false } routine && routine._lastFrame != Time.FrameCount)
                routine.Resume(isFirstStep: false);
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal void Start()
    {
        Running.Add(this);
        Resume(isFirstStep: true);
    }

    private void Resume(bool isFirstStep)
    {
        _lastFrame = Time.FrameCount;
        _isStepping = true;
        try
        {
            if (isFirstStep || _wait.IsOver)
                StepToNextWait();
        }
        catch (Exception error)
        {
            Log.Error(error);
            _isStopped = HasFailed = true;
        }

        // Must be cleared before Stop, whose loop disposes nothing while a step runs.
        _isStepping = false;
        if (_isStopped || _nesting.Count == 0)
            Stop();
    }

    private void StepToNextWait()
    {
        while (!_isStopped && _nesting.TryPeek(out IEnumerator<Wait>? steps))
        {
            // When nested steps end, the stack drops from 2 to 1, say, and the outer steps go on
            // in the same frame.
            if (!steps.MoveNext())
                _nesting.Pop().Dispose();
            else if ((_wait = steps.Current).Nested is { } nested)
                _nesting.Push(nested);
            else if (!_wait.IsNeedless)
                return;
        }
    }
}
