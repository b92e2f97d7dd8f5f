using System.Net;
using Brookvale.Backend;
using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>
/// The game's client of the back end. This file holds the account. Every operation answers its callback exactly once, and none throws.
/// </summary>
public sealed partial class PlayFabAssistantS : Singleton<PlayFabAssistantS>
{
    public const string PLAYFAB_ID_KEY = "PLAYFAB_ID_KEY";
    public const string PLAYFAB_USER_NAME_KEY = "PLAYFAB_USER_NAME_KEY";

    /// <summary>The cached values have been read.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The id of the player who is signed in, or who was last.</summary>
    public string PlayFabId { get; private set; } = "";

    public string UserName { get; private set; } = "";

    public bool IsLogined { get; private set; }

    // Bumped each time the game stops waiting for the calls under way; an answer to a call made before is dropped.
    private int _waitsGivenUp;

    private static IGameBackend Backend => Outside.Services.Backend;

    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        PlayFabId = VantryPrefs.GetString(PLAYFAB_ID_KEY);
        UserName = VantryPrefs.GetString(PLAYFAB_USER_NAME_KEY);
        _latestStatistics[LEADERBOARD_TOTAL_RANK] = VantryPrefs.GetInt(PLAYFAB_LATEST_STAR_KEY, -1);
        _latestStatistics[LEADERBOARD_LEVEL] = VantryPrefs.GetInt(PLAYFAB_LATEST_LEVEL_KEY, -1);
        UserDataVersion = VantryPrefs.GetInt(PLAYFAB_USER_DATA_VERSION_KEY);
        IsInitialized = true;
    }

    public void LoginWith(AUTHTYPE type, Action<bool> callback)
    {
        var auth = AuthAssistantS.Instance;
        if (IsLogined)
        {
            callback(true);
        }
        else if (type == AUTHTYPE.APPLE && auth.IsLoggedInApple)
        {
            Backend.SignInWithToken(LoginKind.Apple, auth.IdentityTokenApple, UnlessGivenUp<SignInReply>(Answer));
        }
        else if (type == AUTHTYPE.FACEBOOK && auth.AccessTokenFacebook is { } token)
        {
            Backend.SignInWithToken(LoginKind.Facebook, token, UnlessGivenUp<SignInReply>(Answer));
        }
        else if (type is AUTHTYPE.APPLE or AUTHTYPE.FACEBOOK)
        {
            callback(false);
        }
        else
        {
            Backend.SignInWithDevice(UnlessGivenUp<SignInReply>(Answer));
        }

        void Answer(Result<SignInReply> result)
        {
            if (result.Succeeded)
            {
                ProcessLoginResult(result.Value);
            }

            callback(result.Succeeded);
        }
    }

    /// <summary>
    /// Stops waiting for the calls under way. Their answers, when they come, change nothing and answer false:
    /// the one who asked has gone on without them, and a cloud copy read then could stand in for a choice never offered.
    /// </summary>
    public void GiveUpCallsUnderWay() => _waitsGivenUp++;

    public bool IsValidUserName(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Length >= ProjectParameters.main.username_input_min
        && name.Length <= ProjectParameters.main.username_input_max
        && name != UserName;

    public void UpdateUserName(string name, Action<bool> callback)
    {
        if (IsValidUserName(name))
        {
            Call(Operations.Rename, new DisplayName(name), reply => AdoptName(reply.Name), callback);
        }
        else
        {
            callback(false);
        }
    }

    /// <summary>Deletes the account on the back end. The progress on this device is not touched.</summary>
    public void DeletePlayer(Action<bool> callback) => Call(Operations.Delete, new PlayerRequest(PlayFabId), static _ => { }, callback);

    /// <summary>Forgets all that was cached of the account but its id.</summary>
    public void ResetPrefs(bool resetLogin)
    {
        foreach (string key in (string[])[PLAYFAB_USER_NAME_KEY, PLAYFAB_LATEST_STAR_KEY, PLAYFAB_LATEST_LEVEL_KEY, PLAYFAB_USER_DATA_VERSION_KEY])
        {
            VantryPrefs.DeleteKey(key);
        }

        UserName = "";
        _latestStatistics.Clear();
        UserDataVersion = 0;
        NeedSelectUserData = IsServerCopyDamaged = false;
        _deviceSnapshot = [];
        _serverCopy = [];
        IsLogined &= !resetLogin;
    }

    private void ProcessLoginResult(SignInReply reply)
    {
        // The cached data version counts another account's writes, and could by chance equal this one's.
        if (reply.NewlyCreated || (PlayFabId.Length > 0 && PlayFabId != reply.PlayerId))
        {
            ResetPrefs(resetLogin: false);
        }

        PlayFabId = reply.PlayerId;
        VantryPrefs.SetString(PLAYFAB_ID_KEY, PlayFabId);
        if (string.IsNullOrWhiteSpace(UserName) && !string.IsNullOrWhiteSpace(reply.DisplayName))
        {
            AdoptName(reply.DisplayName);
        }

        IsLogined = true;
    }

    private void AdoptName(string name)
    {
        UserName = name;
        VantryPrefs.SetString(PLAYFAB_USER_NAME_KEY, name);
    }

    /// <summary>A call as the signed-in player; without one it answers false at once.</summary>
    private void Call<TRequest, TReply>(
        Operation<TRequest, TReply> operation, TRequest request, Action<TReply> onSuccess, Action<bool> callback, Action<HttpStatusCode>? onRefusal = null)
    {
        if (!IsLogined)
        {
            callback(false);
            return;
        }

        Backend.Call(operation, request, UnlessGivenUp<TReply>(result =>
        {
            if (result.Succeeded)
            {
                onSuccess(result.Value);
            }
            else if (result.Refusal is { } status)
            {
                onRefusal?.Invoke(status);
            }

            callback(result.Succeeded);
        }));
    }

    private Action<Result<T>> UnlessGivenUp<T>(Action<Result<T>> answer)
    {
        int asked = _waitsGivenUp;
        return result =>
        {
            if (asked == _waitsGivenUp)
            {
                answer(result);
                return;
            }

            if (result.Succeeded)
            {
                Log.Warn("The back end answered after the game had stopped waiting; the answer is dropped.");
            }

            answer(Result<T>.Failure("No longer waited for."));
        };
    }
}
