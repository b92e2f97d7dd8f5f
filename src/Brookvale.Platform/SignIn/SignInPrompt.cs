/*
 * Runs one sign-in dialogue between a screen and the code that asked for an account. The screen
 * calls Submit, which checks the input and passes it to the send delegate; a refusal raises
 * Refused and leaves the prompt open for another try. Success and Cancel both end in Close, which
 * raises Closed and then hands over the grant, or null.
 */
using System.Net;
using Brookvale.Backend;

namespace Brookvale.Platform;

/// <summary>Why a name and a passphrase were not accepted.</summary>
public enum SignInProblem
{
    BadName,
    BadPassphrase,
    WrongCredentials,
    NameTaken,
    TooManyAttempts,
    Unreachable,
}

/// <summary>One request for an account name and a passphrase. It stays open until a try succeeds or the player cancels.</summary>
public sealed class SignInPrompt
{
    private readonly Action<PassphraseRequest, Action<Result<IdentityGrant>>> _send;
    /// <summary>
    /// Null once the prompt has closed, which is how Submit, Close and a late answer can tell.
    /// </summary>
    private Action<IdentityGrant?>? _finish;

    internal SignInPrompt(LoginKind provider, Action<PassphraseRequest, Action<Result<IdentityGrant>>> send, Action<IdentityGrant?> finish)
    {
        Provider = provider;
        _send = send;
        _finish = finish;
    }

    public event Action? Closed;

    public event Action<SignInProblem>? Refused;

    public LoginKind Provider { get; }

    /// <summary>A try is waiting for its answer; further ones are ignored.</summary>
    public bool IsBusy { get; private set; }

    public void Submit(string name, string passphrase, bool createAccount)
    {
        if (IsBusy || _finish is null)
        {
            return;
        }

        if (!Limits.IsName(name.Trim()) || !Limits.IsPassphrase(passphrase))
        {
            // The name is judged first, so when both are bad only BadName is reported.
            Refused?.Invoke(Limits.IsName(name.Trim()) ? SignInProblem.BadPassphrase : SignInProblem.BadName);
            return;
        }

        IsBusy = true;
        _send(new PassphraseRequest(Provider, name, passphrase, createAccount), result =>
        {
            IsBusy = false;
            if (result.Succeeded)
            {
                // After a Cancel this does nothing, so a grant that arrives late is dropped.
                Close(result.Value);
            }
            else if (_finish is not null)
            {
                Refused?.Invoke(ProblemOf(result.Refusal));
            }
        });
    }

    public void Cancel() => Close(null);

    /// <summary>
    /// A null refusal, where no status came back, falls to Unreachable with every unlisted status.
    /// </summary>
    private static SignInProblem ProblemOf(HttpStatusCode? refusal) => refusal switch
    {
        HttpStatusCode.Unauthorized => SignInProblem.WrongCredentials,
        HttpStatusCode.Conflict => SignInProblem.NameTaken,
        HttpStatusCode.TooManyRequests => SignInProblem.TooManyAttempts,
        _ => SignInProblem.Unreachable,
    };

    private void Close(IdentityGrant? grant)
    {
        if (_finish is not { } finish)
        {
            return;
        }

        // Cleared before the handlers run, so a Cancel from within Closed returns early and the
        // finish delegate runs only once.
        _finish = null;
        Closed?.Invoke();
        finish(grant);
    }
}
