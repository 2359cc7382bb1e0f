namespace Corvane.Engine.Rendering;

/// <summary>The two programs in a shader file.</summary>
public enum ShaderStage
{
    Vertex,
    Fragment,
}
