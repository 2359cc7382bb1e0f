namespace Corvane.UI;

/// <summary>A row of stripes, one unit apart, that its material stretches each by its own amount.</summary>
public sealed class StripedSprite : Graphic
{
    public const int STRIPES = 32;

    private const int VerticesPerStripe = 8;

    private static readonly PropertyId Up = "_Up";

    public Texture? texture;

    /// <summary>Half the width of a stripe.</summary>
    public float width = 1;

    public override Texture? Texture => texture;

    public void SetShaderData(ReadOnlySpan<float> states, ReadOnlySpan<float> amounts)
    {
        Material?.Set(ShaderId.FLOAT_State, states);
        Material?.Set(ShaderId.FLOAT_Amount, amounts);

        // The canvas hands its shaders screen positions, so this one must be told how far a unit reaches.
        Material?.Set(Up, new Vector4(Canvases.ToScreen(Node, Vector2.UnitY) - Canvases.ToScreen(Node, Vector2.Zero), 0, 0));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Material is not null && Platform.IsPlaying)
            Material = new Material(Material);
    }

    protected override void Build(CanvasMesh mesh, Rect rect)
    {
        for (int stripe = 0; stripe < STRIPES; stripe++)
        {
            for (int j = 0; j < VerticesPerStripe; j++)
            {
                var position = new Vector2(stripe + (j % 2 == 0 ? -width : width), j < 4 ? -0.5f : 0);
                mesh.Vertices.Add(new CanvasVertex(position, Color, new Vector2(j % 2, j / 2) / 3, new Vector2(stripe, j)));
            }

            for (int row = 0; row < 3; row++)
            {
                int corner = stripe * VerticesPerStripe + row * 2;
                mesh.AddTriangle(corner, corner + 1, corner + 2);
                mesh.AddTriangle(corner + 1, corner + 3, corner + 2);
            }
        }
    }
}
