using Corvane.Engine.Rendering;

namespace Corvane.Engine.UI;

/// <summary>Hangs the root canvas beside it in the world, as large as its box. It takes no input.</summary>
public sealed class WorldCanvas : Renderer
{
    private static readonly Rect Unclipped = Rect.Between(new Vector2(-1e6f), new Vector2(1e6f));

    private readonly List<Canvas> _shown = [];
    private readonly CanvasRenderer _renderer = new();

    internal void Survey(Canvas root, float seconds)
    {
        _shown.Clear();
        new Survey(_shown, seconds).Run(root, Matrix3x2.Identity, Unclipped);
        _renderer.Show(_shown);
    }

    protected internal override void Submit(DrawList list, Camera camera)
    {
        if (Node.Get<Canvas>() is { Enabled: true })
            _renderer.DrawInWorld(list, this);
    }

    protected override void OnDestroyed() => _renderer.Destroy();
}
