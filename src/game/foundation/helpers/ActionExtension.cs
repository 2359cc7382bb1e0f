namespace Corvane.Core;

/// <summary>Calls a callback that may not be set.</summary>
public static class ActionExtension
{
    public static void TryInvoke(this Action? action) => action?.Invoke();

    public static void TryInvoke<T>(this Action<T>? action, T param) => action?.Invoke(param);
}
