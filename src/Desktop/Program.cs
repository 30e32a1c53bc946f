using System.CommandLine;
using Zumbralo.Content;
using Zumbralo.Desktop;

const int Failed = 1;
try
{
    DesktopHost.Play(LaunchOptions.Parse(new Command(DesktopHost.Title), args, out _));
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    StartupFailureBox.Show(failure.Message, Failed);
    return Failed;
}
