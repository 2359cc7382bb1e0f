namespace Corvane.Content;

/// <summary>Counts the song's beats for the signals that travel with the player, whatever the world.</summary>
public sealed class PhraseConductor : Behaviour
{
    public PhraseSignal[] Signals = [];

    private Player? _player;

    protected override void OnStarted() => _player = Node.GetInParents<Player>();

    protected override void OnFrame()
    {
        double beat = _player is { IsInReady: false } ? _player.musicHandler.PlayedTime / GameTime.Instance.secondsPerBeat : -1;
        foreach (PhraseSignal signal in Signals)
            signal.Follow(beat);
    }
}
