/*
 * Builds the Shrike, whose wing is two surfaces: an arm out to the knuckle, and a talon that runs
 * forward from the elbow to the claw.
 */
using static Corvane.Content.Airframe;

namespace Corvane.Content;

public static partial class Fleet
{
    /// <summary>Hunched wings that end in talons reaching forward.</summary>
    private static ShipDesign Shrike()
    {
        (Color orange, Color rust, Color light) = (Color.Hex(0xFF7F45), Color.Hex(0xD9533A), Color.Hex(0xFFB860));
        (Vector3 knuckle, Vector3 elbow, Vector3 claw) = (new(2.1f, 0.45f, -0.45f), new(2.75f, 0.45f, -1.75f), new(2.75f, 0.1f, 3));

        MeshBuilder hull = new MeshBuilder()
            .Paint(rust)
            .Vane(0.09f, (new(0.25f, 0.25f, -0.5f), new(0.25f, 0.2f, -1.5f)), (new(0.95f, 1.55f, -1.85f), new(0.95f, 1.55f, -2.15f)))
            .MirrorX()
            .Paint(Pearl).Fuselage((3.5f, 0, 0, 0), (2.5f, 0.24f, 0.2f, 0))
            .Paint(orange)
            .Fuselage((2.5f, 0.24f, 0.2f, 0), (0.9f, 0.54f, 0.42f, 0.03f), (-0.7f, 0.56f, 0.42f, 0.04f), (-2.6f, 0, 0, 0.14f))
            .Canopy(1.8f, -0.3f, 0.29f, 0.36f);

        // The knuckle is the leading corner of the arm's outer rib and of the talon's middle rib,
        // which ties the two together. The talon's ribs follow one another along z, not outwards,
        // and close to a point at the claw.
        MeshBuilder wing = new MeshBuilder()
            .Paint(Pearl).Vane(0.12f, (new(0.4f, 0, 0.35f), new(0.4f, 0, -1.05f)), (knuckle, new(2.4f, 0.45f, -1.45f)))
            .Paint(orange).Vane(0.2f, (new(2.3f, 0.45f, -1.45f), elbow), (knuckle, new(3.05f, 0.36f, -0.55f)), (claw, claw))
            .Paint(rust).Feather(new(1.3f, 0.12f, -0.9f), new(1.85f, 0.15f, -2.3f), 0.5f, widestAt: 0.4f)
            .Trim(light, knuckle, claw);

        // Wing-tip effects hang at the elbow, at z = -1.75, and not at the claw, which lies ahead
        // at z = 3. A suppleness of 0.7 cuts the glide's 3 degrees to 2.1.
        return new ShipDesign(nameof(Shrike), light, hull, wing)
        {
            Shoulder = new Vector3(0.45f, 0, 0),
            WingTip = elbow,
            Nozzle = new Vector3(0.56f, 0.05f, -2),
            Suppleness = 0.7f,
        };
    }
}
