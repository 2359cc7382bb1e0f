namespace Corvane.Engine;

/// <summary>Shapes made of lines.</summary>
public static class LineShapes
{
    private const int CircleSegments = 36;

    extension(ILineDrawing drawing)
    {
        /// <summary>Joins each point to the next, and the last to the first.</summary>
        public void Loop(IReadOnlyList<Vector3> points, Color color)
        {
            for (int i = 0; i < points.Count; i++)
                drawing.Line(points[i], points[(i + 1) % points.Count], color);
        }

        /// <summary>A circle in the x-y plane of the rotation.</summary>
        public void Circle(Vector3 center, Quaternion rotation, float radius, Color color) => drawing.Loop(
            [.. Enumerable.Range(0, CircleSegments).Select(i =>
                center + rotation * Quaternion.Around(Vector3.Forward, 360f * i / CircleSegments) * (Vector3.Right * radius))],
            color);

        public void Sphere(Vector3 center, float radius, Color color)
        {
            drawing.Circle(center, Quaternion.Identity, radius, color);
            drawing.Circle(center, Quaternion.Euler(90, 0, 0), radius, color);
            drawing.Circle(center, Quaternion.Euler(0, 90, 0), radius, color);
        }
    }
}
