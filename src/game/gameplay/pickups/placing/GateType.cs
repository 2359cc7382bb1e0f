namespace Corvane.Gameplay;

/// <summary>The kinds of gate, in the order of their templates.</summary>
public enum GateType
{
    NormalGate,
    EndLevel,
    StartLevel,
    EndRoad,
    BounceGate,
    FlyGate,
}
