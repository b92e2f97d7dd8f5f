/*
 * Lays out a fixed 900 by 800 popup with the picture on top, the message below it and the buttons
 * at the bottom. Decline is wired here, while Confirm gets no handler, so whoever creates the
 * dialog must attach one. Subclasses can extend Buttons or call AddRow.
 */
namespace Brookvale.Game.Shell;

/// <summary>A popup that says one thing: a picture, a few sentences and a row of buttons.</summary>
public class Dialog : Popup
{
    private const float Width = 900;
    private const float Height = 800;
    private const float ExtraRowHeight = 120;

    public Dialog(string name, string titleKey, Node picture, string textKey, TextButton confirm, string declineKey = "TEXT_CANCEL")
        : base(name, titleKey, Width, Height)
    {
        Confirm = confirm;
        Decline = new TextButton("Decline", declineKey, ButtonColor.Blue);
        Message = Kit.Text(textKey, Styles.Body);
        // Dismiss is read at the click, not here, so it may be set after construction.
        Decline.Clicked += () => Dismiss?.Invoke();
        Body.Holding(
            new Node { Place = Engine.Place.TopBand(230, top: 10) }.Holding(new Sprite("ui/glow") { Size = new Vector2(340), Tint = Palette.Gold }, picture),
            Message.At(Engine.Place.TopBand(230, top: 250, sides: 20)),
            Buttons.Holding(Decline, Confirm));
    }

    public Dialog(string name, string titleKey, string icon, string textKey, string confirmKey, ButtonColor color = ButtonColor.Green, string declineKey = "TEXT_CANCEL")
        : this(name, titleKey, Kit.Icon(icon, 210), textKey, new TextButton("Confirm", confirmKey, color), declineKey)
    {
    }

    public Label Message { get; }
    public TextButton Confirm { get; }

    /// <summary>Does what the close button does.</summary>
    public TextButton Decline { get; }

    protected Row Buttons { get; } = new() { Place = Engine.Place.BottomBand(120, bottom: 14), Spacing = 22 };

    /// <summary>Makes room for one more row, between the sentences and the buttons.</summary>
    protected void AddRow(params IEnumerable<Node> nodes)
    {
        // The panel grows from 800 to 920. The buttons reach up to 14 + 120 = 134 from the bottom,
        // so a row at 156 clears them by 22.
        Panel.Place = Panel.Place!.Value with { Size = new Vector2(Width, Height + ExtraRowHeight) };
        Body.Add(new Row { Place = Engine.Place.BottomBand(ExtraRowHeight, bottom: 156), Spacing = 20 }.Holding(nodes));
    }
}
