/*
 * Finds which node should receive an event and calls the handlers there. Nearest climbs from a
 * node to the first active one with an enabled handler; Send then calls the running handlers on
 * that one node, without climbing.
 */
namespace Corvane.Engine.UI;

/// <summary>Finds the handlers of an event and calls them.</summary>
internal static class Routing
{
    public static Node? Nearest<T>(Node? from) where T : class
    {
        for (Node? node = from; node.IsAlive(); node = node.Parent)
        {
            // An inactive node is passed over and does not end the climb.
            if (node.ActiveInHierarchy && Handles<T>(node))
                return node;
        }

        return null;
    }

    private static bool Handles<T>(Node node) where T : class
    {
        foreach (Component component in node.Components)
        {
            if (component is T && component.Enabled)
                return true;
        }

        return false;
    }

    public static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> call) where T : class
    {
        if (node is null)
            return;

        foreach (Component component in node.Components)
        {
            if (component is T handler && component.IsRunning)
                Guard.Run(call, handler, argument);
        }
    }

    /// <summary>
    /// The callback travels as the argument, so the lambda captures nothing.
    /// </summary>
    public static void Send<T>(Node? node, Action<T> call) where T : class =>
        Send<T, Action<T>>(node, call, static (handler, call) => call(handler));
}
