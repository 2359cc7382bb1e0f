namespace Corvane.UI;

/// <summary>A star on the progress bar or among the results, which pops with a sound when it is lit.</summary>
public sealed class Star : Behaviour
{
    /// <summary>The index for a star that has just been won, and pops at once.</summary>
    public const int Collected = -1;

    private const float Stagger = 0.75f;

    private static readonly int[] SettlementSounds =
        [AudioSFXHash.SFX_Settlement1, AudioSFXHash.SFX_Settlement2, AudioSFXHash.SFX_Settlement3];

    public required Image _onStar;

    /// <summary>Plays after the pop. A star that has one stays dark until it pops, and pops every time that it is lit.</summary>
    public ClipPlayer? _anim;

    // Made once and played again for every pop, so that a star lit in the middle of a run allocates nothing.
    private Sequence? _pop;
    private double? _popsAt;
    private int _index;

    /// <param name="enable">Whether the star is lit.</param>
    /// <param name="index">Its turn among the results' stars, or <see cref="Collected"/>.</param>
    public void SetEnable(bool enable, int index)
    {
        bool pops = enable && (!_onStar.Enabled || _anim is not null);
        _onStar.Enabled = enable && _anim is null;
        _anim?.Node.Active = false;
        if (pops)
            (_popsAt, _index) = (Time.Precise + int.Max(index, 0) * Stagger, index);
    }

    protected override void OnCreated()
    {
        _pop = new Sequence(this).Then(Node.ScaleTo(3, 0.03f)).Then(Node.ScaleTo(1, 0.18f)).Then(PlayAnimation);
        _pop.Stop();
    }

    // A pop belongs to the showing that asked for it: the next one sets its stars afresh.
    protected override void OnDisabled() => _popsAt = null;

    protected override void OnFrame()
    {
        if (_popsAt is not { } due || Time.Precise < due)
            return;

        _popsAt = null;
        Pop(_index);
    }

    private void Pop(int index)
    {
        // The star on the track has usually sounded a frame ago.
        if (index == Collected)
            AudioModule.PlaySingleInstance(AudioSFXHash.SFX_STAR, interrupt: false);
        else
            AudioModule.Play(SettlementSounds[int.Clamp(index, 0, 2)]);

        _onStar.Enabled = true;
        _pop?.Restart();
    }

    private void PlayAnimation()
    {
        _anim?.Node.Active = true;
        _anim?.Play();
    }
}
