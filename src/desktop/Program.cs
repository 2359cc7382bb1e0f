using System.Text;
using Corvane;
using Corvane.Desktop;

Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
Log.Written += entry => Console.WriteLine(entry);
Dice.Shared.Seed(Random.Shared.Next());

try
{
    using var host = new DesktopHost();
    Assets.Install(Catalog.Create());
    StandIns.Install();
    Assets.OpenScene(ApplicationStart.SceneName);
    while (Platform.ExitCode is null)
        host.RunFrame();
    return Platform.ExitCode.Value;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
