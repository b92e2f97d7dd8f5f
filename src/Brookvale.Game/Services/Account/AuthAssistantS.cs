using Brookvale.Backend;
using Brookvale.Game.Core;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>How the player signs in to the back end. It is stored by name.</summary>
public enum AUTHTYPE
{
    DEVICEID,
    FACEBOOK,
    APPLE,
}

/// <summary>Remembers how the player signs in, and talks to the two identity providers.</summary>
public sealed class AuthAssistantS : Singleton<AuthAssistantS>
{
    public const string KEY_PREFS_AUTHTYPE = "AuthType";
    public const string KEY_PREFS_APPLEUSERID = "AppleUserId";
    public const string KEY_PREFS_APPLEIDENTITYTOKEN = "AppleIdentityToken";

    private AUTHTYPE _currentAuthType;

    /// <summary>The last run's session has been restored, or given up.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>What restores the session; null before <see cref="Initialize"/>.</summary>
    public Routine? Startup { get; private set; }

    /// <summary>A provider's prompt is up.</summary>
    public bool IsAskingPlayer { get; private set; }

    /// <summary>Tells the start-up that follows a sign-out to take the account's cloud copy without asking.</summary>
    public bool IsLoggingout { get; set; }

    public bool IsLoggedInFacebook => AccessTokenFacebook is not null;

    public string? AccessTokenFacebook => Facebook.AccessToken;

    public bool IsLoggedInApple => UserIdApple.Length > 0 && IdentityTokenApple.Length > 0;

    public string UserIdApple => Credentials.Get(KEY_PREFS_APPLEUSERID);

    public string IdentityTokenApple => Credentials.Get(KEY_PREFS_APPLEIDENTITYTOKEN);

    private static IFacebookLogin Facebook => Outside.Services.Facebook;

    private static IAppleSignIn? Apple => Outside.Services.Apple;

    private static ICredentialStore Credentials => Outside.Services.Credentials;

    public static void OnHideOverlay(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    public void Initialize() => Startup ??= Run(RestoreSession());

    public AUTHTYPE GetCurrentAuthType() => _currentAuthType;

    public void SaveCurrentAuthType(AUTHTYPE type)
    {
        _currentAuthType = type;
        VantryPrefs.SetString(KEY_PREFS_AUTHTYPE, type.ToString());
    }

    public void LoginWithFacebook(Action? callback)
    {
        if (!Facebook.IsInitialized)
        {
            return;
        }

        IsAskingPlayer = true;
        Facebook.LogIn(() =>
        {
            SaveCurrentAuthType(IsLoggedInFacebook ? AUTHTYPE.FACEBOOK : AUTHTYPE.DEVICEID);
            FinishLogin(callback);
        });
    }

    public void LogoutWithFacebook()
    {
        if (Facebook.IsInitialized)
        {
            SignOutOfBackend(LoginKind.Facebook, AccessTokenFacebook);
            Facebook.LogOut();
            SaveCurrentAuthType(AUTHTYPE.DEVICEID);
        }
    }

    public void LoginWithApple(Action? callback)
    {
        IsAskingPlayer = true;
        SignInWithApple((userId, token) =>
        {
            AdoptAppleUser(userId, token);
            FinishLogin(callback);
        });
    }

    public void LogoutWithApple()
    {
        SignOutOfBackend(LoginKind.Apple, IdentityTokenApple);
        Credentials.Delete(KEY_PREFS_APPLEUSERID);
        Credentials.Delete(KEY_PREFS_APPLEIDENTITYTOKEN);
        SaveCurrentAuthType(AUTHTYPE.DEVICEID);
    }

    /// <summary>Answers the user id and the identity token, or null for both.</summary>
    public void SignInWithApple(Action<string?, string?> callback) => AskApple(static (apple, answer) => apple.SignIn(answer), callback);

    /// <inheritdoc cref="SignInWithApple"/>
    public void AttemptQuickLogin(Action<string?, string?> callback) => AskApple(static (apple, answer) => apple.QuickLogin(answer), callback);

    /// <summary>Answers whether the user is still authorised. One who was transferred to another maker is signed out for good.</summary>
    public void CheckCredentialStatusForUserId(string appleUserId, Action<bool> callback)
    {
        if (Apple is null)
        {
            callback(false);
            return;
        }

        Apple.GetCredentialState(appleUserId, state =>
        {
            if (state == AppleCredentialState.Transferred)
            {
                LogoutWithApple();
            }

            callback(state == AppleCredentialState.Authorized);
        });
    }

    protected override void OnCreate()
    {
        // Known from the first frame: a start-up that gives up on a provider must not sign in to the device's account instead.
        string stored = VantryPrefs.GetString(KEY_PREFS_AUTHTYPE);
        _currentAuthType = Enum.GetValues<AUTHTYPE>().FirstOrDefault(type => type.ToString().Equals(stored, StringComparison.OrdinalIgnoreCase));
        if (Facebook.IsInitialized)
        {
            Facebook.ActivateApp();
        }
        else
        {
            Facebook.Initialize(Facebook.ActivateApp, OnHideOverlay);
        }
    }

    private static void SignOutOfBackend(LoginKind provider, string? token)
    {
        if (!string.IsNullOrEmpty(token))
        {
            Outside.Services.Backend.SignOut(provider, token);
        }
    }

    private static void AskApple(Action<IAppleSignIn, Action<IdentityGrant?>> ask, Action<string?, string?> callback)
    {
        if (Apple is { } apple)
        {
            ask(apple, grant => callback(grant?.UserId, grant?.Token));
        }
        else
        {
            callback(null, null);
        }
    }

    private IEnumerator<Wait> RestoreSession()
    {
        yield return Outside.WaitFor("The Facebook login", () => Facebook.IsInitialized && Credentials.IsLoaded);
        Apple?.CredentialsRevoked += () => Credentials.Delete(KEY_PREFS_APPLEUSERID);

        if (_currentAuthType == AUTHTYPE.APPLE)
        {
            yield return Wait.For(RestoreAppleSession());
        }
        else if (_currentAuthType == AUTHTYPE.FACEBOOK && !IsLoggedInFacebook)
        {
            LoginWithFacebook(null);
            yield return Wait.Until(() => !IsAskingPlayer);
        }

        IsInitialized = true;
    }

    private IEnumerator<Wait> RestoreAppleSession()
    {
        bool? authorized = false;
        if (IsLoggedInApple)
        {
            authorized = null;
            CheckCredentialStatusForUserId(UserIdApple, answer => authorized = answer);
            yield return Wait.Until(() => authorized is not null);
        }

        // Also for an authorised user: the check may have renewed the token, and a quick login hands over the one now good.
        if (_currentAuthType == AUTHTYPE.APPLE)
        {
            bool answered = false;
            AttemptQuickLogin((userId, token) =>
            {
                AdoptAppleUser(userId, token);
                answered = true;
            });
            yield return Wait.Until(() => answered);
        }
    }

    private void AdoptAppleUser(string? userId, string? token)
    {
        if (string.IsNullOrEmpty(userId) || string.IsNullOrEmpty(token))
        {
            LogoutWithApple();
            return;
        }

        Credentials.Set(KEY_PREFS_APPLEUSERID, userId);
        Credentials.Set(KEY_PREFS_APPLEIDENTITYTOKEN, token);
        SaveCurrentAuthType(AUTHTYPE.APPLE);
    }

    private void FinishLogin(Action? callback)
    {
        IsAskingPlayer = false;
        callback?.Invoke();
        IsInitialized = true;
    }
}
