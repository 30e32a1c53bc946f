using System.CommandLine;
using Zumbralo.Content;
using Zumbralo.Playtest;

try
{
    var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
    var options = LaunchOptions.Parse(new Command("Playtest") { seed }, args, out var parsed);
    using var host = new SimulatedHost(options.Data, options.Screen, parsed.GetValue(seed), Console.Error.WriteLine);
    GameLauncher.Launch(options.Services);
    new ScriptReader(host, Console.Out).Play(Console.In);
    host.Quit();
    return 0;
}
catch (Exception failure) when (failure is StartupException or ScriptException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
catch (LoggedException)
{
    // The log has shown it already.
    return 1;
}
