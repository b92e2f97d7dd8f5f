namespace Brookvale.Engine;

/// <summary>
/// An event whose listeners leave by themselves when their component is destroyed, and cannot fail one another. The stage's hooks
/// outlive the scenes: a listener that stayed after its component would keep the whole of that component's scene alive.
/// </summary>
/// <remarks>
/// Each kind of hook calls its listeners in a loop of its own, so that the call to a listener is compiled with the raise itself, at
/// the hook's first raise. Code over an argument of a value type, such as one of the game's own, is not compiled ahead: a loop shared
/// by the hooks that took the call to each listener as a function over the argument had that function compiled at its first call
/// to a listener, which for a hook first listened to on the board came in the middle of play.
/// </remarks>
public abstract class HookBase<THandler>
    where THandler : Delegate
{
    private (Component Owner, THandler Handler)[] _listeners = [];

    public void Listen(Component owner, THandler handler)
    {
        if (owner.IsDestroyed)
        {
            return;
        }

        _listeners = [.. _listeners, (owner, handler)];
        owner.WhenDestroyed(() => _listeners = [.. _listeners.Where(listener => listener.Owner != owner)]);
    }

    /// <summary>The listeners as they stand when a raise begins; one that listens or leaves during the raise changes the next.</summary>
    private protected (Component Owner, THandler Handler)[] Listeners => _listeners;

    private protected static void Failed(Component owner, Exception exception) => Log.Error($"A listener of {owner} failed.", exception);
}

public sealed class Hook : HookBase<Action>
{
    public void Raise()
    {
        foreach (var (owner, handler) in Listeners)
        {
            try
            {
                if (!owner.IsDestroyed)
                {
                    handler();
                }
            }
            catch (Exception exception)
            {
                Failed(owner, exception);
            }
        }
    }
}

public sealed class Hook<T> : HookBase<Action<T>>
{
    public void Raise(T argument)
    {
        foreach (var (owner, handler) in Listeners)
        {
            try
            {
                if (!owner.IsDestroyed)
                {
                    handler(argument);
                }
            }
            catch (Exception exception)
            {
                Failed(owner, exception);
            }
        }
    }
}

public sealed class Hook<T1, T2> : HookBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var (owner, handler) in Listeners)
        {
            try
            {
                if (!owner.IsDestroyed)
                {
                    handler(first, second);
                }
            }
            catch (Exception exception)
            {
                Failed(owner, exception);
            }
        }
    }
}
