using Corvane.Tests;
using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

if (args is [Isolation.Flag, var order, ..])
    return Isolation.Obey(order);

// Editors drive the console runner; `dotnet test` and the command line drive the testing platform.
return args.Contains("-automated") || args.Contains("@@")
    ? await ConsoleRunner.Run(args)
    : await TestPlatformTestFramework.RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions);
