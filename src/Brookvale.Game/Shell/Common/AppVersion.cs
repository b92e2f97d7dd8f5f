using Brookvale.Platform;

namespace Brookvale.Game.Shell;

/// <summary>Writes the game's version on the label that it is on.</summary>
public sealed class AppVersion : Component
{
    protected override void OnStart() => ((Label)Node).Text = $"v{Device.AppVersion}";
}
