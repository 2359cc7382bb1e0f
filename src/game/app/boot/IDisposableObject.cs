namespace Corvane;

/// <summary>Something that can be disposed of, and says whether it has been.</summary>
public interface IDisposableObject : IDisposable
{
    bool isDisposed { get; }
}
