/*
 * Defines the "shots" command, which finds the scripts by reflection, runs them one after another
 * in a single Studio and reports the faults gathered there. A new script needs no registration,
 * only a class that implements IShotScript.
 */
using System.CommandLine;
using Brookvale.Desktop;

namespace Brookvale.Tools.Shots;

public static class ShotsVerb
{
    public static Command Command()
    {
        var only = new Option<string>("--only") { Description = "Only the scripts whose name begins so, such as Shop", DefaultValueFactory = _ => "" };
        var size = new Option<string>("--size") { Description = "The window's size", DefaultValueFactory = _ => "540x960" };
        var output = new Option<string>("--out") { Description = "The folder to write to", DefaultValueFactory = _ => "out/shots" };
        var command = new Command("shots", "Saves a PNG of every screen from the real renderer, and reports clipped texts and raw keys. Needs OpenGL.")
        {
            only, size, output,
        };
        command.SetAction(given =>
        {
            var (width, height) = LaunchOptions.ParseSize(given.GetValue(size)!);
            // One studio serves all scripts, so its count and faults add up over the whole run.
            using var studio = new Studio(new Vector2(width, height), given.GetValue(output)!);
            foreach (var script in Scripts(given.GetValue(only)!))
            {
                studio.Run(script);
            }

            // The result becomes the exit code of the command.
            return Report.Faults(studio.Faults, $"{studio.Count} shots");
        });
        return command;
    }

    /// <summary>
    /// The prefix ignores case, so "sh" picks ShellShots and ShopShots. Sorting by name keeps the
    /// order the same from run to run. Activator needs a public constructor without parameters on
    /// each script.
    /// </summary>
    private static IEnumerable<IShotScript> Scripts(string prefix) => typeof(ShotsVerb).Assembly.GetTypes()
        .Where(static type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IShotScript)))
        .Where(type => type.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        .OrderBy(static type => type.Name, StringComparer.Ordinal)
        .Select(static type => (IShotScript)Activator.CreateInstance(type)!);
}
