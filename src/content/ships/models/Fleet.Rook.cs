/*
 * Builds the Rook as a slim centre hull with two mirrored tail feathers, and a right wing of
 * layered blades that ShipModel reuses, mirrored, on the left.
 */
using static Corvane.Content.Airframe;

namespace Corvane.Content;

public static partial class Fleet
{
    /// <summary>Feathered wings, spread like a bird's at the top of its beat.</summary>
    private static ShipDesign Rook()
    {
        (Color violet, Color indigo, Color light) = (Color.Hex(0x9A5CFF), Color.Hex(0x6C40DC), Color.Hex(0x3DE8FF));
        (Vector3 wrist, Vector3 tip) = (new(2.15f, 0.42f, 0.75f), new(3.45f, 0.4f, -0.55f));

        // Facing right stands the tail feathers on edge, where the default would lay them flat.
        // The violet nose and the pearl hull share the station at z = 2.2, which keeps the seam
        // closed.
        MeshBuilder hull = new MeshBuilder()
            .Paint(indigo).Feather(new(0.28f, 0.25f, -0.9f), new(0.85f, 1.25f, -2.3f), 0.6f, facing: Vector3.Right)
            .MirrorX()
            .Paint(violet).Fuselage((3.8f, 0, 0, 0), (3, 0.2f, 0.17f, 0), (2.2f, 0.33f, 0.27f, 0))
            .Paint(Pearl)
            .Fuselage((2.2f, 0.33f, 0.27f, 0), (0.7f, 0.62f, 0.44f, 0.04f), (-0.8f, 0.52f, 0.4f, 0.04f), (-2.7f, 0, 0, 0.14f))
            .Canopy(1.95f, -0.3f, 0.3f, 0.36f);

        // Each feather is rooted lower than the last, from y = -0.02 to -0.16, and ends further in
        // and further back, so they fan out in layers under the wing. The roots start inside the
        // hull, which hides them as the wing turns.
        MeshBuilder wing = new MeshBuilder()
            .Paint(Pearl).Vane(0.15f, (new(0.35f, 0, 1.35f), new(0.35f, 0, -0.2f)), (wrist, new(1.9f, 0.34f, -0.5f)), (tip, tip))
            .Paint(violet).Feather(new(0.5f, -0.02f, -0.1f), new(2.85f, 0.1f, -1.55f), 0.85f)
            .Paint(indigo).Feather(new(0.5f, -0.1f, -0.4f), new(2.15f, -0.12f, -2.1f), 0.66f)
            .Paint(Pearl).Feather(new(0.6f, -0.16f, -0.8f), new(1.45f, -0.24f, -2.65f), 0.56f)
            .Trim(light, wrist, tip);

        return new ShipDesign(nameof(Rook), light, hull, wing)
        {
            Shoulder = new Vector3(0.45f, 0, 0),
            WingTip = tip,
            Nozzle = new Vector3(0.52f, 0.12f, -2.05f),
            NozzleRadius = 0.27f,
        };
    }
}
