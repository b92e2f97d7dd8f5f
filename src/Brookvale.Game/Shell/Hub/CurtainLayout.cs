namespace Brookvale.Game.Shell;

/// <summary>Two halves of a curtain that catch all input while they show.</summary>
public sealed class CurtainLayout : Node
{
    private readonly Sprite _left = Half(anchor: 0);
    private readonly Sprite _right = Half(anchor: 1);

    public CurtainLayout()
        : base("Curtain")
    {
        (Place, CatchesPointer, Active) = (Engine.Place.Fill(), true, false);
        this.Holding(_left, _right);
    }

    /// <summary>Draws the halves from off screen, at 0, to the middle, at 1.</summary>
    public void Close(float amount)
    {
        _right.Position = new Vector2((1 - amount) * _right.Size.X, 0);
        _left.Position = -_right.Position;
    }

    private static Sprite Half(float anchor) => new("ui/curtain")
    {
        Place = new Place(new Vector2(anchor, 0.5f), new Vector2(12, 0), Stretch: new Vector2(0.5f, 1)),
        Fit = Fit.Stretch,
        Scale = new Vector2(1 - 2 * anchor, 1),
    };
}
