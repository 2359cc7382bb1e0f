namespace Corvane.Engine.Rendering;

/// <summary>How wide a mesh's indices are on the device. A mesh too large for 16 bits gets 32 regardless.</summary>
public enum IndexFormat
{
    UInt16,
    UInt32,
}
