using Brookvale.Game.Board;

namespace Brookvale.Game.Data;

public interface IProducer
{
    ReachingProduct? GetReachingProduct(string key);

    DisposableProduct? GetDisposableProduct(string key);

    ChestProduct? GetChestProduct(string key);

    /// <summary>The keys and kinds of the producer records that can make an item of the line: generators, then limited-use producers, then chests.</summary>
    Dictionary<string, Chip.Type> GetProducerOf(string line);
}
