namespace Brookvale.Game.Data;

public interface IDeco
{
    InfoDeco? GetInfoDeco(string key);

    List<InfoDeco> GetInfoDecoList();

    InfoDecoDetail? GetInfoDecoDetail(string key);

    List<InfoDecoDetail> GetInfoDecoDetailList();

    /// <summary>Marks the named variants as bought, and as selected where the value is 1.</summary>
    void UpdatePurchasedDecoList(IReadOnlyDictionary<string, int>? purchasedList);

    List<InfoDecoDetail> GetPurchasedDecoList();

    /// <summary>Whether every spot that the variant depends on holds a bought variant. An unknown variant is never open.</summary>
    bool IsOpen(string key);
}
