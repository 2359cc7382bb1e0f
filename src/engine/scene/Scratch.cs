namespace Corvane.Engine;

/// <summary>Lends the main thread lists for work that may start again inside itself.</summary>
public static class Scratch<T>
{
    // A new list starts with room for a good-sized family of nodes, so that the work it serves seldom grows it.
    private const int FirstRoom = 64;

    private static readonly Stack<List<T>> Spare = [];

    public static List<T> Rent() => Spare.TryPop(out List<T>? list) ? list : new(FirstRoom);

    public static void Return(List<T> list)
    {
        list.Clear();
        Spare.Push(list);
    }
}
