namespace Brookvale.Game.Shell;

/// <summary>Writes the game's version on the label that it is on.</summary>
public sealed class AppVersion : Component
{
    public static string Number { get; } = typeof(AppVersion).Assembly.GetName().Version!.ToString(3);

    protected override void OnStart() => ((Label)Node).Text = $"v{Number}";
}
