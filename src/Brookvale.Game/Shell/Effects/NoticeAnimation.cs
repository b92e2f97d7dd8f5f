namespace Brookvale.Game.Shell;

/// <summary>Loops the first clip of its node's player while enabled, and lets the last cycle run out when disabled.</summary>
public sealed class NoticeAnimation : Component
{
    private ClipPlayer Player => Node.Get<ClipPlayer>()!;

    protected override void OnEnable() => Player.Play(Player.Clips[0].Name, WrapMode.Loop);

    protected override void OnDisable() => Player.Finish(Player.Clips[0].Name);
}
