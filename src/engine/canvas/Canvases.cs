using Corvane.Engine.Rendering;

namespace Corvane.Engine.UI;

/// <summary>All canvases together: lays them out, draws them and knows what is where on the screen.</summary>
public static class Canvases
{
    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Shown = [];
    private static readonly CanvasRenderer Renderer = new();

    static Canvases() => Graphics.Overlay += Renderer.DrawOver;

    /// <summary>The draw calls that the canvases take at present.</summary>
    public static int BatchCount => Renderer.BatchCount;

    /// <summary>How often the batches have been built, which happens only in frames in which something changed.</summary>
    public static int RebuildCount => Renderer.RebuildCount;

    /// <summary>The graphics of the last frame, back to front, each with the part of the screen that it covers.</summary>
    public static IEnumerable<(Graphic Graphic, Rect Area)> Visible =>
        Shown.SelectMany(canvas => canvas.Items).Select(item => (item.Graphic, item.Area));

    /// <summary>The frontmost node that answers the pointer at a point of the screen.</summary>
    public static Node? NodeAt(Vector2 screenPoint)
    {
        for (int c = Shown.Count - 1; c >= 0; c--)
        {
            List<HitArea> areas = Shown[c].HitAreas;
            for (int i = areas.Count - 1; i >= 0; i--)
            {
                if (areas[i].Contains(screenPoint))
                    return areas[i].Box.Node;
            }
        }

        return null;
    }

    public static Vector2 ToScreen(Node node, Vector2 localPoint) => Vector2.Transform(localPoint, CanvasSpace.ToScreen(node));

    public static Vector2 ToLocal(Node node, Vector2 screenPoint) =>
        Matrix3x2.Invert(CanvasSpace.ToScreen(node), out Matrix3x2 back) ? Vector2.Transform(screenPoint, back) : default;

    /// <summary>Compiles what canvases draw with, before the first of them is shown.</summary>
    public static void Warm() => CanvasRenderer.Warm();

    internal static void Add(Canvas canvas) => Running.Add(canvas);

    internal static void Remove(Canvas canvas) => Running.Remove(canvas);

    internal static void Update()
    {
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsRoot)
                Guard.Run(LayoutPass.Run, Running[i]);
        }

        int generation = GlyphAtlas.Generation;
        SurveyAll(Time.UnscaledDelta);

        // If the glyph atlas started afresh on the way, the labels met before that point at glyphs that are gone.
        if (generation != GlyphAtlas.Generation)
            SurveyAll(0);
        Renderer.Show(Shown);
    }

    private static void SurveyAll(float seconds)
    {
        Shown.Clear();
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].CoversScreen)
                new Survey(Shown, seconds).Run(Running[i], CanvasSpace.ToScreen(Running[i]), new Rect(Vector2.Zero, Screen.Size));
            else if (Running[i].IsRoot)
                Running[i].Node.Require<WorldCanvas>().Survey(Running[i], seconds);
        }
    }
}
