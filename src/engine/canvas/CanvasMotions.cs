/*
 * Starts a tween of a box's offset by handing the animator a getter and a setter.
 */
using Corvane.Engine.Animation;

namespace Corvane.Engine.UI;

/// <summary>Tweens on a canvas.</summary>
public static class CanvasMotions
{
    public static Motion SlideTo(this Box box, Vector2 offset, float seconds) =>
        box.Animate(() => box.Offset, offset, seconds, value => box.Offset = value);
}
