using System.Net;
using System.Net.Sockets;
using Brookvale.Driver.Audit;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Platform;

namespace Brookvale.Driver.Soak;

/// <summary>One player's random play on a computer where everything goes wrong. The seed decides all of it.</summary>
public sealed class FuzzSession : IDisposable
{
    private const int RandomFrames = 5000;
    private const int FramesToLand = 180;

    private static readonly Vector2[] Windows = [new(540, 960), new(405, 720), new(1280, 800), new(2560, 1440), new(360, 900)];
    private static readonly string[] Zones = ["UTC", "Europe/Berlin", "America/Los_Angeles", "Pacific/Kiritimati", "Asia/Kathmandu"];

    private readonly WanderingClock _clock = new();
    private readonly FuzzTally _tally;
    private readonly Random _dice;
    private readonly HeadlessGame _game;
    private readonly LiveServer? _server;

    /// <summary>Takes connections and never answers.</summary>
    private readonly TcpListener _deadServer = new(IPAddress.Loopback, 0);

    public FuzzSession(int seed, FuzzTally tally)
    {
        (_tally, _dice) = (tally, new Random(seed));
        _deadServer.Start();
        _server = _dice.Next(2) == 0 ? new LiveServer(_clock) : null;
        _server?.WriteOperatorFile($$"""{ "VersionData": [{ "Title": "Brookvale", "Platform": "*", "Version": "{{_dice.Pick(["1.0", "99.0"])}}" }] }""");
        _game = new HeadlessGame { Seed = seed, Clock = _clock, Platform = Connect };
    }

    /// <exception cref="GameFault">The game failed, got stuck or lost something.</exception>
    public void Run()
    {
        Beginnings.Begin(_game, _dice);
        var monkey = new Monkey(_game, _dice);
        for (long end = _tally.Frames + RandomFrames; _tally.Frames < end;)
        {
            long start = _game.Frames;
            var before = IsPlaying ? new Holdings(_game) : null;
            var books = IsPlaying ? new Accounts(_game) : null;
            monkey.Move();
            bool changed = IsPlaying && before?.ChangesTo(new Holdings(_game)).Count > 0;
            _game.Step(_dice.Next(3) == 0 ? _dice.Next(20) : 0);
            if (books is not null && IsPlaying)
            {
                _tally.Audit(books, new Accounts(_game));
            }

            _tally.Frames += _game.Frames - start;
            _tally.Notice(_game.Stage);
            var error = _clock.Error;
            Disturb();

            // Progress is most at risk just after it was made, and when the clock has jumped.
            if (IsPlaying && _dice.Next(changed || _clock.Error != error ? 6 : 100) == 0)
            {
                ProveSave();
            }
        }

        _game.ProvePlayable();
    }

    public void Dispose()
    {
        _game.Dispose();
        _server?.Dispose();
        _deadServer.Dispose();
    }

    private bool IsPlaying => _game.Screen != "" && ProfileAssistant.main.IsInitialized;

    private PlatformOptions Connect(PlatformOptions options) => _dice.Next(10) switch
    {
        0 => options with { Offline = true },

        // The services run on their own threads, as in the window, so that the game goes on while they wait.
        1 => options with { ServerUrl = new Uri($"http://{_deadServer.LocalEndpoint}"), ApiKey = LiveServer.Key, Inline = false, Desktop = new RecordingDesktop() },
        _ => options with { ServerUrl = _server?.Url, ApiKey = LiveServer.Key },
    };

    private void Disturb()
    {
        switch (_game.Stage.QuitRequested ? 0 : _dice.Next(500))
        {
            case 0:
                _game.Close();
                _game.Launch();
                _tally.Restarts++;
                break;
            case < 5:
                _clock.Error += TimeSpan.FromMinutes(_dice.Pick([1, 1, 7, 90, 1500, 5000, 600_000]) * (_dice.Next(3) == 0 ? -1 : 1));
                break;
            case < 6:
                _clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(_dice.Pick(Zones)));
                break;
            case < 9:
                _game.Stage.Resize(_dice.Pick(Windows));
                break;
            case < 14:
                _game.Stage.SetFocus(!_game.Stage.HasFocus);
                break;
            case < 17:
                _game.FrameSeconds = 1f / _dice.Pick([144, 60, 60, 30, 30, 10]);
                break;
            case < 18:
                // To the next start-up this looks as if another device had written the cloud's copy.
                _game.Stage.Preferences.Remove(PlayFabAssistantS.PLAYFAB_USER_DATA_VERSION_KEY);
                break;
            case < 20 when _server is { IsRunning: true }:
                _server.Stop();
                break;
            case < 26 when _server is { IsRunning: false }:
                _server.Start();
                break;
        }
    }

    /// <summary>
    /// Saves on this very frame. The game then runs on, to show that no animation still owed or took anything and that it is not stuck;
    /// and is started again from that save, to show that the save holds everything.
    /// </summary>
    private void ProveSave()
    {
        var (held, time) = (new Holdings(_game), _clock.GetUtcNow());
        string path = Path.Combine(_game.DataFolder, Preferences.FileName);
        _game.Stage.Suspend();
        byte[] save = File.ReadAllBytes(path);

        // An ad is only paid for once it has been watched.
        if (!ServiceScreens.Instance.IsCovering)
        {
            WithClockAt(time, () => _game.Step(FramesToLand));
            Compare("once the animations ended");
        }

        _game.ProvePlayable();
        _game.Kill();
        File.WriteAllBytes(path, save);
        WithClockAt(time, () => _game.Launch().AnswerStartup());
        Compare("after a restart");
        _tally.Proofs++;

        void Compare(string when)
        {
            if (IsPlaying && held.ChangesTo(new Holdings(_game)) is { Count: > 0 } changes)
            {
                throw new GameFault($"What was held at a save differs {when}: {string.Join(", ", changes)}.");
            }
        }
    }

    private void WithClockAt(DateTimeOffset time, Action play)
    {
        _clock.StoppedAt = time;
        play();
        _clock.StoppedAt = null;
        _clock.Error += time - _clock.GetUtcNow();
    }
}
