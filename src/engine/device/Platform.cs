using System.Collections.Concurrent;

namespace Corvane.Engine;

/// <summary>The way to the host.</summary>
public static class Platform
{
    private static readonly ConcurrentQueue<Action> Answers = [];
    private static IHost? _host;

    public static IHost Host => _host ?? throw new InvalidOperationException("There is no host outside play.");

    /// <summary>False in the baker, where the authoring tools run.</summary>
    public static bool IsPlaying => _host is not null;

    public static string DataFolder => Host.DataFolder;

    public static DeviceFacts Facts => Host.Facts;

    /// <summary>Set once the program is to end.</summary>
    public static int? ExitCode { get; private set; }

    public static void Install(IHost host) => _host = host;

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Opens the system's file picker, and answers on the main thread in a later frame.</summary>
    public static void PickFiles(FileRequest request, Action<FileChoice> answer) =>
        Host.PickFiles(request, choice => Post(() => answer(choice)));

    /// <summary>Hands an address to the system, and answers on the main thread in a later frame whether a program took it.</summary>
    public static void OpenUrl(string url, Action<bool> answer) => Host.OpenUrl(url, opened => Post(() => answer(opened)));

    /// <summary>Has the main thread run an action at the start of the next frame. Any thread may ask.</summary>
    public static void Post(Action action) => Answers.Enqueue(action);

    internal static void DeliverAnswers()
    {
        for (int due = Answers.Count; due > 0 && Answers.TryDequeue(out Action? answer); due--)
            Guard.Run(answer);
    }
}
