namespace Corvane.Core;

/// <summary>Calls functions once a frame, newest first, each until it returns false. Sleeps while it has none.</summary>
public sealed class NoRoutine : Behaviour
{
    private readonly List<Func<bool>> routines = [];
    private readonly List<Func<bool>> _round = [];

    public Func<bool> Add(Func<bool> routine)
    {
        routines.Add(routine);
        Node.Active = true;
        return routine;
    }

    public void Stop(Func<bool> routine)
    {
        routines.RemoveAll(routine.Equals);
        Node.Active = routines.Count > 0;
    }

    protected override void OnFrame()
    {
        // A routine may add or stop others, so the round walks a copy.
        _round.Clear();
        _round.AddRange(routines);
        for (int i = _round.Count - 1; i >= 0; i--)
        {
            if (routines.Contains(_round[i]) && !_round[i]())
                routines.Remove(_round[i]);
        }

        Node.Active = routines.Count > 0;
    }
}
