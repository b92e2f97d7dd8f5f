namespace Brookvale.Game.Services;

/// <summary>Writes the player's back-end id on the label that it is on.</summary>
public sealed class UserID : Component
{
    protected override void OnStart() => ((Label)Node).Text = $"UID : {PlayFabAssistantS.Instance.PlayFabId}";
}
