/*
 * Gives callers one blocking way to reach the back end, either a service object in this process or
 * an HTTP POST. PlatformServices picks one at start-up, by whether a server address is set.
 */
using Brookvale.Backend;

namespace Brookvale.Platform;

/// <summary>Carries a request to the back end. It blocks.</summary>
internal interface IBackendTransport
{
    Reply Send(string operation, string? sessionToken, string body, CancellationToken cancellation);
}

/// <summary>The back end inside the game's own process.</summary>
internal sealed class EmbeddedTransport(Func<BackendService> open) : IBackendTransport, IDisposable
{
    private readonly Lock _gate = new();
    private BackendService? _service;
    private bool _isDisposed;

    /// <summary>
    /// Makes the service on the first call, under the lock, so that racing callers share one
    /// instance.
    /// </summary>
    public BackendService Open()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            return _service ??= open();
        }
    }

    public Reply Send(string operation, string? sessionToken, string body, CancellationToken cancellation) => Open().Handle(operation, new Caller(sessionToken, Address: null), body);

    public void Dispose()
    {
        lock (_gate)
        {
            // Set even when no service was made, so that a late Send throws instead of opening one
            // after disposal.
            _isDisposed = true;
            _service?.Dispose();
        }
    }
}

internal sealed class HttpTransport(WebClient web, Uri server) : IBackendTransport
{
    public Reply Send(string operation, string? sessionToken, string body, CancellationToken cancellation) =>
        web.Post(new Uri(server, $"api/{operation}"), body, ("Authorization", sessionToken is null ? null : $"Bearer {sessionToken}"), cancellation);
}
