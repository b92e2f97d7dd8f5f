namespace Brookvale.Engine;

/// <summary>A component of which a scene has one. <see cref="main"/> is set before any component of the scene is created.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    public static T main => Stage.Current.Registry.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static bool Exists => Stage.Current.Registry.Find<T>() is not null;

    internal override void Register() => Stage.Current.Registry.Set((T)this);

    internal override void Unregister()
    {
        if (Stage.Current.Registry.Find<T>() == this)
        {
            Stage.Current.Registry.Set<T>(null);
        }
    }
}
