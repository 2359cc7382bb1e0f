namespace Corvane.Engine.UI;

/// <summary>Children one after another. Those that grow share what is left over.</summary>
public abstract class StackLayout : Layout
{
    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Along { get; set; }

    /// <summary>Where a child with a size of its own sits across the stack; the others fill it.</summary>
    public Align Across { get; set; } = Align.Center;

    private protected static float GrowthOf(Box item) => item.Item?.Grow ?? 0;

    private protected static float TotalGrowth(List<Box> items)
    {
        float total = 0;
        foreach (Box item in items)
            total += GrowthOf(item);
        return total;
    }
}
