/*
 * Sums a little of the input with three band-pass filters tuned by the vowel.
 */
namespace Corvane.Baker;

/// <summary>Three resonances that make a bright wave sing a vowel.</summary>
internal sealed class Mouth
{
    /// <summary>
    /// Filter is a struct that changes as it runs: were these readonly, each call would advance a
    /// copy and lose the state.
    /// </summary>
    private Filter _first, _second, _third;

    public Mouth(Vowel vowel, int rate)
    {
        (float first, float second, float third) = vowel switch
        {
            Vowel.Ah => (800, 1200, 2900),
            Vowel.Eh => (560, 1900, 2800),
            _ => (480, 850, 2800),
        };
        _first = new Filter(first, 4, rate);
        _second = new Filter(second, 5, rate);
        _third = new Filter(third, 7, rate);
    }

    public Vector2 Shape(Vector2 input) =>
        0.15f * input + _first.Band(input) + 0.8f * _second.Band(input) + 0.7f * _third.Band(input);
}
