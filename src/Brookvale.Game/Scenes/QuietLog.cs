namespace Brookvale.Game.Scenes;

/// <summary>Keeps the copy's messages out of the game's log; its faults are counted and the first is told.</summary>
internal sealed class QuietLog : ILog
{
    public int Faults { get; private set; }

    public string FirstFault { get; private set; } = "";

    public void Info(string message)
    {
    }

    public void Warn(string message)
    {
    }

    public void Error(string message, Exception? exception = null)
    {
        if (Faults++ == 0)
        {
            FirstFault = exception is null ? message : $"{message} {exception}";
        }
    }
}
