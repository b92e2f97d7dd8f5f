using Brookvale.Game.Data;
using Brookvale.Game.Shell;

namespace Brookvale.Game.Village;

/// <summary>Holds a card for every priced variant, and blank ones to fill the page and its last row.</summary>
public sealed class DecoListContainer : Component
{
    private const int FewestRows = 3;

    public void UpdateView()
    {
        var offers = PricedVariants();
        int rows = Math.Max(FewestRows, (offers.Count + DecoListLayout.Columns - 1) / DecoListLayout.Columns);
        var cards = Enumerable.Range(0, rows * DecoListLayout.Columns).Select(offers.ElementAtOrDefault);
        Cells.Fill<DecoSet, (InfoDeco? Spot, InfoDecoDetail? Variant)>(Node, cards, DecoSet.Template, static (card, offer) => card.UpdateView(offer.Spot, offer.Variant));
    }

    public void OnHideStart()
    {
        foreach (var card in Node.GetAllInTree<DecoSet>())
        {
            card.OnHideStart();
        }
    }

    /// <summary>A variant that several spots list keeps its first place, and goes with the last of them.</summary>
    private static List<(InfoDeco? Spot, InfoDecoDetail? Variant)> PricedVariants()
    {
        var decorations = DataAssistantS.Instance.decoData;
        return
        [
            .. decorations.GetInfoDecoList()
                .SelectMany(spot => decorations.VariantsOf(spot.Key), static (spot, variant) => (spot, variant))
                .Where(static pair => pair.variant.CoinName != InfoDecoDetail.FreeCoin)
                .GroupBy(static pair => pair.variant)
                .Select(static listings => listings.Last()),
        ];
    }
}
