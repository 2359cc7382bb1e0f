/*
 * Holds the enabled lights in a shared list, from which Lighting picks the two strongest
 * directional ones and folds the rest into the ambient light.
 */
namespace Corvane.Engine.Rendering;

/// <summary>Lights everything, along its node's forward axis.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    internal static List<Light> All { get; } = [];

    internal Vector4 Radiance => new(Color.Rgb * Intensity, 0);

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
