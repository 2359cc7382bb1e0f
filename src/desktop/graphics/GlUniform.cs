/*
 * Holds the last numbers sent for one uniform and skips the upload when a new value comes to the
 * same. Set cuts or pads the value to the uniform's full size, compares it with the held copy, and
 * hands that copy to Upload, which picks the call for the type. Uploads go to the current program,
 * so the one that owns the uniform must be in use when Set is called.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A number, vector, matrix or array in a program. It remembers its value, and uploads only a new one.</summary>
internal sealed class GlUniform(GL gl, PropertyId id, int location, UniformType type, int length)
{
    /// <summary>
    /// NaN equals no ordinary number, so the first Set uploads even a zero.
    /// </summary>
    private readonly float[] _held = [.. Enumerable.Repeat(float.NaN, length * SizeOf(type))];

    public PropertyId Id => id;

    public void Set(in ShaderValue value)
    {
        Vector4 vector = value.Vector;
        // A value without an array counts as its four vector components; a single FloatVec3 then
        // keeps the first three.
        ReadOnlySpan<float> numbers = value.Numbers.IsEmpty ? [vector.X, vector.Y, vector.Z, vector.W] : value.Numbers;
        numbers = numbers[..int.Min(numbers.Length, _held.Length)];

        // An array that is given too few numbers ends in zeros, not in those of whichever material came before.
        Span<float> rest = _held.AsSpan(numbers.Length);
        if (numbers.SequenceEqual(_held.AsSpan(0, numbers.Length)) && !rest.ContainsAnyExcept(0))
            return;

        numbers.CopyTo(_held);
        rest.Clear();
        Upload(_held);
    }

    private static int SizeOf(UniformType type) => type switch
    {
        UniformType.FloatVec2 => 2,
        UniformType.FloatVec3 => 3,
        UniformType.FloatVec4 => 4,
        UniformType.FloatMat4 => 16,
        _ => 1,
    };

    private void Upload(ReadOnlySpan<float> numbers)
    {
        switch (type)
        {
            case UniformType.Int:
                // Integers travel as floats and lose any fraction here.
                gl.Uniform1(location, (int)numbers[0]);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, (uint)length, numbers);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, (uint)length, numbers);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, (uint)length, numbers);
                break;
            case UniformType.FloatMat4:
                gl.UniformMatrix4(location, (uint)length, false, numbers);
                break;
            default:
                gl.Uniform1(location, (uint)length, numbers);
                break;
        }
    }
}
