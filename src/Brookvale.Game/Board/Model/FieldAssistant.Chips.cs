using Brookvale.Game.Core;
using Brookvale.Game.Profile;
using Brookvale.Game.Services;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Board;

// Every chip is made here.
public sealed partial class FieldAssistant
{
    public static Picture? GetChipImage(string line, int level) => ItemArt.Of(new ItemKey(line, level));

    /// <summary>Puts a new item into a slot at once. Animate its arrival with <see cref="Chip.MoveToParent"/> or <see cref="Chip.ScaleUpAnim"/>.</summary>
    /// <param name="from">The world point where it first shows; the slot itself when none is given.</param>
    public Chip PlaceChip(ItemKey item, Slot slot, Vector2? from = null) => slot.chip = NewChip(item, from ?? slot.Node.WorldPosition);

    /// <summary>Puts a remembered item into a slot at once, with its charges and deadlines.</summary>
    public Chip PlaceChip(StoredChip stored, Slot slot)
    {
        var chip = PlaceChip(stored.Item, slot);
        chip.Restore(stored);
        return chip;
    }

    /// <summary>Rolls a producer's next item and makes it, on the producer and in no slot yet; none when it has nothing to give.</summary>
    public Chip? GetNewProduct(Chip? producer, bool isSelf)
    {
        if (producer?.dataInfo is null)
        {
            string fault = producer is null ? "producer is null" : $"producer.GetChipInfo() is null - {producer.chipType}, {producer.level.ToText()}";
            TrackingAssistantS.Instance.EventLoggingCrashCustom($"FieldAssistant :: GetNewProduct :: {fault}");
            return null;
        }

        if (producer.logic is not Producer logic || logic.DrawProduct(isSelf) is not { } item)
        {
            return null;
        }

        var product = NewChip(item, producer.Node.WorldPosition);
        product.web = logic.WebsProducts;
        product.Discover();
        return product;
    }

    // A merge or a product takes a chip made ahead, and a merge its flash: the releases that make chips are the frames with most to do
    // on the board, and a chip's nodes, or a flash's, are the same whenever they are made.
    private readonly MadeAhead<Chip> _chips = new(static () => ContentAssistant.main.GetItem<Chip>(ContentAssistant.Chip)!);
    private readonly MadeAhead<Node> _flashes = new(static () => ContentAssistant.main.GetItem(ContentAssistant.FX_FlashCoin)!);

    protected override void OnUpdate()
    {
        if (Slot.all.Count > 0)
        {
            _chips.Prepare();
            _flashes.Prepare();
        }
    }

    private Chip NewChip(ItemKey item, Vector2 position)
    {
        var chip = _chips.Take();
        chip.AddChipComponent(item.Line, item.Level);
        ui.Add(chip.Node).Position = position;
        return chip;
    }
}
