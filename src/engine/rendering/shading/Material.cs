namespace Corvane.Engine.Rendering;

/// <summary>A shader with its values, keywords and drawing state.</summary>
public sealed class Material(Shader shader) : Asset
{
    private static readonly Vector4 Untransformed = new(1, 1, 0, 0);
    private bool? _writesDepth;
    private CullMode? _cull;
    private int? _queue;

    /// <summary>Makes an instance: a copy that can be changed on its own.</summary>
    public Material(Material original)
        : this(original.Shader)
    {
        (Name, Blend, TestsDepth) = (original.Name, original.Blend, original.TestsDepth);
        (_writesDepth, _cull, _queue) = (original._writesDepth, original._cull, original._queue);
        Keywords.UnionWith(original.Keywords);
        Properties.CopyFrom(original.Properties);
    }

    public Shader Shader => shader;

    public HashSet<string> Keywords { get; } = [];

    public BlendMode Blend { get; set; }

    /// <summary>Unless set, opaque materials hide their backs and the others show both sides.</summary>
    public CullMode Cull
    {
        get => _cull ?? (Blend == BlendMode.Opaque ? CullMode.Back : CullMode.None);
        set => _cull = value;
    }

    public bool TestsDepth { get; set; } = true;

    /// <summary>Unless set, only opaque materials write depth.</summary>
    public bool WritesDepth
    {
        get => _writesDepth ?? Blend == BlendMode.Opaque;
        set => _writesDepth = value;
    }

    /// <summary>Its place in the <see cref="RenderQueue"/>. Unless set, it follows the blend mode.</summary>
    public int Queue
    {
        get => _queue ?? Blend switch
        {
            BlendMode.Opaque => RenderQueue.Opaque,
            BlendMode.Additive => RenderQueue.Additive,
            _ => RenderQueue.Transparent,
        };
        set => _queue = value;
    }

    /// <summary>The values set on this material itself.</summary>
    public PropertyBlock Properties { get; } = new();

    internal int SortId { get; } = SortKey.NextId();

    /// <summary>The material's own value, or else the default that its shader declares.</summary>
    public ShaderValue this[PropertyId id]
    {
        get => Properties.TryGet(id, out ShaderValue value) ? value : shader.Defaults[id];
        set => Properties[id] = value;
    }

    public bool Has(PropertyId id) => Properties.TryGet(id, out _) || shader.Defaults.TryGet(id, out _);

    public float GetFloat(PropertyId id) => this[id].Vector.X;

    public Vector4 GetVector(PropertyId id) => this[id].Vector;

    public Color GetColor(PropertyId id) => (Color)GetVector(id);

    public void Set(PropertyId id, ShaderValue value) => Properties.Set(id, value);

    public void Set(PropertyId id, ReadOnlySpan<float> numbers) => Properties.Set(id, numbers);

    public void SetKeyword(string keyword, bool on) => _ = on ? Keywords.Add(keyword) : Keywords.Remove(keyword);

    public Vector2 GetTextureOffset(PropertyId texture) => new(TransformOf(texture).Z, TransformOf(texture).W);

    public Vector2 GetTextureScale(PropertyId texture) => new(TransformOf(texture).X, TransformOf(texture).Y);

    public void SetTextureOffset(PropertyId texture, Vector2 offset) =>
        Set(texture.Transform, TransformOf(texture) with { Z = offset.X, W = offset.Y });

    public void SetTextureScale(PropertyId texture, Vector2 scale) =>
        Set(texture.Transform, TransformOf(texture) with { X = scale.X, Y = scale.Y });

    /// <summary>Takes numbers, vectors and colours from between two materials. Textures and arrays stay as they are.</summary>
    public void Lerp(Material from, Material to, float t) => Properties.Blend(from, to, float.Clamp(t, 0, 1));

    /// <summary>What a shader is fed: the block's value, else the material's, the global one, or the shader's default.</summary>
    public ShaderValue Resolve(PropertyId id, PropertyBlock? block) =>
        (block is not null && block.TryGet(id, out ShaderValue value))
        || Properties.TryGet(id, out value)
        || ShaderGlobals.Properties.TryGet(id, out value)
            ? value
            : shader.Defaults[id];

    /// <summary>One bit for each of the shader's keywords that is on, here or globally.</summary>
    public int ResolveKeywords()
    {
        int mask = 0;
        for (int i = 0; i < shader.Keywords.Count; i++)
        {
            if (Keywords.Contains(shader.Keywords[i]) || ShaderGlobals.HasKeyword(shader.Keywords[i]))
                mask |= 1 << i;
        }

        return mask;
    }

    private Vector4 TransformOf(PropertyId texture) => Has(texture.Transform) ? GetVector(texture.Transform) : Untransformed;
}
