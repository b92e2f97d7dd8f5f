/*
 * Keeps the village spots and their variants, and works out from the player's purchases which
 * variants are open. Purchases are marked on the variant objects themselves, so the variant table
 * must be loaded before UpdatePurchasedDecoList runs. IsOpen goes from a variant to the spots it
 * needs, and from those to the marks on their variants.
 */
namespace Brookvale.Game.Data;

public sealed class InfoDecoData : IDeco
{
    /// <summary>The main character's first look, which the player owns from the start.</summary>
    public const string MainCharacterKey = "Event_0_NPC_Main";

    private readonly RecordMap<InfoDeco> infoDeco = new();
    private readonly RecordMap<InfoDecoDetail> infoDecoDetail = new();

    public void UpdateInfoDeco(IReadOnlyDictionary<string, InfoDeco>? table) => infoDeco.Update(table);

    public void UpdateInfoDecoDetail(IReadOnlyDictionary<string, InfoDecoDetail>? table) => infoDecoDetail.Update(table);

    public InfoDeco? GetInfoDeco(string key) => infoDeco[key];

    public List<InfoDeco> GetInfoDecoList() => [.. infoDeco.Values];

    public InfoDecoDetail? GetInfoDecoDetail(string key) => infoDecoDetail[key];

    public List<InfoDecoDetail> GetInfoDecoDetailList() => [.. infoDecoDetail.Values];

    public void UpdatePurchasedDecoList(IReadOnlyDictionary<string, int>? purchasedList)
    {
        // Marks of variants missing from the list are not cleared, and unknown keys are skipped.
        foreach (var (key, value) in purchasedList ?? new Dictionary<string, int>())
        {
            if (infoDecoDetail[key] is { } variant)
            {
                variant.Purchased = true;
                variant.Selected = value == 1;
            }
        }
    }

    public List<InfoDecoDetail> GetPurchasedDecoList() => [.. infoDecoDetail.Values.Where(variant => variant.Purchased)];

    /// <summary>
    /// A variant that needs no spots is open, since All holds for an empty list.
    /// </summary>
    public bool IsOpen(string key) => infoDecoDetail[key] is { } variant && variant.NeedCompleteDecoKey.All(HoldsBoughtVariant);

    /// <summary>
    /// An unknown spot counts as not held, which keeps the variants that need it closed.
    /// </summary>
    private bool HoldsBoughtVariant(string spotKey) =>
        infoDeco[spotKey] is { } spot && spot.TargetObjects.Any(key => infoDecoDetail[key] is { Purchased: true });
}
