using System.Diagnostics.CodeAnalysis;

namespace Corvane.Core;

/// <summary>A data asset that pools copies of its templates, and grows when it runs dry.</summary>
public abstract class PRPool<T> : PRDataAsset, IPRPool where T : Component
{
    private const string ContainerName = "[AttributePools]";

    public int increaseAmount = 2;
    public Node[] poolTemplates = [];
    public int startCount = 4;

    public PRPoolHome? poolHome { get => field.OrNull(); private set; }

    public virtual bool exists => poolHome is not null;

    public int inUseCount => poolHome?.inUse.Count ?? 0;

    public virtual void CreatePool(Node? placeToLive)
    {
        if (!Platform.IsPlaying || exists)
            return;

        BeforePoolCreated();
        Node container = placeToLive is null
            ? Scene.FindNode(ContainerName) ?? Node.Spawn(ContainerName)
            : ChildOf(placeToLive, ContainerName);
        poolHome = ChildOf(container, Name).GetOrAdd<PRPoolHome>();
        Grow(poolHome, startCount);
        OnPoolCreated();
    }

    public T? Fetch()
    {
        if (!TryGetHome(out PRPoolHome? home))
            return null;
        if (home.pool.Count == 0)
            Grow(home, increaseAmount);
        if (!home.pool.TryDequeue(out Component? head) || head is not T { IsDestroyed: false } instance)
        {
            Log.Error("Null reference found in pool" + Name);
            return null;
        }

        home.inUse.Add(instance);
        OnFetchedFromPool(instance);
        return instance;
    }

    public void ReturnToPool(T instance)
    {
        if (!TryGetHome(out PRPoolHome? home))
            return;

        if (home.inUse.Remove(instance))
            Put(home, instance);
        else if (home.pool.Contains(instance))
            Log.Warning("trying to re-pool pooled object: " + instance.Name);
        else
            Log.Error("Foreign object: " + instance.Name);
    }

    public virtual void DestroyHome() => poolHome?.Node.Destroy();

    public virtual void Teardown()
    {
        poolHome?.pool.Clear();
        poolHome?.inUse.Clear();
        DestroyHome();
    }

    protected abstract void OnReturnedToPool(T instance);

    protected abstract void OnFetchedFromPool(T instance);

    protected abstract void BeforePoolCreated();

    protected abstract void OnPoolCreated();

    protected virtual T Create() => SelectTemplate().Clone(poolHome?.Node).Require<T>();

    protected virtual Node SelectTemplate() => poolTemplates.Random();

    protected override void OnValidation(OperationResultHandler handler)
    {
        if (poolTemplates.Length == 0)
            Fail("Must contain at least one template");
        foreach (Node template in poolTemplates)
        {
            if (!template.IsAlive())
                Fail("Template must not be null");
            else if (template.Get<T>() is null)
                Fail("Template does not have component " + typeof(T).Name);
        }

        void Fail(string message) => handler(new OperationResultMessage(false, message, this));
    }

    private bool TryGetHome([NotNullWhen(true)] out PRPoolHome? home)
    {
        home = poolHome;
        if (home is null)
            Log.Error("poolHome is null");
        return home is not null;
    }

    private void Grow(PRPoolHome home, int count)
    {
        for (int i = 0; i < count; i++)
            Put(home, Create());
    }

    private void Put(PRPoolHome home, T instance)
    {
        instance.Node.SetParent(home.Node);
        home.pool.Enqueue(instance);
        OnReturnedToPool(instance);
    }

    private static Node ChildOf(Node parent, string name) => parent.Find(name) ?? new Node(name).SetSelfParent(parent);
}
