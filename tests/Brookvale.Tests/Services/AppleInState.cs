using Brookvale.Backend;
using Brookvale.Platform;

namespace Brookvale.Tests.Services;

/// <summary>The real Sign in with Apple, but for the credential state that it reports.</summary>
internal sealed class AppleInState(IAppleSignIn real, AppleCredentialState state) : IAppleSignIn
{
    public event Action? CredentialsRevoked
    {
        add => real.CredentialsRevoked += value;
        remove => real.CredentialsRevoked -= value;
    }

    public void SignIn(Action<IdentityGrant?> answer) => real.SignIn(answer);

    public void QuickLogin(Action<IdentityGrant?> answer) => real.QuickLogin(answer);

    public void GetCredentialState(string userId, Action<AppleCredentialState> answer) => answer(state);
}
