using Brookvale.Driver.Bot;
using Brookvale.Game.Quests;

namespace Brookvale.Tools.Shots;

/// <summary>Every step of the tutorial, on each screen on which it shows a hand.</summary>
public sealed class TutorialShots : IShotScript
{
    public void Take(Studio studio)
    {
        using var game = studio.NewGame().Start();
        var follower = new TutorialFollower(game);
        var taken = new HashSet<string>();
        follower.Following += hand =>
        {
            string name = $"tutorial-{(int)follower.Step:00}-{game.Screen}";
            if (taken.Add(name))
            {
                game.WaitUntil(() => hand.Alpha >= 1);
                game.Wait(game.Sees("TutorialHand/DecoLongClickGauge") ? 1.3 : 0.3);
                studio.Shoot(game, name);
            }
        };

        // A restart in the village shows the way to the board, or the hand on the marker.
        foreach (var step in (TutorialTask.TUTORIALTYPE[])[TutorialTask.TUTORIALTYPE.TAP_2, TutorialTask.TUTORIALTYPE.MISSION_2])
        {
            follower.PlayUntil(step);
            game.Restart();
        }

        follower.PlayUntil();
    }
}
