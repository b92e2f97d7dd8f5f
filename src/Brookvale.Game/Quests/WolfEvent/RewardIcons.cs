/*
 * Keeps three sprites and reuses them for each list of rewards: those past the end of the list are
 * switched off and lose their picture, and rewards beyond the third are not drawn.
 */
using Brookvale.Game.Core;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The pictures of one stage's rewards.</summary>
public sealed class RewardIcons(float size)
{
    private const int Most = 3;

    public IReadOnlyList<Sprite> Sprites { get; } = [.. Enumerable.Range(0, Most).Select(_ => new Sprite { Name = "Reward", Size = new Vector2(size) })];

    public void Show(IReadOnlyList<ItemKey> rewards)
    {
        foreach (var (index, sprite) in Sprites.Index())
        {
            sprite.Active = index < rewards.Count;
            sprite.Picture = sprite.Active ? ItemArt.Of(rewards[index]) : null;
        }
    }
}
