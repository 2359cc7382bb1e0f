/*
 * Builds the Swift: small foreplanes are mirrored, while the fuselage, fin and canopy lie on the
 * centre line and so come after MirrorX.
 */
using static Corvane.Content.Airframe;

namespace Corvane.Content;

public static partial class Fleet
{
    /// <summary>A needle with a tall fin and sickle wings.</summary>
    private static ShipDesign Swift()
    {
        (Color azure, Color navy, Color light) = (Color.Hex(0x2FB4FF), Color.Hex(0x2A6BE8), Color.Hex(0x7DF3FF));
        (Vector3 wrist, Vector3 tip) = (new(1.95f, 0.2f, -0.45f), new(3.15f, 0.05f, -2.45f));

        // Both of the fin's ribs lie at x = 0 and the span goes up, so the bulge points sideways:
        // 0.09 × 1.2, about 0.11 to either side at the root. The trim repeats the fin's top rib.
        MeshBuilder hull = new MeshBuilder()
            .Paint(Pearl).Feather(new(0.15f, 0, 2.15f), new(1.25f, 0.08f, 1.45f), 0.55f, widestAt: 0.4f)
            .MirrorX()
            .Paint(azure)
            .Fuselage((4.3f, 0, 0, -0.08f), (2.2f, 0.26f, 0.22f, 0), (0.2f, 0.47f, 0.4f, 0.02f), (-1.5f, 0.36f, 0.34f, 0.02f))
            .Paint(navy).Vane(0.09f, (new(0, 0.25f, -0.5f), new(0, 0.25f, -1.7f)), (new(0, 1.75f, -2.15f), new(0, 1.8f, -2.5f)))
            .Trim(light, new(0, 1.75f, -2.15f), new(0, 1.8f, -2.5f))
            .Canopy(1.6f, -0.45f, 0.26f, 0.32f);

        // The feathers sit below the wing and below each other, and the navy one reaches furthest
        // back, to z = -3.3. The trim marks the outer leading edge, from wrist to tip.
        MeshBuilder wing = new MeshBuilder()
            .Paint(Pearl).Vane(0.15f, (new(0.3f, 0, 0.45f), new(0.3f, 0, -0.95f)), (wrist, new(1.6f, 0.16f, -1.35f)), (tip, tip))
            .Paint(azure).Feather(new(0.35f, -0.08f, -0.8f), new(2, -0.05f, -2.05f), 0.55f)
            .Paint(navy).Feather(new(0.3f, -0.14f, -1.3f), new(1.15f, -0.2f, -3.3f), 0.42f, widestAt: 0.35f)
            .Trim(light, wrist, tip);

        // ShipModel subtracts Shoulder from both the wing mesh and WingTip, so all points here are
        // given in the ship's own space.
        return new ShipDesign(nameof(Swift), light, hull, wing)
        {
            Shoulder = new Vector3(0.3f, 0, 0),
            WingTip = tip,
            Nozzle = new Vector3(0, 0.02f, -2.3f),
            NozzleRadius = 0.38f,
        };
    }
}
