using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Brookvale.Backend;

namespace Brookvale.Platform;

/// <summary>Blocking HTTP for the <see cref="Dispatcher"/>'s threads. Nothing is set up until the first request.</summary>
internal sealed class WebClient : IDisposable
{
    private const int MaxReplyBytes = 8 * Limits.BodyBytes;

    // A redirect is not followed: it could lead a key or a token to another host.
    private readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, Proxy = new ExceptLoopback(HttpClient.DefaultProxy) })
        {
            MaxResponseContentBufferSize = MaxReplyBytes,
        });

    public Reply Post(Uri url, string json, (string Name, string? Value) header, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json)) };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        if (header.Value is not null)
        {
            request.Headers.TryAddWithoutValidation(header.Name, header.Value);
        }

        var (status, body) = Send(request, cancellation);
        return new Reply(status, Encoding.UTF8.GetString(body));
    }

    public byte[] Download(Uri url, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        var (status, body) = Send(request, cancellation);
        return status == HttpStatusCode.OK ? body : throw new RefusalException(status, $"HTTP {(int)status}");
    }

    public void Dispose()
    {
        if (_client.IsValueCreated)
        {
            _client.Value.Dispose();
        }
    }

    private (HttpStatusCode, byte[]) Send(HttpRequestMessage request, CancellationToken cancellation)
    {
        using var response = _client.Value.SendAsync(request, cancellation).GetAwaiter().GetResult();
        return (response.StatusCode, response.Content.ReadAsByteArrayAsync(cancellation).GetAwaiter().GetResult());
    }

    /// <summary>Plain HTTP is only allowed because it stays on this computer, so it must not go through a proxy.</summary>
    private sealed class ExceptLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
