namespace Brookvale.Engine;

/// <summary>
/// An event whose listeners leave by themselves when their component is destroyed, and cannot fail one another. The stage's hooks
/// outlive the scenes: a listener that stayed after its component would keep the whole of that component's scene alive.
/// </summary>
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

    private protected void Call<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        foreach (var (owner, handler) in _listeners)
        {
            try
            {
                if (!owner.IsDestroyed)
                {
                    call(handler, arguments);
                }
            }
            catch (Exception exception)
            {
                Log.Error($"A listener of {owner} failed.", exception);
            }
        }
    }
}

public sealed class Hook : HookBase<Action>
{
    public void Raise() => Call(0, static (handler, _) => handler());
}

public sealed class Hook<T> : HookBase<Action<T>>
{
    public void Raise(T argument) => Call(argument, static (handler, value) => handler(value));
}

public sealed class Hook<T1, T2> : HookBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Call((first, second), static (handler, pair) => handler(pair.first, pair.second));
}
