// PENDING
namespace Brookvale.Game.Services;

public sealed class TrackingAssistantS : Singleton<TrackingAssistantS>
{
    public void SavePrefData()
    {
    }

    public void EventLoggingRetention()
    {
    }

    public void EventLoggingLevelUp(int level)
    {
    }

    public void EventLoggingPutInOutBonus(string item, int level, bool putIn)
    {
    }

    public void EventLoggingCurrency(RESOURCE_CURRENCY currency, int amount, RESOURCE_FROM from)
    {
    }

    public void EventLoggingCurrency(int gold, int jewel, int energy)
    {
    }

    public void EventItemEarned(RESOURCE_CURRENCY currency, int amount, int total, RESOURCE_ITEMTYPE itemType, RESOURCE_ITEMID itemId)
    {
    }
}
