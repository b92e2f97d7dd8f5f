namespace Brookvale.Engine;

public enum ViewState
{
    Hidden,
    Showing,
    Visible,
    Hiding,
}

/// <summary>
/// A part of the interface that shows and hides as a whole. Only its <see cref="Content"/> is switched off while it is hidden,
/// so a component on the view itself keeps its routines.
/// </summary>
public class View : Node
{
    private Tween? _transition;

    public View(string category, string name)
        : base(name)
    {
        Category = category;
        Place = Engine.Place.Fill();
        Content = Add(new Node("Content") { Place = Engine.Place.Fill(), Active = false });
    }

    /// <summary>Raised as the view begins to show, with its content already active.</summary>
    public event Action? Shown;

    /// <summary>Raised as the view begins to hide.</summary>
    public event Action? Hidden;

    /// <summary>Raised for any view that begins to show, before that view's own listeners.</summary>
    public static Hook<View> AnyShown => Stage.Current.Get<Hook<View>>();

    public string Category { get; }
    public Node Content { get; }
    public ViewState State { get; private set; }

    /// <summary>Showing or visible.</summary>
    public bool IsOpen => State is ViewState.Showing or ViewState.Visible;

    public void Show()
    {
        if (!IsOpen)
        {
            Content.Active = true;
            Begin(ViewState.Showing, AnimateShow(), () => State = ViewState.Visible);
            AnyShown.Raise(this);
            Guard.Run(this, static view => view.Shown?.Invoke());
        }
    }

    public void Hide()
    {
        if (IsOpen)
        {
            Begin(ViewState.Hiding, AnimateHide(), () => (State, Content.Active) = (ViewState.Hidden, false));
            Guard.Run(this, static view => view.Hidden?.Invoke());
        }
    }

    /// <summary>The tween that brings the view in; without one it shows at once.</summary>
    protected virtual Tween? AnimateShow() => null;

    /// <summary>The tween that takes the view out; without one it hides at once.</summary>
    protected virtual Tween? AnimateHide() => null;

    private void Begin(ViewState state, Tween? transition, Action end)
    {
        _transition?.Kill();
        (State, _transition) = (state, transition?.OnComplete(end));
        if (transition is null)
        {
            end();
        }
    }
}
