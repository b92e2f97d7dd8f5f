namespace Brookvale.Game.Shell;

/// <summary>A popup's backdrop: a tap on it dismisses the popup, but not while that is still coming or going.</summary>
public sealed class BackgroundView(Popup popup) : Component
{
    public void OnClick()
    {
        if (popup.State == ViewState.Visible)
        {
            popup.Dismiss?.Invoke();
        }
    }

    protected override void OnCreate() => Node.Clicked += OnClick;
}
