/*
 * Builds the settings, the name entry and the prompts and adds them to the game's layout, along
 * with two managers. A layout is made first, then gets the component that works it, and is then
 * added as a popup. Reset and deletion are chains of dialogs: the component sits on the first and
 * is handed the later ones, which are added as flow nodes naming the dialog they replace.
 */
using Brookvale.Game.Shell;
using static Brookvale.Game.Shell.UIAssistant;

namespace Brookvale.Game.Services;

/// <summary>The settings, the account screens and the prompts to rate and to quit.</summary>
public static class ServicesFeature
{
    public static void Install(GameLayout game)
    {
        // Both managers come before the popups, whose views reach them through their static main.
        game.AddManager(new NotificationAssistant());
        game.AddManager(new ServiceAssistant());

        var settings = new SettingsLayout();
        game.AddPopup(settings.With(new SettingsView(settings)));

        var name = new NameEntryLayout();
        game.AddPopup(name.With(new InputMyID(name)));

        var rating = new RateLayout();
        game.AddPopup(rating.With(new RateView(rating)));

        // CommonExit sets the message again at each showing, so the text given here is just a
        // start.
        var exit = new Dialog(NODE_NAME_EXIT, "TEXT_QUIT_TITLE", "exit", "GAME_MESSAGE_QUIT_DESC", "TEXT_QUIT", ButtonColor.Red, declineKey: "TEXT_QUIT_STAY");
        game.AddPopup(exit.With(new CommonExit(exit)));

        InstallReset(game);
        InstallDeletion(game);
    }

    private static void InstallReset(GameLayout game)
    {
        var first = new Dialog(SIGNAL_NAME_RESET_GAME, "TEXT_RESET_GAME", "refresh", "TEXT_RESET_GAME_DESC", "TEXT_RESET", ButtonColor.Red);
        var alert = LastWarning(SIGNAL_NAME_RESET_GAME_ALERT, "TEXT_RESET_GAME_ALERT", "TEXT_RESET_CONFIRM");
        game.AddPopup(first.With(new ResetGameView(first, alert)));
        // ResetGameView opens the alert by alert.Name, so the node has to bear that same name.
        game.AddScreen(new FlowNode(alert.Name, FlowKind.Popup, alert) { Replaces = [first.Name] });
    }

    private static void InstallDeletion(GameLayout game)
    {
        var first = new Dialog(SIGNAL_NAME_DELETE_ACCOUNT, "TEXT_DELETE_ACCOUNT", "trash", "TEXT_DELETE_ACCOUNT_DESC", "TEXT_DELETE", ButtonColor.Red);
        var alert = LastWarning(SIGNAL_NAME_DELETE_ACCOUNT_ALERT, "TEXT_DELETE_ACCOUNT_ALERT", "TEXT_DELETE_CONFIRM");
        var done = new Dialog(SIGNAL_NAME_DELETE_ACCOUNT_DONE, "TEXT_DELETE_ACCOUNT_DONE_TITLE", "check", "TEXT_DELETE_ACCOUNT_DONE", "TEXT_DELETE_ACCOUNT_OK");
        game.AddPopup(first.With(new DeleteAccountView(first, alert, done)));
        game.AddScreen(new FlowNode(alert.Name, FlowKind.Popup, alert) { Replaces = [first.Name] });
        // The chain goes one step at a time: the alert replaces the question, and this one
        // replaces the alert.
        game.AddScreen(new FlowNode(done.Name, FlowKind.Popup, done) { Replaces = [alert.Name] });
    }

    /// <summary>Its buttons are the other way round, so that a double click on the question before it cannot answer both.</summary>
    private static Dialog LastWarning(string name, string textKey, string confirmKey)
    {
        var dialog = new Dialog(name, "TEXT_ARE_YOU_SURE", "warning", textKey, confirmKey, ButtonColor.Red);
        // Moves the button alone; its handler is tied to Confirm and not to its place.
        dialog.Confirm.SetSiblingIndex(0);
        return dialog;
    }
}
