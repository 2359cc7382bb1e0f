namespace DataModel;

/// <summary>Names the property that has changed.</summary>
public sealed class DataChangeEventArgs(string dataName) : EventArgs
{
    public string DataName => dataName;
}
