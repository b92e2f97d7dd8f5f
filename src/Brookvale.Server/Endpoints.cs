/*
 * Maps the HTTP routes to the back end and the operator's file. Serve handles every request: it
 * reads the whole body, calls the route's answer function and writes the reply as JSON. Calls
 * under /api/ go through CallBackend, which limits sign-ins per address and picks out the session
 * token, while the two routes under /prod/ are wrapped by WithKey.
 */
using System.Net;
using System.Net.Sockets;
using Brookvale.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Brookvale.Server;

/// <summary>The routes, and what guards each of them.</summary>
internal sealed class Endpoints(BackendService backend, OperatorFile operatorFile, string apiKey, TimeProvider time)
{
    private const int SignInsPerMinute = 60;
    private const string Bearer = "Bearer ";

    private readonly Allowance _signIns = new(SignInsPerMinute, TimeSpan.FromMinutes(1), time);

    public void Map(WebApplication app)
    {
        app.MapPost("/api/{**operation}", context => Serve(context, CallBackend));
        app.MapPost("/prod/dynamodb/", context => Serve(context, WithKey(operatorFile.ReadVersion)));
        app.MapPost("/prod/config/", context => Serve(context, WithKey(_ => operatorFile.ReadRemoteValues())));
        // The pattern is given because the default one for a fallback skips paths that look like
        // file names.
        app.MapFallback(
            "{**path}",
            context => Serve(context, (_, _) => Reply.Refuse(HttpStatusCode.NotFound, "Nothing is served here. Every call is a POST under /api/ or /prod/.")));
    }

    private static async Task Serve(HttpContext context, Func<HttpRequest, string, Reply> answer)
    {
        Reply reply;
        try
        {
            // Reading may throw, for instance with status 413 when the body exceeds the limit that
            // BackendServer sets, so it happens inside the try.
            using var reader = new StreamReader(context.Request.Body);
            reply = answer(context.Request, await reader.ReadToEndAsync(context.RequestAborted));
        }
        catch (BadHttpRequestException exception)
        {
            reply = Reply.Refuse((HttpStatusCode)exception.StatusCode, exception.Message);
        }

        // Status and content type must be set before the body, because the first write sends the
        // headers.
        context.Response.StatusCode = (int)reply.Status;
        context.Response.ContentType = "application/json; charset=utf-8";
        await context.Response.WriteAsync(reply.Body, context.RequestAborted);
    }

    private Func<HttpRequest, string, Reply> WithKey(Func<string, Reply> answer) => (request, body) =>
        Secrets.AreEqual(request.Headers["x-api-key"].ToString(), apiKey)
            ? answer(body)
            : Reply.Refuse(HttpStatusCode.Forbidden, "The x-api-key header is missing or wrong.");

    private Reply CallBackend(HttpRequest request, string body)
    {
        var operation = request.RouteValues["operation"] as string ?? "";
        var address = AddressOf(request.HttpContext.Connection.RemoteIpAddress);
        // The prefix is tested first, so that other operations do not use up the address's
        // allowance.
        if (operation.StartsWith(Operations.SignInPrefix, StringComparison.Ordinal) && !_signIns.TryTake(address))
        {
            return Reply.Refuse(HttpStatusCode.TooManyRequests, "Too many sign-in attempts from this address. Try again in a minute.");
        }

        var authorization = request.Headers.Authorization.ToString();
        // "Bearer abc" gives "abc"; without the prefix the session is null, and the back end
        // decides what such a caller may do.
        var session = authorization.StartsWith(Bearer, StringComparison.Ordinal) ? authorization[Bearer.Length..] : null;
        return backend.Handle(operation, new Caller(session, address), body);
    }

    /// <summary>
    /// The address of the connection, or the one that a trusted proxy reports; never what a caller claims. One computer on
    /// IPv6 usually has a whole /64 network to itself, so that network counts as one address.
    /// </summary>
    private static string AddressOf(IPAddress? address)
    {
        if (address is null)
        {
            return "unknown";
        }

        // A dual-stack socket reports IPv4 callers in this form. Left mapped, they would all fall
        // into one /64 network below and share one allowance.
        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4().ToString();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6 || IPAddress.IsLoopback(address))
        {
            return address.ToString();
        }

        var bytes = address.GetAddressBytes();
        // Of the 16 bytes, the first 8 name the network and stay; the last 8 name the computer.
        Array.Clear(bytes, 8, 8);
        return $"{new IPAddress(bytes)}/64";
    }
}
