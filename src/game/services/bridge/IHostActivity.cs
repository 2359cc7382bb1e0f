namespace Corvane.Services;

/// <summary>The activity that hosts the game. Answers that take time come back through <see cref="HostMessages"/>.</summary>
public interface IHostActivity
{
    object? Call(HostCall call);
}

/// <summary>A call by name on the activity itself or, given a class name, on a new object of that class.</summary>
public sealed record HostCall(string Method, bool IsStatic, object?[] Arguments, string? ClassName = null);
