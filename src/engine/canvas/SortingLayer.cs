namespace Corvane.Engine.UI;

/// <summary>A canvas on a later layer is drawn over one on an earlier layer, whatever their sort orders.</summary>
public enum SortingLayer
{
    Default,
    UI,
}
