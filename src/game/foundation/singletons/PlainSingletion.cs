namespace Corvane.Core;

/// <summary>A plain object of which there is one, made on first use and without hooks.</summary>
public abstract class PlainSingletion<T> where T : class, new()
{
    public static T Instance => field ??= new T();
}
