using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brookvale.Tests;

/// <summary>A server that answers every request with the same bytes, or never answers at all.</summary>
public sealed class CannedServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public CannedServer(string? status = null, byte[]? body = null)
    {
        _listener.Start();
        Url = new Uri($"http://{_listener.LocalEndpoint}/");
        if (status is not null)
        {
            _ = Task.Run(
                () => Serve([.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n"), .. body ?? []]));
        }
    }

    public Uri Url { get; }

    public void Dispose() => _listener.Dispose();

    private async Task Serve(byte[] answer)
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            await client.GetStream().WriteAsync(answer);
            await client.GetStream().CopyToAsync(Stream.Null);
        }
    }
}
