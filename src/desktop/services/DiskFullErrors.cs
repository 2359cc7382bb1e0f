using System.Collections.Frozen;

namespace Corvane.Desktop;

/// <summary>The errors by which each system says that the disk, or the player's share of it, is full.</summary>
/// <remarks>As .NET hands them on: the error number itself on Unix, and the Windows error as an HRESULT.</remarks>
internal static class DiskFullErrors
{
    /// <summary>ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL.</summary>
    public static readonly FrozenSet<int> Windows = [FromWin32(112), FromWin32(39)];

    /// <summary>ENOSPC and EDQUOT.</summary>
    public static readonly FrozenSet<int> MacOS = [28, 69];

    /// <summary>ENOSPC and EDQUOT.</summary>
    public static readonly FrozenSet<int> Linux = [28, 122];

    public static FrozenSet<int> OfThisSystem =>
        OperatingSystem.IsWindows() ? Windows
        : OperatingSystem.IsMacOS() ? MacOS
        : Linux;

    private static int FromWin32(int error) => unchecked((int)0x80070000) | error;
}
