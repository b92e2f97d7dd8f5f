/*
 * Starts the server from the command line and blocks in Run until it is shut down. The exit code
 * is 0 after help or a normal stop, and 1 after one of the expected start-up errors.
 */
using System.Data.Common;
using Microsoft.AspNetCore.Builder;

namespace Brookvale.Server;

internal static class Program
{
    private static readonly string Usage = $"""
        Serves Brookvale's back end over HTTP.

          --urls URL       where to listen (default http://localhost:5000)
          --data-dir DIR   where the database and operator.json are kept
          --trusted-proxy ADDRESS[,ADDRESS]
                           proxies whose X-Forwarded-For header tells where a call came from

        The key of the cloud functions, of {BackendServer.MinKeyLength} characters or more, is read from {BackendServer.KeyVariable}.
        """;

    private static int Main(string[] args)
    {
        if (args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(Usage);
            return 0;
        }

        try
        {
            // The arguments become configuration, from which Build reads data-dir and
            // trusted-proxy.
            var builder = WebApplication.CreateSlimBuilder(args);
            BackendServer.Build(builder, Environment.GetEnvironmentVariable(BackendServer.KeyVariable), TimeProvider.System).Run();
            // Build reports a bad key as InvalidOperationException and a bad proxy address as
            // FormatException; types not listed below go unhandled.
            return 0;
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or IOException or UnauthorizedAccessException or DbException)
        {
            Console.Error.WriteLine($"The server cannot start: {exception.Message}");
            return 1;
        }
    }
}
