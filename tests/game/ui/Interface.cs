/*
 * Opens the interface scene on its own and runs the language loading routine to its end through a
 * step function that the caller supplies.
 */
namespace Corvane.Tests;

/// <summary>The interface's scene without the game around it.</summary>
internal static class Interface
{
    public static UISceneRoot Open() => Scene.Open(InterfaceScene.Key, InterfaceScene.Root()).Roots[0].Require<UISceneRoot>();

    public static void LoadTexts(Action<Func<bool>> stepUntil)
    {
        Routine loading = BaseResLoader.GetBehaviour().StartRoutine(ApplicationSession.current.LoadLanguage());
        stepUntil(() => loading.IsDone);
    }
}
