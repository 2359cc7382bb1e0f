namespace Corvane.Engine;

/// <summary>A plain file of the content, such as a table.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text => text;
}
