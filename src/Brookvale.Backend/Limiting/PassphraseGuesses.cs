namespace Brookvale.Backend;

/// <summary>
/// Slows strangers who guess passphrases without keeping the owner out. Each address has a few tries at an account; the
/// addresses that have never opened it share a larger allowance, so that guesses spread over many addresses are slowed
/// too; and an address that has opened the account is never held back by what other addresses do.
/// </summary>
internal sealed class PassphraseGuesses(TimeProvider time)
{
    private readonly Allowance _fromAddress = new(Limits.WrongPassphrases, Limits.Lockout, time);
    private readonly Allowance _fromUnfamiliar = new(Limits.UnfamiliarGuesses, Limits.Lockout, time);

    // Its one use marks an address that has opened the account, for as long as the grant it got then lasts.
    private readonly Allowance _unfamiliar = new(1, Limits.IdentityLifetime, time);
    private readonly Lock _turn = new();

    /// <summary>Counts a try, or answers false when this address must wait.</summary>
    public bool TryGuess(string account, string address)
    {
        var here = Key(account, address);
        lock (_turn)
        {
            var isFamiliar = !_unfamiliar.Has(here);
            if (!_fromAddress.Has(here) || (!isFamiliar && !_fromUnfamiliar.Has(account)))
            {
                return false;
            }

            _fromAddress.TryTake(here);
            if (!isFamiliar)
            {
                _fromUnfamiliar.TryTake(account);
            }

            return true;
        }
    }

    public void Opened(string account, string address)
    {
        var here = Key(account, address);
        lock (_turn)
        {
            _fromAddress.Forget(here);
            _unfamiliar.TryTake(here);
        }
    }

    private static string Key(string account, string address) => $"{account} from {address}";
}
