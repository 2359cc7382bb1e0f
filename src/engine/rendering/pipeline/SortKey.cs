namespace Corvane.Engine.Rendering;

/// <summary>Packs the order of drawing into one number: queue, sorting order, then whatever suits the blend mode.</summary>
internal static class SortKey
{
    private static int _lastId;

    public static int NextId() => Interlocked.Increment(ref _lastId);

    public static ulong Of(in DrawCall call, int sortingOrder, float distance, int sequence)
    {
        ulong rank = Bits(int.Clamp(call.Material.Queue, 0, 4095), 12) << 8 | Bits(int.Clamp(sortingOrder, -128, 127) + 128, 8);

        // The bits of a positive float rise with its value, so the top ones serve as a coarse distance.
        int nearness = BitConverter.SingleToInt32Bits(distance);
        return rank << 44 | (call.Material.Blend is BlendMode.Opaque or BlendMode.Additive
            ? LikeWithLike(call) << 13 | Bits(nearness >> 18, 13)
            : Bits(~nearness >> 7, 24) << 20 | Bits(sequence, 20));
    }

    // Where order cannot be seen, copies are brought together so that they share a call.
    private static ulong LikeWithLike(in DrawCall call) =>
        Bits(call.Material.SortId, 14) << 17 | Bits(call.Mesh.SortId, 13) << 4 | Bits(call.Submesh, 2) << 2
        | (call.IsMirrored ? 2u : 0) | (call.Properties is null ? 0 : 1u);

    private static ulong Bits(int value, int count) => (uint)value & ((1u << count) - 1);
}
