using Brookvale.Game.Core;
using Brookvale.Game.Data;

namespace Brookvale.Game.Board;

/// <summary>The wait that a chip is in, and the ways of ending it now.</summary>
public readonly record struct SkipOffer(TimeSpan Left, int Jewels, bool ByAd)
{
    /// <summary>Whether a generator has used up its charges. One that has not been given its first yet, at -1, is about to be full.</summary>
    public static bool IsDrained(Chip chip) => chip.dataType switch
    {
        Chip.Type.ReachingAndSelfProduct or Chip.Type.ReachingProduct => chip.GetGenCount() is <= 0 and not -1,
        Chip.Type.SelfReachingProduct => chip.GetSelfCount() is <= 0 and not -1,
        _ => false,
    };

    /// <summary>The offer for an opening chest or a drained generator; none for a chip that waits for nothing.</summary>
    public static SkipOffer? For(Chip chip, ItemDataInfo item)
    {
        var producers = DataAssistantS.Instance.producerData;
        if (item.ChipType == Chip.Type.Chest)
        {
            return chip.IsOpened() && producers.GetChestProduct(item.Chest) is { } chest ? Of(chip.GetGenTime(), chest.OpenTime, chest.SpeedUpJewel, false) : null;
        }

        var (key, step, deadline) = item.ChipType == Chip.Type.SelfReachingProduct
            ? (item.SelfReachingProduct, chip.GetSelfIndex(), chip.GetSelfTime())
            : (item.ReachingProduct, chip.GetProductIndex(), chip.GetGenTime());
        if (!IsDrained(chip) || producers.GetReachingProduct(key) is not { } generator)
        {
            return null;
        }

        bool usedAdToday = TimeText.Read(chip.GetSkipADTime()) >= Clock.Now.Date;
        return Of(deadline, generator.ChargeTime.ElementAtOrDefault(step), generator.SpeedUpJewel.ElementAtOrDefault(step), generator.SpeedUpAd && !usedAdToday);
    }

    /// <summary>The full price less one jewel for each equal share of the wait that has passed, and at least one unless the skip is free.</summary>
    public static int Price(float fullSeconds, int fullJewels, float secondsLeft) =>
        fullJewels <= 0 ? 0 : (int)Math.Clamp(fullJewels - MathF.Floor((fullSeconds - secondsLeft) / (Math.Max(fullSeconds, 1) / fullJewels)), 1, fullJewels);

    private static SkipOffer? Of(string deadline, int fullSeconds, int fullJewels, bool byAd)
    {
        var left = TimeText.Left(deadline);
        return deadline == "" ? null : new SkipOffer(left, Price(fullSeconds, fullJewels, (float)left.TotalSeconds), byAd);
    }
}
