namespace Corvane;

/// <summary>An imported song could not be made ready to play.</summary>
public sealed class LoadMySongException(LoadMySongException.ErrorReason reason, Exception? cause = null)
    : Exception($"The song could not be loaded: {reason}", cause)
{
    public enum ErrorReason
    {
        SongNotExist = 0,
        NotesNotExist = 1,
        AudioClipLoadFail = 2,
    }

    public ErrorReason Reason => reason;

    /// <summary>Without its blanks, this is the last part of the reason's text key.</summary>
    public string Description => Reason switch
    {
        ErrorReason.SongNotExist or ErrorReason.NotesNotExist => "File Not Exist",
        ErrorReason.AudioClipLoadFail => "Load Audio Fail",
        _ => "Unknown Error",
    };
}
