namespace Brookvale.Platform;

public interface ICloudFunctions
{
    /// <summary>Posts a JSON body to a function and answers the reply's text. A status other than success is a failure.</summary>
    void Invoke(string function, string body, TimeSpan timeLimit, Action<Result<string>> answer);
}

/// <summary>The functions under <c>prod/</c> of the configured server.</summary>
internal sealed class CloudFunctions(WebClient web, PlatformOptions options, Dispatcher dispatcher) : ICloudFunctions
{
    public void Invoke(string function, string body, TimeSpan timeLimit, Action<Result<string>> answer)
    {
        if (options.ServerUrl is not { } server)
        {
            dispatcher.Post(() => answer(Result<string>.Failure("No server is configured.")));
            return;
        }

        dispatcher.Run($"The cloud function {function}", cancellation =>
        {
            var reply = web.Post(new Uri(server, $"prod/{function}/"), body, ("x-api-key", options.ApiKey), cancellation);
            return reply.IsSuccess ? reply.Body : throw BackendConnection.RefusalOf(reply);
        }, answer, timeLimit);
    }
}
