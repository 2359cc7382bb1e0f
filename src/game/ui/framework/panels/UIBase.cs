/*
 * Carries a panel through its life: InitUI once per instance, then for each opening ShowUI,
 * LoadCompleteUI and at last DeSpawnUI, which hands the node to the pool. In between, HideUI and
 * ResumeUI cover and uncover it without ending the showing. Subclasses act in the virtual hooks
 * that these methods call. The close button and the Back key both lead to OnClickCloseBtn, which
 * raises CloseSelfEvent and leaves the despawning to its subscribers.
 */
namespace UIFramework;

/// <summary>Told which panel has been asked to close.</summary>
public delegate void BackBtnDelegate(UIInfo info);

/// <summary>The root of a panel's template. It is pooled, so its fields are as its last showing left them.</summary>
public class UIBase : Behaviour
{
    /// <summary>The nodes whose cameras can draw a panel.</summary>
    public static readonly IReadOnlyList<string> Camera = ["UICamera", "UIBGCamera"];

    public Button? m_backBtn;
    public string m_Camera = Camera[0];

    private UIStatus m_status;

    /// <summary>Loses all its subscribers when the panel goes back to the pool.</summary>
    public event BackBtnDelegate? CloseSelfEvent;

    public bool IsInit { get; private set; }

    public UIInfo Info { get; private set; } = UIPath.None;

    public UILayer Layer { get; internal set; }

    public bool IsShowing => m_status == UIStatus.Showing;

    public Canvas UICanvas => field ??= Node.GetOrAdd<Canvas>();

    public Raycaster Raycaster => field ??= Node.GetOrAdd<Raycaster>();

    public void InitUI(UIInfo info)
    {
        if (m_Camera.Length == 0)
            Log.Error("请设置Camera摄像机类型！！！！1");
        else
            UICanvas.Camera = Scene.FindNode(m_Camera)?.Get<Camera>();

        Info = info;
        (UICanvas.PlaneDistance, UICanvas.SortingLayer) = (1000, SortingLayer.UI);
        // Stays subscribed while the panel is pooled, so a second InitUI on the same instance
        // would make one click close twice.
        m_backBtn?.Clicked += OnClickCloseBtn;
        IsInit = true;
    }

    public void SetSortOrder(int order) => UICanvas.SortOrder = order;

    public IEnumerator<Wait> ShowUI(object[]? userData)
    {
        // Reveal waits for this routine, so what BeforeShow prepares is ready by the time Show
        // runs. A null or empty array picks the hooks without a parameter.
        yield return Wait.For(userData is [_, ..] ? BeforeShow(userData) : BeforeShow());
        Reveal();
        if (userData is [_, ..])
            Show(userData);
        else
            Show();
    }

    public IEnumerator<Wait> LoadCompleteUI(object[]? userData) => userData is [_, ..] ? AfterShow(userData) : AfterShow();

    public void ResumeUI()
    {
        Reveal();
        Resume();
    }

    public void HideUI()
    {
        m_status = UIStatus.Hide;
        Raycaster.Enabled = Node.Active = false;
        Hide();
    }

    public void DeSpawnUI()
    {
        m_status = UIStatus.Despawn;
        // Each opening subscribes afresh, so handlers left here would run twice at the next close.
        // If a close is being raised right now, its remaining subscribers still run, because the
        // raise holds the old delegate list.
        CloseSelfEvent = null;
        Raycaster.Enabled = false;
        DeSpawn();
        PoolManager.instance.DeSpawn(AssetType.Template, Node);
    }

    public void OnClickCloseBtn()
    {
        ClickClose();
        CloseSelfEvent?.Invoke(Info);
    }

    protected override void OnFrame()
    {
        // A covered or pooled panel is not showing, so it ignores the key.
        if (IsShowing && Input.WasPressed(Key.Back))
            OnClickCloseBtn();
    }

    protected virtual IEnumerator<Wait> BeforeShow() => AtOnce();

    protected virtual IEnumerator<Wait> BeforeShow(object[] param) => AtOnce();

    protected virtual void Show()
    {
    }

    protected virtual void Show(object[] param)
    {
    }

    protected virtual IEnumerator<Wait> AfterShow() => AtOnce();

    protected virtual IEnumerator<Wait> AfterShow(object[] param) => AtOnce();

    /// <summary>Runs before anybody else hears of the close.</summary>
    protected virtual void ClickClose()
    {
    }

    protected virtual void Resume()
    {
    }

    protected virtual void Hide()
    {
    }

    protected virtual void DeSpawn()
    {
    }

    private static IEnumerator<Wait> AtOnce()
    {
        yield break;
    }

    private void Reveal()
    {
        m_status = UIStatus.Showing;
        Node.Active = Raycaster.Enabled = true;
    }
}
