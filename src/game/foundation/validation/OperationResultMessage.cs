namespace Corvane.Core;

/// <summary>The report of one lookup or assertion.</summary>
/// <param name="source">What the report is about: a behaviour, a node or a data asset.</param>
public class OperationResultMessage(bool success, string message, object? source = null)
{
    public readonly bool success = success;
    public readonly string message = message;
    public readonly object? source = source;

    public override string ToString() => $"[ OperationResult success: {success} m: {message} ]";

    internal static OperationResultMessage OfField<T>(T value, string fieldName, object source) => value is null
        ? new(false, $"field {fieldName} ({typeof(T).Name}) is null", source)
        : new(true, $"field {fieldName} ({typeof(T).Name})", source);
}
