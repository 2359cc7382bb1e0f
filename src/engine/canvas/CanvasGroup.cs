namespace Corvane.Engine.UI;

/// <summary>Fades or locks a node and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = float.Clamp(value, 0, 1); } = 1;

    /// <summary>When false, the controls below are disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
