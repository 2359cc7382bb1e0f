using System.Diagnostics.CodeAnalysis;

namespace Corvane.Core;

/// <summary>The base of the game's data assets, with assertions by which authoring tools check them.</summary>
public abstract class PRDataAsset : Asset, IResource, IValidatable
{
    private OperationResultHandler? external_handler;

    /// <summary>The failures of the last validation.</summary>
    public List<OperationResultMessage> validationErrors { get; } = [];

    public virtual void Validate(OperationResultHandler? handler)
    {
        external_handler = handler;
        validationErrors.Clear();
        OnValidation(Collect);
        external_handler = null;
    }

    /// <summary>A hook for authoring tools.</summary>
    public virtual void DrawCustomEditor()
    {
    }

    public bool AssertTrue(bool condition, string testName)
    {
        Collect(new(condition, condition ? $"Assert success! {testName}" : $"Assert failed: {testName}", this));
        return condition;
    }

    public bool AssertNotNull<T>([NotNullWhen(true)] T? value, string fieldName)
    {
        Collect(OperationResultMessage.OfField(value, fieldName, this));
        return value is not null;
    }

    /// <summary>Only the empty text fails; a missing one passes.</summary>
    public bool AssertNotEmpty(string? text, string fieldName)
    {
        if (text == "")
            Collect(new(false, $"string {fieldName} is empty", this));
        return text != "";
    }

    /// <summary>Finds nothing in the game, where assets have keys rather than source paths.</summary>
    public T? GetAsset<T>(string path) where T : Asset => null;

    protected virtual void OnValidation(OperationResultHandler handler)
    {
    }

    private void Collect(OperationResultMessage result)
    {
        external_handler?.Invoke(result);
        if (!result.success)
            validationErrors.Add(result);
    }
}
