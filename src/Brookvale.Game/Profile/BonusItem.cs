using Brookvale.Game.Core;
using Brookvale.Game.Data;
using Brookvale.Game.Quests;
using Brookvale.Game.Services;

namespace Brookvale.Game.Profile;

/// <summary>The rewards that wait, one queue for each board, until the bonus button places them.</summary>
public sealed class BonusItem
{
    public static BonusItem main
    {
        get => Stage.Current.Get<BonusItem>();
        set => Stage.Current.Provide(value);
    }

    /// <summary>A board's queue has changed; the flag asks its button to redraw the front item.</summary>
    public static Hook<GameModeKey, bool> UpdateBonusItem => Stage.Current.Get<Shared>().UpdateBonusItem;

    /// <summary>The queues, by the name of the game mode.</summary>
    public Dictionary<string, List<ItemKey>> bonusItems { get; private set; } = [];

    /// <summary>Queues an item. The caller raises <see cref="UpdateBonusItem"/>, usually when the reward's flight lands.</summary>
    public void AddBonusItem(string line, int level, GameModeKey gameMode)
    {
        if (string.IsNullOrEmpty(line))
        {
            return;
        }

        var item = new ItemKey(line, level);
        if (IsAwaitedByTutorial(line) && GetBonusItems(GameModeKey.MAIN) is { Count: > 0 } queue)
        {
            queue.Insert(0, item);
            UpdateBonusItem.Raise(gameMode, true);
        }
        else
        {
            bonusItems.TryAdd(gameMode.ToString(), []);
            GetBonusItems(gameMode).Add(item);
        }

        TrackingAssistantS.Instance.EventLoggingPutInOutBonus(line, level, true);
    }

    public void AddBonusItem(ItemKey item, GameModeKey gameMode) => AddBonusItem(item.Line, item.Level, gameMode);

    /// <summary>The live queue, front first; a list of no consequence when the mode has none yet.</summary>
    public List<ItemKey> GetBonusItems(GameModeKey gameMode) => bonusItems.GetValueOrDefault(gameMode.ToString()) ?? [];

    /// <summary>Adopts the saved queues themselves, not a copy.</summary>
    public void UpdateBonusData(Dictionary<string, List<ItemKey>>? items)
    {
        if (items is not null)
        {
            bonusItems = items;
            UpdateBonusItem.Raise(GameModeKey.MAIN, false);
        }
    }

    /// <summary>The tutorial has the player place a purple chest, so that one must not wait behind other rewards.</summary>
    private static bool IsAwaitedByTutorial(string line) =>
        line == nameof(ProducerName.PurpleChest) && TutorialProgress.Step <= TutorialTask.TUTORIALTYPE.BONUS_1;

    private sealed class Shared
    {
        public Hook<GameModeKey, bool> UpdateBonusItem { get; } = new();
    }
}
