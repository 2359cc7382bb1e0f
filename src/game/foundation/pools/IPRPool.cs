namespace Corvane.Core;

/// <summary>A pool whose instances live under a node of its own.</summary>
public interface IPRPool
{
    bool exists { get; }

    void CreatePool(Node? placeToLive);

    void DestroyHome();

    void Teardown();
}
