namespace Brookvale.Engine;

/// <summary>A rectangle to press. What is put on its <see cref="Face"/> sinks while it is held.</summary>
public class Button : Node
{
    private Tween? _spring;
    private bool _interactable = true;

    public Button(string name, params IEnumerable<Node> face)
        : base(name)
    {
        Face = Add(new Node("Face") { Place = Engine.Place.Fill(), Children = { face } });
        Pressed += () => Spring(0.93f, 0.05f, Ease.OutQuad);
        Released += () => Spring(1, 0.18f, Ease.OutBack);
        Clicked += () => AnyClicked.Raise(this);
    }

    /// <summary>Raised for a click on any button, before the button's own listeners.</summary>
    public static Hook<Button> AnyClicked => Stage.Current.Get<Hook<Button>>();

    public Node Face { get; }

    /// <summary>A button that is not interactable still catches the pointer but does nothing.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            OnInteractableChanged();
        }
    }

    internal override bool Responds => _interactable;

    protected virtual void OnInteractableChanged()
    {
    }

    private void Spring(float scale, float seconds, Ease ease)
    {
        _spring?.Kill();
        _spring = Face.ScaleTo(scale, seconds).SetEase(ease);
    }
}
