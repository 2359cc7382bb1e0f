using Corvane.Engine.Rendering;

namespace Corvane.Engine.UI;

/// <summary>What graphics must have in common to be drawn in one call.</summary>
internal readonly record struct Finish(Camera? Camera, Texture? Texture, Material? Material);
