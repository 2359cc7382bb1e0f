namespace Corvane.Config;

/// <summary>A table that the screens also show as a list.</summary>
public abstract class ListedTable<TRow> : ConfigTable<TRow> where TRow : class
{
    /// <summary>The table's own array: sorting it changes the order for every later reader.</summary>
    public TRow[] GetList() => array;
}
