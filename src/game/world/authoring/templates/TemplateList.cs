namespace Corvane.World;

/// <summary>A template and every place at which a copy of it stands.</summary>
public sealed record TemplateList(Node? Template, List<TemplatePlace> Places);
