namespace DataModel;

/// <summary>Hears that a property of the sender has changed.</summary>
public delegate void DataChangeEventHandler(object sender, DataChangeEventArgs change);

/// <summary>Data that tells of changes to its properties.</summary>
public interface INotifyDataChange
{
    event DataChangeEventHandler? DataChanged;
}
