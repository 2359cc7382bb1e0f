namespace Corvane.Audio;

/// <summary>Calls back once when the source on its node is silent, and then removes itself.</summary>
public sealed class AudioActionOnStoppedPlaying : Behaviour
{
    public Action? CallbackOnStoppedPlaying;

    protected override void OnLateFrame()
    {
        if (Node.Get<AudioSource>() is not { IsPlaying: false })
            return;

        CallbackOnStoppedPlaying?.Invoke();
        Destroy();
    }
}
