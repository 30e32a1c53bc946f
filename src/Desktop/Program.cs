using System.CommandLine;
using Zumbralo.Content;
using Zumbralo.Desktop;

const int Failed = 1;
LaunchOptions options;
try
{
    options = LaunchOptions.Parse(new Command(DesktopHost.Title), args, out _);
}
catch (StartupException mistake)
{
    // Whoever typed the options is at a terminal, so a box would only keep them waiting.
    Console.Error.WriteLine(mistake.Message);
    return Failed;
}

try
{
    DesktopHost.Play(options);
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    StartupFailureBox.Show(failure.Message, Failed);
    return Failed;
}
