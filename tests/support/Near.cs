namespace Corvane.Tests;

/// <summary>Assertions that forgive rounding.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    /// <summary>Alpha is ignored, as it is on the screen.</summary>
    public static void Equal(Color expected, Color actual) => Equal(expected.Rgb, actual.Rgb, 0.03f);
}
