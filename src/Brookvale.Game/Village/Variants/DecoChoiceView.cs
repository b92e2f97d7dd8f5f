// PENDING
namespace Brookvale.Game.Village;

public sealed class DecoChoiceView : SceneSingleton<DecoChoiceView>
{
    public bool IsOperate => false;
}
