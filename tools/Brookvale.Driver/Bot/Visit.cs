/*
 * Plays a visit in stages, each a loop in Repeat that lasts until no move is left or mustStop says
 * so. With the fair first, the event board and its decorations come before the main board and the
 * shop. A move returns true if it acted, so in a chain joined by || the first one that acts ends
 * the pass, and the next pass starts again from the top.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Driver.Bot;

/// <summary>One sitting, from the start of the game until there is nothing left to do.</summary>
/// <param name="mustStop">Asked between moves.</param>
internal sealed class Visit(HeadlessGame game, Journal journal, Func<bool> mustStop)
{
    private const int MostMoves = 5000;
    private const int MostNaps = 4;
    private const int EnergyWorthWaitingFor = 20;

    private static readonly TimeSpan Nap = TimeSpan.FromMinutes(2);

    private readonly Hands _hands = new(game);
    private readonly Popups _popups = new(game);
    private readonly Rewards _rewards = new(game);
    private readonly FairGoer _fair = new(game);
    private readonly BoardPlayer _board = new(game);
    private int _naps;

    /// <param name="goesToFair">Whether the apple event, if it is on, has first call on the energy.</param>
    public void Play(bool goesToFair)
    {
        // Long enough in the village for the wolf to come by.
        game.Wait(1.5);
        _popups.Clear();
        if (goesToFair && FairGoer.IsOn)
        {
            Repeat(() => Enter(UIAssistant.NODE_NAME_EVENT_APPLE, "LeftRail/AppleEvent") || _fair.Move());
            Repeat(() => Enter(UIAssistant.NODE_NAME_DECORATION, "Exit") || _fair.PickDecoration());
        }

        Repeat(EnterMainBoard);
        new Shopper(game).Shop();
        // Waiting stands last, so time is passed only when nothing before it could act.
        Repeat(() => EnterMainBoard() || _rewards.ClaimQuest() || _fair.Open() || _rewards.VisitWolf()
            || _board.Move(FairGoer.Needs.Concat(BoardPlayer.QuestNeeds)) || _rewards.LevelUp() || AwaitCharges());
    }

    private bool EnterMainBoard() => Enter(UIAssistant.NODE_NAME_INGAME, "Play");

    private bool Enter(string screen, string button)
    {
        if (game.Screen == screen)
        {
            return false;
        }

        _hands.Press(button);
        game.Wait(0.5);
        return true;
    }

    /// <summary>
    /// Naps only with at least 20 energy left to spend, and four times a visit at most, eight
    /// minutes in all.
    /// </summary>
    private bool AwaitCharges()
    {
        if (game.Profile.user_energe < EnergyWorthWaitingFor || _naps++ >= MostNaps)
        {
            return false;
        }

        game.Pass(Nap);
        return true;
    }

    /// <summary>
    /// The journal looks before the stop is checked, so the last move is noted too. A stop ends
    /// only this loop: Play goes on, and its next loop asks again.
    /// </summary>
    private void Repeat(Func<bool> move)
    {
        for (int moves = 0; moves < MostMoves; moves++)
        {
            _popups.Clear();
            journal.Observe();
            if (mustStop() || !move())
            {
                return;
            }
        }

        throw new GameFault($"The player goes round in circles on the screen {game.Screen}.\n{game.BoardText}");
    }
}
