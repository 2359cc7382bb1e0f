namespace Corvane.Engine.UI;

/// <summary>The items of a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int GetItemCount();

    /// <summary>Makes a cell, which may have shown another item before, show the item at an index.</summary>
    void SetCell(Node cell, int index);
}
