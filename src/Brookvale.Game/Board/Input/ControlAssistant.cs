// PENDING
namespace Brookvale.Game.Board;

public sealed class ControlAssistant : SceneSingleton<ControlAssistant>
{
    public void InitCursor()
    {
    }
}
