using Brookvale.Game.Board;
using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Game.Profile;

public sealed partial class UserProfile
{
    /// <summary>A copy of the saved board; empty when the mode has none.</summary>
    public List<SlotSettings> GetFieldData(GameModeKey modeKey) => SavedBoard(modeKey).ConvertAll(slot => slot.GetClone());

    /// <summary>The saved board itself, for reading only; empty when the mode has none.</summary>
    public IReadOnlyList<SlotSettings> ReadFieldData(GameModeKey modeKey) => SavedBoard(modeKey);

    /// <summary>Saves the live board as the mode's. Without a live board the saved one stays.</summary>
    public void UpdateFieldData(GameModeKey modeKey)
    {
        if (Slot.Snapshot() is { Count: > 0 } board)
        {
            fieldData[modeKey.ToString()] = board;
        }
    }

    public void ResetFieldData(GameModeKey modeKey) => fieldData.Remove(modeKey.ToString());

    /// <summary>Takes delivered items off the saved board: so many of each, or as many as there are.</summary>
    public void RemoveFieldData(GameModeKey modeKey, IReadOnlyDictionary<ItemKey, int> removeItems)
    {
        var board = SavedBoard(modeKey);
        var bottomRowOpen = modeKey != GameModeKey.MAIN || IsStorePurchased(StoreData.Item_MainBoard);
        foreach (var (item, count) in removeItems)
        {
            foreach (var (index, slot) in board.Index().Where(cell => cell.Item.Item == item && cell.Item.CanDeliver(bottomRowOpen)).Take(count).ToList())
            {
                board[index] = new SlotSettings(slot.position);
            }
        }
    }

    private List<SlotSettings> SavedBoard(GameModeKey modeKey) => fieldData.GetValueOrDefault(modeKey.ToString()) ?? [];
}
