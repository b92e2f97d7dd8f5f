using Brookvale.Backend;
using Brookvale.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Brookvale.Tests;

/// <summary>Opens platform services without a game, and stands in for the game's log and screens.</summary>
public sealed class PlatformRig : ILog, IPresenter, IDisposable
{
    public const string Passphrase = "correct horse";

    private readonly ScratchFolder _folder = new();
    private readonly List<PlatformServices> _opened = [];

    public string Folder => _folder.Path;

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero));

    public List<string> Warnings { get; } = [];

    public SignInPrompt? Prompt { get; private set; }

    /// <summary>Makes a call and gives the answer, which must come with the next pump and not before.</summary>
    public static T Ask<T>(PlatformServices platform, Action<Action<T>> call)
    {
        var answers = new List<T>();
        call(answers.Add);
        Assert.Empty(answers);
        platform.Pump();
        return Assert.Single(answers);
    }

    public static SignInReply SignIn(PlatformServices platform) => Ask<Result<SignInReply>>(platform, platform.Backend.SignInWithDevice).Value!;

    public PlatformServices Open(Func<PlatformOptions, PlatformOptions>? adjust = null)
    {
        var options = new PlatformOptions(Folder) { Inline = true };
        _opened.Add(new PlatformServices(adjust?.Invoke(options) ?? options, Time, this) { Presenter = this });
        return _opened[^1];
    }

    /// <summary>Goes through the Facebook prompt; answers what was wrong, or null when it worked.</summary>
    public SignInProblem? LogIn(PlatformServices platform, string name, bool create, string passphrase = Passphrase)
    {
        SignInProblem? problem = null;
        platform.Facebook.LogIn(() => { });
        Prompt!.Refused += refused => problem = refused;
        Prompt.Submit(name, passphrase, create);
        platform.Pump();
        return problem;
    }

    public SignInReply SignUp(PlatformServices platform, string name)
    {
        Assert.Null(LogIn(platform, name, create: true));
        return Ask<Result<SignInReply>>(platform, answer => platform.Backend.SignInWithToken(LoginKind.Facebook, platform.Facebook.AccessToken!, answer)).Value!;
    }

    public void Dispose()
    {
        _opened.ForEach(platform => platform.Dispose());
        _folder.Dispose();
    }

    void ILog.Info(string message)
    {
    }

    void ILog.Warn(string message) => Warnings.Add(message);

    void ILog.Error(string message, Exception? exception) => Assert.Fail(message);

    void IPresenter.ShowAd(AdShowing showing) => showing.Close(watchedToTheEnd: false);

    void IPresenter.ShowSignIn(SignInPrompt prompt) => Prompt = prompt;
}
