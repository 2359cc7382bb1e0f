namespace Corvane.Core;

/// <summary>Something authored that can check how it was put together.</summary>
public interface IValidatable
{
    void Validate(OperationResultHandler? handler);
}
