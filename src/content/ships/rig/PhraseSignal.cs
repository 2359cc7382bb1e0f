namespace Corvane.Content;

/// <summary>A signal that is on for so many beats in every so many, from a first beat onwards.</summary>
public sealed class PhraseSignal(int length, int every, int from) : MusicSyncSignal
{
    public void Follow(double beat)
    {
        float strength = beat >= from && (beat - from) % every < length ? 1 : 0;
        if (strength == _strength)
            return;

        _strength = strength;
        Invoke(EventSignalChange);
    }
}
