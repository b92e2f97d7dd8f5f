// PENDING
namespace Brookvale.Game.Services;

public sealed class RemoteConfigAssistantS : Singleton<RemoteConfigAssistantS>
{
    public string Info_Deco_Detail_Data => "";

    public int RemoveAds_Days => 30;

    public bool IsRemoteSyncDone => true;
}
