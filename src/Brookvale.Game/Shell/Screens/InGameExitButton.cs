namespace Brookvale.Game.Shell;

/// <summary>A board's way back to the village; it does what the back key does there.</summary>
public sealed class InGameExitButton : Component
{
    protected override void OnCreate() => Node.Clicked += UIAssistant.main.LeaveBoard;
}
