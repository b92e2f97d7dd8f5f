namespace Brookvale.Game.Quests;

/// <summary>The wolf, sitting with his feet at the origin: he breathes, wags his tail and cocks his head.</summary>
public sealed class WolfFigure : Node
{
    private static readonly Vector2 PartSize = new(260, 284);
    private static readonly Vector2 Feet = new(130, 14);

    /// <param name="content">Shuts his eyes with pleasure.</param>
    public WolfFigure(bool content = false)
        : base("Wolf")
    {
        (Size, Pivot) = (PartSize, Feet / PartSize);
        var tail = Add(Part("events/wolf_tail", new Vector2(40, 40)));
        var body = Add(Part("events/wolf_body", Vector2.Zero));
        var head = body.Add(Part(content ? "events/wolf_head_happy" : "events/wolf_head", new Vector2(0, 125)));
        var idle = new Clip("Idle", 4)
            .Track(time => tail.Rotation = 9 * MathF.Sin(time * MathF.Tau * 2))
            .Track(time => body.Scale = new Vector2(1, 1 + 0.015f * MathF.Sin(time * MathF.Tau / 2)))
            .Track(angle => head.Rotation = angle, (0, 0), (1, 0), (1.3f, 9), (2.1f, 9), (2.5f, -6), (3.1f, -6), (3.4f, 0));
        Attach(ClipPlayer.Looping(idle));
    }

    private static Sprite Part(string picture, Vector2 joint) => new(picture) { Size = PartSize, Pivot = (Feet + joint) / PartSize, Position = joint };
}
