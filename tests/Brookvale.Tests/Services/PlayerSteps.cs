using System.Text.Json.Nodes;
using Brookvale.Backend;
using Brookvale.Game.Services;
using Brookvale.Platform;

namespace Brookvale.Tests.Services;

/// <summary>What a player does on the services' screens, and what the services recorded.</summary>
internal static class PlayerSteps
{
    public static SaveFile SaveWith(int gold) => SaveFile.AfterTutorial().Wallet(gold, jewels: 7);

    /// <param name="answerSeconds">How long each answer of the back end takes, by the game's clock.</param>
    /// <param name="line">Where the game reaches the server, when it is not the server's own address.</param>
    public static HeadlessGame GameOn(LiveServer server, PlatformName platform = PlatformName.Linux, double answerSeconds = 0, LosingLine? line = null)
    {
        var game = new HeadlessGame();
        game.Platform = options => options with
        {
            ServerUrl = line?.Url ?? server.Url,
            ApiKey = LiveServer.Key,
            Platform = platform,
            Substitute = answerSeconds > 0 ? services => services.Backend = new SlowBackend(services.Backend, game.Clock, TimeSpan.FromSeconds(answerSeconds)) : null,
        };
        return game;
    }

    public static HeadlessGame GameWith(Action<PlatformServices> substitute) => new() { Platform = options => options with { Substitute = substitute } };

    extension(HeadlessGame game)
    {
        public List<string> OpenedLinks => ((RecordingDesktop)game.Services.Desktop).Opened;

        public void AwaitPopup(string name)
        {
            game.WaitUntil(() => game.Sees(name));
            game.Wait(0.3);
        }

        public void AwaitReload()
        {
            game.WaitUntil(() => game.Screen == "");
            game.AwaitFirstScreen();
        }

        /// <summary>Goes from a base screen through the sign-in prompt, up to the reload.</summary>
        public void SignIn(string button, bool create)
        {
            game.Open("Hud/Settings");
            game.Tap(button);
            game.AwaitPopup("SignIn");
            game.Type("hazel\t");
            game.Type("correct horse");
            game.Tap(create ? "SignIn/Create" : "SignIn/Confirm");
            game.WaitUntil(() => game.Screen == "");
        }

        public void KeepSave(string card)
        {
            game.AwaitPopup("DataSync");
            game.Tap($"DataSync/{card}");
            game.Tap("DataSync/Confirm");
            game.AwaitFirstScreen();
        }

        /// <summary>Writes the cloud record behind the game's back, as another device would.</summary>
        public void OverwriteCloudRecord(string json)
        {
            game.Stage.MakeCurrent();
            var account = PlayFabAssistantS.Instance;
            var request = new WriteDataRequest(account.PlayFabId, new() { [PlayFabAssistantS.PLAYFAB_USER_DATA_KEY] = json }, account.UserDataVersion);
            game.Services.Backend.Call(Operations.WriteData, request, static result => Assert.True(result.Succeeded));
            game.Step();
        }

        /// <summary>The lines of a type in one of the files under logs/.</summary>
        public List<JsonNode> Logged(string file, string type = "event")
        {
            using var reader = new StreamReader(File.Open(Path.Combine(game.DataFolder, "logs", $"{file}.jsonl"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            string[] lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            return [.. lines.Select(static line => JsonNode.Parse(line)!).Where(line => (string?)line["type"] == type)];
        }

        public List<string> LoggedNames(string file, string type = "event") => [.. game.Logged(file, type).Select(static line => (string)line["name"]!)];
    }
}
