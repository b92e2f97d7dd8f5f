/*
 * Animates one star from a start point to a target and destroys its node at the end. Move runs the
 * flight as one sequence: grow, fly, report through Arrive, then shrink away.
 */
using Brookvale.Game.Board;
using Brookvale.Game.Profile;
using Brookvale.Game.Quests;

namespace Brookvale.Game.Shell;

/// <summary>A star that pops out, flies to a counter and is gone.</summary>
public sealed class StarBubble : Component
{
    public static Node Template() => new Sprite("icons/star") { Size = Vector2.One }.With(new StarBubble());

    /// <summary>Flies between two points of the star's own space.</summary>
    public void Move(Vector2 start, Vector2 target)
    {
        (Node.WorldPosition, Node.Scale) = (start, Vector2.Zero);
        // Up to 0.5 along x and down to -0.5 along y, so stars from one start spread out.
        var aside = start + new Vector2(Chance.Cosmetic.Range(0, 0.5f), -Chance.Cosmetic.Range(0, 0.5f));
        Node.Sequence()
            .Append(Node.ScaleTo(0.5f, 0.3f))
            .Join(Node.MoveTo(aside, 0.3f).SetEase(Ease.InOutQuad))
            .Append(Node.MoveTo(target, 0.5f).SetEase(Ease.InOutQuad))
            .Join(Node.RotateTo(-20, 0.5f))
            .Join(Node.ScaleTo(0.2f, 0.5f))
            .AppendCallback(Arrive)
            .Append(Node.ScaleTo(0, 0.3f))
            .OnComplete(Node.Destroy);
    }

    /// <summary>
    /// Runs at landing, 0.8 seconds in (0.3 plus 0.5), so the mission update does not wait for the
    /// final shrink.
    /// </summary>
    private static void Arrive()
    {
        if (SessionAssistant.main.gameMode == GameModeKey.EVENT_APPLE)
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Button_reward);
        }

        UIAssistant.MissionUpdate.Raise(MissionContainerView.UpdateType.COIN);
    }
}
