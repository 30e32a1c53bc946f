/*
 * Declares a seed option and a help option for the command line, the latter with an action that
 * also covers the script commands.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace Zumbralo.Playtest;

/// <summary>The options of the game, and Playtest's own.</summary>
public sealed class PlaytestCommand : Command
{
    public PlaytestCommand()
        : base("Playtest", "Plays the game without a window on a simulated clock, one script command a line from "
            + "standard input. Without --data it saves in a throwaway folder. Exits 1 on a logged exception, an "
            + "unknown command or a name that is not on screen.")
    {
        var help = new HelpOption();
        // The option's own action is wrapped, not dropped, because ScriptHelpAction calls it to
        // print the option list first.
        help.Action = new ScriptHelpAction((HelpAction)help.Action!);
        Add(Seed);
        Add(help);
    }

    public Option<int> Seed { get; } = new("--seed")
    {
        HelpName = "N",
        Description = "Seeds the game's chance: the same script and seed give the same run.",
        DefaultValueFactory = _ => 1,
    };
}
