namespace Corvane.Engine;

/// <summary>Calls the game's code so that an exception in it is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null)
            Run(static call => call(), action);
    }

    public static void Run<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    public static void Run<T1, T2>(Action<T1, T2> action, T1 first, T2 second)
    {
        try
        {
            action(first, second);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>Runs for each item that the list holds now, whatever the action does to the list.</summary>
    public static void RunEach<T>(Action<T> action, List<T> items)
    {
        List<T> round = Scratch<T>.Rent();

        // As roomy as the list, so that the round grows only when the list itself has.
        round.EnsureCapacity(items.Capacity);
        round.AddRange(items);
        foreach (T item in round)
            Run(action, item);
        Scratch<T>.Return(round);
    }
}
