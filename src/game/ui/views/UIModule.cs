namespace Corvane.Modules;

/// <summary>The interface's module: its scene, the templates of the views, and the pictures of songs, skins and goods.</summary>
public sealed class UIModule : ApplicationModule
{
    public required SpriteAtlas coverAtlas;
    public required SpriteAtlas skinAtlas;
    public required SpriteAtlas shopAtlas;

    public Sprite? GetSkinIcon(int id) => skinAtlas.Find($"player_skin_{id}");

    public Node? GetViewTemplate(string uiName) => templates.Find(template => template.Name == uiName);

    public T CreateView<T>(string uiName, Node parent) where T : View =>
        (GetViewTemplate(uiName) ?? throw new InvalidOperationException($"There is no view \"{uiName}\"."))
            .Clone(parent)
            .Require<T>();
}
