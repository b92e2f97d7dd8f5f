namespace Brookvale.Engine;

/// <summary>A long-lived manager: made on first use, on a node that outlives every scene load.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>The one instance. Once the stage has ended none is made any more, and the last one is given.</summary>
    public static T Instance => Stage.Current.Registry.Find<T>() ?? Make();

    internal override void Register() => Stage.Current.Registry.Set((T)this);

    private static T Make() => Stage.Current.Root.Add(new Node($"(singleton) {typeof(T).Name}")).Attach(new T());
}
