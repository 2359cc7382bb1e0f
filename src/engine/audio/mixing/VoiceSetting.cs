namespace Corvane.Engine.Audio;

/// <summary>How a voice sounds: its left and right gains, and the clip frames it advances by for each output frame.</summary>
internal readonly record struct VoiceSetting(Vector2 Gains, double Step, SincKernel Kernel)
{
    public static VoiceSetting For(float gain, float pan, double step)
    {
        pan = float.Clamp(pan, -1, 1);
        step = step > 0 ? double.Min(step, SincKernel.FastestStep) : 0;
        Vector2 gains = gain * new Vector2(float.Min(1, 1 - pan), float.Min(1, 1 + pan));

        // One sample that is not a number would silence the limiter for good.
        return new VoiceSetting(float.IsFinite(gains.X + gains.Y) ? gains : Vector2.Zero, step, SincKernel.For(step));
    }
}
