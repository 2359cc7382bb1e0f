namespace Corvane.Engine.UI;

/// <summary>Content with a size of its own, which a box can take.</summary>
public interface IMeasured
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
