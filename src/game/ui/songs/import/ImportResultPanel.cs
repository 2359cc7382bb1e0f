namespace Corvane.UI;

/// <summary>Tells how an import went. Its data is the song's name and, if there is more to say, the key of a text.</summary>
public abstract class ImportResultPanel : UIBase
{
    private const float GrowTime = 0.35f;

    public required Label txtSongName;
    public required Label descLabel;
    public required Node bg;

    protected override void Show(object[] param)
    {
        txtSongName.Text = $"{param[0]}";
        if (param is [_, string key])
            descLabel.Text = ApplicationSession.current.GetString(key);

        bg.LocalScale = Vector3.Zero;
        bg.ScaleTo(1, GrowTime);
    }
}
