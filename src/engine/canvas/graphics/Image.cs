using Corvane.Engine.Rendering;

namespace Corvane.Engine.UI;

/// <summary>A sprite, sliced if it has a border, or a rectangle of plain colour if there is none.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public FillMode Fill { get; set => Change(ref field, value); }

    public float FillAmount { get; set => Change(ref field, value > 0 ? float.Min(value, 1) : 0); } = 1;

    /// <summary>Whether the sprite keeps its shape, in the middle of the box.</summary>
    public bool KeepAspect { get; set => Change(ref field, value); }

    /// <summary>Scales a sliced sprite's border, so that one rounded rectangle serves for every radius.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    public override Texture? Texture => Shown?.Texture;

    public override float PreferredWidth => Shown is { } sprite ? Preferred(sprite.Size.X, sprite.Border.Horizontal) : 0;

    /// <summary>A sprite that a control shows for one of its states.</summary>
    internal Sprite? StateSprite { get; set => Change(ref field, value); }

    private Sprite? Shown => StateSprite ?? Sprite;

    public override float PreferredHeight(float width) =>
        Shown is { } sprite ? Preferred(sprite.Size.Y, sprite.Border.Vertical) : 0;

    /// <summary>Gives the box the size that the sprite was drawn for.</summary>
    public void UseSpriteSize()
    {
        if (Shown is not { } sprite)
            return;

        this.Box.AnchorMin = this.Box.AnchorMax = Vector2.Lerp(this.Box.AnchorMin, this.Box.AnchorMax, 0.5f);
        this.Box.Size = sprite.Size;
    }

    protected override void Build(CanvasMesh mesh, Rect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        if (KeepAspect && Shown is { } kept)
            rect = Within(rect, kept.Size);

        Rect uv = Shown?.UV ?? new Rect(0, 0, 1, 1);
        if (Fill == FillMode.Radial && FillAmount < 1)
            ImageShapes.AddSector(mesh, rect, Color, uv, FillAmount);
        else if (Shown is { } sprite && sprite.Border != default)
            ImageShapes.AddSlices(mesh, Filled(rect), Color, sprite, BorderScale);
        else
            mesh.AddQuad(Filled(rect), Color, Filled(uv));
    }

    private static Rect Within(Rect rect, Vector2 shape)
    {
        Vector2 half = shape * float.Min(rect.Width / shape.X, rect.Height / shape.Y) / 2;
        return Rect.Between(rect.Center - half, rect.Center + half);
    }

    private float Preferred(float length, float border) => border > 0 ? border * BorderScale : length;

    private Rect Filled(Rect rect) => Fill switch
    {
        FillMode.FromLeft => rect with { Width = rect.Width * FillAmount },
        FillMode.FromBottom => rect with { Height = rect.Height * FillAmount },
        _ => rect,
    };
}
