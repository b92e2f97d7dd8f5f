namespace Brookvale.Engine;

/// <summary>The log of the current stage; see <see cref="ILog"/> for what each level means.</summary>
public static class Log
{
    public static void Warn(string message) => Stage.Current.Log.Warn(message);

    public static void Error(string message, Exception? exception = null) => Stage.Current.Log.Error(message, exception);
}
