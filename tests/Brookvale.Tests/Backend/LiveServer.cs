using Brookvale.Backend;
using Brookvale.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;

namespace Brookvale.Tests;

/// <summary>The real server, on a free port of this computer.</summary>
public sealed class LiveServer : IDisposable
{
    public const string Key = "key-of-the-test-server";

    private readonly WebApplication _app;

    public LiveServer(TimeProvider? time = null)
    {
        // No watching of settings files: the system allows few watchers, and tests start many servers.
        var builder = WebApplication.CreateSlimBuilder(["--urls", "http://127.0.0.1:0", "--data-dir", Folder, "--hostBuilder:reloadConfigOnChange", "false"]);
        builder.Logging.ClearProviders();
        _app = BackendServer.Build(builder, Key, time ?? TimeProvider.System);
        Task.Run(() => _app.StartAsync()).Wait();
        Url = new Uri(_app.Urls.Single());
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("brookvale-server-").FullName;

    public Uri Url { get; }

    public void WriteOperatorFile(string json) => File.WriteAllText(Path.Combine(Folder, OperatorFile.FileName), json);

    public void Dispose()
    {
        Task.Run(async () =>
        {
            await _app.StopAsync();
            await _app.DisposeAsync();
        }).Wait();
        Directory.Delete(Folder, recursive: true);
    }
}
