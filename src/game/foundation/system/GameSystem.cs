namespace Corvane.Core;

/// <summary>The process-wide watch on the network and on the window's focus.</summary>
public abstract class GameSystem
{
    private const float RefocusSeconds = 0.25f;

    private static bool _focusLost;
    private static float timeFocusGained;

    public abstract event Action<bool>? OnNetworkStateChanged;

    /// <summary>Stays true for a moment after the focus has come back, and after start-up.</summary>
    public static bool focusLost
    {
        get => _focusLost || Time.Real - timeFocusGained < RefocusSeconds;
        protected set
        {
            if (_focusLost && !value)
                timeFocusGained = Time.Real;
            _focusLost = value;
        }
    }

    public abstract bool IsInitialized { get; set; }

    public abstract bool IsNetworkConnected { get; set; }

    /// <summary>Makes a system that is updated every frame from now on.</summary>
    public static GameSystem Create()
    {
        var system = new EngineGameSystem();
        Node.Spawn(nameof(GameSystemRunner), new GameSystemRunner { gameSystem = system });
        return system;
    }

    public abstract void Initialize();

    public abstract void Update();
}
