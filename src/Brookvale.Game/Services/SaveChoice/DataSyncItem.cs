using System.Globalization;
using Brookvale.Game.Core;
using Brookvale.Game.Profile;

namespace Brookvale.Game.Services;

/// <summary>Fills one card of the save choice from the save that it stands for.</summary>
public static class DataSyncItem
{
    public enum DataType
    {
        SERVER,
        DEVICE,
    }

    public static void UpdateView(DataSyncLayout.Card card, DataType dataType)
    {
        var save = PlayFabAssistantS.Instance.GetUserDataDic(isServerData: dataType == DataType.SERVER);
        var savedAt = TimeText.Read(JsonText.Members(save.GetValueOrDefault(ProfileAssistant.keyTimeData))?.GetValueOrDefault(nameof(TimeKey.LastSave)));
        bool damaged = dataType == DataType.SERVER && PlayFabAssistantS.Instance.IsServerCopyDamaged;
        (card.Damaged.Active, card.Interactable) = (damaged, !damaged);
        // A save with no time recorded holds no progress: the card says so below, and names no time.
        card.SaveDate.Text = savedAt?.ToString("yyyy-MM-dd tt hh:mm:ss", CultureInfo.InvariantCulture) ?? "";
        card.Data.Active = card.SavedAt.Active = card.SaveDate.Active = savedAt is not null;
        card.StartOver.Active = savedAt is null && !damaged;
        foreach (var row in card.Data.GetAllInTree<DataSyncItemInfo>())
        {
            row.UpdateView(dataType);
        }
    }
}
