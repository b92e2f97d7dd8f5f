namespace Brookvale.Game.Shell;

/// <summary>The frame of every popup: a dimmed backdrop, a wooden panel, a ribbon title and a close button. A layout fills <see cref="Body"/>.</summary>
public class Popup : View
{
    /// <summary>The tallest panel that fits under the HUD.</summary>
    public const float MaxHeight = 1640;

    private const float HudClearance = 70;

    /// <param name="titleKey">The title's text key; none for a title that is set through <see cref="Title"/>.</param>
    public Popup(string name, string? titleKey, float width, float height)
        : base("Popup", name)
    {
        Dismiss = static () => UIAssistant.main.GoBack();
        Title = titleKey is null ? new Label("", Styles.Title) : Kit.Text(titleKey, Styles.Title);
        Backdrop = Content.Add(new Box(Palette.Dim) { Name = UIAssistant.VIEW_NAME_BACKGROUND, Place = Engine.Place.Fill() }.With(new BackgroundView(this)));
        Panel = Content.Add(new Sprite("ui/panel")
        {
            Name = "Panel",
            Place = Engine.Place.Center(width, height, y: -HudClearance),
            CatchesPointer = true,
            Children =
            {
                Body,
                Kit.Ribbon(Title).At(Engine.Place.Top(Math.Min(width - 190, 760), 150, top: -58)),
                Close.At(Engine.Place.TopRight(96, 96, right: -14, top: -22)),
            },
        });
        Close.Clicked += () => Dismiss?.Invoke();
    }

    public Box Backdrop { get; }
    public Sprite Panel { get; }
    public Label Title { get; }

    /// <summary>The cream inside of the panel, below the ribbon: 100 narrower and 160 lower than the panel.</summary>
    public Node Body { get; } = new("Body") { Place = Engine.Place.Fill(50, 106, 50, 54) };

    public Button Close { get; } = Kit.PictureButton("Close", "ui/close", 96);

    /// <summary>What the close button, the backdrop and the back key do: a back step unless set. With none the popup has no close button.</summary>
    public Action? Dismiss
    {
        get;
        set
        {
            field = value;
            Close.Active = value is not null;
        }
    }

    protected override Tween? AnimateShow()
    {
        (Content.TakesInput, Content.Alpha, Panel.Scale) = (true, 0, new Vector2(0.8f));
        return this.Sequence().Append(Content.FadeTo(1, 0.12f)).Join(Panel.ScaleTo(1, 0.24f).SetEase(Ease.OutBack));
    }

    protected override Tween AnimateHide()
    {
        Content.TakesInput = false;
        return this.Sequence().Append(Content.FadeTo(0, 0.12f)).Join(Panel.ScaleTo(0.88f, 0.12f));
    }
}
