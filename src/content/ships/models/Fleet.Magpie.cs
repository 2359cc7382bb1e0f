/*
 * Builds the Magpie from one boom, one wing and a centre pod. Parts off the centre line are
 * modelled on the right and doubled by MirrorX, and the pod and canopy follow it so that they are
 * not doubled.
 */
using static Corvane.Content.Airframe;

namespace Corvane.Content;

public static partial class Fleet
{
    /// <summary>Twin hulls, with a pod slung between them and a bridge across their tails.</summary>
    private static ShipDesign Magpie()
    {
        (Color pink, Color plum, Color light) = (Color.Hex(0xFF5CB0), Color.Hex(0xC23A92), Color.Hex(0xFF7AD0));
        // Shared by the blade and WingTip, so that wing-tip effects stay on the point.
        var tip = new Vector3(3.25f, 0.25f, -1.9f);

        // Modelled around its own axis and then moved out to x = 1.6, which Nozzle repeats. The
        // pearl part starts at the pink part's last station, so the colours meet without a step.
        MeshBuilder boom = new MeshBuilder()
            .Paint(pink).Fuselage((3.4f, 0, 0, -0.1f), (2.55f, 0.19f, 0.17f, -0.04f))
            .Paint(Pearl)
            .Fuselage((2.55f, 0.19f, 0.17f, -0.04f), (1.2f, 0.42f, 0.35f, 0), (-0.2f, 0.5f, 0.42f, 0), (-1.5f, 0.3f, 0.28f, 0));

        // The plum spar and the pink bridge start at x = 0, so their mirrored halves join in the
        // middle. The trim repeats the bridge's trailing edge and must move with it.
        MeshBuilder hull = new MeshBuilder()
            .Append(boom, new Vector3(1.6f, 0, 0))
            .Paint(plum).Vane(0.1f, (new(0, 0, 0.75f), new(0, 0, -0.35f)), (new(1.5f, 0, 0.1f), new(1.5f, 0, -0.75f)))
            .Paint(plum)
            .Vane(0.1f, (new(1.6f, 0.25f, -0.6f), new(1.6f, 0.2f, -1.5f)), (new(1.7f, 1.1f, -1.65f), new(1.7f, 1.1f, -2.05f)))
            .Paint(pink)
            .Vane(0.11f, (new(0, 1.25f, -1.2f), new(0, 1.25f, -1.95f)), (new(2.05f, 1.1f, -1.7f), new(2.15f, 1.1f, -2.25f)))
            .Trim(light, new(0, 1.25f, -1.95f), new(2.15f, 1.1f, -2.25f))
            .MirrorX()
            .Paint(pink).Fuselage((2.1f, 0, 0, 0), (0.9f, 0.42f, 0.32f, 0.06f), (-0.2f, 0.5f, 0.4f, 0.08f), (-1.3f, 0, 0, 0.12f))
            .Canopy(1.45f, -0.3f, 0.27f, 0.36f);

        MeshBuilder wing = new MeshBuilder()
            .Paint(Pearl).Feather(new(1.8f, 0, 0.2f), tip, 0.9f, widestAt: 0.45f)
            .Paint(plum).Feather(new(1.8f, -0.1f, -0.5f), new(2.6f, -0.05f, -2.15f), 0.5f);

        return new ShipDesign(nameof(Magpie), light, hull, wing)
        {
            Shoulder = new Vector3(1.9f, 0, 0),
            WingTip = tip,
            Nozzle = new Vector3(1.6f, 0, -2.1f),
        };
    }
}
