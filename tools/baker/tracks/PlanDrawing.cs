/*
 * Collects coloured lines and writes them as an SVG plan, dropping Y.
 */
using System.Globalization;

namespace Corvane.Baker;

/// <summary>Authoring drawings as seen from above.</summary>
internal sealed class PlanDrawing : ILineDrawing
{
    private readonly List<(Vector3 From, Vector3 To, Color Color)> _lines = [];

    public void Line(Vector3 from, Vector3 to, Color color) => _lines.Add((from, to, color));

    public string ToSvg()
    {
        var area = Bounds.Around([.. _lines.Select(line => line.From)]);
        // SVG's y grows downward, so Z is negated and the largest Z becomes the top: Z from 10 to
        // 50 starts the view at -50.
        return string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{area.Min.X} {-area.Max.Z} {area.Size.X} {area.Size.Z}" style="background:black">
            {string.Join('\n', _lines.Select(line => Element(line.From, line.To, line.Color.Rgb * 255)))}
            </svg>
            """);
    }

    /// <summary>
    /// Sets the invariant culture again because the caller's applies only after this text is
    /// finished; a decimal comma would garble the path.
    /// </summary>
    private static string Element(Vector3 from, Vector3 to, Vector3 rgb) => string.Create(
        CultureInfo.InvariantCulture,
        $"""<path d="M{from.X:F1} {-from.Z:F1}L{to.X:F1} {-to.Z:F1}" stroke="rgb({rgb.X:0},{rgb.Y:0},{rgb.Z:0})"/>""");
}
