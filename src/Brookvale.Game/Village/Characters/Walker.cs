namespace Brookvale.Game.Village;

/// <summary>Someone who walks the village: it faces the way it goes, and is drawn among the scenery by where its feet are.</summary>
public abstract class Walker : Component
{
    private readonly string _idle;
    private readonly string _move;
    private readonly ClipPlayer anim;

    protected Walker(Figure figure, string idleClip, string moveClip, float gaitSeconds)
    {
        (Figure, _idle, _move) = (figure, idleClip, moveClip);
        anim = figure.Attach(new ClipPlayer(figure.Idle(idleClip), figure.Gait(moveClip, gaitSeconds)) { AutoPlay = idleClip });
    }

    public Figure Figure { get; }

    public bool isLeft { get; private set; }

    protected override void OnUpdate() => Node.Order = Depth.Standing(Node.Position.Y);

    /// <summary>The same way, walked from its other end.</summary>
    protected static Vector2[] Reversed(IReadOnlyList<Vector2> path)
    {
        var reversed = new Vector2[path.Count];
        for (int i = 0; i < reversed.Length; i++)
        {
            reversed[i] = path[^(i + 1)];
        }

        return reversed;
    }

    protected void StandAtStartOf(IReadOnlyList<Vector2> path)
    {
        Node.Position = path[0];
        Face(path, 0);
    }

    protected IEnumerator<Wait> Walk(IReadOnlyList<Vector2> path, float seconds)
    {
        anim.Play(_move);
        yield return Wait.For(Node.FollowPath(path, seconds, reached => Face(path, reached)));
        anim.Play(_idle);
    }

    /// <summary>Looks towards the next point; at the last one, back the way it came.</summary>
    private void Face(IReadOnlyList<Vector2> path, int point)
    {
        isLeft = point + 1 < path.Count ? path[point].X >= path[point + 1].X : !isLeft;
        Figure.Scale = new Vector2(isLeft ? -1 : 1, 1);
    }
}
