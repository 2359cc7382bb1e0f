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

    private static string? _refusal;

    /// <summary>Set once the program is to end.</summary>
    public static int? ExitCode { get; private set; }

    /// <summary>Why the program ends before its time, in one line for the player; see <see cref="Refuse"/>.</summary>
    public static string? Refusal => Volatile.Read(ref _refusal);

    public static void Install(IHost host) => _host = host;

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>
    /// Ends the program after this frame, from any thread, over something that it cannot go on without. The first reason
    /// stands: what fails after it follows from it.
    /// </summary>
    public static void Refuse(string reason)
    {
        Interlocked.CompareExchange(ref _refusal, reason, null);
        Post(() => Quit(exitCode: 1));
    }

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
