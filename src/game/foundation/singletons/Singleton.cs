/*
 * Holds one instance for each T, which Create makes on first access and DestroyInstance drops
 * after UnInit, so that the next access builds a fresh one.
 */
namespace UIFramework;

/// <summary>A plain object of which there is one, made and initialised on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? s_instance;

    public static T instance => GetInstance();

    public static T GetInstance() => s_instance ?? Create();

    public static void CreateInstance() => GetInstance();

    public static bool HasInstance() => s_instance is not null;

    public static void DestroyInstance()
    {
        s_instance?.UnInit();
        s_instance = null;
    }

    public virtual void Init()
    {
    }

    public virtual void UnInit()
    {
    }

    private static T Create()
    {
        // Stored before Init runs, so that an Init which reads instance gets this object instead
        // of creating another.
        T created = s_instance = new T();
        created.Init();
        return created;
    }
}
