namespace Corvane.Engine.Rendering;

/// <summary>One submesh drawn with one material, once for each of a run of the list's instances.</summary>
/// <param name="IsMirrored">The instances' transforms reflect, which reverses the winding of their triangles.</param>
public record struct DrawCall(Mesh Mesh, int Submesh, Material Material, PropertyBlock? Properties, bool IsMirrored)
{
    public int FirstInstance { get; internal set; }

    public int InstanceCount { get; internal set; }

    internal readonly bool CanJoin(in DrawCall other) =>
        Mesh == other.Mesh && Material == other.Material && Submesh == other.Submesh
        && Properties == other.Properties && IsMirrored == other.IsMirrored;
}
