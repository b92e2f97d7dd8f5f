using System.Net;
using Brookvale.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Brookvale.Server;

/// <summary>Puts the back end and the operator's file behind HTTP.</summary>
public static class BackendServer
{
    public const string KeyVariable = "BROOKVALE_API_KEY";

    /// <summary>Short enough to type, too long to guess.</summary>
    public const int MinKeyLength = 16;

    /// <exception cref="InvalidOperationException">There is no key, or it is too short.</exception>
    public static WebApplication Build(WebApplicationBuilder builder, string? apiKey, TimeProvider time)
    {
        apiKey = apiKey?.Trim();
        if (apiKey is not { Length: >= MinKeyLength })
        {
            throw new InvalidOperationException(
                $"Set {KeyVariable} to the key that the games will send, of {MinKeyLength} characters or more, such as 40 random letters and digits.");
        }

        var folder = builder.Configuration["data-dir"] ?? DefaultFolder();
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        builder.WebHost.UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Limits.BodyBytes);
        builder.Services.AddSingleton(_ => new BackendService(folder, time));

        var proxies = (builder.Configuration["trusted-proxy"] ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var app = builder.Build();
        if (proxies.Length > 0)
        {
            app.UseForwardedHeaders(ForwardedFrom(proxies));
        }

        var backend = app.Services.GetRequiredService<BackendService>();
        var operatorFile = new OperatorFile(folder, problem => app.Logger.LogWarning("{Problem}", problem));
        new Endpoints(backend, operatorFile, apiKey, time).Map(app);
        return app;
    }

    /// <summary>Takes the caller's address from the last <c>X-Forwarded-For</c> entry, but only on a connection from one of these proxies.</summary>
    /// <exception cref="FormatException">One of them is no IP address.</exception>
    private static ForwardedHeadersOptions ForwardedFrom(string[] proxies)
    {
        var options = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = 1 };
        options.KnownProxies.Clear();
        options.KnownIPNetworks.Clear();
        foreach (var proxy in proxies)
        {
            options.KnownProxies.Add(IPAddress.Parse(proxy));
        }

        return options;
    }

    private static string DefaultFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Brookvale.Server");
}
