/*
 * Sends typed operations to a LiveServer as real HTTP posts and hands back an Answer, so that
 * tests can assert on refusals as easily as on successes. The named helpers build a request and go
 * through Call, which serializes it, adds the optional headers and reads the reply. Connect sits
 * underneath and decides the source address the server sees.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text.Json;
using Brookvale.Backend;

namespace Brookvale.Tests;

/// <summary>Calls the real server from one address of the loopback network, which on Linux is the whole of 127.0.0.0/8.</summary>
public sealed class ServerCaller(LiveServer server, string address = "127.0.0.1") : IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false, ConnectCallback = (context, cancellation) => Connect(address, context, cancellation) });

    /// <summary>Sent with every call, as a stranger would to pass for someone else.</summary>
    public string? ForwardedFor { get; init; }

    /// <summary>
    /// A success status fills Value and leaves Error null; any other status does the reverse. A
    /// refusal is therefore returned, not thrown, though a body that isn't the expected JSON still
    /// throws here.
    /// </summary>
    public async Task<Answer<TReply>> Call<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request, string? session = null)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Url, $"api/{operation.Name}"))
        {
            Content = new StringContent(JsonSerializer.Serialize(request, operation.Request)),
        };
        if (session is not null)
        {
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", session);
        }

        if (ForwardedFor is not null)
        {
            message.Headers.Add("X-Forwarded-For", ForwardedFor);
        }

        using var response = await _http.SendAsync(message);
        var body = await response.Content.ReadAsStringAsync();
        return response.IsSuccessStatusCode
            ? new Answer<TReply>(response.StatusCode, JsonSerializer.Deserialize(body, operation.Reply), null)
            : new Answer<TReply>(response.StatusCode, default, JsonSerializer.Deserialize(body, ProtocolJson.Default.Problem)!.Error);
    }

    public Task<Answer<IdentityGrant>> LogIn(string name, string passphrase, bool create = false) =>
        Call(Operations.Passphrase, new PassphraseRequest(LoginKind.Facebook, name, passphrase, create));

    public Task<Answer<SignInReply>> SignIn(LoginKind kind, string proof, bool create = true) =>
        Call(Operations.SignIn, new SignInRequest(Operations.TitleId, kind, proof, create, "Test rig", "Linux", "NZ"));

    /// <summary>
    /// A fresh token on each call makes each call a device the server has not met.
    /// </summary>
    public Task<Answer<SignInReply>> SignInWithNewDevice() => SignIn(LoginKind.Device, Secrets.NewToken());

    public async Task<HttpStatusCode> Read(SignInReply player) => (await Call(Operations.ReadData, new PlayerRequest(player.PlayerId), player.SessionToken)).Status;

    public void Dispose() => _http.Dispose();

    private static async ValueTask<Stream> Connect(string address, SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            // Binding before connecting is what fixes the caller's address; port 0 lets the system
            // pick a free port, so several connections can share one address.
            socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            // From here the stream owns the socket and closes it; until then the catch block must.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}

public sealed record Answer<T>(HttpStatusCode Status, T? Value, string? Error);
