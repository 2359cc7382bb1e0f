namespace Corvane.Gameplay;

/// <summary>The free flights of a run, in whose middle the level shows its obstacles.</summary>
public sealed class FlyZones
{
    private const double PreparedAhead = 16;
    private const double ClearMargin = 2;
    private const double KeptBehind = 2;
    private const double ShownAhead = 30;

    private Queue<(double Start, double End)> _zones = [];

    public void Set(IEnumerable<(double Start, double End)> zones) => _zones = new(zones);

    /// <summary>The stretch of music time whose obstacles show now, if any. Forgets a flight that is over.</summary>
    public (double From, double To)? Advance(double now)
    {
        if (!_zones.TryPeek(out (double Start, double End) zone) || zone.Start >= now + PreparedAhead)
            return null;
        if (now >= zone.End)
            _zones.Dequeue();

        double from = double.Max(zone.Start + ClearMargin, now - KeptBehind);
        double to = double.Min(zone.End - ClearMargin, now + ShownAhead);

        // The level would take an empty span for one that wraps round the whole track.
        return from < to ? (from, to) : null;
    }
}
