namespace Corvane.World;

/// <summary>Gives all shaders a slow clock, which starts over before it loses precision.</summary>
public sealed class ShaderTime : Behaviour
{
    private const float Period = 300;
    private const float Slowness = 20;

    private float _t;

    protected override void OnEnabled() => _t = 0;

    protected override void OnFrame()
    {
        _t = _t + Time.Delta > Period ? 0 : _t + Time.Delta;
        ShaderGlobals.Set(ShaderId.FLOAT_STime, _t / Slowness);
    }
}
