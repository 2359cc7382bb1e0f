namespace Corvane.Engine.UI;

/// <summary>While enabled, lets the pointer find what is on its canvas, and on nested canvases without their own.</summary>
public sealed class Raycaster : Component;
