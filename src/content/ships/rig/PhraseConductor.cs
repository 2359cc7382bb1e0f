namespace Corvane.Content;

/// <summary>Counts the song's beats for the signals that travel with the player, whatever the world.</summary>
public sealed class PhraseConductor : Behaviour
{
    public PhraseSignal[] Signals = [];

    private Player? _player;

    private static GameTime Clock => GameTime.Instance;

    protected override void OnStarted() => _player = Node.GetInParents<Player>();

    protected override void OnFrame()
    {
        if (_player is null || !(_player.IsInReady || Clock.isRunning))
            return;

        double beat = _player.IsInReady ? -1 : _player.musicHandler.PlayedTime / Clock.secondsPerBeat;
        foreach (PhraseSignal signal in Signals)
            signal.Follow(beat);
    }
}
