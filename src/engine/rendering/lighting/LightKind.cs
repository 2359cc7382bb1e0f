namespace Corvane.Engine.Rendering;

/// <summary>How a light falls.</summary>
public enum LightKind
{
    /// <summary>Parallel rays with highlights. The two strongest are shaded so; any others count as sky lights.</summary>
    Directional,

    /// <summary>A broad glow from one side, which joins the ambient light and so costs nothing to draw.</summary>
    Sky,
}
