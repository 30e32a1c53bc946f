using System.CommandLine;
using Zumbralo.Content;
using Zumbralo.Desktop;

try
{
    DesktopHost.Play(LaunchOptions.Parse(new Command(DesktopHost.Title), args, out _));
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
