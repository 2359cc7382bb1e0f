/*
 * Shows the system's open-file dialog and passes the outcome to a callback. Show builds a picker
 * and gives SDL a handle to it; OnClosed turns that handle back into the picker, calls the answer
 * and frees what was allocated. The answer therefore runs on whichever thread SDL calls back on,
 * before the native memory is released.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>One showing of the system's file picker, which answers on a thread of its own.</summary>
internal sealed unsafe class FilePicker
{
    private readonly Action<FileChoice> _answer;

    // SDL reads the filter until it has answered, so the filter lives outside the collected heap.
    private readonly SDL_DialogFileFilter* _filter =
        (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));

    private FilePicker(FileRequest request, Action<FileChoice> answer)
    {
        _answer = answer;
        _filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(request.Kind);
        // SDL takes several extensions as one pattern, such as "png;jpg", and "*" for all files.
        _filter->pattern =
            (byte*)Marshal.StringToCoTaskMemUTF8(request.Extensions.Count == 0 ? "*" : string.Join(';', request.Extensions));
    }

    public static void Show(GameWindow window, FileRequest request, Action<FileChoice> answer)
    {
        var picker = new FilePicker(request, answer);
        // SDL holds only a number, so this handle is what keeps the picker from being collected
        // until OnClosed frees it.
        nint handle = GCHandle.ToIntPtr(GCHandle.Alloc(picker));
        SDL_ShowOpenFileDialog(&OnClosed, handle, window.Handle, picker._filter, 1, (byte*)null, request.AllowsSeveral);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint userData, byte** paths, int filterIndex)
    {
        var handle = GCHandle.FromIntPtr(userData);
        var picker = (FilePicker)handle.Target!;
        handle.Free();
        // A null list means the dialog failed, while a cancelled one comes as a list with no paths
        // and gives an empty choice.
        picker._answer(paths is null ? Unavailable() : Chosen(paths));
        Marshal.FreeCoTaskMem((nint)picker._filter->name);
        Marshal.FreeCoTaskMem((nint)picker._filter->pattern);
        NativeMemory.Free(picker._filter);
    }

    private static FileChoice Unavailable()
    {
        Log.Warning($"No file picker could be shown; install zenity or a desktop portal ({SDL_GetError()}).");
        return FileChoice.Unavailable;
    }

    private static FileChoice Chosen(byte** paths)
    {
        List<string> chosen = [];
        // The list ends with a null pointer.
        for (; *paths is not null; paths++)
        {
            // Zenity reports a cancelled picker as one empty path.
            if (Marshal.PtrToStringUTF8((nint)(*paths)) is { Length: > 0 } path)
                chosen.Add(path);
        }

        return new FileChoice(chosen);
    }
}
