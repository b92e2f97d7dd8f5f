namespace Brookvale.Game.Village;

/// <summary>Moves an area's idle props and runs its particles, but only while the area can be seen.</summary>
public sealed class AreaLife(Vector2 origin) : Component
{
    /// <summary>A plot with all that towers over it, and a margin in which smoke has time to rise.</summary>
    private readonly Rect _reach = Rect.Around(origin + new Vector2(0, 1.5f), new Vector2(13, 11));
    private readonly List<IdleMotion> _motions = [];
    private readonly List<Node> _emitters = [];
    private Space _world = null!;
    private bool _inSight;

    public IdleMotion Add(IdleMotion motion)
    {
        _motions.Add(motion);
        return motion;
    }

    public Node Add(Node emitter)
    {
        _emitters.Add(emitter.Inactive());
        return emitter;
    }

    protected override void OnCreate() => _world = Node.Lineage().OfType<Space>().First();

    protected override void OnUpdate()
    {
        var camera = _world.Viewer;
        bool inSight = _world.Visible && _reach.Overlaps(Rect.Around(camera.Position, Display.Size / camera.PixelsPerUnit));
        if (inSight != _inSight)
        {
            _inSight = inSight;
            foreach (var emitter in _emitters)
            {
                emitter.Active = inSight;
            }
        }

        for (int i = 0; inSight && i < _motions.Count; i++)
        {
            _motions[i].Advance();
        }
    }
}
