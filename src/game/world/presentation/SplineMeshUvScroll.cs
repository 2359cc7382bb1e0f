namespace Corvane.World;

/// <summary>Keeps one repeat of a road's texture to a second of travel, and slides it along with the ship.</summary>
public sealed class SplineMeshUvScroll : Behaviour
{
    private static readonly PropertyId MainTexture = "_MainTex";

    private Material[] _materials = [];
    private Player? _player;

    public void Setup(Player player, SplineMesh splineMesh) =>
        (_player, _materials) = (player, [.. splineMesh.Node.GetAllInChildren<Renderer>().Select(renderer => renderer.Material)]);

    protected override void OnFrame()
    {
        if (!_player.IsAlive() || _player.placePickups.Speed is not (> 0 and var speed))
            return;

        foreach (Material material in _materials)
        {
            material.SetTextureOffset(
                MainTexture, new Vector2(0, -Scalar.Repeat(_player.SplineMove.posInSplineZ, speed) / speed));
            material.SetTextureScale(MainTexture, material.GetTextureScale(MainTexture) with { Y = 1 / speed });
        }
    }
}
