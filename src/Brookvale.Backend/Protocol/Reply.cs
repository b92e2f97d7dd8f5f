using System.Net;
using System.Text.Json;

namespace Brookvale.Backend;

/// <summary>An answer as it travels: a status and a JSON body.</summary>
public readonly record struct Reply(HttpStatusCode Status, string Body)
{
    public bool IsSuccess => (int)Status is >= 200 and < 300;

    public static Reply Refuse(HttpStatusCode status, string reason) =>
        new(status, JsonSerializer.Serialize(new Problem(reason), ProtocolJson.Default.Problem));
}
