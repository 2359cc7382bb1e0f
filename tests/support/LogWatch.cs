namespace Corvane.Tests;

/// <summary>Keeps the log, and fails a test over any warning or error that it did not expect.</summary>
internal sealed class LogWatch
{
    private readonly List<LogEntry> _entries = [];
    private readonly List<LogEntry> _unexpected = [];

    public LogWatch() => Log.Written += Keep;

    public IReadOnlyList<string> Messages
    {
        get
        {
            lock (_entries)
                return [.. _entries.Select(entry => entry.Message)];
        }
    }

    /// <summary>Asserts that a warning or error with these words has been logged, and excuses all that have them.</summary>
    public void Expect(string words)
    {
        lock (_entries)
        {
            Assert.True(
                _unexpected.RemoveAll(entry => entry.Message.Contains(words)) > 0, $"Nothing has complained of \"{words}\".");
        }
    }

    /// <summary>Forgives every complaint so far, for a test that feeds the game rubbish on purpose.</summary>
    public void Excuse()
    {
        lock (_entries)
            _unexpected.Clear();
    }

    /// <summary>Lets go of the messages so far, which would pass for a leak. Complaints still count.</summary>
    public void Forget()
    {
        lock (_entries)
            _entries.Clear();
    }

    /// <summary>Forgives the complaints so far that have these words, if there are any.</summary>
    public void Excuse(string words)
    {
        lock (_entries)
            _unexpected.RemoveAll(entry => entry.Message.Contains(words));
    }

    public void AssertClean()
    {
        lock (_entries)
        {
            Assert.True(
                _unexpected.Count == 0,
                $"The log complains:\n{string.Join('\n', _unexpected.Select(entry => entry.Message).Distinct().Take(5))}");
        }
    }

    private void Keep(LogEntry entry)
    {
        lock (_entries)
        {
            _entries.Add(entry);
            if (entry.Level != LogLevel.Info)
                _unexpected.Add(entry);
            if (_entries.Count < 500)
                Console.WriteLine(entry);
        }
    }
}
