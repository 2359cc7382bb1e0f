namespace Corvane.World;

/// <summary>Tells the scenery's shaders how many beats the music has played.</summary>
public sealed class ShaderBeat : UpdateListener
{
    private static readonly PropertyId BeatsId = "Beats";

    /// <summary>Just short of a beat, so that everything is at rest until the music starts.</summary>
    private const float Resting = -0.001f;

    public override void UpdateGame(double currentTime, float secondsPerBeat) =>
        ShaderGlobals.Set(BeatsId, currentTime > 0 ? (float)(currentTime / secondsPerBeat) : Resting);

    protected override void OnDisabled() => ShaderGlobals.Set(BeatsId, Resting);
}
