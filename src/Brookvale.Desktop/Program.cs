using Brookvale.Desktop;

try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (LaunchException problem)
{
    WindowsConsole.ReachTheCommandLine();
    Console.Error.WriteLine($"Brookvale: {problem.Message.TrimEnd('.')}.");
    return 1;
}
