/*
 * Builds the check command, which runs ContentCheck on the content folder and hands the faults to
 * Report; when the source folder does not exist, null goes in its place and the source rules are
 * skipped.
 */
using System.CommandLine;

namespace Brookvale.Tools.Check;

public static class CheckVerb
{
    public static Command Command()
    {
        var source = new Option<string>("--source")
        {
            Description = "The game's source, to check the keys and pictures that it names",
            DefaultValueFactory = _ => "src/Brookvale.Game",
        };
        var command = new Command("check", "Reports every fault of the content at once.") { source };
        command.SetAction(
            given => Report.Faults(ContentCheck.Run(ContentFiles.Folder, Directory.Exists(given.GetValue(source)) ? given.GetValue(source) : null), "content"));
        return command;
    }
}
