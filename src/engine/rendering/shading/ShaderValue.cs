namespace Corvane.Engine.Rendering;

/// <summary>The value of a shader property: up to four numbers, an array of numbers, or a texture.</summary>
public readonly struct ShaderValue
{
    private readonly object? _reference;

    internal ShaderValue(Vector4 vector, object? reference = null) => (Vector, _reference) = (vector, reference);

    public Vector4 Vector { get; }

    public TextureBase? Texture => _reference as TextureBase;

    /// <summary>The numbers of an array or a matrix; empty for any other value.</summary>
    public ReadOnlySpan<float> Numbers => Array;

    internal float[]? Array => _reference as float[];

    internal bool IsVector => _reference is null;

    public static implicit operator ShaderValue(float value) => new(new Vector4(value, 0, 0, 0));

    public static implicit operator ShaderValue(Vector2 value) => new(new Vector4(value, 0, 0));

    public static implicit operator ShaderValue(Vector3 value) => new(new Vector4(value, 0));

    public static implicit operator ShaderValue(Vector4 value) => new(value);

    public static implicit operator ShaderValue(Color value) => new((Vector4)value);

    public static implicit operator ShaderValue(TextureBase? value) => new(default, value);
}
