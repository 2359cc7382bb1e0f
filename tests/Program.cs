using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

return args.Contains("--server") || args.Contains("--internal-msbuild-node") || !(args.Contains("-automated") || args.Contains("@@"))
    ? await TestPlatformTestFramework.RunAsync(args, Corvane.Tests.SelfRegisteredExtensions.AddSelfRegisteredExtensions)
    : await ConsoleRunner.Run(args);
