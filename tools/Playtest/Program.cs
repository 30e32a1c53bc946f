/*
 * Parses the options, starts the game on a simulated host, plays standard input to its end and
 * turns the outcome into an exit code.
 */
using Zumbralo.Content;
using Zumbralo.Playtest;

try
{
    var command = new PlaytestCommand();
    var options = LaunchOptions.Parse(command, args, out var parsed);
    if (parsed.Action is ScriptHelpAction)
        return parsed.Invoke();

    var seed = parsed.GetValue(command.Seed);
    // Created before the launch, and disposed even when a script command throws.
    using var host = new SimulatedHost(options.Data, options.Screen, seed, Console.Error.WriteLine);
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
