namespace Brookvale.Engine;

/// <summary>Keeps a fault in one piece of the game from taking the rest down.</summary>
internal static class Guard
{
    public static void Run<T>(T subject, Action<T> action)
        where T : notnull
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Log.Error($"{subject} failed.", exception);
        }
    }
}
