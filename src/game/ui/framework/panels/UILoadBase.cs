namespace UIFramework;

/// <summary>A stack of loaded panels, bottom first, that gives each its sort order and despawns it when it closes.</summary>
public abstract class UILoadBase : Behaviour
{
    private const int m_layerSpace = 100;
    private const int m_startLayer = 100;

    protected List<LoadUIData> m_UIStack { get; } = [];

    /// <summary>101, 201 and so on for the common layer. The order just below each is left free for the mask.</summary>
    public static int GetSortOrderByIndex(int index, UILayer layer) =>
        int.Max(index, 0) * m_layerSpace + (int)layer * 1000 + m_startLayer - 999;

    public int GetTopUILayer(UILayer layer) => GetSortOrderByIndex(CountOn(layer) - 1, layer);

    public int GetUIStackIndex(UIInfo info) => int.Max(IndexOf(info), 0);

    public LoadUIData? GetNeedMaskUIInfo() => m_UIStack.FindLast(static entry => entry.info.maskType != UIMaskType.None);

    public void PushUIToStack(LoadUIData data)
    {
        data.Panel.SetSortOrder(GetSortOrderByIndex(CountOn(data.layer), data.layer));
        data.Panel.CloseSelfEvent += CloseCurrentUI;
        data.Panel.Layer = data.layer;
        m_UIStack.Add(data);
    }

    /// <summary>The panel's show steps are over.</summary>
    public virtual void PushUISuccessful(LoadUIData data)
    {
    }

    public abstract void CloseCurrentUI(UIInfo info);

    public virtual void MaskClickClose(UIInfo info) => CloseCurrentUI(info);

    /// <summary>No hook runs but the despawning one, and no close event is raised.</summary>
    public void CloseAllUI() => Despawn(static _ => true);

    public void CloseAllUIButCurrent(UIInfo info) => Thin(entry => entry.info != info);

    public void CloseAllUIButCurByLayer(UIInfo info)
    {
        UILayer layer = m_UIStack.FindLast(entry => entry.info == info)?.layer ?? UILayer.None;
        Thin(entry => entry.info != info && entry.layer == layer);
    }

    protected int IndexOf(UIInfo info) => m_UIStack.FindLastIndex(entry => entry.info == info);

    protected void Despawn(Predicate<LoadUIData> match)
    {
        foreach (LoadUIData entry in m_UIStack.FindAll(match))
        {
            m_UIStack.Remove(entry);
            entry.Panel.DeSpawnUI();
        }
    }

    /// <summary>Closes the gaps that panels have left in the sort orders of each layer.</summary>
    protected void Restack()
    {
        foreach (IGrouping<UILayer, LoadUIData> layer in m_UIStack.GroupBy(static entry => entry.layer))
        {
            foreach ((int index, LoadUIData entry) in layer.Index())
                entry.Panel.SetSortOrder(GetSortOrderByIndex(index, layer.Key));
        }
    }

    private void Thin(Predicate<LoadUIData> closes)
    {
        Despawn(closes);
        Restack();
    }

    private int CountOn(UILayer layer) => m_UIStack.Count(entry => entry.layer == layer);
}
