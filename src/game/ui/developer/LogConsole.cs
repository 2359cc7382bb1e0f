/*
 * Gathers log lines while enabled and shows them in a label. Add queues a shortened line and
 * raises a flag; OnFrame sees the flag and rebuilds the text.
 */
using System.Collections.Concurrent;

namespace Corvane.UI;

/// <summary>The latest lines of the debug log, over everything else on the screen.</summary>
public sealed class LogConsole : Behaviour
{
    private const int MostLines = 100;
    private const int LongestLine = 300;

    public required ScrollView view;
    public required Label text;

    // Any thread may write to the log.
    private readonly ConcurrentQueue<string> _lines = [];
    private volatile bool _hasNews;

    protected override void OnEnabled() => Log.Written += Add;

    protected override void OnDisabled() => Log.Written -= Add;

    protected override void OnFrame()
    {
        // While the label is hidden the flag stays up, so the gathered lines appear once it is
        // visible.
        if (!_hasNews || !text.Node.ActiveInHierarchy)
            return;

        // Lowered before the queue is read: a line that arrives during the join raises it again
        // and is shown next frame.
        _hasNews = false;
        text.Text = string.Join('\n', _lines);
        view.NormalizedPosition = Anchor.BottomLeft;
    }

    private void Add(LogEntry entry)
    {
        string line = entry.ToString();
        _lines.Enqueue(line[..int.Min(line.Length, LongestLine)]);
        if (_lines.Count > MostLines)
            _lines.TryDequeue(out _);
        _hasNews = true;
    }
}
