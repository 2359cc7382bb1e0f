/*
 * Holds the look of every ship in four materials, each made once, so that a change to one shows on
 * all ships. ShipModel paints its meshes with Paint and its flames with Fire, while Glow and Trail
 * build on Halo and Beam.
 */
namespace Corvane.Content;

/// <summary>The materials and lights that all ships share.</summary>
internal static class ShipLooks
{
    public static Material Paint { get; } = new(Shaders.Named("ship"));

    public static Material Fire { get; } = new(Shaders.Named("flame")) { Blend = BlendMode.Premultiplied };

    public static Material Halo { get; } = new(Materials.Halo()) { Keywords = { "ON_TRACK" } };

    public static Material Beam { get; } = new(Materials.Beam()) { Keywords = { "ON_TRACK" } };

    /// <summary>
    /// The colour goes on the renderer's tint and not on Halo, since that one material serves glows
    /// of different colours.
    /// </summary>
    public static Node Glow(Color color, float size, Vector3 place = default) =>
        new("Glow", new MeshRenderer { Mesh = Meshes.Quad, Material = Halo, Tint = color })
        {
            LocalPosition = place,
            LocalScale = new Vector3(size),
        };

    /// <summary>A streak that tapers and fades over the way flown in so many seconds.</summary>
    public static TrailRenderer Trail(Color color, float width, float seconds) => new()
    {
        Material = Beam,
        Lifetime = seconds,
        StartWidth = width,
        EndWidth = width * 0.4f,
        MinPointDistance = 0.5f,
        Gradient = new Gradient((0, Color.Lerp(color, Color.White, 0.5f)), (0.25f, color.WithAlpha(0.8f)), (1, color.WithAlpha(0))),
    };
}
