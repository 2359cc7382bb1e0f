/*
 * Passes one call, or one active flag, to each element of an array in order, so that callers need
 * no loop of their own. An empty array does nothing, while a null array throws at the loop.
 */
namespace Corvane.Gameplay;

/// <summary>Switches a template's list of emitters or nodes as one.</summary>
public static class EffectLists
{
    extension(ParticleEmitter[] emitters)
    {
        public void PlayAll()
        {
            foreach (ParticleEmitter emitter in emitters)
                emitter.Play();
        }

        public void StopAll()
        {
            foreach (ParticleEmitter emitter in emitters)
                emitter.Stop();
        }

        public void ClearAll()
        {
            foreach (ParticleEmitter emitter in emitters)
                emitter.Clear();
        }
    }

    public static void SetAllActive(this Node[] nodes, bool active)
    {
        foreach (Node node in nodes)
            node.Active = active;
    }
}
