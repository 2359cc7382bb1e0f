/*
 * Walks a canvas tree depth first, parents before children, and fills the Items and HitAreas of
 * the canvases it enters. Visit gets its own copy of Context, so what a node changes reaches its
 * descendants but not its siblings. For each node, Enter opens a canvas, then the group's settings
 * are merged, and Note records the box and graphic and narrows the context for the children.
 */
using Corvane.Engine.Rendering;

namespace Corvane.Engine.UI;

/// <summary>Walks a root canvas and notes, on each canvas met, what can be seen and what can be pressed.</summary>
/// <param name="shown">Receives the canvases, back to front.</param>
internal readonly struct Survey(List<Canvas> shown, float seconds)
{
    private const float Invisible = 1 / 512f;

    /// <summary>
    /// HasRaycaster starts out false, so no hit area is noted until a canvas with an enabled
    /// Raycaster is entered.
    /// </summary>
    public void Run(Canvas root, Matrix3x2 toScreen, Rect clip) => Visit(root.Node, new Context
    {
        Canvas = root,
        ToScreen = toScreen,
        Clip = clip,
        Alpha = 1,
        Interactable = true,
        BlocksPointer = true,
    });

    private void Visit(Node node, Context context)
    {
        var parts = new Parts(node);
        // A canvas that is refused takes its whole subtree with it.
        if (parts.Canvas is { } canvas && !Enter(canvas, ref context))
            return;

        if (parts.Group is { } group)
        {
            // Groups combine downwards: alpha 0.5 inside alpha 0.5 gives 0.25, and a flag that one
            // group turns off cannot be turned on again below it.
            context.Alpha *= group.Alpha;
            context.Interactable &= group.Interactable;
            context.BlocksPointer &= group.BlocksPointer;
        }

        parts.Control?.FollowGroups(context.Interactable);
        if (parts.Box is { } box)
            Note(box, parts, ref context);

        foreach (Node child in node.Children)
        {
            if (child.Active)
                Visit(child, context with { ToScreen = CanvasSpace.ToParent(child) * context.ToScreen });
        }
    }

    private bool Enter(Canvas canvas, ref Context context)
    {
        // Replaced even by null: a nested canvas does not inherit the camera of the one around it.
        context.Camera = canvas.Camera;
        if (!canvas.Enabled || context.Camera is { IsRunning: false })
            return false;

        context.Canvas = canvas;
        // Without a Raycaster the canvas inherits the outer setting; a disabled one turns hits off
        // from here down.
        context.HasRaycaster = canvas.Node.Get<Raycaster>()?.Enabled ?? context.HasRaycaster;
        canvas.Items.Clear();
        canvas.HitAreas.Clear();

        // Steps back past canvases of higher rank only, so those of equal rank stay in the order
        // of the walk, the later one in front.
        int index = shown.Count;
        while (index > 0 && shown[index - 1].Rank.CompareTo(canvas.Rank) > 0)
            index--;
        shown.Insert(index, canvas);
        return true;
    }

    private void Note(Box box, in Parts parts, ref Context context)
    {
        if (context is { HasRaycaster: true, BlocksPointer: true }
            && (parts.HasHandler || parts.Graphic is { BlocksPointer: true }))
        {
            context.Canvas.HitAreas.Add(new HitArea(box, parts.Graphic, context.ToScreen, context.Clip));
        }

        // Comes after the hit area is noted, so the shift moves the drawing and the children but
        // not the area that this box answers in. TransformNormal leaves out the translation: at
        // scale 2, a shift of (0, -4) moves the drawing by (0, -8).
        context.ToScreen.Translation += Vector2.TransformNormal(box.Shift, context.ToScreen);
        if (parts.Graphic is { } graphic)
            Note(graphic, box, context);
        // Comes after the node's own graphic, which is therefore cut only by the clips above it. A
        // rotated box clips to the upright rectangle around it.
        if (parts.Clips)
            context.Clip = context.Clip.Intersect(CanvasSpace.Around(box.Placed, context.ToScreen));
    }

    private void Note(Graphic graphic, Box box, in Context context)
    {
        // Must come before the early returns, or a fade that starts from transparent would never
        // advance.
        graphic.AgeTint(seconds);
        Color tint = graphic.Tint.WithAlpha(graphic.Tint.A * context.Alpha);
        if (tint.A * graphic.Alpha < Invisible || context.Clip.IsEmpty)
            return;

        // Must run before MeshBounds and MeshVersion are read, since it may rebuild the mesh.
        // Bounds come from the mesh and not the box, because the two can differ.
        graphic.UpdateMesh(box.Placed);
        Rect whole = CanvasSpace.Around(graphic.MeshBounds, context.ToScreen);
        Rect area = whole.Intersect(context.Clip);
        if (area.IsEmpty)
            return;

        bool isClipped = Vector2.LessThanAny(whole.Min, context.Clip.Min) || Vector2.GreaterThanAny(whole.Max, context.Clip.Max);
        var finish = new Finish(context.Camera, graphic.Texture, graphic.MaterialForDrawing);
        context.Canvas.Items.Add(new DrawItem(graphic, graphic.MeshVersion, context.ToScreen, tint, area, isClipped, finish));
    }

    /// <summary>What a node inherits from those above it.</summary>
    private struct Context
    {
        public Canvas Canvas;
        public Camera? Camera;
        public Matrix3x2 ToScreen;
        public Rect Clip;
        public float Alpha;
        public bool Interactable, BlocksPointer, HasRaycaster;
    }

    /// <summary>The components of a node that matter here, found in one pass.</summary>
    private readonly struct Parts
    {
        public readonly Canvas? Canvas;
        public readonly Box? Box;
        public readonly CanvasGroup? Group;
        public readonly Graphic? Graphic;
        public readonly Control? Control;
        public readonly bool HasHandler, Clips;

        public Parts(Node node)
        {
            foreach (Component component in node.Components)
            {
                Canvas ??= component as Canvas;
                Box ??= component as Box;
                // A ScrollView clips even while disabled, a ClipMask only while enabled.
                Clips |= component is ScrollView or ClipMask { Enabled: true };

                // A press on a disabled scroll view must start there, in case it is enabled during the drag.
                HasHandler |= component is ScrollView || (component is IPointerHandler && component.Enabled);
                // Canvas and Box are taken above even if disabled, and Enter tests the canvas
                // itself. Of the kinds below, the first enabled one counts.
                if (!component.Enabled)
                    continue;

                Group ??= component as CanvasGroup;
                Graphic ??= component as Graphic;
                Control ??= component as Control;
            }
        }
    }
}
