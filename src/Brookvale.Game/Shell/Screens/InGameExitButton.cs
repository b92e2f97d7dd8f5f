namespace Brookvale.Game.Shell;

/// <summary>A board's way back to the village; it does what the back key does there.</summary>
public sealed class InGameExitButton : Component
{
    public static void OnClick() => UIAssistant.main.LeaveBoard();

    protected override void OnCreate() => Node.Clicked += OnClick;
}
