namespace Corvane.World;

/// <summary>Gathers the scenery of every other optimiser under its own node.</summary>
public sealed class TemplateOptimizerManager : Behaviour
{
    public void MoveAllOptimizedTemplatesHere()
    {
        foreach (TemplateOptimizer optimizer in Scene.FindAll<TemplateOptimizer>().Where(other => other.Node != Node).ToList())
            optimizer.Place(Node);
    }
}
