/*
 * Creates the pools for pickups, gates and particles on demand and sets each up with this root's
 * node, so that later callers share the same one.
 */
namespace Corvane.World;

// Each pool is made at the first request and outlives the run, whatever later requests bring.
public sealed partial class LevelSceneRoot
{
    private PickupPool? _pickupPool;
    private SceneObjectPool<Gate>? _gatePool;
    private SceneObjectPool<ParticleEmitter>? _particlePool;

    public PickupPool GetPickupPool(EntityDatabase database)
    {
        if (_pickupPool is null)
        {
            _pickupPool = new PickupPool();
            _pickupPool.Setup(database.Pickups, Node);
            // Warming up comes after Setup, which gives the pool its pickups and node.
            _pickupPool.WarmupAll(1);
        }

        return _pickupPool;
    }

    public SceneObjectPool<Gate> GetGatePool(EntityDatabase database)
    {
        if (_gatePool is null)
        {
            _gatePool = PoolOf(database.ModeGates);
            _gatePool.WarmupAll(1);
        }

        return _gatePool;
    }

    /// <summary>
    /// Unlike the other two, this pool is not warmed up here, so callers get it just as Setup
    /// leaves it.
    /// </summary>
    public SceneObjectPool<ParticleEmitter> GetParticlePool(ParticleEmitter[] templates) => _particlePool ??= PoolOf(templates);

    private SceneObjectPool<T> PoolOf<T>(T[] templates) where T : Component
    {
        // The variants are assigned before Setup runs on the pool.
        var pool = new SceneObjectPool<T> { variants = templates };
        pool.Setup(Node);
        return pool;
    }
}
