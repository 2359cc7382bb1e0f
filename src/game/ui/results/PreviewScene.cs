namespace Corvane.UI;

/// <summary>Shows a model of the skin that the player has, or is trying; the old one slides out as a new one slides in.</summary>
public sealed class PreviewScene : Behaviour
{
    public Vector3 enterPos;
    public Vector3 exitPos;
    public float rotationY = -125;
    public float _tweenDuration = 0.5f;

    private PreviewShip? _playerModel;
    private PreviewShip? _oldModel;
    private int _curSkin;

    private static UserData UserData => ApplicationSession.UserData;

    public void SetPlayer(int playerSkinId)
    {
        if (playerSkinId == _curSkin)
            return;

        bool removed = RemovePlayer();
        _curSkin = playerSkinId;
        ModuleManager.Instance.playerModule.LoadPreviewShip(playerSkinId, template =>
        {
            // Of loads that overlap, only the one last asked for is shown, and only once.
            if (playerSkinId == _curSkin && _playerModel is null && this.IsAlive())
                BringOn(template, slides: removed && Node.ActiveInHierarchy);
        });
    }

    /// <summary>Tells whether there was a model to send off.</summary>
    public bool RemovePlayer()
    {
        _oldModel.OrNull()?.Node.Destroy();
        (_oldModel, _playerModel) = (_playerModel, null);
        if (_oldModel?.Node is not { } leaving)
            return false;

        Motion.StopAll(leaving);
        Slide(leaving, Vector3.Zero, exitPos).WhenDone(leaving.Destroy);
        return true;
    }

    protected override void OnEnabled()
    {
        UserData.OnPlayerSkinChange += OnPlayerSkinChange;
        SkinController.OnTryPlayerSkinChange += OnPlayerSkinChange;
        OnPlayerSkinChange(UserData.playerSkinId);
    }

    protected override void OnDisabled()
    {
        UserData.OnPlayerSkinChange -= OnPlayerSkinChange;
        SkinController.OnTryPlayerSkinChange -= OnPlayerSkinChange;
    }

    private void OnPlayerSkinChange(int id) => SetPlayer(id > 0 ? id : UserData.playerSkinId);

    private void BringOn(Node template, bool slides)
    {
        Node model = template.Clone(Node);
        (model.LocalPosition, model.LocalEulerAngles) = (Vector3.Zero, new Vector3(0, rotationY, 0));
        _playerModel = model.Require<PreviewShip>();
        _playerModel.TransformIn();
        if (slides)
            Slide(model, enterPos, Vector3.Zero);
    }

    private Motion Slide(Node model, Vector3 from, Vector3 to)
    {
        model.LocalPosition = from;
        return model.MoveTo(to, _tweenDuration).Eased(Ease.Linear);
    }
}
