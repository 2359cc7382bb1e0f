namespace Corvane.Music;

/// <summary>How well one mode of a run was played.</summary>
public record struct ModeResult(ModeType Mode, int TotalScore, int ModeScore, int MaxEvents, int ActualEvents)
{
    public readonly float percent => MaxEvents == 0 ? 100 : ActualEvents * 100f / MaxEvents;
}
