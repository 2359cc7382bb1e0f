/*
 * Builds the Petrel, whose body is itself a wing: the hull's last rib and the wing's first are the
 * same hinge, so the two surfaces meet edge to edge.
 */
using static Corvane.Content.Airframe;

namespace Corvane.Content;

public static partial class Fleet
{
    /// <summary>A flying wing like a ray's, with two barbs ahead and a long tail.</summary>
    private static ShipDesign Petrel()
    {
        (Color jade, Color teal, Color light) = (Color.Hex(0x3FE3B0), Color.Hex(0x1FA896), Color.Hex(0x6BF5C0));
        (Vector3 Lead, Vector3 Trail) hinge = (new(1.75f, 0.05f, 0.75f), new(1.75f, 0.05f, -0.95f));
        (Vector3 wrist, Vector3 tip) = (new(2.7f, 0.3f, -0.1f), new(3.5f, 0.65f, -1.6f));

        // The ridge rises by thickness times chord, so the centre rib, 4.05 long, bulges by 0.53
        // and the hinge by 0.22. That makes a body without a full fuselage. The trim follows the
        // leading edges of the same ribs.
        MeshBuilder hull = new MeshBuilder()
            .Paint(jade).Vane(0.13f, (new(0, 0, 2.3f), new(0, 0, -1.75f)), (new(0.85f, 0, 1.75f), new(0.85f, 0, -1.15f)), hinge)
            .Paint(Pearl).Feather(new(0.72f, 0.05f, 1.3f), new(0.8f, 0.08f, 3.4f), 0.36f, widestAt: 0.35f)
            .Paint(teal).Feather(new(0.3f, 0.3f, 1.3f), new(1.7f, 0.22f, -0.5f), 0.42f, facing: new(0.2f, 1, 0.1f))
            .Trim(light, new(0, 0, 2.3f), new(0.85f, 0, 1.75f), hinge.Lead)
            .Paint(teal).Feather(new(0, 0.4f, -2.75f), new(0.75f, 0.6f, -3.6f), 0.5f)
            .MirrorX()
            .Paint(Pearl).Fuselage((-0.5f, 0.05f, 0.05f, 0.36f), (-1.3f, 0.22f, 0.18f, 0.26f), (-3.1f, 0.05f, 0.05f, 0.42f))
            .Canopy(1.9f, -0.3f, 0.3f, 0.42f);

        // The last rib is a single point, so it has no chord and no bulge, and the wing closes
        // there.
        MeshBuilder wing = new MeshBuilder()
            .Paint(Pearl).Vane(0.13f, hinge, (wrist, new(2.45f, 0.26f, -1.05f)), (tip, tip))
            .Paint(teal).Feather(new(1.55f, -0.04f, -0.5f), new(2.3f, 0.05f, -1.9f), 0.5f)
            .Trim(light, wrist, tip);

        // The shoulder shares the hinge's x and y. Wings beat about z, so the hinge stays in place
        // and no gap opens. A suppleness of 1.3 widens the glide's 3 degrees to 3.9.
        return new ShipDesign(nameof(Petrel), light, hull, wing)
        {
            Shoulder = new Vector3(1.75f, 0.05f, 0),
            WingTip = tip,
            Nozzle = new Vector3(0.95f, 0.25f, -1.6f),
            NozzleRadius = 0.26f,
            Suppleness = 1.3f,
        };
    }
}
