/*
 * Pairs a refused import with one reason, which Description maps to a text key; other failures,
 * such as finding no beats, surface as different exceptions.
 */
namespace Corvane;

/// <summary>A song was refused at import, for a reason that the player can be told.</summary>
public sealed class ImportMySongException(ImportMySongException.ErrorReason reason) : Exception($"The song was refused: {reason}")
{
    public const string UnknownErrorKey = "common.text.import.unknownerror";

    public enum ErrorReason
    {
        /// <summary>
        /// The name matches a listed song, ignoring case, and the MD5 matches too; a differing MD5
        /// gives FilenameDuplicate.
        /// </summary>
        AlreadyImported = 0,
        FilenameDuplicate = 1,
        /// <summary>
        /// Also given for an extension other than .mp3 or .wav; by length, 29.9 seconds is refused
        /// and 30 passes.
        /// </summary>
        TimeToShort = 2,
        NoRoom = 3,
        Missing = 4,
        NoAccess = 5,
    }

    public ErrorReason Reason => reason;

    /// <summary>The reason's text key.</summary>
    public string Description => Reason switch
    {
        ErrorReason.AlreadyImported => "common.text.import.alreadyimported",
        ErrorReason.FilenameDuplicate => "common.text.import.filenameduplicate",
        ErrorReason.TimeToShort => "common.text.import.timetooshort",
        ErrorReason.NoRoom => "common.text.import.nospace",
        ErrorReason.Missing => "common.text.import.missing",
        ErrorReason.NoAccess => "common.text.import.noaccess",
        _ => UnknownErrorKey,
    };
}
