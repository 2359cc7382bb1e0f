namespace Corvane.UI;

/// <summary>Keeps the player company while a song is analysed. Its data is the song's name.</summary>
public sealed class ImportLoadingPanel : UIBase
{
    public required Label txtSongName;

    protected override void Show(object[] param) => txtSongName.Text = $"{param[0]}";
}
