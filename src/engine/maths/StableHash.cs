namespace Corvane.Engine;

/// <summary>A hash of a text that is the same in every process, and so may be stored.</summary>
public static class StableHash
{
    public static int Of(ReadOnlySpan<char> text)
    {
        uint hash = 2166136261;
        foreach (char letter in text)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }
}
