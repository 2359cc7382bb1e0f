/*
 * Adds to each side of the sound, in place, a delayed copy of itself from its own delay line, with
 * the two delays drifting in opposite directions.
 */
namespace Corvane.Baker;

/// <summary>Widens a sound with a copy of each side whose delay drifts.</summary>
internal static class Chorus
{
    private const float Delay = 0.014f * Stereo.Rate;
    private const float Drift = 0.0022f * Stereo.Rate;
    private const int Period = Stereo.Rate * 2;

    public static void Apply(Span<Vector2> sound, float amount)
    {
        if (amount == 0)
            return;

        DelayLine left = new(Delay + Drift), right = new(Delay + Drift);
        for (int i = 0; i < sound.Length; i++)
        {
            // A triangle over two seconds: +Drift at frame 0, -Drift at Period / 2, then back up
            // without a jump.
            float drift = Drift * (4 * float.Abs((float)(i % Period) / Period - 0.5f) - 1);
            left.Write(sound[i].X);
            right.Write(sound[i].Y);
            sound[i] += amount * new Vector2(left.Read(Delay + drift), right.Read(Delay - drift));
        }
    }
}
