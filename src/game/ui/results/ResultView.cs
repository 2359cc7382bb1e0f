/*
 * Runs three timed animations as routines that last no longer than the screen stays enabled: the
 * best score, the diamonds and the endless nudge of the next button. It is also the source of the
 * song list, giving it the count and filling its cells with the hot songs fetched in OnAwake.
 * Callers supply the star count, the delays and the callbacks.
 */
namespace Corvane.UI;

/// <summary>The screen after a run. The results state fills it in; its own are the animations and the hot songs.</summary>
public sealed class ResultView : View, IListSource
{
    private const float NextButtonRest = 1.25f;

    public required Button replayBtn;
    public required Button quitBtn;
    public required Button btnNext;
    public required Label txtScore;
    public required Label txtDiamond;
    public required Label txtSongName;
    public required RecyclingList _songListView;
    public required Star[] stars;
    public required ClipPlayer animDiamond;
    public required ClipPlayer animBestScore;
    public required Image imgNextIcon;
    public required Sprite spNextIcon;

    /// <summary>Plays again on its trigger "Trigger".</summary>
    public required Animator animNext;

    private List<SongDataDef> _collectionItems = [];
    private Routine? _bestScoreRoutine;
    private Routine? _diamondRoutine;

    public void ShowStars(byte starCount)
    {
        // With 2 stars, indices 0 and 1 are lit, and the index delays the second one's pop by 0.75
        // seconds.
        for (int i = 0; i < stars.Length; i++)
            stars[i].SetEnable(i < starCount, i);
    }

    public void PlayBestScoreAnim(float delay, Action? callback) =>
        _bestScoreRoutine = StartRoutine(playAnimation(animBestScore, delay, callback));

    public void StopBestScoreAnim() => _bestScoreRoutine?.Stop();

    public void PlayDiamondAnim(float delay, Action? callback) =>
        _diamondRoutine = StartRoutine(playAnimation(animDiamond, delay, callback));

    public void StopDiamondAnim() => _diamondRoutine?.Stop();

    public int GetItemCount() => _collectionItems.Count;

    public void SetCell(Node cell, int index) => cell.Get<SongItemUI>()?.ConfigureCell(_collectionItems[index], index, "result");

    protected override void OnAwake()
    {
        _collectionItems = Xls.Instance.songDataConfig.GetListByTagType(SongTagType.Hot);
        _songListView.Source = this;
    }

    protected override void OnEnabled()
    {
        _songListView.Reload();
        StartRoutine(LoopNextButton());
    }

    /// <summary>
    /// Ends the button's loop too, or each enabling would add another one. A callback not yet
    /// reached is then never called.
    /// </summary>
    protected override void OnDisabled() => StopRoutines();

    private static IEnumerator<Wait> playAnimation(ClipPlayer anim, float delay, Action? callback)
    {
        // Keeps the clip's node out of sight during the delay.
        anim.Node.Active = false;
        yield return Wait.Seconds(delay);
        anim.Node.Active = true;
        anim.Play();
        // The callback comes about 0.1 seconds into the clip, without waiting for its end.
        yield return Wait.Seconds(0.1f);
        callback?.Invoke();
    }

    private IEnumerator<Wait> LoopNextButton()
    {
        while (true)
        {
            // Stands before the check so that the continue below cannot spin within a single
            // frame.
            yield return Wait.NextFrame;
            if (animNext.Progress < 1)
                continue;

            yield return Wait.Seconds(NextButtonRest);
            animNext.SetTrigger("Trigger");
        }
    }
}
