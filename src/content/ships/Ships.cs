/*
 * Registers two builders for each skin in the fleet and assembles the node trees that they return.
 * The run's tree is a holder around the flying ship, with a pickup trigger and hit effects beside
 * it; the menu's tree is the ship alone. Both hang the model in the same gimbal, whose node names
 * the paths in ShipMoves rely on.
 */
namespace Corvane.Content;

/// <summary>Each skin's ship, as it flies in a run and as it is shown in the menus.</summary>
public static class Ships
{
    private const float TriggerRadius = 1;

    // Seen from behind, a level ship would hide its nose behind its canopy.
    private const float NoseUp = 7;

    public static void AddTo(AssetCatalog catalog)
    {
        foreach ((int skin, Func<ShipDesign> design) in Fleet.Skins)
        {
            // The design is called inside the lambda, so a ship is modelled when its builder runs
            // and not at registration.
            catalog.Add(PlayerModule.ShipKey(skin), () => Holder(design()));
            catalog.Add(PlayerModule.PreviewKey(skin), () => Preview(design()));
        }
    }

    /// <summary>A ship that hovers and sways by itself, with its engines idling.</summary>
    public static Node Preview(ShipDesign design)
    {
        var model = new ShipModel(design);
        model.Flames(1.7f);
        // PreviewShip and the node must get this same animator, or the script would drive one that
        // is not in the tree.
        var animator = new Animator(ShipMoves.OnShow(design.Suppleness)) { IgnoresTimeScale = true };
        return new Node(design.Name, new PreviewShip { shipAnimator = animator }, animator, Gimbal(model));
    }

    private static Node Holder(ShipDesign design)
    {
        // Made ahead of the tree, because the holder's CurrentShip and the ship's own node must
        // share this one instance.
        var ship = new ShipVariant();
        var holder = new ShipHolder { CurrentShip = ship };
        return new Node($"{design.Name} holder", holder, Flying(design, ship), Trigger(), HitEffects.Create());
    }

    private static Node Flying(ShipDesign design, ShipVariant ship)
    {
        var model = new ShipModel(design);
        // The tilt lasts because the clips only move Body and ShipPoise turns Poise, so neither
        // writes Body's rotation.
        model.Body.LocalEulerAngles = new Vector3(-NoseUp, 0, 0);
        return new Node(
            design.Name,
            ship,
            ShipEffects.Dress(model),
            new ShipMatContorl { Ship = model.Hull },
            new Animator(ShipMoves.InFlight(design.Suppleness)),
            new ClipPlayer(ShipMoves.TransformIn()),
            Gimbal(model).With(new ShipPoise { RightShoulder = model.Shoulders[0], LeftShoulder = model.Shoulders[1] }),
            LightPool(design.Light));
    }

    /// <summary>
    /// Each level has its own writer: ShipPoise turns Poise, the roll and dip clips turn Roll, and
    /// Hover moves Body. On a single node they would overwrite each other.
    /// </summary>
    private static Node Gimbal(ShipModel model) => new("Poise", new Node("Roll", model.Body));

    private static Node Trigger() =>
        new("Trigger", new PickupColliderTrigger(), new KinematicBody(), new SphereCollider { Radius = TriggerRadius })
        {
            Tag = "Player",
        };

    /// <summary>
    /// Hangs beside the gimbal, so the pool stays flat while the ship banks and rolls. The quad is
    /// turned to lie down, which lays its height of 10 along the ship's length. The colour is part
    /// of the material here, so each pool makes its own.
    /// </summary>
    private static Node LightPool(Color light)
    {
        var pool = new Material(Materials.Additive(light.WithAlpha(0.3f))) { Keywords = { "HALO", "ON_TRACK" } };
        return new Node("LightPool", new MeshRenderer { Mesh = Meshes.Quad, Material = pool }, new DrummelGlow { fadeRatio = 2.5f })
        {
            LocalPosition = new Vector3(0, -1.4f, -1),
            LocalEulerAngles = new Vector3(90, 0, 0),
            LocalScale = new Vector3(6, 10, 1),
        };
    }
}
