using System.Runtime.CompilerServices;

namespace Corvane.Desktop;

/// <summary>The device's copies of assets: made on first use, and freed once their asset is destroyed or collected.</summary>
/// <remarks>A copy must not refer to its asset, or the asset would never be collected.</remarks>
internal sealed class GlCache<TAsset, TCopy>(Func<TAsset, TCopy> create)
    where TAsset : Asset
    where TCopy : class, IDisposable
{
    private const int ChecksPerSweep = 16;
    private readonly ConditionalWeakTable<TAsset, TCopy> _copies = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> _made = [];
    private int _next;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (_copies.TryGetValue(asset, out TCopy? copy))
                return copy;

            _copies.Add(asset, copy = create(asset));
            _made.Add((new WeakReference<TAsset>(asset), copy));
            return copy;
        }
    }

    /// <summary>Looks at the next few copies, so that a frame's cost does not grow with their number.</summary>
    public void Sweep()
    {
        for (int checks = int.Min(ChecksPerSweep, _made.Count); checks > 0; checks--)
        {
            _next = (_next + 1) % _made.Count;
            if (_made[_next].Asset.TryGetTarget(out TAsset? asset) && !asset.IsDestroyed)
                continue;

            if (asset is not null)
                _copies.Remove(asset);
            _made[_next].Copy.Dispose();
            _made.RemoveAt(_next);
        }
    }
}
