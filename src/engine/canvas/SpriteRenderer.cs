/*
 * Adds one textured quad to a camera's draw list, choosing the material by the same rule as
 * canvases. The quad is rebuilt only when a different sprite is assigned, while transform, tint
 * and sorting order go along with each submission.
 */
using Corvane.Engine.Rendering;

namespace Corvane.Engine.UI;

/// <summary>Draws a sprite in the world, centred on its node and facing back along the node's z axis.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const float WorldUnitsPerCanvasUnit = 0.01f;

    private static readonly PropertyId MainTex = "_MainTex";

    private readonly Mesh _quad = new();
    private readonly PropertyBlock _texture = new();
    private Sprite? _shown;

    public Sprite? Sprite { get; set; }

    protected internal override void Submit(DrawList list, Camera camera)
    {
        if (Sprite is null)
            return;

        if (Sprite != _shown)
            Show(_shown = Sprite);

        Material material =
            CanvasRenderer.MaterialFor(new Finish(camera, Sprite.Texture, Materials is [var own, ..] ? own : null));
        list.Add(_quad, material, Node.LocalToWorld, properties: _texture, tint: Tint, sortingOrder: SortingOrder);
    }

    protected override void OnDestroyed() => _quad.Destroy();

    private void Show(Sprite sprite)
    {
        (Vector2 half, Rect uv) = (sprite.Size * WorldUnitsPerCanvasUnit / 2, sprite.UV);
        // Corners run bottom left, top left, top right, bottom right, and the texture coordinates
        // below keep that order. A sprite of 200 by 100 gives half = (1, 0.5), so a quad of 2 by
        // 1.
        _quad.SetPositions([new(-half, 0), new(-half.X, half.Y, 0), new(half, 0), new(half.X, -half.Y, 0)]);
        _quad.SetUvs(0, [uv.Min, new Vector2(uv.Min.X, uv.Max.Y), uv.Max, new Vector2(uv.Max.X, uv.Min.Y)]);
        _quad.SetColors([Color.White, Color.White, Color.White, Color.White]);
        _quad.SetTriangles([0, 1, 2, 2, 3, 0]);
        _texture[MainTex] = sprite.Texture;
    }
}
