using Brookvale.Driver.Bot;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;
using static Brookvale.Game.Quests.TutorialTask;

namespace Brookvale.Driver.Soak;

/// <summary>What a sensible player does to get back to the game from wherever it is. Each throws a <see cref="GameFault"/> when that fails.</summary>
public static class WayOut
{
    private const int Attempts = 60;

    /// <summary>What leads on from the screens that the back key does not leave.</summary>
    private static readonly string[] Answers =
        ["Terms/Confirm", "DataSync/Confirm", "DataSync/Device", "Intro", "DiscoverItem/Surface", "Close", "Confirm", "Tray/Apply"];

    extension(HeadlessGame game)
    {
        /// <summary>Sees a start-up through to the game scene, keeping this device's save if asked.</summary>
        public void AnswerStartup() => game.BackOutUntil(() => game.Screen is not ("" or UIAssistant.UNKNOWN));

        /// <summary>Shows that play can go on: to the next step of the tutorial or, after it, in the village and on the board.</summary>
        public void ProvePlayable()
        {
            game.Release();
            game.BackOutUntil(() => game.IsAtRest);
            var follower = new TutorialFollower(game);
            if (follower.Step < TUTORIALTYPE.END)
            {
                follower.PlayUntil(follower.Step + 1);
                return;
            }

            // A popup that opens by itself may come between a press and its release.
            int taps = 0;
            do
            {
                game.BackOutUntil(() => game.IsAtRest && game.Screen == UIAssistant.NODE_NAME_DECORATION && game.FindAll("Play").Any(game.CanReach));
                game.Tap("Play");
                game.BackOutUntil(() => game.IsAtRest);
            }
            while (game.Screen == UIAssistant.NODE_NAME_DECORATION && ++taps < 3);

            if (game.Screen != UIAssistant.NODE_NAME_INGAME || !game.CanReach(game.Cell(3, 4).Node))
            {
                throw new GameFault($"The board cannot be played; the screen is {game.Screen}.");
            }
        }

        private bool IsAtRest =>
            game.Screen is not ("" or UIAssistant.UNKNOWN or StartPoint.NodeName) && UIAssistant.main.IsAtRest && !ServiceScreens.Instance.IsCovering;

        private void BackOutUntil(Func<bool> arrived)
        {
            for (int attempt = 0; attempt < Attempts; attempt++)
            {
                for (int frame = 0; frame * game.FrameSeconds < 1; frame++)
                {
                    if (arrived())
                    {
                        return;
                    }

                    game.Step();
                }

                if (attempt % 2 == 0 && Answers.SelectMany(game.FindAll).FirstOrDefault(game.CanReach) is { } answer)
                {
                    game.Tap(answer);
                }
                else if (!arrived())
                {
                    game.Back();
                }
            }

            var top = game.Stage.Pointer.HitsAt(game.Stage.ScreenSize / 2).FirstOrDefault();
            throw new GameFault($"There is no way out of the screen '{game.Screen}'; on top there is {top?.ToString() ?? "nothing"}.");
        }
    }
}
