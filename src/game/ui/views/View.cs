namespace Corvane.UI;

/// <summary>A screen that a state shows. It comes and goes at once: fades between screens are the root's black image.</summary>
public abstract class View : ValidateBehaviour
{
    public virtual void OnQualityChange(bool highQuality)
    {
    }

    public virtual void SetActive(bool value) => Node.Active = value;

    public virtual void FadeIn() => Node.Active = true;

    public virtual void FadeOut() => Node.Active = false;

    public virtual void FadeOutDirectly() => Node.Active = false;

    protected override void OnValidation(OperationResultHandler handler)
    {
        if (Platform.IsPlaying)
            Node.Box.Offset = Vector2.Zero;
    }
}
