namespace UIFramework;

/// <summary>An image that tells which material it was last drawn with, so that code can set properties on it.</summary>
public sealed class CustomImage : Image
{
    private Material? _drawnWith;

    public Material? modifiedMaterial => _drawnWith;

    public override Material? MaterialForDrawing => _drawnWith = base.MaterialForDrawing;
}
