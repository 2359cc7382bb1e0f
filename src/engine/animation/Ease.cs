namespace Corvane.Engine.Animation;

/// <summary>How a change gathers and loses speed: "In" starts gently, "Out" arrives gently.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutSine,
    InOutSine,

    /// <summary>Draws back before it goes.</summary>
    InBack,

    /// <summary>Overshoots and settles.</summary>
    OutBack,

    /// <summary>Stays put, then jumps at the very end.</summary>
    Step,
}
