namespace Corvane.World;

/// <summary>Authoring drawings of a track, and a way of handing its points to a shader.</summary>
public static class BezierEditorHelper
{
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Cyan = new(0, 1, 1);

    public static void DrawPath(
        this ILineDrawing drawing, IReadOnlyList<Vector3> left, IReadOnlyList<Vector3> center, IReadOnlyList<Vector3> right,
        Color color)
    {
        drawing.Loop(left, color);
        drawing.Loop(center, color);
        drawing.Loop(right, color);
        for (int i = 0; i < center.Count; i++)
        {
            drawing.Line(left[i], center[i], color);
            drawing.Line(center[i], right[i], color);
        }
    }

    public static void DrawStartPos(this ILineDrawing drawing, Spline spline)
    {
        Vector3 start = spline.GetPosition(spline.StartPosition);
        drawing.Line(start, spline.GetPosition(spline.StartPosition + 20), Green);
        drawing.Sphere(start, 3, Green);
    }

    public static void DrawFlyAreas(this ILineDrawing drawing, Spline spline, IEnumerable<FlyArea> areas)
    {
        foreach (FlyArea area in areas)
        {
            (Vector3 center, Quaternion rotation) = spline.GetTransformWithXYOffset(area.position);
            drawing.Circle(center, rotation, area.radius, Cyan);
        }
    }

    /// <summary>A value from 0 up to 1 as four digits in base 255, red first. Exactly 1 wraps round to zeros.</summary>
    public static byte[] EncodeFloatRGBA(float value)
    {
        Vector4 digits = Scalar.Clamp01(value) * new Vector4(1, 255, 65_025, 16_581_375);
        digits -= Vector4.Truncate(digits);
        digits = 255 * (digits - new Vector4(digits.Y, digits.Z, digits.W, 0) / 255);
        return [(byte)digits.X, (byte)digits.Y, (byte)digits.Z, (byte)digits.W];
    }

    /// <summary>One row, a pixel for each coordinate; those within half the scale of zero fit.</summary>
    public static Texture EncodeBeizerToTexture(Vector3[] pos, float scale)
    {
        var texture = new Texture(3 * pos.Length, 1) { Filter = TextureFilter.Point };
        IEnumerable<float> coordinates = pos.SelectMany(point => (float[])[point.X, point.Y, point.Z]);
        texture.Write([.. coordinates.SelectMany(x => EncodeFloatRGBA(x / scale + 0.5f))]);
        return texture;
    }
}
