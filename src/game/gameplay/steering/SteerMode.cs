namespace Corvane.Gameplay;

/// <summary>How the player's drag moves the ship.</summary>
public enum SteerMode
{
    Ready = 0,
    Line = 1,
    Road = 2,
    Fly = 3,
}
