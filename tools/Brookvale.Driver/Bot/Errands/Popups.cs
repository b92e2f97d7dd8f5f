/*
 * Closes or answers whatever covers the village or the board, until the hub reports that it is at
 * rest. Clear settles the game, lets Answer make one response and waits, then looks again, as one
 * answer may bring up the next screen.
 */
using Brookvale.Game.Shell;
using Brookvale.Game.Village;

namespace Brookvale.Driver.Bot;

/// <summary>Gets back to the village or the board from whatever has opened over it, turning every offer down.</summary>
internal sealed class Popups(HeadlessGame game)
{
    private const int Patience = 100;

    private readonly Hands _hands = new(game);

    /// <exception cref="GameFault">Something will not close.</exception>
    public void Clear()
    {
        for (int tries = 0; !UIAssistant.main.IsAtRest; tries++)
        {
            // Gives up after 100 answers, which is at least 30 seconds of waiting in the game.
            if (tries == Patience)
            {
                throw new GameFault($"The screen {game.Screen} does not come to rest.");
            }

            game.Settle();
            Answer();
            game.Wait(0.3);
        }
    }

    private void Answer()
    {
        // The two overlays are asked about before the screen's name, and the plain close button is
        // the last resort.
        var hub = UIAssistant.main;
        if (hub.GetDiscoverItemViewIsShow)
        {
            _hands.Press("DiscoverItem/Surface");
        }
        else if (hub.IsShowingCompleteAreaView())
        {
            _hands.Press("CompleteArea/Close");
        }
        else if (game.Screen == UIAssistant.NODE_NAME_WOLF_EVENT_START)
        {
            _hands.Press("Begin");
        }
        else if (game.Screen == UIAssistant.NODE_NAME_DECO_CHOICE)
        {
            ChooseLook();
        }
        else if (!hub.canExit)
        {
            _hands.Press($"{game.Screen}/Close");
        }
    }

    private void ChooseLook()
    {
        // Apply may not show until a look is picked, so this picks one other than the base and
        // leaves applying to the next pass.
        if (!_hands.Press("Tray/Apply"))
        {
            _hands.Press(game.FindAll("Tray/Thumbnails").FirstOrDefault()?.Children.FirstOrDefault(static look => look.Name != ChoiceDecoController.BaseKey));
        }
    }
}
