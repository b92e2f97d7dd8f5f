/*
 * Turns the characters typed in a frame into edits of the field that holds the keyboard. The owner
 * is kept in an object shared through the stage, so focusing one field takes the focus from
 * another. On every frame Type hands the typed characters to Take, which edits, submits or moves
 * the focus, and then updates the caret.
 */
using System.Text;

namespace Brookvale.Engine;

/// <summary>A line to type into. A click focuses it, and tab moves on to the next field shown.</summary>
public class TextField : Sprite
{
    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Box _caret;
    private string _text = "";

    public TextField(string background, TextStyle style, string placeholder = "")
        : base(background)
    {
        style = style with { Align = TextAlign.Left, Wraps = false };
        _placeholder = Add(new Label(placeholder, style) { Place = Engine.Place.Fill(28, 8, 28, 8), Alpha = 0.55f });
        _label = Add(new Label("", style) { Place = Engine.Place.Fill(28, 8, 28, 8), ReadsTags = false });
        _caret = _label.Add(new Box(style.Color) { Place = Engine.Place.Left(4, style.Size * 1.1f, 2) });
        Clicked += Focus;
        Attach(new EveryFrame(Type));
    }

    public event Action? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public int MaxLength { get; set; } = 64;

    /// <summary>Shows dots in place of the characters.</summary>
    public bool IsSecret { get; init; }

    public bool HasFocus => Keyboard.Owner == this;

    public string Text
    {
        get => _text;
        // Assigning from code neither raises Changed nor applies MaxLength; Take does both.
        set
        {
            _text = value;
            _label.Text = IsSecret ? new string('•', value.Length) : value;
            _placeholder.Visible = value == "";
        }
    }

    private static KeyboardFocus Keyboard => Stage.Current.Get<KeyboardFocus>();

    public void Focus() => (Keyboard.Owner, Keyboard.SinceFrame) = (this, Time.Frame);

    private void Type()
    {
        // Input is ignored in the frame that brought the focus; otherwise the tab that moved it
        // here could be read again by this field and pass the focus on at once.
        if (HasFocus && Keyboard.SinceFrame != Time.Frame)
        {
            foreach (var key in Input.Typed.EnumerateRunes())
            {
                Take(key);
            }
        }

        _caret.Visible = HasFocus && Time.UnscaledElapsed % 1 < 0.55;
        _caret.Position = new Vector2(_label.Layout.Extent.X, 0);
    }

    private void Take(Rune key)
    {
        string before = _text;
        if (key.Value == '\r')
        {
            Submitted?.Invoke();
        }
        else if (key.Value == '\t')
        {
            var fields = Stage.Current.Root.Tree().OfType<TextField>().Where(static field => field.IsShown).ToList();
            // The last field wraps to the first: index 2 of 3 gives 3 % 3 = 0. Max avoids a
            // division by zero when no field is shown.
            fields.ElementAtOrDefault((fields.IndexOf(this) + 1) % Math.Max(1, fields.Count))?.Focus();
        }
        else if (key.Value == '\b' && _text != "")
        {
            // A character stored as a surrogate pair takes two chars, and both must go or half a
            // pair would remain.
            Text = _text[..^(_text.Length > 1 && char.IsLowSurrogate(_text[^1]) ? 2 : 1)];
        }
        else if (!Rune.IsControl(key) && _text.Length + key.Utf16SequenceLength <= MaxLength)
        {
            Text += key;
        }

        if (_text != before)
        {
            Changed?.Invoke();
        }
    }

    private sealed class KeyboardFocus
    {
        public TextField? Owner { get; set; }
        public long SinceFrame { get; set; }
    }
}
