/*
 * Shows the level, coins or jewels of a save by reading that save anew and writing to the label it
 * is attached to; DataSyncItem calls it for the rows of a card.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Services;

/// <summary>One figure of a card of the save choice, on the label that shows it.</summary>
public sealed class DataSyncItemInfo(DataSyncItemInfo.ItemType type) : Component
{
    public enum ItemType
    {
        LEVEL,
        COIN,
        JEWEL,
    }

    private string Key => type switch
    {
        ItemType.LEVEL => ProfileAssistant.keyUserLevel,
        ItemType.COIN => ProfileAssistant.keyUserGold,
        _ => ProfileAssistant.keyUserJewel,
    };

    public void UpdateView(DataSyncItem.DataType dataType)
    {
        // The level case is tried first: a level of 0 or -3 shows as 1, while coins of -3, or a
        // text that gives no number, show as "-".
        var save = PlayFabAssistantS.Instance.GetUserDataDic(isServerData: dataType == DataSyncItem.DataType.SERVER);
        ((Label)Node).Text = NumbericFormatter.ParseInt(save.GetValueOrDefault(Key, "")) switch
        {
            { } level when type == ItemType.LEVEL => Math.Max(1, level).ToText(),
            >= 0 and var amount => amount.ToText(),
            _ => "-",
        };
    }
}
