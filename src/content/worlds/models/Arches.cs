/*
 * Nineteen boulders follow a curve from x = span / 2 over the crown to -span / 2, each laid along
 * the chord between two neighbouring points. Their girths draw on the scenery's shared dice, so
 * changing their number shifts what is placed later.
 */
namespace Corvane.Content;

/// <summary>Bridges of boulders to be flown under.</summary>
public static class Arches
{
    /// <summary>An arch along x that stands on 0, merged into a single mesh.</summary>
    public static Node Of(Scenery scenery, float span, float height)
    {
        const int Count = 19;
        Mesh[] boulders = Rocks.Several(3, Rocks.Boulder);
        return Scenery.Combined(new Node("Arch", Enumerable.Range(0, Count).Select(Boulder)));

        Node Boulder(int number)
        {
            Vector3 from = OnArch(number), to = OnArch(number + 1);
            float girth = float.Lerp(0.26f, 0.085f, MathF.Sqrt(from.Y / height)) * span * scenery.Dice.Range(0.8f, 1.25f);
            Node boulder = scenery.Model(boulders[number % boulders.Length]);
            boulder.LocalPosition = (from + to) / 2;
            boulder.LocalRotation = Quaternion.Between(Vector3.Up, to - from) * Quaternion.Around(Vector3.Up, number * 77);
            // The model is about one unit long, so at 2.1 chords each boulder reaches well into
            // its neighbours and hides the joints.
            boulder.LocalScale = new Vector3(girth, 2.1f * Vector3.Distance(from, to), girth);
            return boulder;
        }

        Vector3 OnArch(int number)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * number / Count);
            // At the last point the sine can round to just below 0, which the broken exponent
            // would turn into NaN.
            return new Vector3(cos * span / 2, MathF.Pow(MathF.Abs(sin), 0.85f) * height, 0);
        }
    }
}
