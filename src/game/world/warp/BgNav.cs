namespace Corvane.World;

/// <summary>What lies beyond a warp passage. Only the song decides where that ends, so it is laid out on arrival.</summary>
public sealed class BgNav : Component
{
    public const float ElementLength = 5000;

    public Node[] P_Element { get; set; } = [];

    public required Node EndTrans { get; set; }

    /// <summary>The sky before the passage.</summary>
    public required Material Spacebox { get; set; }

    /// <summary>The fog after it.</summary>
    public Color SecondFog { get; set; }

    public void BgReset()
    {
        foreach (Node element in P_Element)
            element.Active = false;
    }

    public void BgMove_Trigger()
    {
        for (int i = 0; i < P_Element.Length; i++)
        {
            P_Element[i].Position = new Vector3(0, 0, EndTrans.Position.Z + ElementLength * i);
            P_Element[i].Active = true;
        }
    }
}
