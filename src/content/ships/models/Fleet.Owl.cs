/*
 * Builds the Owl from struts and ear feathers that are mirrored, and a ring and body that are not.
 * The ring is lofted through hoops that already run all the way round, so it comes after MirrorX.
 * The struts end at x = 2.05, just within the ring's side.
 */
using static Corvane.Content.Airframe;

namespace Corvane.Content;

public static partial class Fleet
{
    /// <summary>A short, round body inside a golden ring wing.</summary>
    private static ShipDesign Owl()
    {
        (Color gold, Color amber, Color light) = (Color.Hex(0xFFC93C), Color.Hex(0xF09A2A), Color.Hex(0xFFD866));
        var tip = new Vector3(3.25f, 0.35f, -1.75f);

        // The ring leans back, so that from behind and above it frames the body and does not hide it.
        Vector3[] Hoop(float size, float z) => Array.ConvertAll(
            Outlines.Regular(14, size),
            point => new Vector3(2.15f * point.X, 0.2f + 1.45f * point.Y, z - 0.3f * point.Y));

        // Runs 0.01 inside the gold skin at both rims but 0.16 inside it in the middle (0.9
        // against 1.06), which gives the ring its thickness. It is made two-sided when appended,
        // since it is seen from within.
        MeshBuilder lining = new MeshBuilder()
            .Paint(amber).Loft([Hoop(0.96f, 0.15f), Hoop(0.9f, -0.35f), Hoop(0.95f, -1)], capped: false);

        // The glowing tubes reuse the sizes and depths of the gold skin's end hoops, so a change
        // to a rim has to be made in both.
        MeshBuilder hull = new MeshBuilder()
            .Paint(Pearl).Vane(0.1f, (new(0.3f, 0, 0.5f), new(0.3f, 0, -0.8f)), (new(2.05f, 0.2f, -0.15f), new(2.05f, 0.2f, -0.8f)))
            .Paint(amber).Feather(new(0.3f, 0.35f, -0.4f), new(0.85f, 1.05f, -1.5f), 0.5f, facing: Vector3.Right)
            .MirrorX()
            .Paint(gold).Loft([Hoop(0.97f, 0.15f), Hoop(1.06f, -0.35f), Hoop(0.96f, -1)], capped: false)
            .Append(lining.TwoSided())
            .Paint(light, glow: 1).Tube(Hoop(0.97f, 0.15f), 0.05f, sides: 4, closed: true)
            .Tube(Hoop(0.96f, -1), 0.04f, sides: 4, closed: true)
            .Paint(gold).Fuselage((3.1f, 0, 0, -0.06f), (2.35f, 0.27f, 0.22f, -0.06f))
            .Paint(Pearl)
            .Fuselage((2.35f, 0.27f, 0.22f, -0.06f), (0.9f, 0.76f, 0.54f, 0), (-0.3f, 0.8f, 0.58f, 0), (-1.5f, 0.4f, 0.36f, 0))
            .Canopy(1.95f, -0.2f, 0.36f, 0.44f);

        // Rooted at x = 2.1 on the ring's side, where the shoulder takes the hoops' half width of
        // 2.15 and middle height of 0.2.
        MeshBuilder wing = new MeshBuilder()
            .Paint(Pearl).Feather(new(2.1f, 0.2f, -0.25f), tip, 0.66f, widestAt: 0.45f)
            .Paint(amber).Feather(new(2.1f, 0.1f, -0.6f), new(2.6f, 0.1f, -2.1f), 0.42f);

        return new ShipDesign(nameof(Owl), light, hull, wing)
        {
            Shoulder = new Vector3(2.15f, 0.2f, 0),
            WingTip = tip,
            Nozzle = new Vector3(0, 0.04f, -2.1f),
            NozzleRadius = 0.42f,
        };
    }
}
