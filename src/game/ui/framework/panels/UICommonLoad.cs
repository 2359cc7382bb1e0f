/*
 * A full panel hides the full ones beneath it once its own show steps are over, and closing a
 * panel resumes those below, down to the nearest full one.
 */
namespace UIFramework;

/// <summary>The stack of the common layer, where a full panel hides those below it until it closes.</summary>
public sealed class UICommonLoad : UILoadBase
{
    public override void PushUISuccessful(LoadUIData data)
    {
        if (!IsFull(data))
            return;

        foreach (LoadUIData covered in m_UIStack[..GetUIStackIndex(data.info)].Where(IsFull))
            covered.Panel.HideUI();
    }

    public override void CloseCurrentUI(UIInfo info)
    {
        int lowest = m_UIStack.FindIndex(entry => entry.info == info);
        if (lowest < 0)
            return;

        Despawn(entry => entry.info == info);
        ResumeBelow(lowest);
        Restack();
    }

    private static bool IsFull(LoadUIData entry) => entry.info.uiType == UIType.ComFull;

    private void ResumeBelow(int index)
    {
        // With full A and B, popup P and full C on top, closing C skips P, which is still showing,
        // resumes B and stops there, leaving A hidden.
        foreach (LoadUIData entry in m_UIStack.Take(index).Reverse())
        {
            if (!entry.Panel.IsShowing)
                entry.Panel.ResumeUI();
            if (IsFull(entry))
                return;
        }
    }
}
