namespace Corvane.Engine;

/// <summary>Lends the main thread lists for work that may start again inside itself.</summary>
public static class Scratch<T>
{
    private static readonly Stack<List<T>> Spare = [];

    public static List<T> Rent() => Spare.TryPop(out List<T>? list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Spare.Push(list);
    }
}
