using Corvane;

namespace UIFramework;

/// <summary>Opens and closes the game's panels, and passes toasts on.</summary>
public sealed partial class UIManager : BehaviourSingleton<UIManager>
{
    private const string RootName = "UIRoot";

    private readonly UICommonLoad m_commonLoad = new();
    private readonly UIPopupLoad m_popupLoad = new();

    // In the order of the requests, not of the templates' arrival.
    private readonly List<LoadUIData> m_AllUIStack = [];

    // Looked up late: a toast may call the manager into being before the interface's scene is open.
    private Node? m_root => field = field.OrNull() ?? Scene.FindNode(RootName);

    /// <summary>An open panel is closed and opened again. One that is still loading only takes the new user data.</summary>
    public void ShowUI(UIInfo info, Action<UIBase>? showEvent = null, params object[]? userData)
    {
        if (GetLoadInfo(info) is { isLoading: true })
        {
            Log.Info($"{info.loadPath} is Loading！！！！");
            info.userDatas = userData;
            return;
        }

        CloseCurUI(info);
        (info.isClosed, info.userDatas) = (false, userData);
        info.iterator = StartRoutine(CoLoadUI(new LoadUIData(info), showEvent));
    }

    public void CloseCurUI(UIInfo info)
    {
        if (info.isClosed || GetLoadInfo(info) is not { } entry)
            return;

        info.isClosed = true;
        if (entry.uiBase is { } panel)
        {
            panel.OnClickCloseBtn();
            return;
        }

        Log.Info($"{info.loadPath.GetAssetName()} uibase is null !!!!");
        Log.Info($"加载中关闭：{info.loadPath} {entry.isLoading}");
        OnClickCloseEvent(info);
    }

    /// <summary>Runs no close hooks. A panel that is still loading waits in the pool when it arrives.</summary>
    public void CloseAllUI()
    {
        // Otherwise it would open over whatever the closing made way for, such as a song.
        foreach (LoadUIData loading in m_AllUIStack.Where(static entry => entry.uiBase is null))
        {
            loading.info.isClosed = true;
            loading.info.iterator?.Stop();
        }

        m_commonLoad.CloseAllUI();
        m_popupLoad.CloseAllUI();
        m_AllUIStack.Clear();
        ManagerMask();
    }

    public void CloseAllButCurUI(UIInfo info)
    {
        m_AllUIStack.RemoveAll(entry => entry.info != info);
        m_commonLoad.CloseAllUIButCurrent(info);
        m_popupLoad.CloseAllUIButCurrent(info);
        ManagerMask();
    }

    public void CloseAllButCurUIByLayer(UIInfo info)
    {
        if (GetLoadInfo(info) is not { isLoading: false } kept)
            return;

        m_AllUIStack.RemoveAll(entry => entry != kept && entry.layer == kept.layer && !entry.isLoading);
        LoaderOf(kept).CloseAllUIButCurByLayer(info);
        ManagerMask();
    }

    public LoadUIData? GetLoadInfo(UIInfo info) => m_AllUIStack.Find(entry => entry.info == info);

    /// <summary>Shows a toast. With <paramref name="isLocal"/>, the message is the key of a text.</summary>
    public void ShowFloat(string msg, bool isLocal = true, params object[] args) =>
        FloatTextManager.ShowMsg(isLocal ? ApplicationSession.current.GetString(msg) : msg, args);

    protected override void Init() => Node.With(new Node("CommonUILoad", m_commonLoad), new Node("PopupUILoad", m_popupLoad));

    private static Node? TakeFromPool(string key) =>
        PoolManager.instance.GetObject<Node>(key, key.GetAssetName(), AssetType.Template);

    // Every instance arrives through the pool, so one whose request was closed meanwhile waits there, unseen, for the next.
    private static void Shelve(string key, Node? instance)
    {
        PoolManager pool = PoolManager.instance;
        if (instance is null || pool.isExitObject<Node>(key, key.GetAssetName(), AssetType.Template))
            return;

        instance.Active = false;
        pool.AddItemToPool(key, key.GetAssetName(), instance, AssetType.Template, isUse: false);
    }

    private IEnumerator<Wait> CoLoadUI(LoadUIData entry, Action<UIBase>? showEvent)
    {
        UIInfo info = entry.info;
        m_AllUIStack.Add(entry);
        string key = info.loadPath;
        Node? instance = TakeFromPool(key);
        if (instance is null)
        {
            yield return AddressableResLoader.InstantiateAsync(key, checkLoading: true, (_, made) => Shelve(key, made));
            instance = TakeFromPool(key);
        }

        if (instance is null)
        {
            Log.Error($"Load {key} fail!!! ");
            m_AllUIStack.Remove(entry);
            yield break;
        }

        UIBase panel = Push(entry, instance);
        yield return Wait.For(panel.ShowUI(info.userDatas));
        showEvent?.Invoke(panel);
        LoaderOf(entry).PushUISuccessful(entry);
        yield return Wait.For(panel.LoadCompleteUI(info.userDatas));
    }

    private UIBase Push(LoadUIData entry, Node instance)
    {
        instance.SetParent(m_root);
        UIBase panel = entry.uiBase = instance.GetOrAdd<UIBase>();
        if (!panel.IsInit)
            panel.InitUI(entry.info);

        panel.CloseSelfEvent += OnClickCloseEvent;
        LoaderOf(entry).PushUIToStack(entry);

        // After the loader's own handler, which may renumber the panel that the mask lies under.
        panel.CloseSelfEvent += _ => ManagerMask();
        if (entry.info.maskType != UIMaskType.None)
            ManagerMask();
        return panel;
    }

    private void OnClickCloseEvent(UIInfo info)
    {
        m_AllUIStack.RemoveAll(entry => entry.info == info);
        info.iterator?.Stop();
    }

    private UILoadBase LoaderOf(LoadUIData entry) => entry.layer == UILayer.CommonLayer ? m_commonLoad : m_popupLoad;
}
