namespace Corvane.Tests;

/// <summary>A behaviour that writes each of its hooks into one diary, as "name.hook".</summary>
internal sealed class Probe : Behaviour
{
    private static readonly List<string> Diary = [];

    public Action? EachFrame;

    /// <summary>What has been written since the last reading.</summary>
    public static string Read()
    {
        string text = string.Join(' ', Diary);
        Diary.Clear();
        return text;
    }

    public static void Note(string entry) => Diary.Add(entry);

    protected override void OnCreated() => Note($"{Name}.created");

    protected override void OnEnabled() => Note($"{Name}.enabled");

    protected override void OnStarted() => Note($"{Name}.started");

    protected override void OnFrame()
    {
        Note($"{Name}.frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note($"{Name}.late");

    protected override void OnDisabled() => Note($"{Name}.disabled");

    protected override void OnDestroyed() => Note($"{Name}.destroyed");
}
