using System.Text.Json;
using Brookvale.Backend;

namespace Brookvale.Platform;

/// <summary>Turns typed requests into the protocol's JSON and back. It blocks, and throws when a call fails.</summary>
internal sealed class BackendConnection(IBackendTransport transport, Device device, Uri? server)
{
    private const int MaxReasonLength = 200;

    public static RefusalException RefusalOf(Reply reply)
    {
        string? reason;
        try
        {
            reason = JsonSerializer.Deserialize(reply.Body, ProtocolJson.Default.Problem)?.Error;
        }
        catch (JsonException)
        {
            reason = null;
        }

        var status = $"HTTP {(int)reply.Status}";
        return new RefusalException(reply.Status, reason is { Length: <= MaxReasonLength } ? $"{status}: {reason.ReplaceLineEndings(" ")}" : status);
    }

    /// <summary>The name under which a secret for this back end is stored. Each has its own, so that no server learns what opens an account on another.</summary>
    public string CredentialName(string secret) => server is null ? secret : $"{secret} {server.AbsoluteUri}";

    public TReply Send<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request, string? sessionToken, CancellationToken cancellation)
    {
        if (!device.IsNetworkReachable)
        {
            throw new IOException("The network is not reachable.");
        }

        var reply = transport.Send(operation.Name, sessionToken, JsonSerializer.Serialize(request, operation.Request), cancellation);
        if (!reply.IsSuccess)
        {
            throw RefusalOf(reply);
        }

        return JsonSerializer.Deserialize(reply.Body, operation.Reply) ?? throw new JsonException("The reply is empty.");
    }
}
