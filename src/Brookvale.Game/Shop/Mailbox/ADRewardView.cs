// PENDING
namespace Brookvale.Game.Shop;

public sealed class ADRewardView : SceneSingleton<ADRewardView>
{
    public bool isShow => false;

    public void ShowView()
    {
    }
}
