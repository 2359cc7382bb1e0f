namespace Corvane.Core;

/// <summary>The layers of the ship and of what it meets, as numbers rather than masks.</summary>
public static class LayerUtil
{
    public static readonly int[] entityLayers = [Layers.Named("Entities0")];
    public static readonly int PlayerLayer = Layers.Named("Player0");
}
