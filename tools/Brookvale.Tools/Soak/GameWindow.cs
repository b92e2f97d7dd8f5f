using System.Diagnostics;

namespace Brookvale.Tools.Soak;

/// <summary>Works the window of a running game from outside, through xdotool.</summary>
public sealed class GameWindow
{
    private const int Height = 960;

    private readonly string _id;

    public GameWindow(Process game)
    {
        _id = Xdotool($"search --sync --onlyvisible --pid {game.Id}");
        Focus();
    }

    /// <param name="point">In the game's own screen pixels, from the bottom left.</param>
    public void Click(Vector2 point, int times = 1) =>
        Xdotool($"mousemove --window {_id} {(int)point.X} {Height - (int)point.Y} click --repeat {times} --delay 150 1 sleep 0.1");

    public void Focus() => Xdotool($"windowfocus --sync {_id} sleep 0.1");

    /// <summary>Gives the focus to the root window.</summary>
    public void Unfocus() => Xdotool("search --maxdepth 0 --name .* windowfocus");

    private static string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : throw new GameFault($"xdotool {arguments} failed.");
    }
}
