namespace Corvane.World;

/// <summary>Spins its node about its own axes, in degrees a second.</summary>
public sealed class ObjectRotate : Behaviour
{
    public float Speedx { get; set; }

    public float Speedy { get; set; }

    public float Speedz { get; set; }

    protected override void OnFrame() => Node.Turn(new Vector3(Speedx, Speedy, Speedz) * Time.Delta);
}
