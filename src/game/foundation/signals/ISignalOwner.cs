namespace Corvane.Core;

/// <summary>Something that listens to one signal, which can be swapped for another.</summary>
public interface ISignalOwner
{
    SignalObject? internalSignal { get; set; }
}
