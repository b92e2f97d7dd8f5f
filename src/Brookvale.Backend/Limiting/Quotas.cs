using System.Net;

namespace Brookvale.Backend;

/// <summary>What a caller over the network may add to the file: accounts from each address, bytes from each player. In process there is no stranger to hold back.</summary>
internal sealed class Quotas(TimeProvider time)
{
    private readonly Allowance _newAccounts = new(Limits.NewAccountsPerAddress, Limits.NewAccountWindow, time);
    private readonly Allowance _written = new(Limits.BytesWrittenPerPlayer, Limits.WriteWindow, time);

    public bool HasNewAccount(Caller caller) => caller.Address is not { } address || _newAccounts.Has(address);

    public void TakeNewAccount(Caller caller)
    {
        if (caller.Address is { } address && !_newAccounts.TryTake(address))
        {
            throw new RefusalException(HttpStatusCode.TooManyRequests, NewAccountsRefusal);
        }
    }

    public void TakeWrite(Caller caller, string player, long bytes)
    {
        if (caller.Address is not null && !_written.TryTake(player, bytes))
        {
            throw new RefusalException(
                HttpStatusCode.TooManyRequests,
                $"This player has written more than {Limits.BytesWrittenPerPlayer / (1024 * 1024)} MiB in the last {Limits.WriteWindow.TotalMinutes:0} minutes. Try again later.");
        }
    }

    public static string NewAccountsRefusal =>
        $"Too many new accounts from this address: {Limits.NewAccountsPerAddress} in {Limits.NewAccountWindow.TotalMinutes:0} minutes. Try again later.";
}
