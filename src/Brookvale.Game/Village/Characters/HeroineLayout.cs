namespace Brookvale.Game.Village;

/// <summary>The main character, with an anchor for each of her outfits: she wears the one that was switched on last.</summary>
public sealed class HeroineLayout : Node
{
    private readonly Node _hopper = new();

    public HeroineLayout()
        : base("MainCharacter")
    {
        Figure.Dress(Wardrobe.Everyday);
        Add(_hopper.Holding(Figure));
        Changes = Attach(new ClipPlayer([.. Wardrobe.ByVariant.Keys.Select(key => Hop(PreviewDecoAnimation.FigurePrefix + key))]));
    }

    public Figure Figure { get; } = new Figure().With(new NpcTouch("Voice_Main"));

    /// <summary>A hop of delight for each outfit, named as its figure in the village's files.</summary>
    public ClipPlayer Changes { get; }

    /// <summary>Adds an anchor as large as she is.</summary>
    public Node AddOutfit(Outfit outfit) =>
        Add(new Node("Outfit") { Size = Figure.Size * Figure.Magnification, Pivot = Figure.Pivot, Active = false }.With(new Dresser(Figure, outfit)));

    private Clip Hop(string name) => new Clip(name, 0.45f)
        .Track(y => _hopper.Position = new Vector2(0, y), (0, 0), (0.08f, 0), (0.22f, 0.18f), (0.36f, 0))
        .Track(tall => _hopper.Scale = new Vector2(2 - tall, tall), (0, 1), (0.08f, 0.85f), (0.22f, 1.1f), (0.36f, 0.92f), (0.45f, 1));

    private sealed class Dresser(Figure figure, Outfit outfit) : Component
    {
        protected override void OnEnable() => figure.Dress(outfit);
    }
}
