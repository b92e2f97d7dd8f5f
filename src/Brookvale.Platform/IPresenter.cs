namespace Brookvale.Platform;

/// <summary>The screens that the services need and the game draws.</summary>
public interface IPresenter
{
    void ShowAd(AdShowing showing);

    void ShowSignIn(SignInPrompt prompt);
}
