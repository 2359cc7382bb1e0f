namespace Corvane.Gameplay;

/// <summary>Switches a template's list of emitters or nodes as one.</summary>
public static class EffectLists
{
    extension(ParticleEmitter[] emitters)
    {
        public void PlayAll() => Array.ForEach(emitters, static emitter => emitter.Play());

        public void StopAll() => Array.ForEach(emitters, static emitter => emitter.Stop());

        public void ClearAll() => Array.ForEach(emitters, static emitter => emitter.Clear());
    }

    public static void SetAllActive(this Node[] nodes, bool active)
    {
        foreach (Node node in nodes)
            node.Active = active;
    }
}
