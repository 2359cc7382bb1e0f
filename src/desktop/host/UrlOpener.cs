using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Hands addresses to the desktop's own program for them, and hears whether it took them.</summary>
internal static class UrlOpener
{
    // SDL starts this command on Linux without waiting to hear whether it found a program for the address.
    private const string LinuxOpener = "xdg-open";

    public static void Open(string url, Action<bool> answer)
    {
        if (!OperatingSystem.IsLinux())
        {
            answer(SDL_OpenURL(url) || Refused(url, SDL_GetError()));
            return;
        }

        try
        {
            // Its complaints go to the game's own error output: a pipe read to its end would be held open by the browser
            // that it starts, and the answer would wait for that browser to close.
            _ = Hear(Process.Start(LinuxOpener, [url]), url, answer);
        }
        catch (Win32Exception failure)
        {
            answer(Refused(url, $"{LinuxOpener}: {failure.Message}"));
        }
    }

    private static async Task Hear(Process opener, string url, Action<bool> answer)
    {
        using (opener)
        {
            await opener.WaitForExitAsync();
            answer(opener.ExitCode == 0 || Refused(url, $"{LinuxOpener} ended with {opener.ExitCode}"));
        }
    }

    private static bool Refused(string url, string? reason)
    {
        Log.Warning($"{url} could not be opened: {reason}");
        return false;
    }
}
