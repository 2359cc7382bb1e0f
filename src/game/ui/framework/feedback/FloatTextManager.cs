using System.Globalization;

namespace UIFramework;

/// <summary>Shows toasts, three at most, each new one pushing the others up.</summary>
public sealed class FloatTextManager : Behaviour
{
    public const int MSG_LIMIT = 3;
    public const float MSG_TIME = 1.15f;
    public const float FADE_TIME = 0.35f;
    public const float MSG_HEIGHT = 100;

    /// <summary>Missing from a manager that had to be made because no scene had one.</summary>
    public FloatTextAnimator? MsgTemplate;

    private readonly Stack<FloatTextAnimator> m_MsgTempllatePool = [];

    // Oldest first, without those that are already fading.
    private readonly List<FloatTextAnimator> m_WaitingMsgList = [];

    public static FloatTextManager Instance => field = field.OrNull() ?? Scene.Find<FloatTextManager>() ?? Create();

    /// <summary>Without arguments the message is no format, so it may hold braces.</summary>
    public static void ShowMsg(string msgStr, params object[] args) =>
        Instance.ShowMsg(args is [] ? msgStr : string.Format(CultureInfo.CurrentCulture, msgStr, args));

    public void ShowMsg(string msgStr)
    {
        if (MsgTemplate is null)
        {
            Log.Warning($"There is no toast to show this on: {msgStr}");
            return;
        }

        Node.Active = true;
        MakeRoom();
        FloatTextAnimator toast = m_MsgTempllatePool.TryPop(out FloatTextAnimator? free) ? free : CloneToast(MsgTemplate);
        m_WaitingMsgList.Add(toast);
        toast.StartAnimate(msgStr);
    }

    private static FloatTextManager Create()
    {
        Canvas? canvas = Scene.Find<Canvas>();
        Node node = Node.Spawn(nameof(FloatTextManager));
        if (canvas is null)
            Log.Error("当前场景找不到任何Canvas");
        else
            node.With(new Canvas()).SetParent(canvas.Node);
        return node.Add<FloatTextManager>();
    }

    private void MakeRoom()
    {
        if (m_WaitingMsgList.Count == MSG_LIMIT)
            m_WaitingMsgList[0].Dismiss();
        if (m_WaitingMsgList is not [.., FloatTextAnimator newest])
            return;

        // Toasts hang from their top edge, so those above clear the newest of them by its own height.
        float distance = newest.Spacing;
        foreach (FloatTextAnimator older in m_WaitingMsgList)
            older.Rise(distance);
    }

    private FloatTextAnimator CloneToast(FloatTextAnimator template)
    {
        FloatTextAnimator toast = template.Clone(Node);
        toast.Leaving += () => m_WaitingMsgList.Remove(toast);
        toast.Gone += () => m_MsgTempllatePool.Push(toast);
        return toast;
    }
}
