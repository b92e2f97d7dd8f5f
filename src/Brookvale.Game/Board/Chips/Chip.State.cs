using Brookvale.Game.Profile;

namespace Brookvale.Game.Board;

// The counters and deadlines, which the logic keeps. Times are time text, and "" is none.
public sealed partial class Chip
{
    public bool AbleProduct(Slot target) => logic.AbleProduct(target);
    public void SkipChip() => logic.SkipChip();
    public int GetItemValue() => logic.ItemValue;
    public bool IsOpened() => logic.IsOpened;
    public void SetOpened(bool opened) => logic.IsOpened = opened;
    public int GetGenCount() => logic.GenCount;
    public void SetGenCount(int count) => logic.GenCount = count;
    public string GetGenTime() => logic.GenTime;
    public void SetGenTime(string time) => logic.GenTime = time;
    public string GetSkipADTime() => logic.SkipADTime;
    public void SetSkipADTime(string time) => logic.SkipADTime = time;
    public string GetBubbleTime() => logic.BubbleTime;
    public void SetBubbleTime(string time) => logic.BubbleTime = time;
    public int GetProductIndex() => logic.ProductIndex;
    public void SetProductIndex(int index) => logic.ProductIndex = index;
    public int GetSelfCount() => logic.SelfCount;
    public void SetSelfCount(int count) => logic.SelfCount = count;
    public string GetSelfTime() => logic.SelfTime;
    public void SetSelfTime(string time) => logic.SelfTime = time;
    public int GetSelfIndex() => logic.SelfIndex;
    public void SetSelfIndex(int index) => logic.SelfIndex = index;

    /// <summary>Fills a record with what is remembered of this item, and returns it.</summary>
    public T Describe<T>(T record)
        where T : StoredChip
    {
        (record.chip, record.chip_level, record.isOpened, record.skip_ad_time) = (chipType, level, IsOpened(), GetSkipADTime());
        (record.gen_count, record.gen_time, record.product_index) = (GetGenCount(), GetGenTime(), GetProductIndex());
        (record.self_count, record.self_time, record.self_index) = (GetSelfCount(), GetSelfTime(), GetSelfIndex());
        return record;
    }

    /// <summary>The reverse of <see cref="Describe"/>, for a chip that has not started yet.</summary>
    internal void Restore(StoredChip record)
    {
        SetOpened(record.isOpened);
        SetSkipADTime(record.skip_ad_time);
        SetGenCount(record.gen_count);
        SetGenTime(record.gen_time);
        SetProductIndex(record.product_index);
        SetSelfCount(record.self_count);
        SetSelfTime(record.self_time);
        SetSelfIndex(record.self_index);
    }

    /// <summary>Takes on what only a board remembers: a box's contents, a web or a bubble.</summary>
    internal void RestoreCover(SlotSettings cell)
    {
        if (dataType == Type.HiddenBox)
        {
            (hiddenChipName, hiddenChipLevel) = (cell.hiddenChip, Math.Max(1, cell.hidden_chip_level));
            return;
        }

        web = cell.hasWeb;
        SetBubbleTime(cell.bubble_time);
        Node.Scale = new Vector2(RestScale);
    }
}
