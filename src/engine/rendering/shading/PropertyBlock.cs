using System.Runtime.InteropServices;

namespace Corvane.Engine.Rendering;

/// <summary>Values of shader properties. Setting one again, an array of the same length included, allocates nothing.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<int, ShaderValue> _values = [];

    public ShaderValue this[PropertyId id]
    {
        get => _values.GetValueOrDefault(id.Number);
        set => _values[id.Number] = value;
    }

    public bool TryGet(PropertyId id, out ShaderValue value) => _values.TryGetValue(id.Number, out value);

    public void Set(PropertyId id, ShaderValue value) => this[id] = value;

    /// <summary>Copies the numbers, which fill an array of floats or of vectors alike.</summary>
    public void Set(PropertyId id, ReadOnlySpan<float> numbers) => SetNumbers(id.Number, numbers);

    public void Set(PropertyId id, ReadOnlySpan<Vector4> vectors) => Set(id, MemoryMarshal.Cast<Vector4, float>(vectors));

    public void Set(PropertyId id, in Matrix4x4 matrix) => Set(id, MemoryMarshal.Cast<Matrix4x4, float>(new(in matrix)));

    /// <summary>Takes every value of another block, keeping those that it lacks.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        foreach ((int key, ShaderValue value) in other._values)
        {
            if (value.Array is { } numbers)
                SetNumbers(key, numbers);
            else
                _values[key] = value;
        }
    }

    /// <summary>Takes the blend of every number, vector and colour that either material sets.</summary>
    internal void Blend(Material from, Material to, float t)
    {
        foreach ((int key, _) in from.Properties._values)
            Blend(key, from, to, t);
        foreach ((int key, _) in to.Properties._values)
            Blend(key, from, to, t);
    }

    private void Blend(int key, Material from, Material to, float t)
    {
        if (TryGetVector(from, key, out Vector4 start) && TryGetVector(to, key, out Vector4 end))
            _values[key] = Vector4.Lerp(start, end, t);
    }

    private static bool TryGetVector(Material material, int key, out Vector4 vector)
    {
        bool found = material.Properties._values.TryGetValue(key, out ShaderValue value)
            || material.Shader.Defaults._values.TryGetValue(key, out value);
        vector = value.Vector;
        return found && value.IsVector;
    }

    private void SetNumbers(int key, ReadOnlySpan<float> numbers)
    {
        if (_values.TryGetValue(key, out ShaderValue old) && old.Array?.Length == numbers.Length)
            numbers.CopyTo(old.Array);
        else
            _values[key] = new ShaderValue(default, numbers.ToArray());
    }
}
