namespace Corvane.Engine.Audio;

/// <summary>A left and a right gain that glide to a new value, since a jump would click.</summary>
internal struct GainRamp
{
    private Vector2 _target;
    private Vector2 _slope;
    private int _framesLeft;

    public readonly bool IsSilent => _framesLeft == 0 && _target == Vector2.Zero;

    private readonly Vector2 Current => _target - _slope * _framesLeft;

    public void Aim(Vector2 target, int frames)
    {
        if (target != _target)
            (_slope, _target, _framesLeft) = ((target - Current) / frames, target, frames);
    }

    public Vector2 Next()
    {
        if (_framesLeft > 0)
            _framesLeft--;
        return Current;
    }
}
