namespace Brookvale.Game.Shell;

/// <summary>Two halves of a curtain that catch all input while they show.</summary>
public sealed class CurtainLayout : Node
{
    // A wide window sees more drapes, not wider ones. Each hides the trim of the next.
    private const int Drapes = 10;
    private const float DrapeWidth = 552;
    private const float DrapePitch = DrapeWidth * 344 / 540;

    private readonly Node _left = Half(anchor: 0);
    private readonly Node _right = Half(anchor: 1);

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

    private static Node Half(float anchor) => new Node
    {
        Place = new Place(new Vector2(anchor, 0.5f), new Vector2(12, 0), Stretch: new Vector2(0.5f, 1)),
        Scale = new Vector2(1 - 2 * anchor, 1),
    }.Holding(Enumerable.Range(0, Drapes).Reverse().Select(Drape));

    private static Sprite Drape(int fromMiddle) => new("ui/curtain")
    {
        Place = Engine.Place.Right(DrapeWidth, 0, right: fromMiddle * DrapePitch) with { Stretch = Vector2.UnitY },
        Fit = Fit.Stretch,
    };
}
