// PENDING
namespace Brookvale.Game.Village;

public sealed class CompleteAreaView : SceneSingleton<CompleteAreaView>
{
    public bool isShow => false;

    public void ShowView(Area area)
    {
    }

    public sealed record Area(string Key);
}
