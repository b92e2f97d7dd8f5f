/*
 * Builds the card's node tree once, in the constructor, and afterwards only switches parts of it
 * on and off. ShowItem picks between two states: with a picture, Info and _words show; without
 * one, _empty takes their place and the description goes to _prompt. The caller sets which buttons
 * are active and then has to call FitTextToButtons, since nothing here calls it when a button
 * changes. ShowTime works the timer chip apart from both states.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

/// <summary>The item card: the picture on the left, the buttons on the right, and the words in the room between.</summary>
public sealed class DescriptionCardLayout : Sprite
{
    private const float TextLeft = 164;
    private const float Margin = 16;
    private const float ButtonGap = 6;

    /// <summary>
    /// Shared by Info and the panel inside _empty, so the frame stays put when ShowItem swaps them.
    /// It starts 18 from the left and is 124 wide, so it ends at 142, and the text at 164 keeps 22
    /// clear of it.
    /// </summary>
    private static readonly Place PicturePlace = Engine.Place.Left(124, 120, left: Margin + 2, y: 6);

    private readonly Sprite _picture = new();
    private readonly Node _words = new("Words");
    private readonly Row _buttons = new() { Name = "Buttons", Spacing = ButtonGap };
    private readonly Label _title = new("", Styles.Heading.Sized(34).Aligned(TextAlign.Left)) { Name = "Title" };
    private readonly Label _description = new("", Styles.Body with { Size = 28, Align = TextAlign.Left, FromTop = true }) { Name = "Description" };
    /// <summary>
    /// Takes the description when there is no picture, because _description sits in _words, which
    /// is switched off then.
    /// </summary>
    private readonly Label _prompt = new("", Styles.Small.Sized(34).Aligned(TextAlign.Left)) { Name = "Prompt" };
    private readonly Node _empty = new("Empty") { Place = Engine.Place.Fill() };
    private readonly Label _time = new("", Styles.OnDark.Sized(26));
    private readonly Sprite _timer;

    public DescriptionCardLayout()
        : base("ui/card")
    {
        (Name, Place, CatchesPointer) = ("ItemCard", Engine.Place.Fill(0, -4, 0, -6), true);
        // Made here and not at the field, because a field initializer cannot use _time, another
        // instance field.
        _timer = Kit.Chip(_time).Named("Timer");
        Info.Face.Holding(
            new Sprite("ui/panel_inset") { Place = Engine.Place.Fill(), SliceScale = 0.7f },
            _picture.At(Engine.Place.Center(104, 104)),
            new Sprite("ui/info") { Place = Engine.Place.TopRight(46, 46, right: -12, top: -6) });
        this.Holding(
            _empty.Holding(
                new Sprite("ui/panel_inset") { Place = PicturePlace, SliceScale = 0.7f }.Holding(new Sprite("ui/magnifier") { Size = new Vector2(100) }),
                _prompt.At(Engine.Place.Fill(TextLeft, 0, Margin, 10))),
            Info.At(PicturePlace),
            _timer.At(Engine.Place.BottomLeft(150, 40, left: 5, bottom: 2)),
            _words.Holding(_title.At(Engine.Place.TopBand(44, top: 8)), _description.At(Engine.Place.Fill(0, 50, 0, 16))),
            _buttons.At(Engine.Place.Right(0, 0, right: Margin, y: 4)).Holding(BubbleRemove, Sell, Ad, Skip, Bubble, Unlock, Open, Undo));
    }

    /// <summary>The whole picture is the info button.</summary>
    public Button Info { get; } = new("Info");

    public CardButton Sell { get; } = new("Sell", "SELL", ButtonColor.Red);

    public CardButton Undo { get; } = new("Undo", "UNDO", ButtonColor.Blue);

    public CardButton Skip { get; } = new("Skip", "SKIP", ButtonColor.Gold);

    public CardButton Ad { get; } = new("Ad", "AD", ButtonColor.Green, Kit.Inline("ad"));

    public CardButton Unlock { get; } = new("Unlock", "UNLOCK", ButtonColor.Gold);

    public CardButton Bubble { get; } = new("Pop", "BUBBLE", ButtonColor.Gold);

    public CardButton BubbleRemove { get; } = new("LetGo", "BUBBLE_REMOVE", ButtonColor.Blue, Kit.Inline("gold"));

    public CardButton Open { get; } = new("Open", "OPEN", ButtonColor.Green);

    /// <summary>Without a picture the description stands alone, beside a magnifying glass.</summary>
    public void ShowItem(Picture? picture, string title, string description)
    {
        (Info.Active, _words.Active, _empty.Active) = (picture is not null, picture is not null, picture is null);
        (_picture.Picture, _title.Text) = (picture, title);
        (picture is null ? _prompt : _description).Text = description;
    }

    /// <summary>Has the picture of an item that the card may show next made ready at the card's size; none for nothing.</summary>
    public void Foresee(Picture? picture) => _picture.Upcoming = picture is null ? [] : [picture];

    /// <summary>
    /// Null hides the chip, whereas an empty string would leave it showing without text.
    /// </summary>
    public void ShowTime(string? time) => (_timer.Active, _time.Text) = (time is not null, time ?? "");

    public void FitTextToButtons()
    {
        // Counts a gap for each active button, one more than lies between them. With two buttons
        // the words end 16 + 2 × (Width + 6) + 4 = 2 × Width + 32 from the right edge, 10 clear of
        // the row; with none they end at 20.
        float buttons = _buttons.Children.Count(static button => button.Active) * (CardButton.Width + ButtonGap);
        _words.Place = Engine.Place.Fill(TextLeft, 0, Margin + buttons + 4, 0);
    }
}
