namespace Brookvale.Engine;

/// <summary>Keeps a fault in one piece of the game from taking the rest down, unless the game cannot go on without that piece.</summary>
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
            Fault($"{subject} failed.", NodeOf(subject), exception);
        }
    }

    /// <summary>Logs a fault in the work of a node, and the rest goes on; or, within a vital node, fails the stage.</summary>
    public static void Fault(string what, Node? node, Exception exception)
    {
        if (node is { IsVitalInTree: true })
        {
            Stage.Current.Fail(new StageFailure(what, exception));
        }
        else
        {
            Log.Error(what, exception);
        }
    }

    private static Node? NodeOf(object subject) => subject switch
    {
        Node node => node,
        Component component => component.Node,
        _ => null,
    };
}
