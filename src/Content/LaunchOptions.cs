using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;

namespace Zumbralo.Content;

/// <summary>The command-line options that every host takes.</summary>
public sealed partial record LaunchOptions(string? Data, string? Services, ScreenSize Screen)
{
    /// <summary>A screen named without its density is a phone this many inches across, however many its pixels.</summary>
    public const float PhoneInches = 6f;

    /// <summary>
    /// The least screen that the game lays out for, in width and in shape. The interface is a fixed number of units
    /// across: on a narrower screen its smallest texts can no longer be read, and a lower one leaves the toy no room
    /// between the money and the controls.
    /// </summary>
    public static ScreenSize LeastScreen => new(360, 480);

    /// <param name="command">Holds the host's own options, which it reads from <paramref name="parsed"/>.</param>
    /// <exception cref="StartupException">An option is unknown or malformed.</exception>
    public static LaunchOptions Parse(Command command, string[] args, out ParseResult parsed)
    {
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "The folder the game is saved in." };
        var services = new Option<string>("--services")
        {
            HelpName = "DIR|URL",
            Description = "Remote parameters, ad settings and our games' catalogue. [default: the shipped folder]",
        };
        var screen = new Option<ScreenSize?>("--screen")
        {
            CustomParser = ParseScreen,
            HelpName = "WxH[@DPI]",
            Description = "The screen to lay out for: WxH alone is a 6-inch phone; for a tablet add its density, "
                + $"as in 768x1024@132. [default: {Shown(ScreenSize.Default)}]",
        };
        // In the help, these come before the host's own.
        command.Options.Insert(0, data);
        command.Options.Insert(1, services);
        command.Options.Insert(2, screen);
        parsed = command.Parse(args);
        if (command.Options.FirstOrDefault(TakesAnOptionAsValue(parsed)) is { } bare)
            throw new StartupException($"{bare.Name} lacks its value.");
        return parsed.Errors is [var error, ..]
            ? throw new StartupException(error.Message)
            : new(parsed.GetValue(data), parsed.GetValue(services), parsed.GetValue(screen) ?? ScreenSize.Default);
    }

    // The parser gives the next option to an option as its value, and then finds fault with whatever follows.
    private static Func<Option, bool> TakesAnOptionAsValue(ParseResult parsed)
    {
        var names = parsed.CommandResult.Command.Options.SelectMany(option => option.Aliases.Append(option.Name));
        return option => parsed.GetResult(option) is { Tokens: [var value] } && names.Contains(value.Value);
    }

    private static ScreenSize? ParseScreen(ArgumentResult argument)
    {
        var match = ScreenPattern().Match(argument.Tokens[0].Value);
        if (!match.Success)
        {
            argument.AddError("--screen takes WxH or WxH@DPI, such as 768x1024@132.");
            return null;
        }

        var (width, height) = (Number(1), Number(2));
        if (WhyTooSmall(width, height) is { } reason)
        {
            argument.AddError(reason);
            return null;
        }

        return match.Groups[3].Success ? new(width, height, Number(3)) : Phone(width, height);

        int Number(int group) => int.Parse(match.Groups[group].Value);
    }

    private static string? WhyTooSmall(int width, int height)
    {
        var least = LeastScreen;
        return width >= least.Width && height * least.Width >= width * least.Height
            ? null
            : $"--screen {width}x{height} is smaller than the game can lay out: it needs at least {least.Width} pixels "
                + $"across, and a height of at least {least.Height} for every {least.Width} across, as in "
                + $"{least.Width}x{least.Height}.";
    }

    private static string Shown(ScreenSize screen) => $"{screen.Width}x{screen.Height}@{screen.Dpi}";

    private static ScreenSize Phone(int width, int height) =>
        new(width, height, new Vector2(width, height).Length() / PhoneInches);

    [GeneratedRegex("^([1-9][0-9]{1,3})x([1-9][0-9]{1,3})(?:@([1-9][0-9]{0,3}))?$")]
    private static partial Regex ScreenPattern();
}
