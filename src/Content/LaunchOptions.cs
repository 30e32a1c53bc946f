using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;

namespace Zumbralo.Content;

/// <summary>The command-line options that every host takes.</summary>
public sealed partial record LaunchOptions(string? Data, string? Services, ScreenSize Screen)
{
    /// <summary>A screen named without its density is a phone this many inches across, however many its pixels.</summary>
    public const float PhoneInches = 6f;

    /// <param name="command">Holds the host's own options, which it reads from <paramref name="parsed"/>.</param>
    /// <exception cref="StartupException">An option is unknown or malformed.</exception>
    public static LaunchOptions Parse(Command command, string[] args, out ParseResult parsed)
    {
        var data = new Option<string>("--data");
        var services = new Option<string>("--services");
        var screen = new Option<ScreenSize?>("--screen") { CustomParser = ParseScreen };
        command.Add(data);
        command.Add(services);
        command.Add(screen);
        parsed = command.Parse(args);
        return parsed.Errors is [var error, ..]
            ? throw new StartupException(error.Message)
            : new(parsed.GetValue(data), parsed.GetValue(services), parsed.GetValue(screen) ?? ScreenSize.Default);
    }

    private static ScreenSize? ParseScreen(ArgumentResult argument)
    {
        var match = ScreenPattern().Match(argument.Tokens[0].Value);
        if (match.Success)
            return match.Groups[3].Success ? new(Number(1), Number(2), Number(3)) : Phone(Number(1), Number(2));

        argument.AddError("--screen takes WxH or WxH@DPI, such as 768x1024@132.");
        return null;

        int Number(int group) => int.Parse(match.Groups[group].Value);
    }

    private static ScreenSize Phone(int width, int height) =>
        new(width, height, new Vector2(width, height).Length() / PhoneInches);

    [GeneratedRegex("^([1-9][0-9]{1,3})x([1-9][0-9]{1,3})(?:@([1-9][0-9]{0,3}))?$")]
    private static partial Regex ScreenPattern();
}
