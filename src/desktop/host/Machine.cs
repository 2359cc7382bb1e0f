/*
 * Gathers facts about the computer for the engine, and finds the folder for kept data. Describe
 * asks .NET, SDL and OpenGL afresh on each call, and its helpers put a plain value where an answer
 * is missing. DataFolder works apart from it.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>What can be found out about this computer.</summary>
internal static unsafe class Machine
{
    // Core OpenGL cannot ask for graphics memory; this is enough for an ordinary desktop to choose high quality.
    private const int AssumedGraphicsMegabytes = 4096;
    private const uint GLRenderer = 0x1F01;

    /// <summary>Needs the window's context.</summary>
    public static DeviceFacts Describe() => new(
        RuntimeInformation.OSDescription,
        Locale(),
        Environment.ProcessorCount,
        SDL_GetSystemRAM(),
        GraphicsName(),
        AssumedGraphicsMegabytes)
    {
        HasComputeShaders = SDL_GL_ExtensionSupported("GL_ARB_compute_shader"),
        RefreshRate = RefreshRate(),
    };

    public static string DataFolder()
    {
        if (SDL_GetPrefPath("", GameWindow.Title) is { } folder)
            return folder;

        Log.Warning($"The data folder cannot be made, so progress will not be kept: {SDL_GetError()}");
        // The temporary folder gets a new name on each call, so a later run does not find what
        // this one wrote.
        return Directory.CreateTempSubdirectory("corvane-").FullName;
    }

    private static string Locale()
    {
        using SDLPointerArray<SDL_Locale>? locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "en";

        string language = PtrToStringUTF8(locales[0].language) ?? "en";
        // Language "en" with country "GB" gives "en-GB"; without a country it is "en" alone.
        return PtrToStringUTF8(locales[0].country) is { } country ? $"{language}-{country}" : language;
    }

    private static int RefreshRate()
    {
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetPrimaryDisplay());
        // A rate of 59.94 becomes 60, and a display without a known mode gives 0.
        return mode is null ? 0 : (int)float.Round(mode->refresh_rate);
    }

    private static string GraphicsName() =>
        PtrToStringUTF8(((delegate* unmanaged<uint, byte*>)GameWindow.FindGLFunction("glGetString"))(GLRenderer)) ?? "";
}
