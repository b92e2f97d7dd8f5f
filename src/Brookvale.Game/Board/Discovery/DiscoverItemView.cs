// PENDING
namespace Brookvale.Game.Board;

public sealed class DiscoverItemView : SceneSingleton<DiscoverItemView>
{
    public bool isShow => false;

    public void ShowView(NewChip chip)
    {
    }

    public sealed record NewChip(Picture? Picture, string Name, int Stars);
}
