using Brookvale.Game.Shell;

namespace Brookvale.Game.Services;

/// <summary>The settings, the account screens and what the outside services show.</summary>
public static class ServicesFeature
{
    public static void Install(GameLayout game)
    {
        game.AddManager(new NotificationAssistant());
    }
}
