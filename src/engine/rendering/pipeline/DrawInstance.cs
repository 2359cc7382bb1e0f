namespace Corvane.Engine.Rendering;

/// <summary>What differs between the copies in a draw call: the three columns of a transform, and a tint.</summary>
public readonly record struct DrawInstance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    internal DrawInstance(in Matrix4x4 m, Color tint)
        : this(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43), tint)
    {
    }

    internal bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;
}
