/*
 * Checks that IsDiskFull judges an IOException by the error numbers of the current system, which
 * the test switches through stage.Host.DiskFullErrors.
 */
using Corvane.Desktop;

namespace Corvane.Tests;

public sealed class DiskFullErrorsTests
{
    /// <summary>
    /// These are HRESULTs with the Win32 code in the low 16 bits; unchecked is needed because the
    /// literals are too large for an int.
    /// </summary>
    private const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsAccessDenied = unchecked((int)0x80070005), UnixAccessDenied = 13;

    [Fact]
    public void A_full_disk_is_known_by_the_numbers_of_the_system_that_reports_it() => Stage.Run(stage =>
    {
        (IReadOnlySet<int> System, int[] Full, int[] Other)[] systems =
        [
            (DiskFullErrors.Windows, [WindowsDiskFull, WindowsHandleDiskFull], [WindowsAccessDenied, 28]),
            (DiskFullErrors.MacOS, [28, 69], [UnixAccessDenied, 122]),
            (DiskFullErrors.Linux, [28, 122], [UnixAccessDenied, 69]),
        ];
        foreach ((IReadOnlySet<int> system, int[] full, int[] other) in systems)
        {
            stage.Host.DiskFullErrors = system;
            Assert.All(full, code => Assert.True(new IOException("full", code).IsDiskFull()));
            // The same number can mean different things: 69 counts as full on macOS but not on
            // Linux, and 122 the other way round.
            Assert.All(other, code => Assert.False(new IOException("other", code).IsDiskFull()));
        }

        // The Linux set is still in place and contains 28, so the refusal comes from the outer
        // exception: a full disk wrapped inside another error does not count.
        Assert.False(new UnauthorizedAccessException("denied", new IOException("full", 28)).IsDiskFull());
    });
}
