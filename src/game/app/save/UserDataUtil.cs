/*
 * Reads and writes the save file, and turns disk failures into a fresh start or a false result.
 * Load hands the file's bytes to DecodeBytes, or sets defaults when there is no file. After a
 * failure ReplaceUnusableFile saves at once, and so comes back to SaveGame while Load is still
 * running. SaveGame is synchronous: onComplete has been called by the time it returns.
 */
namespace Corvane;

/// <summary>Carries the player's data to and from the save file.</summary>
public static class UserDataUtil
{
    public const string saveFileName = "save.dat";

    public static string saveDirectory => $"{Platform.DataFolder}/";
    public static string savePath => saveDirectory + saveFileName;

    public static void SaveGame(UserData userData, byte[] byteBuffer, Action<bool> onComplete) =>
        onComplete(TryWrite(userData, byteBuffer));

    public static void Load(UserData userData)
    {
        userData.isLoaded = false;
        try
        {
            Directory.CreateDirectory(saveDirectory);
            if (Path.Exists(savePath))
                userData.DecodeBytes(File.ReadAllBytes(savePath));
            else
                userData.SetDefaults();
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            Log.Warning($"Load user data failed: {error.Message}");
            Log.Warning($"Inner: {error.InnerException}");
            Log.Warning($"StackTrace:\n{error.StackTrace}");
            userData.ReplaceUnusableFile();
        }
    }

    private static bool TryWrite(UserData userData, byte[] bytes)
    {
        try
        {
            // The old file must be set aside before the write, which would otherwise replace it.
            // The flag is cleared only after a successful write, so after a failure the next save
            // checks again.
            if (userData.HasUnusableFile && Path.Exists(savePath))
                SafeFile.SetAside(savePath, saveDirectory);
            SafeFile.Write(savePath, bytes);
            userData.HasUnusableFile = false;
            return true;
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            Log.Error($"Save user data failed: {error.Message}");
            return false;
        }
    }
}
