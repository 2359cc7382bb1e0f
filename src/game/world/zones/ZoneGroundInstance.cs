/*
 * Carries the ground values between the shared material, the ZoneGround assets and a running
 * blend. SetValuesFromMaterial and Lerp change the struct they are called on, so a caller that got
 * it from a property must work on a local and store it back, as ZoneGround does. The comparison
 * does include the rim power, so two zones that differ only there count as different.
 */
namespace Corvane.World;

/// <summary>
/// The ground's values at one moment. The rim power is the player level's to set, so it is neither blended nor written.
/// </summary>
public record struct ZoneGroundInstance(
    Color groundColor, Color groundRimColor, float groundRimPower, float groundSmoothness, float groundMetallic)
{
    public void SetValuesFromMaterial(Material material) => this = new ZoneGroundInstance(
        material.GetColor(ShaderId.COLOR_Game_MainColor),
        material.GetColor(ShaderId.COLOR_Game_RimColor),
        material.GetFloat(ShaderId.FLOAT_Game_RimPower),
        material.GetFloat(ShaderId.FLOAT_Game_Smoothness),
        material.GetFloat(ShaderId.FLOAT_Game_Metallic));

    public readonly void SetValuesToMaterial(Material material)
    {
        // The rim power reaches the material through SkyLightIntensity; writing it here as well
        // would overwrite the value of the player level.
        material[ShaderId.COLOR_Game_MainColor] = groundColor;
        material[ShaderId.COLOR_Game_RimColor] = groundRimColor;
        material[ShaderId.FLOAT_Game_Smoothness] = groundSmoothness;
        material[ShaderId.FLOAT_Game_Metallic] = groundMetallic;
    }

    /// <summary>
    /// Smoothness from 0.2 to 0.6 at 0.25 gives 0.3. The rim power keeps the value it had before
    /// the call.
    /// </summary>
    public void Lerp(ZoneGroundInstance from, ZoneGround to, float percent)
    {
        groundColor = Color.Lerp(from.groundColor, to.groundColor, percent);
        groundRimColor = Color.Lerp(from.groundRimColor, to.groundRimColor, percent);
        groundSmoothness = Scalar.Lerp(from.groundSmoothness, to.groundSmoothness, percent);
        groundMetallic = Scalar.Lerp(from.groundMetallic, to.groundMetallic, percent);
    }

    /// <summary>The first difference, or null when there is none.</summary>
    public readonly string? isEqualTo(ZoneGroundInstance? other) => other is not { } that
        ? Differences.NoOther
        : Differences.First(
            (nameof(groundColor), groundColor == that.groundColor),
            (nameof(groundRimColor), groundRimColor == that.groundRimColor),
            (nameof(groundRimPower), groundRimPower == that.groundRimPower),
            (nameof(groundSmoothness), groundSmoothness == that.groundSmoothness),
            (nameof(groundMetallic), groundMetallic == that.groundMetallic));
}
