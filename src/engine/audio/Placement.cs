/*
 * Derives gain, pan and Doppler pitch from the offset between a source and the current listener.
 * Of takes a snapshot without Doppler; Follow takes a new one and compares its distance with the
 * previous one's.
 */
namespace Corvane.Engine.Audio;

/// <summary>What a source's place relative to the listener does to its sound.</summary>
internal readonly record struct Placement(float Gain, float Pan, float Pitch, float Distance, float Blend)
{
    private const float SpeedOfSound = 343;

    private static readonly Placement Flat = new(Gain: 1, Pan: 0, Pitch: 1, Distance: 0, Blend: 0);

    public static Placement Of(AudioSource source)
    {
        if (source.SpatialBlend is null || AudioListener.Current is not { } listener)
            return Flat;

        Vector3 offset = source.Node.Position - listener.Node.Position;
        float distance = offset.Length();
        // The floor on MaxDistance keeps 0 / 0 from producing NaN.
        float along = distance / float.Max(source.MaxDistance, float.Epsilon);
        float blend = float.Clamp(source.SpatialBlend.Evaluate(along), 0, 1);
        float gain = distance > source.MinDistance && source.RollOff is { } rollOff ? float.Max(0, rollOff.Evaluate(along)) : 1;
        float side = distance > 0 ? Vector3.Dot(offset, listener.Node.Right) / distance : 0;
        return new Placement(float.Lerp(1, gain, blend), side * blend, Pitch: 1, distance, blend);
    }

    /// <summary>The placement one frame later, with the Doppler shift of the move.</summary>
    public Placement Follow(AudioSource source)
    {
        Placement next = Of(source);
        // A blend of zero may come from Flat, whose distance of 0 is no real place and would read
        // as a sudden jump.
        if (Blend == 0 || Time.UnscaledDelta <= 0)
            return next;

        float receding = (next.Distance - Distance) / Time.UnscaledDelta * source.DopplerLevel * next.Blend;
        // The clamp keeps the pitch from 343 / 686 = 0.5 to 343 / 171.5 = 2.
        return next with { Pitch = SpeedOfSound / (SpeedOfSound + float.Clamp(receding, -SpeedOfSound / 2, SpeedOfSound)) };
    }
}
