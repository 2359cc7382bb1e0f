namespace Corvane.World;

/// <summary>Marks where a warp passage begins and ends.</summary>
public sealed class Passing : Component
{
    public required Node Passing_Start { get; set; }

    public required Node Passing_End { get; set; }
}
