/*
 * Adds the rate times the frame time to an offset in each late frame, or, if OnEnabled finds a
 * scroll speed property on the material, writes the rate there once and stops the work by script.
 */
namespace Corvane.World;

/// <summary>Scrolls a texture of its node's renderer, unless the shader can do so by itself.</summary>
public sealed class ScrollingUVs : Behaviour
{
    private const string MainTexture = "_MainTex";

    private Renderer? _renderer;
    private PropertyId _texture;
    private Vector2 _uvOffset;

    public int materialIndex { get; set; }

    /// <summary>In texture units a second.</summary>
    public Vector2 uvAnimationRate { get; set; } = Vector2.UnitX;

    public string textureName { get; set; } = MainTexture;

    public bool UseSharedMaterial { get; set; }

    public bool updateByScript { get; set; } = true;

    /// <summary>
    /// Null without a renderer or when the index is past its last material; callers then skip the
    /// write.
    /// </summary>
    private Material? Scrolled =>
        (UseSharedMaterial ? _renderer?.Materials : _renderer?.OwnMaterials) is { } materials && materialIndex < materials.Length
            ? materials[materialIndex]
            : null;

    protected override void OnEnabled()
    {
        (_renderer, _texture) = (Node.Get<Renderer>(), textureName);
        PropertyId[] speeds = ["_ScrollUV", textureName == MainTexture ? "_MainTexScrollSpeed" : "_MaskScrollSpeed"];
        foreach (PropertyId speed in speeds)
        {
            if (Scrolled is { } material && material.Has(speed))
                (material[speed], updateByScript) = (uvAnimationRate, false);
        }
    }

    protected override void OnLateFrame()
    {
        if (!updateByScript)
            return;

        // Grows even while the renderer is off, so the texture reappears where steady scrolling
        // would have brought it.
        _uvOffset += uvAnimationRate * Time.Delta;
        if (_renderer is { Enabled: true })
            Scrolled?.SetTextureOffset(_texture, _uvOffset);
    }
}
