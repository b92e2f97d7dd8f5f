/*
 * Goes through the village's nodes once, making sprites with a sound answer taps and tying the
 * figures in outfit variants to the heroine's anchors.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>The people who walk the village, and whatever else in it answers a tap.</summary>
public static class CharactersFeature
{
    public static void Install(GameLayout game)
    {
        var map = VillageMap.Current;
        var heroine = new HeroineLayout { Position = map.Points["MainCharacter"] };
        foreach (var node in game.VillageWorld.Tree())
        {
            if (node is VillageSprite { Sound: not "" } animal)
            {
                animal.Attach(new NpcTouch(animal.Sound));
            }
            else if (node.Name.StartsWith(PreviewDecoAnimation.FigurePrefix, StringComparison.Ordinal)
                && Wardrobe.ByVariant.TryGetValue(node.Parent!.Name, out var outfit))
            {
                node.Attach(new EventNpcReferenceObject([heroine.AddOutfit(outfit)], heroine.Changes));
            }
        }

        // Added only after the loop, so the tree does not change while it is gone through and the
        // heroine's own nodes are not visited.
        game.VillageWorld.Holding(heroine.With(new MainCharacter(heroine.Figure, map.Routes)), new Node("PassersBy").With(new NpcManager(map.Ways)));
    }
}
