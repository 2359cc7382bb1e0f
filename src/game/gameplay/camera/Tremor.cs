namespace Corvane.Gameplay;

/// <summary>The smooth noise behind every shake.</summary>
internal static class Tremor
{
    /// <summary>An offset from -1 to 1 each way.</summary>
    public static Vector2 At(float phase) => 2 * new Vector2(Noise.Perlin(phase, 0), Noise.Perlin(0, phase)) - Vector2.One;

    public static float AnyPhase() => Dice.Shared.Range(-1000f, 1000f);
}
