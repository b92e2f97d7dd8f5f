/*
 * Runs a small web server on the loopback address between the game and the real server. Forward
 * copies a request, posts it on and reads the whole reply, and only then decides whether to pass
 * the reply back or to cut the connection. A test gives Url to the game, puts operation names into
 * Losing and reads Lost afterwards.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Brookvale.Tests.Services;

/// <summary>A line to the real server that loses the answers to some calls: the server has done its work, and the caller hears nothing back.</summary>
internal sealed class LosingLine : IDisposable
{
    /// <summary>
    /// Without a proxy the requests go straight to the server, whatever the machine's proxy
    /// settings are.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly WebApplication _app;

    public LosingLine(LiveServer server)
    {
        // Port 0 lets the system choose a free port, so several lines can run side by side. The
        // real address is known only after the start, which is why Url is read last.
        var builder = WebApplication.CreateSlimBuilder(["--urls", "http://127.0.0.1:0", "--hostBuilder:reloadConfigOnChange", "false"]);
        builder.Logging.ClearProviders();
        _app = builder.Build();
        _app.Run(context => Forward(server.Url, context));
        // Task.Run starts the server away from the caller's synchronization context, where
        // blocking on it could deadlock.
        Task.Run(() => _app.StartAsync()).Wait();
        Url = new Uri(_app.Urls.Single());
    }

    public Uri Url { get; }

    /// <summary>The names of the operations whose answers are lost.</summary>
    public HashSet<string> Losing { get; } = [];

    /// <summary>How many answers were lost.</summary>
    public int Lost { get; private set; }

    public void Dispose()
    {
        Task.Run(async () =>
        {
            await _app.StopAsync();
            await _app.DisposeAsync();
        }).Wait();
        _http.Dispose();
    }

    private async Task Forward(Uri server, HttpContext context)
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, context.Request.Path.Value)) { Content = new ByteArrayContent(body.ToArray()) };
        // These two headers describe the incoming connection; the client sets its own for the new
        // request.
        foreach (var (name, values) in context.Request.Headers.Where(static header => header.Key is not ("Host" or "Content-Length")))
        {
            // HttpClient keeps content headers such as Content-Type apart and refuses them on the
            // request, so a refused header goes to the content instead.
            if (!request.Headers.TryAddWithoutValidation(name, [.. values]))
            {
                request.Content.Headers.TryAddWithoutValidation(name, [.. values]);
            }
        }

        using var answer = await _http.SendAsync(request);
        var reply = await answer.Content.ReadAsByteArrayAsync();
        // The path less "/api/" is the operation's name. The reply has been read by now, so the
        // server's work is done before its answer is lost.
        if (Losing.Contains(context.Request.Path.Value!.Replace("/api/", "", StringComparison.Ordinal)))
        {
            Lost++;
            context.Abort();
            return;
        }

        context.Response.StatusCode = (int)answer.StatusCode;
        context.Response.ContentType = answer.Content.Headers.ContentType?.ToString();
        await context.Response.Body.WriteAsync(reply);
    }
}
