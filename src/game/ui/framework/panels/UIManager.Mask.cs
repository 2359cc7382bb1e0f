namespace UIFramework;

public sealed partial class UIManager
{
    private MaskManager? m_mask;
    private Routine? _maskLoad;

    /// <summary>Of those on the highest layer, the one that was asked for last.</summary>
    private UIBase? HighestMaskedPanel => m_AllUIStack
        .Where(static entry => !entry.isLoading && entry.info.maskType != UIMaskType.None)
        .OrderBy(static entry => entry.layer)
        .LastOrDefault()?.uiBase;

    private void ManagerMask()
    {
        if (HighestMaskedPanel is not { } panel)
            m_mask?.HideUI();
        else if (m_mask is not null)
            m_mask.LieUnder(panel);
        else if (_maskLoad is not { IsDone: false })
            _maskLoad = StartRoutine(LoadMask());
    }

    private IEnumerator<Wait> LoadMask()
    {
        AssetHandle<Node> load = AddressableResLoader.InstantiateAsync(UIPath.MaskUI.loadPath, checkLoading: true);
        yield return load;
        if (load.Result?.Get<MaskManager>() is not { } mask)
        {
            Log.Error($"load file failur:{UIPath.MaskUI.loadPath}");
            yield break;
        }

        mask.Node.SetParent(m_root);
        mask.InitUI(UIPath.MaskUI);
        mask.CloseSelfEvent += _ => CloseCurUI(mask.clickCloseUI);
        m_mask = mask;

        // Chosen afresh: the panel that asked for the mask may have closed while it loaded.
        ManagerMask();
    }
}
