namespace Corvane.Content;

/// <summary>Every sky that is baked.</summary>
public static class Skies
{
    public static IEnumerable<Sky> All => [.. World1Skies.All, .. World2Skies.All, .. World3Skies.All];
}
