/*
 * Prints the option help through the action it is given, then a table of the script commands in
 * aligned columns. The table is only text: ScriptReader decides what is accepted, so a command
 * changed there needs its row changed here.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;

namespace Zumbralo.Playtest;

/// <summary>The help of the options, and then of the commands that a script gives, most of Playtest's use.</summary>
internal sealed class ScriptHelpAction(HelpAction options) : SynchronousCommandLineAction
{
    private static readonly (string Command, string Does)[] ScriptCommands =
    [
        ("wait SECONDS", "Runs 60 frames a second, paused or not."),
        ("tap NAME, tap X Y", "Taps the centre of an object, or a pixel counted from the top left."),
        ("drag X1 Y1 X2 Y2 SECONDS", "Drags."),
        ("shot FILE", "Writes the frame as PNG."),
        ("state", "Prints the scene, time scale, money, texts, buttons within reach and balls as a line of JSON."),
        ("bench SECONDS", "Runs and draws frames, and prints their times and garbage as a line of JSON."),
    ];

    public override int Invoke(ParseResult parseResult)
    {
        var exitCode = options.Invoke(parseResult);
        var output = parseResult.InvocationConfiguration.Output;
        // The longest entry, the drag one, has 24 characters, so each command is padded to 26 and
        // the descriptions line up.
        var width = ScriptCommands.Max(row => row.Command.Length) + 2;
        output.WriteLine("Script commands, one a line on standard input:");
        foreach (var (command, does) in ScriptCommands)
            output.WriteLine($"  {command.PadRight(width)}{does}");
        output.WriteLine();
        return exitCode;
    }
}
