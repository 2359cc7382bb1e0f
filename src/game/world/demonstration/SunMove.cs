/*
 * Turns the node a little in each fixed step, while the fog follows a sine of the time since the
 * scene opened, not the node's actual rotation.
 */
namespace Corvane.World;

/// <summary>Carries a sun through day and night, and the fog with it.</summary>
public sealed class SunMove : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public int SunMove_Angle { get; set; } = 1;

    public Color fogC_day { get; set; } = Color.White;

    public Color fogC_night { get; set; } = Color.Black;

    protected override void OnStarted() =>
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    protected override void OnFixedStep()
    {
        Node.Turn(Vector3.Right * (Time.FixedStep * SunMove_Angle));
        float height = float.Sin((Time.Now - (Node.Scene?.OpenedAt ?? 0)) * SunMove_Angle * Scalar.ToRadians);
        // Runs from 0.001 with the height at or below zero to 0.004 at its peak, which one degree
        // a second reaches after 90 seconds.
        Fog.Density = Scalar.Clamp01(height) * 0.003f + 0.001f;
        // The added quarter keeps some day colour at height 0, where the share is 0.25.
        Fog.Color = Color.Lerp(fogC_night, fogC_day, height + 0.25f);
    }
}
