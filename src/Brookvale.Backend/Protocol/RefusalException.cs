using System.Net;

namespace Brookvale.Backend;

/// <summary>A request was turned down. The message is fit to show and to log: it never holds a secret.</summary>
public sealed class RefusalException(HttpStatusCode status, string message) : Exception(message)
{
    public HttpStatusCode Status { get; } = status;

    internal static void Require(bool condition, string message)
    {
        if (!condition)
        {
            throw new RefusalException(HttpStatusCode.BadRequest, message);
        }
    }
}
