// PENDING
namespace Brookvale.Game.Board;

public sealed class Chip : Component
{
    /// <summary>The kinds from <see cref="Chest"/> on are producers.</summary>
    public enum Type
    {
        Item,
        ItemTap,
        HiddenBox,
        Chest,
        DisposableProduct,
        ReachingAndSelfProduct,
        ReachingProduct,
        SelfReachingProduct,
    }
}
