namespace UIFramework;

/// <summary>A sprite over the whole box, with none of an image's slicing or filling.</summary>
public class BaseImage : Graphic
{
    public Sprite? sprite { get; set => Change(ref field, value); }

    /// <summary>What is shown: the sprite, unless another has been set here.</summary>
    public Sprite? overrideSprite { get => field ?? sprite; set => Change(ref field, value); }

    public override Texture? Texture => overrideSprite?.Texture;

    public override float PreferredWidth => overrideSprite?.Size.X ?? 0;

    protected Rect UV => overrideSprite?.UV ?? default;

    public override float PreferredHeight(float width) => overrideSprite?.Size.Y ?? 0;

    protected override void Build(CanvasMesh mesh, Rect rect) => mesh.AddQuad(rect, Color, UV);
}
