/*
 * Adds only the references to the pause menu's two buttons.
 */
namespace Corvane.UI;

/// <summary>The pause menu.</summary>
public sealed class GamePauseView : View
{
    public required Button btnResume;
    public required Button btnQuit;
}
