using System.Security.Cryptography;

namespace Corvane;

/// <summary>Reaches the player's own files: picks them, identifies them and streams them.</summary>
public static class FileUtils
{
    private static readonly Dictionary<string, WeakReference<AudioClip>> ClipsByDigest = [];

    /// <summary>Opens the system's file picker for the given extensions, written without their dots.</summary>
    public static void PickFile(string[] allowedFileExtensions, Action<string> callback, Action? onCancel = null)
    {
        var request = new FileRequest(string.Join(", ", allowedFileExtensions).ToUpperInvariant(), allowedFileExtensions);
        Platform.PickFiles(request, choice =>
        {
            Log.Info($"Permission result: {(choice.WasShown ? "Granted" : "Denied")}");
            if (choice.Paths is [{ Length: > 0 } path, ..])
            {
                Log.Info($"Picked File Path: {path}");
                callback(path);
            }
            else
            {
                Log.Info("Cancel");
                if (!choice.WasShown)
                    UIManager.instance.ShowFloat("float.text.noPicker");
                onCancel?.Invoke();
            }
        });
    }

    /// <summary>The MD5 of a file's content, in upper-case hexadecimal.</summary>
    public static string Digest(string filepath)
    {
        using FileStream file = File.OpenRead(filepath);
        return Convert.ToHexString(MD5.HashData(file));
    }

    /// <summary>Streams a file, which stays open until the clip is disposed.</summary>
    public static AudioClip LoadAudioClipFromFile(string filepath)
    {
        var reader = new AudioFileReader(filepath);
        AudioFormat format = reader.WaveFormat;
        return AudioClip.Streamed(
            Path.GetFileNameWithoutExtension(filepath), reader.Length / format.BytesPerFrame, format.Channels, format.SampleRate,
            reader.ReadSamples, frame => reader.Position = frame * format.BytesPerFrame, owner: reader);
    }

    /// <summary>
    /// One clip for each content while anything refers to it. Its file closes once nothing does. Songs load on workers,
    /// so this may be called from any thread.
    /// </summary>
    public static AudioClip SharedClip(string filepath, string digest)
    {
        lock (ClipsByDigest)
        {
            if (ClipsByDigest.GetValueOrDefault(digest)?.TryGetTarget(out AudioClip? clip) == true)
                return clip;
        }

        // Outside the lock, since a copy that is slow to open must not hold up the loads of other songs.
        AudioClip opened = LoadAudioClipFromFile(filepath);
        lock (ClipsByDigest)
        {
            if (ClipsByDigest.GetValueOrDefault(digest)?.TryGetTarget(out AudioClip? twin) == true)
            {
                opened.Dispose();
                return twin;
            }

            ClipsByDigest[digest] = new WeakReference<AudioClip>(opened);
            return opened;
        }
    }
}
