namespace Corvane.Engine.Animation;

/// <summary>The keys of one dial of one node. It holds its end values outside them.</summary>
internal sealed class KeyedTrack(string path, Dial dial, Keyframe<Vector4>[] keys)
{
    public string Path => path;

    public Dial Dial => dial;

    public float End => keys[^1].Time;

    public Vector4 ValueAt(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[int.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
