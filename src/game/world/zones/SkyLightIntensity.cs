namespace Corvane.World;

/// <summary>The strength of the two directional lights, and the narrowness of the ground's rim, at one player level.</summary>
public readonly record struct SkyLightIntensity(float Main, float Fill, float groundRimPower)
{
    private const float LeastRimPower = 0.01f;

    public void SetRimPowerToMaterial(Material material) =>
        material[ShaderId.FLOAT_Game_RimPower] = float.Max(groundRimPower, LeastRimPower);
}
