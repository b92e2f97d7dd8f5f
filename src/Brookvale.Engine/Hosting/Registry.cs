namespace Brookvale.Engine;

/// <summary>At most one object of each type, found by an array index because <c>main</c> is read all the time.</summary>
internal sealed class Registry
{
    private static int s_types;
    private object?[] _objects = new object?[128];

    public T? Find<T>()
        where T : class => Slot<T>.Index < _objects.Length ? (T?)_objects[Slot<T>.Index] : null;

    public void Set<T>(T? value)
        where T : class
    {
        if (Slot<T>.Index >= _objects.Length)
        {
            Array.Resize(ref _objects, Slot<T>.Index * 2);
        }

        _objects[Slot<T>.Index] = value;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_types);
    }
}
