namespace Corvane.Engine;

/// <summary>Affine transforms on the library's row-vector matrices, in which <c>a * b</c> applies a first.</summary>
public static class Matrices
{
    extension(in Matrix4x4 matrix)
    {
        /// <summary>The matrix that undoes this one; all zeros when nothing can.</summary>
        public Matrix4x4 Inverted => Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : default;

        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Placing(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var placing = Matrix4x4.CreateFromQuaternion(rotation);
            placing.X *= scale.X;
            placing.Y *= scale.Y;
            placing.Z *= scale.Z;
            placing.Translation = position;
            return placing;
        }
    }
}
