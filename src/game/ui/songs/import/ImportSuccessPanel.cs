namespace Corvane.UI;

/// <summary>Starts the new song when it is closed. Its data is that song.</summary>
public sealed class ImportSuccessPanel : ImportResultPanel
{
    protected override void Show(object[] param)
    {
        if (param is not [MySongItem song])
            return;

        base.Show([song.FileName]);
        CloseSelfEvent += _ => Play(song);
    }

    private static void Play(MySongItem song)
    {
        // The search may have been opened while the song was analysed.
        UIManager.instance.CloseAllUI();
        StateModuleBase.Running?.GotoGame(song);
    }
}
