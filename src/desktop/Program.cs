using System.Runtime.InteropServices;
using System.Text;
using Corvane;
using Corvane.Desktop;

Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

// Once the game has refused to go on, what fails after follows from the reason that it gives, and would only bury it.
Log.Written += entry =>
{
    if (Platform.Refusal is null)
        Console.WriteLine(entry);
};
Dice.Shared.Seed(Random.Shared.Next());
bool wasSignalled = false;

try
{
    // Compiling this method has loaded the game's assemblies, and the boot scene would start it a quarter second later.
    Precompiler.Start();
    BootScreen.ReadAhead();

    // Listing the assets takes about half as long as opening the window, which only the main thread can do.
    var catalog = new Lazy<AssetCatalog>(Catalog.Create);
    _ = Task.Run(() => catalog.Value);
    using var host = new DesktopHost();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
    using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
    Assets.Install(catalog.Value);
    StandIns.Install();
    WarmBootScreen();
    Assets.OpenScene(ApplicationStart.SceneName);
    while (Platform.ExitCode is null)
        host.RunFrame();
    if (Platform.Refusal is { } reason)
        Console.Error.WriteLine(reason);
    return Platform.ExitCode.Value;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}

// Its pictures are the first files that the game reads, before any boot step that could say which has failed.
static void WarmBootScreen()
{
    try
    {
        BootScreen.Warm();
    }
    catch (Exception) when (Platform.Refusal is { } reason)
    {
        throw new StartupException(reason);
    }
}

// Ctrl+C and logging out save, as the close button does. A second signal ends a game that does not answer.
void QuitInGoodOrder(PosixSignalContext signal)
{
    (signal.Cancel, wasSignalled) = (!wasSignalled, true);
    Platform.Post(() => Platform.Quit());
}
