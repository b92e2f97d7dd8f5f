using Brookvale.Backend;
using Brookvale.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;

namespace Brookvale.Driver;

/// <summary>The real server, on a free port of this computer.</summary>
public sealed class LiveServer : IDisposable
{
    public const string Key = "key-of-the-test-server";

    private readonly ScratchFolder _folder = new();
    private readonly TimeProvider _time;
    private readonly string[] _settings;
    private WebApplication? _app;

    /// <param name="settings">More of the server's command line, such as <c>--trusted-proxy</c> and an address.</param>
    public LiveServer(TimeProvider? time = null, params string[] settings)
    {
        _time = time ?? TimeProvider.System;
        _settings = settings;
        Start();
    }

    public string Folder => _folder.Path;

    public Uri Url { get; private set; } = new("http://127.0.0.1:0");

    public bool IsRunning => _app is not null;

    public void WriteOperatorFile(string json) => File.WriteAllText(Path.Combine(Folder, OperatorFile.FileName), json);

    /// <summary>Comes back after <see cref="Stop"/>, at the same address and with the same data.</summary>
    public void Start()
    {
        // No watching of settings files: the system allows few watchers, and tests start many servers.
        var builder = WebApplication.CreateSlimBuilder(["--urls", Url.AbsoluteUri, "--data-dir", Folder, "--hostBuilder:reloadConfigOnChange", "false", .. _settings]);
        builder.Logging.ClearProviders();
        _app = BackendServer.Build(builder, Key, _time);
        Task.Run(() => _app.StartAsync()).Wait();
        Url = new Uri(_app.Urls.Single());
    }

    public void Stop()
    {
        if (_app is { } app)
        {
            _app = null;
            Task.Run(async () =>
            {
                await app.StopAsync();
                await app.DisposeAsync();
            }).Wait();
        }
    }

    public void Dispose()
    {
        Stop();
        _folder.Dispose();
    }
}
