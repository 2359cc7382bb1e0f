/*
 * Blends a light's intensity and colour between two set values by the signal's strength, once at
 * the start and again at each UpdateValues call.
 */
namespace Corvane.Audio;

/// <summary>Sets the light on its node from a signal's strength.</summary>
public sealed class LightSyncComponent : SignalFollower
{
    /// <summary>
    /// Equal by default, so the intensity stays at 1 until one of them is changed.
    /// </summary>
    public float FromIntensity = 1;
    public float ToIntensity = 1;
    public Color FromColor;
    public Color ToColor;

    private Light? _light;

    public override void UpdateValues()
    {
        if (!_light.IsAlive() || Signal is null)
            return;

        _light.Intensity = Scalar.Lerp(FromIntensity, ToIntensity, Signal.SignalStrength);
        _light.Color = Color.Lerp(FromColor, ToColor, Signal.SignalStrength);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _light = Node.Get<Light>();
        // Shows the signal's present strength at once, without waiting for its next change.
        UpdateValues();
    }
}
