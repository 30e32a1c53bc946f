using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Zumbralo.Content;
using Zumbralo.Playtest;

try
{
    var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
    var options = LaunchOptions.Parse(new Command("Playtest") { seed }, args, out var parsed);
    using var host = new SimulatedHost(options.Data, options.Screen, parsed.GetValue(seed), Console.Error.WriteLine);
    GameLauncher.Launch(options.Services);
    while (Console.ReadLine() is { } line)
        Run(host, line);
    return 0;
}
catch (Exception failure) when (failure is StartupException or InvalidOperationException or FormatException or IOException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

static void Run(SimulatedHost host, string line)
{
    switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
    {
        case []:
            break;
        case ["wait", var seconds]:
            host.Wait(Number(seconds));
            break;
        case ["tap", var name]:
            new Player(host).Tap(name);
            break;
        case ["tap", var x, var y]:
            host.Tap(Pixel(x, y));
            break;
        case ["drag", var x1, var y1, var x2, var y2, var seconds]:
            host.Drag(Pixel(x1, y1), Pixel(x2, y2), Number(seconds));
            break;
        case ["shot", var file]:
            host.SaveScreenshot(file);
            break;
        case ["state"]:
            Console.WriteLine(JsonSerializer.Serialize(
                new { Scene = Scene.Name, Clock.TimeScale, Player.Texts, Player.Buttons }, JsonSerializerOptions.Web));
            break;
        default:
            throw new FormatException($"Unknown command: {line}");
    }
}

static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

static Vector2 Pixel(string x, string y) => Player.Pixel(Number(x), Number(y));
