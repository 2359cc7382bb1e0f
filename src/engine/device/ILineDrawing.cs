namespace Corvane.Engine;

/// <summary>Where the authoring tools draw. Points are in the world.</summary>
public interface ILineDrawing
{
    void Line(Vector3 from, Vector3 to, Color color);
}
