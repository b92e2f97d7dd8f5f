namespace Brookvale.Game.Shell;

/// <summary>Green goes on, gold buys, blue is a side road and red cannot be taken back.</summary>
public enum ButtonColor
{
    Green,
    Gold,
    Blue,
    Red,
    Grey,
}

/// <summary>A thick button with a caption. It turns grey while it is not interactable.</summary>
public class TextButton : Button
{
    private readonly Sprite _plate = new() { Place = Engine.Place.Fill() };
    private ButtonColor _color;

    /// <param name="key">The caption's text key; none for a caption that is set through <see cref="Caption"/>.</param>
    public TextButton(string name, string? key = null, ButtonColor color = ButtonColor.Green, float width = 360, float height = 120)
        : base(name)
    {
        var style = Styles.Outlined.Sized(Math.Clamp(height * 0.37f, 28, 52));
        Caption = key is null ? new Label("", style) : Kit.Text(key, style);
        Size = new Vector2(width, height);
        Color = color;
        _plate.SliceScale = Math.Min(1, height / 120);
        Face.Holding(_plate, Caption.At(Engine.Place.Fill(height * 0.16f, 0, height * 0.16f, height * 0.1f)));
    }

    public Label Caption { get; }

    public ButtonColor Color
    {
        get => _color;
        set
        {
            _color = value;
            OnInteractableChanged();
        }
    }

    protected override void OnInteractableChanged() =>
        _plate.Picture = Picture.Get($"ui/button_{(Interactable ? _color : ButtonColor.Grey).ToString().ToLowerInvariant()}");
}
