using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Xunit.Sdk;

namespace Corvane.Tests;

/// <summary>
/// Runs a test's body in a process of its own, because the engine and the game keep their state in statics.
/// What the body captures travels as JSON, so it can be plain data only, and what it changes does not come back.
/// </summary>
internal static class Isolation
{
    public const string Flag = "--isolated";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <param name="setting">A static method that sets up the process and then calls the body, which is its one argument.</param>
    /// <param name="body">The test.</param>
    /// <param name="dataFolder">The player's folder, when it is to outlast the process; otherwise a fresh one.</param>
    /// <param name="variables">Additions to the process's environment.</param>
    /// <param name="launcher">A command that is given the process's own as its last arguments, to run on its terms.</param>
    public static void Run<TBody>(
        Action<TBody> setting, TBody body, string? dataFolder, Dictionary<string, string>? variables = null,
        string[]? launcher = null)
        where TBody : Delegate
    {
        using var scratch = new TempFolder();
        ProcessStartInfo start = Prepare(setting, body, dataFolder ?? scratch.Path);
        if (launcher is [var command, .. var arguments])
            start = Redirected(command, [.. arguments, start.FileName, .. start.ArgumentList]);
        foreach (var (name, value) in variables ?? [])
            start.Environment[name] = value;

        var (passed, output) = Finish(start);
        if (!passed)
            throw new XunitException(output);
        TestContext.Current.TestOutputHelper?.Write(output);
    }

    /// <summary>How to start the process, with its output redirected, for a test that has to watch or end it itself.</summary>
    public static ProcessStartInfo Prepare<TBody>(Action<TBody> setting, TBody body, string dataFolder) where TBody : Delegate
    {
        string order =
            JsonSerializer.Serialize(new Order(setting.Method.MetadataToken, body.Method.MetadataToken, Pack(body.Target)));
        return Redirected(Path.ChangeExtension(typeof(Isolation).Assembly.Location, null), [Flag, order, dataFolder]);
    }

    /// <summary>In the isolated process: the player's folder.</summary>
    public static string DataFolder => Environment.GetCommandLineArgs()[3];

    /// <summary>The isolated process's entry point.</summary>
    public static int Obey(string orderText)
    {
        Order order = JsonSerializer.Deserialize<Order>(orderText)!;
        var (setting, body) = (Resolve(order.Setting), Resolve(order.Body));
        object? target = body.IsStatic ? null : Unpack(body.DeclaringType!, order.Captured);
        try
        {
            Delegate test = body.CreateDelegate(setting.GetParameters()[0].ParameterType, target);
            setting.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [test], null);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    private static ProcessStartInfo Redirected(string command, string[] arguments) =>
        new(command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    private static (bool Passed, string Output) Finish(ProcessStartInfo start)
    {
        List<string?> lines = [];
        using Process process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        bool ended = process.WaitForExit(Patience);
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        string output = string.Join('\n', lines.TakeLast(200));
        if (!ended)
            return (false, $"{output}\nThe test never ended.");

        // A process that a signal ends says nothing of it itself; 128 and more is a signal's number and 128.
        return process.ExitCode == 0 ? (true, output) : (false, $"{output}\nThe test's process ended with {process.ExitCode}.");

        void Keep(object sender, DataReceivedEventArgs line)
        {
            lock (lines)
                lines.Add(line.Data);
        }
    }

    private static MethodInfo Resolve(int token) => (MethodInfo)typeof(Isolation).Module.ResolveMethod(token)!;

    private static Dictionary<string, string> Pack(object? closure) =>
        closure is null ? [] : Captures(closure.GetType()).ToDictionary(field => field.Name, field => Serialize(field, closure));

    private static string Serialize(FieldInfo field, object closure) =>
        JsonSerializer.Serialize(field.GetValue(closure), field.FieldType, Json);

    private static object Unpack(Type type, Dictionary<string, string> captured)
    {
        object closure = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (FieldInfo field in Captures(type))
            field.SetValue(closure, JsonSerializer.Deserialize(captured[field.Name], field.FieldType, Json));
        return closure;
    }

    private static IEnumerable<FieldInfo> Captures(Type closure) =>
        closure.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)));

    private sealed record Order(int Setting, int Body, Dictionary<string, string> Captured);
}
