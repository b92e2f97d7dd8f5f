using Brookvale.Game.Shell;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>Draws the screens that the outside services ask for, over whichever scene is running.</summary>
public sealed class ServiceScreens : Singleton<ServiceScreens>, IPresenter
{
    private const int AboveTheSpinner = 100;

    private readonly Canvas _canvas = new("ServiceScreens") { Layer = UIAssistant.LAYER_FOREGROUND, Order = AboveTheSpinner };

    /// <summary>While this holds the back key belongs to the service's screen.</summary>
    public bool IsCovering => _canvas.Children.Count > 0;

    public void ShowAd(AdShowing showing)
    {
        var card = new AdCardLayout(showing.Creative);
        Present(card.With(new AdCard(card, showing)));
    }

    public void ShowSignIn(SignInPrompt prompt)
    {
        var form = new SignInLayout();
        Present(form.With(new SignInView(form, prompt)));
    }

    protected override void OnCreate() => Node.Add(_canvas);

    protected override void OnUpdate()
    {
        if (Input.BackPressed && _canvas.Children is [.., Popup { IsOpen: true } top])
        {
            top.Dismiss?.Invoke();
        }
    }

    private void Present(Popup screen)
    {
        // It outlasts this frame's updates, so that the key which closed it is not taken by the scene as well.
        screen.Hidden += () => screen.DestroyAfter(0);
        _canvas.Add(screen).Show();
    }
}
