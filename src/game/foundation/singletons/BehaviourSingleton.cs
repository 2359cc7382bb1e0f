using System.Reflection;

namespace Corvane.Core;

/// <summary>A behaviour of which there is one: found in the open scenes, or else created on first use.</summary>
[AutoSingleton(true)]
public abstract class BehaviourSingleton<T> : Behaviour where T : BehaviourSingleton<T>, new()
{
    private const string BootNodeName = "BootObj";

    private static T? _instance;
    private static bool _destroyed;

    /// <summary>For the usual singleton, made on demand and never destroyed; others ask <see cref="GetInstance"/>.</summary>
    public static T instance => GetInstance()!;

    public static T? GetInstance()
    {
        if (!HasInstance() && !_destroyed)
            _instance = Scene.Find<T>() ?? Create();
        return _instance;
    }

    public static bool HasInstance() => _instance.IsAlive();

    /// <summary>No other instance is found or made until <see cref="ClearDestroy"/>.</summary>
    public static void DestroyInstance()
    {
        _instance.OrNull()?.Node.Destroy();
        (_instance, _destroyed) = (null, true);
    }

    public static void ClearDestroy()
    {
        DestroyInstance();
        _destroyed = false;
    }

    protected override void OnCreated()
    {
        if (!_instance.IsAlive())
            _instance = (T)this;
        else if (_instance.Node != Node)
            Node.Destroy();

        if (Node.Parent is null)
            Node.KeepAcrossScenes();
        Init();
    }

    protected override void OnDestroyed()
    {
        if (_instance?.Node == Node)
            _instance = null;
    }

    protected virtual void Init()
    {
    }

    private static T? Create()
    {
        if (typeof(T).GetCustomAttribute<AutoSingletonAttribute>() is { bAutoCreate: false })
            return null;

        T created = Node.Spawn(typeof(T).Name).Add<T>();
        if (Scene.FindNode(BootNodeName) is { } boot)
            created.Node.SetParent(boot, keepWorldPlace: true);
        return created;
    }
}
