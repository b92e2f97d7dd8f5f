using System.Text.Json.Nodes;
using Brookvale.Game.Core;
using Brookvale.Platform;

namespace Brookvale.Game.Services;

/// <summary>The client of the cloud functions: one POST a call, and no retries.</summary>
public sealed class ServerAssistantS : Singleton<ServerAssistantS>
{
    public const int server_time_out = 5;

    /// <param name="error">"" on success.</param>
    public delegate void InvokeCallback(string error, string? data);

    /// <summary>There is nothing to prepare; the start-up starts every manager alike.</summary>
    public void Initialize()
    {
    }

    /// <summary>Without a network it ends at once, and the callback is not called.</summary>
    public IEnumerator<Wait> LambdaInvoke(string function, string body, InvokeCallback callback)
    {
        if (!Utils.IsNetwrokAvailable())
        {
            yield break;
        }

        Result<string>? reply = null;
        Outside.Services.CloudFunctions.Invoke(function, body, TimeSpan.FromSeconds(server_time_out), result => reply = result);
        yield return Wait.Until(() => reply is not null);
        callback(reply!.Value.Error, reply.Value.Value);
    }

    public Routine WaitGetVersion(InvokeCallback callback)
    {
        var body = new JsonObject
        {
            ["operation"] = "read",
            ["payload"] = new JsonObject
            {
                ["TableName"] = "VersionData",
                ["Key"] = new JsonObject { ["Title"] = Device.ProductName, ["Platform"] = Outside.Device.Platform.ToString() },
            },
        };
        return Run(LambdaInvoke("dynamodb", body.ToJsonString(), callback));
    }

    public Routine WaitCognitoSync(string payload, InvokeCallback callback) => Run(LambdaInvoke("cognito", payload, callback));
}
