namespace Corvane.Core;

/// <summary>The axes of a rotation.</summary>
public static class QuaternionUtils
{
    public static Vector3 GetRightVector(this Quaternion rotation) => rotation * Vector3.Right;

    public static Vector3 GetUpVector(this Quaternion rotation) => rotation * Vector3.Up;

    public static Vector3 GetForwardVectorBasedOnRightAndUp(this Quaternion rotation) =>
        Vector3.Cross(rotation.GetRightVector(), rotation.GetUpVector());

    /// <summary>The up axis after a roll about the rotation's own forward axis, at the given length.</summary>
    public static Vector3 RotateUpVectorAlongForwardVector(this Quaternion rotation, float degrees, float distance) =>
        GetUpVector(rotation * Quaternion.Around(Vector3.Forward, degrees)) * distance;
}
