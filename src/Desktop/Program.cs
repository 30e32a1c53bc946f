using System.CommandLine;
using System.CommandLine.Help;
using Zumbralo.Content;
using Zumbralo.Desktop;

const int Failed = 1;
LaunchOptions options;
try
{
    var command = new Command(DesktopHost.Title, "Plays the game in a window.") { new HelpOption() };
    options = LaunchOptions.Parse(command, args, out var parsed);
    if (parsed.Action is HelpAction)
        return parsed.Invoke();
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
