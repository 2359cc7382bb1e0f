namespace Corvane.Modules;

/// <summary>The player's template, and each skin's ship and preview, loaded when first wanted and then kept.</summary>
public sealed class PlayerModule : ApplicationModule
{
    public required Player playerTemplate;

    private readonly Dictionary<int, Node> _shipMap = [];
    private readonly Dictionary<int, Node> _previewMap = [];

    public static string ShipKey(int skinId) => $"ShipHolder_{skinId}";

    public static string PreviewKey(int skinId) => $"Preview_PlayerModel_{skinId}";

    public AssetHandle LoadShipHolder(int skinId) =>
        Assets.Load<Node>(ShipKey(skinId)).Then(ship => _shipMap.TryAdd(skinId, ship), () => Log.Error("LoadShipHolder Error"));

    public bool ContainShipHolder(int skinId) => _shipMap.ContainsKey(skinId);

    public Node GetShipHolder(int skinId) => _shipMap[skinId];

    /// <summary>Calls back at once for a preview that has been loaded before, and never for one that fails.</summary>
    public void LoadPreviewShip(int skinId, Action<Node>? onLoaded)
    {
        if (_previewMap.TryGetValue(skinId, out Node? known))
        {
            onLoaded?.Invoke(known);
            return;
        }

        Assets.Load<Node>(PreviewKey(skinId)).Then(
            preview =>
            {
                _previewMap.TryAdd(skinId, preview);
                onLoaded?.Invoke(preview);
            },
            () => Log.Error("LoadPreviewShip Error"));
    }
}
