namespace Corvane.Content;

/// <summary>The everyday materials. Each call makes a new one: keep and share it, so that its users share draw calls.</summary>
public static class Materials
{
    public static Material Lit(Color? rim = null) => new(Shaders.Lit) { ["_Game_RimColor"] = rim ?? Color.Clear };

    public static Material Unlit(Color? tint = null) => new(Shaders.Unlit) { ["_TintColor"] = tint ?? Color.White };

    public static Material Translucent(Color? tint = null) => new(Unlit(tint)) { Blend = BlendMode.Alpha };

    public static Material Additive(Color? tint = null) => new(Unlit(tint)) { Blend = BlendMode.Additive, Keywords = { "ADDITIVE" } };

    /// <summary>A round glow that faces the camera, for <see cref="Meshes.Quad"/>.</summary>
    public static Material Halo(Color? tint = null) => new(Additive(tint)) { Keywords = { "HALO", "BILLBOARD" } };

    /// <summary>A glow with soft sides, for lines and trails.</summary>
    public static Material Beam(Color? tint = null) => new(Additive(tint)) { Keywords = { "BEAM" } };

    public static Material Sky(Cubemap cubemap) => new(Shaders.Sky) { ["CubemapA"] = cubemap, ["CubemapB"] = cubemap };
}
