/*
 * Builds a node with one inactive mine for every 105 units of track, each placed relative to the
 * air rings at its depth. The dice has a fixed seed and is drawn from mine by mine, so an added
 * roll moves the mines after it.
 */
namespace Corvane.Content;

/// <summary>The obstacles of free flight: spiked cubes that tumble beside the way of the air rings, never on it.</summary>
internal static class Mines
{
    private const float Spacing = 105;
    private const float HalfSize = 1.7f;

    public static Node Along(Spline spline)
    {
        var dice = new Dice(3);
        return new Node("FlyObjects", Enumerable.Range(0, (int)(spline.totalLength / Spacing)).Select(Mine));

        Node Mine(int number)
        {
            float depth = (number + 0.5f) * Spacing;
            Vector3 rings = spline.GetFlyArea(depth).position;
            // Rings more than 4 off the axis get their mine on the side towards it: at 6, it lies
            // between -10 and -6. Otherwise the sides alternate.
            float side = MathF.Abs(rings.X) > 4 ? -MathF.Sign(rings.X) : number % 2 * 2 - 1;
            var place = new Vector3(rings.X + side * dice.Range(12f, 16), rings.Y + dice.Range(-5f, 8), depth);
            var tumble = new ObjectRotate { Speedx = dice.Range(20f, 50), Speedy = dice.Range(30f, 70) };
            var body = new Node("Body", new MeshRenderer { Mesh = ObstacleModels.Mine, Material = ObstacleModels.Material }, tumble)
            {
                LocalScale = new Vector3(HalfSize),
            };
            return new Node("Mine", new SphereCollider { Radius = 2.2f }, body)
            {
                Tag = PickupColliderTrigger.WorldTag,
                LocalPosition = spline.GetTransformWithXYOffset(place).position,
                Active = false,
            };
        }
    }
}
