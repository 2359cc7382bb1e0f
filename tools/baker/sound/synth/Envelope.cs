/*
 * Gives a note's level at a time and the length to render: Pressed shapes the strike, and At adds
 * the release once a note that does not ring passes held.
 */
namespace Corvane.Baker;

/// <summary>The level of a note over time.</summary>
internal readonly struct Envelope(Voice voice, float held)
{
    private const float FlamSpacing = 0.011f;
    private const float TimeConstantsToSilence = 7;

    public float Duration => voice.Ring
        ? voice.Flams * FlamSpacing + voice.Attack + voice.Hold + voice.Decay * TimeConstantsToSilence
        : held + voice.Release * TimeConstantsToSilence;

    /// <summary>
    /// The release starts from the level reached at held, so letting go makes no jump.
    /// </summary>
    public float At(float time) =>
        voice.Ring || time < held ? Pressed(time) : Pressed(held) * float.Exp((held - time) / voice.Release);

    private float Pressed(float time)
    {
        if (voice.Swell)
            return float.Pow(time / held, 2);

        // With 2 flams the main strike waits 22 ms, and each 11 ms before it falls from 1 towards
        // e^-4.
        float struck = time - voice.Flams * FlamSpacing;
        if (struck < 0)
            return float.Exp(-4 * (time / FlamSpacing % 1));
        if (struck < voice.Attack)
            return struck / voice.Attack;

        float falling = float.Max(0, struck - voice.Attack - voice.Hold);
        return float.Lerp(voice.Sustain, 1, float.Exp(-falling / voice.Decay));
    }
}
