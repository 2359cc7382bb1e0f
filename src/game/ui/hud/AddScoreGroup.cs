/*
 * Plays one popup for 0.7 seconds: 0.1 to fade in, 0.5 to rise by 35 units and 0.1 to fade out.
 */
namespace Corvane.UI;

/// <summary>The "+120" that fades in, rises and fades out when the score goes up.</summary>
public sealed class AddScoreGroup : Behaviour
{
    private const float FadeTime = 0.1f;
    private const float RiseTime = 0.5f;

    private static readonly Vector2 Start = new(-10, -160);
    private static readonly Vector2 Top = new(-10, -125);

    public required Label scoreText;
    public required CanvasGroup scoreGroup;

    private Sequence? _sequence;

    /// <summary>
    /// False before the first PlayScore and once the sequence has ended or been stopped, which is
    /// when GameInView returns the popup to its pool.
    /// </summary>
    public bool IsTween => _sequence is { IsPlaying: true };

    public void PlayScore(int score)
    {
        scoreText.SetNumber(score, prefix: "+");
        (scoreGroup.Alpha, scoreGroup.Box.Offset) = (0, Start);
        // Built on the first call and only restarted later, so a reused popup makes no new
        // sequence.
        _sequence ??= new Sequence(this)
            .Then(Fade(0, 1))
            .Then(this.Animate(() => Start, Top, RiseTime, offset => scoreGroup.Box.Offset = offset))
            .Then(Fade(1, 0));
        _sequence.Restart();
    }

    public void Stop() => _sequence?.Stop();

    private Motion Fade(float from, float to) => this.Animate(from, to, FadeTime, alpha => scoreGroup.Alpha = alpha);
}
