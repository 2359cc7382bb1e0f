/*
 * Counts add and subtract field by field, so taking (3, 100) from (5, 300) leaves 2 calls and 200
 * triangles.
 */
namespace Corvane.Engine.Rendering;

/// <summary>How much was asked of the device.</summary>
public readonly record struct DrawStats(int DrawCalls, int Triangles)
{
    public static DrawStats operator +(DrawStats a, DrawStats b) => new(a.DrawCalls + b.DrawCalls, a.Triangles + b.Triangles);

    public static DrawStats operator -(DrawStats a, DrawStats b) => new(a.DrawCalls - b.DrawCalls, a.Triangles - b.Triangles);
}
