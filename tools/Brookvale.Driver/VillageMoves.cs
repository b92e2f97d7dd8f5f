using Brookvale.Game.Data;
using Brookvale.Game.Village;

namespace Brookvale.Driver;

/// <summary>Ways to the village's repairs for tests and screenshots.</summary>
public static class VillageMoves
{
    extension(HeadlessGame game)
    {
        /// <summary>Starts from a save whose board also holds all that a quest asks for.</summary>
        public HeadlessGame StartReadyFor(int questId, SaveFile save)
        {
            var items = NeedsOf(questId).SelectMany(static need => Enumerable.Repeat(need.Item, need.Count));
            return game.Start(items.Index().Aggregate(save, static (board, next) => board.Chip(next.Index % 7, 1 + next.Index / 7, next.Item.ToString())));
        }

        /// <summary>Brings a quest's marker into view and taps it.</summary>
        public void OpenQuest(int questId)
        {
            var marker = game.Find($"{QuestData.keyPrefix}{questId}/Marker");
            DecorationCamera.main.MoveToArea(marker.WorldPosition);
            game.Tap(marker);
            game.Settle();
        }

        /// <summary>Claims a quest at its marker, returning as the repair begins.</summary>
        public void ClaimAtMarker(int questId)
        {
            game.OpenQuest(questId);
            game.Tap("Task/Claim");
        }
    }

    private static IReadOnlyList<QuestNeed> NeedsOf(int questId)
    {
        using var scout = new HeadlessGame().Launch();
        DataAssistantS.Instance.LoadTables();
        return DataAssistantS.Instance.questData.GetQuestInfo(questId)!.Needs;
    }
}
