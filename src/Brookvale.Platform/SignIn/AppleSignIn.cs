using Brookvale.Backend;

namespace Brookvale.Platform;

public enum AppleCredentialState
{
    Authorized,
    Revoked,
    NotFound,
    Transferred,
}

public interface IAppleSignIn
{
    event Action? CredentialsRevoked;

    /// <summary>Asks the player, for neither name nor e-mail address. Answers null on any error.</summary>
    void SignIn(Action<IdentityGrant?> answer);

    /// <summary>Answers without a prompt if the player has authorised the game before, and null otherwise.</summary>
    void QuickLogin(Action<IdentityGrant?> answer);

    void GetCredentialState(string userId, Action<AppleCredentialState> answer);
}

/// <summary>The game's own stand-in: an account on its back end. Nothing reaches Apple.</summary>
internal sealed class AppleStandIn(StandInAccount account) : IAppleSignIn
{
    public event Action? CredentialsRevoked
    {
        add => account.Revoked += value;
        remove => account.Revoked -= value;
    }

    public void SignIn(Action<IdentityGrant?> answer) => account.Prompt(answer);

    public void QuickLogin(Action<IdentityGrant?> answer) => account.Restore(() => answer(account.Grant));

    public void GetCredentialState(string userId, Action<AppleCredentialState> answer)
    {
        var wasKnown = account.Grant?.UserId == userId;
        account.Restore(() => answer(
            account.Grant?.UserId == userId ? AppleCredentialState.Authorized : wasKnown ? AppleCredentialState.Revoked : AppleCredentialState.NotFound));
    }
}
