namespace Corvane.Baker;

/// <summary>How one bundle is made. Recipes run side by side, outside play, so they keep to dormant nodes.</summary>
/// <param name="Name">The bundle's file name, without its extension.</param>
/// <param name="Sources">The files and folders, from the repository's root, whose change calls for a new bake; code counts.</param>
public sealed record Recipe(string Name, string[] Sources, Action<BundleWriter> Bake);
