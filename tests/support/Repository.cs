namespace Corvane.Tests;

/// <summary>The checkout in which the tests were built, for those that read its source files.</summary>
internal static class Repository
{
    private static readonly string Root = Find(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string file) => Path.Combine(Root, file);

    private static string Find(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "Corvane.slnx"))
        ? folder.FullName
        : Find(folder.Parent ?? throw new DirectoryNotFoundException("The tests are not inside a checkout."));
}
