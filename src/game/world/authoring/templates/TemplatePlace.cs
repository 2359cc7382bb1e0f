namespace Corvane.World;

/// <summary>Where one copy of a template stands under its parent.</summary>
public sealed record TemplatePlace(Vector3 localPos, Quaternion rotation, Vector3 scale);
