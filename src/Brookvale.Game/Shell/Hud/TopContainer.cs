// PENDING
namespace Brookvale.Game.Shell;

public sealed class TopContainer : SceneSingleton<TopContainer>
{
    public enum TopItem
    {
        All,
        Level,
        Energe,
        Gold,
        Jewel,
    }

    public void TopInfoUpdate(TopItem item)
    {
    }
}
