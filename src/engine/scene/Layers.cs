namespace Corvane.Engine;

/// <summary>Names for the 32 layers by which cameras choose what to draw. A name takes a number when it is first used.</summary>
public static class Layers
{
    public const int Everything = ~0;

    private static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
                Names.Add(Names.Count < 32 ? name : throw new InvalidOperationException($"No layer is left for \"{name}\"."));
            return Names.IndexOf(name);
        }
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
            mask |= 1 << Named(name);
        return mask;
    }
}
