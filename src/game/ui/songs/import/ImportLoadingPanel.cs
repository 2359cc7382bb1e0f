namespace Corvane.UI;

/// <summary>Keeps the player company while a song is analysed. Its data is the song's name.</summary>
public sealed class ImportLoadingPanel : UIBase
{
    public required Label txtSongName;

    protected override void Show(object[] param) => txtSongName.Text = $"{param[0]}";

    // A song started in the frame of the picker's answer closes every panel before this one arrives, which would then
    // cover the run. The import goes on, and the import button shows this again, as after the back key.
    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsShowing && StateModuleBase.Running is not { IsLeaving: false })
            OnClickCloseBtn();
    }
}
