/*
 * Draws a random rotation when a game starts, then turns the node by its Euler angles at 0.04 a
 * second: an angle of 180 gives 7.2 a second.
 */
namespace Corvane.Gameplay;

/// <summary>Tumbles a rock slowly, in a new way every run.</summary>
public sealed class AsteriodRotation : UpdateListener
{
    private const float TurnsPerSecond = 0.04f;

    private Vector3 _randomVector = Vector3.One;

    public override void OnStartGame(GameSession gameSession) =>
        _randomVector = Rotations.Around(Dice.Shared.OnSphere(), Dice.Shared.Range(0f, 360f)).EulerAngles;

    public override void UpdateGame(double currentTime, float secondsPerBeat) =>
        Node.Turn(_randomVector * Time.Delta * TurnsPerSecond);
}
