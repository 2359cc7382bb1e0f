namespace Corvane.Core;

/// <summary>A clock, in seconds.</summary>
public interface ITimeProvider
{
    float Now();
}
