namespace Corvane.Core;

/// <summary>The game system of the device on which the engine runs. It needs no setting up.</summary>
public sealed class EngineGameSystem : GameSystem
{
    public bool fakeInternetConnection;
    public bool fakeInternetConnectionIsUp = true;

    public override event Action<bool>? OnNetworkStateChanged;

    public override bool IsInitialized
    {
        get => true;
        set { }
    }

    public override bool IsNetworkConnected { get; set; }

    public override void Initialize()
    {
    }

    public override void Update()
    {
        bool isConnected = fakeInternetConnection ? fakeInternetConnectionIsUp : Platform.Host.IsOnline;
        if (isConnected == IsNetworkConnected)
            return;

        IsNetworkConnected = isConnected;
        OnNetworkStateChanged?.Invoke(isConnected);
    }
}
