namespace Corvane.Content;

/// <summary>Banks the ship into a sidestep on the road, and has it rear and spread its wings in a jump.</summary>
public sealed class ShipPoise : Behaviour
{
    private const float MostBank = 20;
    private const float MostPitch = 18;
    private const float SettleSeconds = 0.05f;
    private const float BankPerSpeed = 1.1f;
    private const float PitchPerSpeed = 0.9f;

    /// <summary>The nodes that hold the right wing and the left one.</summary>
    public required Node RightShoulder, LeftShoulder;

    private Vector3 _lastPlace;
    private float _bank;
    private float _pitch;

    private ShipHolder Holder => field ??= Node.GetInParents<ShipHolder>() ?? throw new InvalidOperationException("No ship holder.");

    private SplineDrive? Steering => field ??= Node.GetInParents<SplineDrive>();

    protected override void OnEnabled() => _lastPlace = Holder.Node.LocalPosition;

    protected override void OnFrame()
    {
        if (Time.Delta == 0)
            return;

        // In free flight the steering itself turns the ship.
        bool flies = Steering?.steerMode == SteerMode.Fly;
        Holder.GetCurrentShipAnimator()?.SetBool(ShipMoves.FreeFlight, flies);
        Vector3 velocity = flies ? Vector3.Zero : (Holder.Node.LocalPosition - _lastPlace) / Time.Delta;
        _lastPlace = Holder.Node.LocalPosition;

        float follow = 1 - MathF.Exp(-Time.Delta / SettleSeconds);
        _bank = Scalar.Lerp(_bank, float.Clamp(-velocity.X * BankPerSpeed, -MostBank, MostBank), follow);
        _pitch = Scalar.Lerp(_pitch, float.Clamp(-velocity.Y * PitchPerSpeed, -MostPitch, MostPitch), follow);

        Node.LocalEulerAngles = new Vector3(_pitch, -0.4f * _bank, _bank);
        RightShoulder.LocalEulerAngles = new Vector3(0, 0, _pitch);
        LeftShoulder.LocalEulerAngles = new Vector3(0, 0, -_pitch);
    }
}
